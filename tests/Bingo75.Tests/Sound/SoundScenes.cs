using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Sound;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Sound;

/// <summary>Small scenes of the sound tests: the manager alone, the manager with the settings sliders, and a scene without it.</summary>
public static class SoundScenes
{
    public const int Manager = 401;
    public const int Settings = 402;
    public const int Bare = 403;
    public const int StrayEffects = 404;

    public static readonly Vector2 SliderSize = new(400f, 40f);

    public static void Register(World world)
    {
        world.Scenes.Register(Manager, static w => AudioManagerBuilder.Build(w));
        world.Scenes.Register(Settings, BuildSettings);
        world.Scenes.Register(Bare, static w => w.CreateObject("Backdrop"));
        world.Scenes.Register(StrayEffects, BuildStrayEffects);
    }

    /// <summary>The game with the manager's scene loaded and one frame run, so the manager has started.</summary>
    public static GameHarness Start(int scene = Manager, Action<Game.Save.SaveStore>? prepare = null, int seed = 75)
    {
        var game = new GameHarness(scene, seed, prepare: prepare, addScenes: Register);
        game.Host.Frame();
        return game;
    }

    /// <summary>The live sound manager; fails the test when none has started.</summary>
    public static AudioManager Live => AudioManager.instance is { IsAlive: true } live ? live : throw new InvalidOperationException("no sound manager has started");

    /// <summary>The point on a slider's track that stands for the value.</summary>
    public static Vector2 PointOn(GameObject slider, float value)
    {
        var rect = slider.WorldRect;
        return new Vector2(rect.X + (rect.Width * value), rect.Y + (rect.Height / 2f));
    }

    // As on the menu's settings panel: each slider hands its changes to the manager.
    private static void BuildSettings(World world)
    {
        AudioManagerBuilder.Build(world);
        AddSlider(world, "audioEffects", -60f).AddChangeListener(_ => AudioManager.instance?.muteEffects());
        AddSlider(world, "musicEffects", 60f).AddChangeListener(_ => AudioManager.instance?.muteMusic());
    }

    // The editor handed the manager a source on another object; it plays on its own object's source anyway.
    private static void BuildStrayEffects(World world)
    {
        var manager = AudioManagerBuilder.Build(world).GetComponent<AudioManager>()!;
        manager.ads = world.CreateObject("Stray").AddComponent<Engine.Audio.AudioSource>();
    }

    private static Slider AddSlider(World world, string name, float y)
    {
        var node = world.CreateObject(name);
        node.Size = SliderSize;
        node.LocalPosition = new Vector3(0f, y, 0f);
        return node.AddComponent<Slider>();
    }
}
