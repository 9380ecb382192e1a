/*
 * Checks that one sound manager lives across scene loads, with its track uncut, and that a later
 * manager gives way to it. A load takes effect as frames run, so each test steps the host between
 * Load and its assertions.
 */
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Sound;

namespace Bingo75.Tests.Sound;

public sealed class SoundLifetimeTests
{
    [Fact]
    public void TheManagerAndItsMusicSurviveASceneLoad()
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        manager.musics();
        game.Host.Advance(2);

        game.World.Scenes.Load(SoundScenes.Bare);
        game.Host.Advance(2);
        manager.ballsCall(60);

        Assert.Same(manager, AudioManager.instance);
        Assert.True(manager.IsAlive);
        Assert.Same(manager.gameObject, game.Host.Find(AudioManagerBuilder.Name));
        // Backdrop belongs to the bare scene alone, so finding it proves that the load took place.
        Assert.NotNull(game.World.Find("Backdrop"));
        var track = Assert.Single(game.Audio.PlayedOn(manager.musicPlayer!));
        Assert.False(track.WasCut);
        Assert.True(manager.musicPlayer!.IsPlaying);
        Assert.Equal("numbers/60", game.Audio.PlayedOn(manager.ads!)[^1].ClipPath);
    }

    [Fact]
    public void ASecondManagerRemovesItsOwnObjectAndLeavesTheFirstOnePlaying()
    {
        using var game = SoundScenes.Start();
        var first = SoundScenes.Live;
        first.musics();
        game.Host.Advance(2);

        game.World.Scenes.Load(SoundScenes.Settings);
        game.Host.Frame();
        // Must run between the two frames: after the first the newcomer is still among the roots,
        // after the second it is gone.
        var second = game.World.Roots.Single(r => r.Name == AudioManagerBuilder.Name && r != first.gameObject);
        game.Host.Frame();

        Assert.True(second.IsDestroyed);
        Assert.DoesNotContain(game.World.Roots, r => r == second);
        Assert.Same(first, AudioManager.instance);
        Assert.True(first.IsAlive);
        Assert.NotNull(game.World.Find("audioEffects"));
        var track = Assert.Single(game.Audio.PlayedOn(first.musicPlayer!));
        Assert.False(track.WasCut);
        // Counts voices on all sources, so a second track started by the newcomer would be caught.
        Assert.Single(game.Audio.Voices, v => v.IsPlaying);
    }
}
