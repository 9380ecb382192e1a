using Bingo75.Engine.Audio;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>Builds the sound manager's object as every scene that can open a run holds it.</summary>
public static class AudioManagerBuilder
{
    public const string Name = "AudioManager";

    private static readonly string[] tracks = ["music/track1", "music/track2", "music/track3"];

    /// <summary>The effects source comes first on the object: the manager takes the first source as its effects source.</summary>
    public static GameObject Build(World world)
    {
        var node = world.CreateObject(Name);
        var effects = node.AddComponent<AudioSource>();
        var music = node.AddComponent<AudioSource>();
        // Until the menu applies the saved volumes, the sources play at the first-run volumes.
        effects.Volume = 0.5f;
        music.Volume = 0.3f;
        var manager = node.AddComponent<AudioManager>();
        var assets = world.Assets;
        manager.ads = effects;
        manager.musicPlayer = music;
        manager.click = assets.LoadClip("sounds/click");
        manager.unlock = assets.LoadClip("sounds/unlock");
        manager.reward = assets.LoadClip("sounds/reward");
        manager.swipe = assets.LoadClip("sounds/swipe");
        manager.apply = assets.LoadClip("sounds/apply");
        manager.win = assets.LoadClip("sounds/win");
        manager.wrong = assets.LoadClip("sounds/wrong");
        manager.bingo = assets.LoadClip("sounds/bingo");
        manager.over = assets.LoadClip("sounds/over");
        manager.nice = assets.LoadClip("sounds/nice");
        manager.coin = assets.LoadClip("sounds/coin");
        // A missing track is left out (and logged by the loader) rather than kept as a silent entry.
        var playlist = new List<AudioClip>(tracks.Length);
        foreach (var track in tracks)
        {
            var clip = assets.LoadClip(track);
            if (clip != null)
            {
                playlist.Add(clip);
            }
        }
        manager.playlist = [.. playlist];
        return node;
    }
}
