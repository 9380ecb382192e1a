/*
 * Follows the two volumes between the save store, the manager's fields, the audio sources and the
 * settings sliders. Tests seed the store through Prepare before the world is built, then call
 * musics() to apply the saved volumes or toggleState() to bind the sliders and set them. Clicking
 * a slider drives the opposite way, from slider to manager to store. Music and effects mostly get
 * different values, so that a mix-up of the two would show.
 */
using Bingo75.Game.Save;

namespace Bingo75.Tests.Sound;

public sealed class SoundVolumeTests
{
    /// <summary>
    /// Lies outside the 0 to 1 range of a volume, so it cannot be mistaken for a stored one.
    /// </summary>
    private const float Unset = -1f;

    /// <summary>
    /// With no music key both volumes are written, so the stored 0.9 of the third row is replaced
    /// by 0.5. With a music key nothing is filled in, as the second and last rows show.
    /// </summary>
    [Theory]
    [InlineData(Unset, Unset, 0.3f, 0.5f, true)]
    // Only "music" marks the first run: alone it leaves the effects volume at the store's 0.
    [InlineData(0.8f, Unset, 0.8f, 0f, false)]
    [InlineData(Unset, 0.9f, 0.3f, 0.5f, true)]
    [InlineData(0.7f, 0.2f, 0.7f, 0.2f, true)]
    public void TheFirstMusicCallFillsInOnlyWhatAnAbsentMusicKeyCallsFor(
        float storedMusic, float storedMute, float music, float effects, bool muteStored)
    {
        using var game = SoundScenes.Start(prepare: store => Prepare(store, storedMusic, storedMute));
        var manager = SoundScenes.Live;

        manager.musics();
        // Gives the effects source a play whose volume can be read at the end.
        manager.ballsCall(7);

        Assert.Equal(music, game.Store.ReadFloat(SaveKeys.Music));
        Assert.Equal(effects, game.Store.ReadFloat(SaveKeys.EffectsVolume));
        // Reading an absent key gives 0 as well, so only HasKey can tell a stored 0 from no entry.
        Assert.Equal(muteStored, game.Store.HasKey(SaveKeys.EffectsVolume));
        Assert.Equal((music, effects), (manager.musicVolume, manager.audioVolume));
        Assert.Equal((music, effects), (manager.musicPlayer!.Volume, manager.ads!.Volume));
        var track = Assert.Single(game.Audio.PlayedOn(manager.musicPlayer));
        // The track is picked at random, so only the common start of its path is fixed.
        Assert.StartsWith("music/track", track.ClipPath);
        Assert.Equal(music, track.Volume);
        Assert.Equal(effects, game.Audio.PlayedOn(manager.ads)[^1].Volume);
    }

    [Fact]
    public void ReturningToTheMenuReappliesTheSavedVolumesAndLeavesTheTrackAlone()
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        manager.musics();
        game.Host.Advance(5);
        // Written straight to the store, behind the manager's back, so the new values can reach
        // the sources only if musics() reads them again.
        game.Store.WriteFloat(SaveKeys.Music, 0.6f);
        game.Store.WriteFloat(SaveKeys.EffectsVolume, 0.1f);

        manager.musics();

        var track = Assert.Single(game.Audio.PlayedOn(manager.musicPlayer!));
        Assert.False(track.WasCut);
        Assert.Equal(0.6f, game.Audio.VoiceOf(manager.musicPlayer!)!.Volume);
        Assert.Equal(0.1f, manager.ads!.Volume);
    }

    [Fact]
    public void OpeningTheSettingsFindsTheSlidersByNameAndSetsThemToTheSavedVolumes()
    {
        using var game = SoundScenes.Start(SoundScenes.Settings, store => Prepare(store, 0.25f, 0.75f));
        var manager = SoundScenes.Live;

        manager.toggleState();

        Assert.Same(game.Host.Find("audioEffects"), manager.muteTogle);
        Assert.Same(game.Host.Find("musicEffects"), manager.musicTogle);
        Assert.Equal(0.75f, SliderValue(manager.muteTogle));
        Assert.Equal(0.25f, SliderValue(manager.musicTogle));
        Assert.Equal((0.25f, 0.75f), (manager.musicVolume, manager.audioVolume));
    }

    [Theory]
    [InlineData("audioEffects", 0.2f)]
    [InlineData("audioEffects", 0f)]
    [InlineData("musicEffects", 0.6f)]
    [InlineData("musicEffects", 1f)]
    public void DraggingASliderSetsThatVolumeAndStoresIt(string sliderName, float value)
    {
        using var game = SoundScenes.Start(SoundScenes.Settings, store => Prepare(store, 0.3f, 0.5f));
        var manager = SoundScenes.Live;
        manager.musics();
        // Binds the manager to this scene's sliders, so it comes before the click.
        manager.toggleState();
        var isEffects = sliderName == "audioEffects";

        game.Host.ClickAt(SoundScenes.PointOn(game.Host.Find(sliderName), value));
        manager.ballsCall(30);

        // The dragged volume takes the new value and the other keeps its start value. Both start
        // values differ from every dragged one, so a change to the wrong volume cannot pass.
        Assert.Equal(isEffects ? 0.3f : value, game.Store.ReadFloat(SaveKeys.Music), 4);
        Assert.Equal(isEffects ? value : 0.5f, game.Store.ReadFloat(SaveKeys.EffectsVolume), 4);
        Assert.Equal(isEffects ? 0.3f : value, game.Audio.VoiceOf(manager.musicPlayer!)!.Volume, 4);
        Assert.Equal(isEffects ? value : 0.5f, game.Audio.PlayedOn(manager.ads!)[^1].Volume, 4);
        Assert.False(game.Audio.PlayedOn(manager.musicPlayer!)[0].WasCut);
    }

    [Fact]
    public void ALaterMenuVisitFindsItsOwnNewSliders()
    {
        using var game = SoundScenes.Start(SoundScenes.Settings);
        var manager = SoundScenes.Live;
        manager.musics();
        manager.toggleState();
        // Held from before the load, to show below that the manager was bound to an object that is
        // now destroyed.
        var oldEffects = manager.muteTogle!;
        game.World.Scenes.Load(SoundScenes.Settings);
        // This scene builds a second manager too; two frames let the load finish and the newcomer
        // remove itself.
        game.Host.Frames(2);

        manager.toggleState();
        game.Host.ClickAt(SoundScenes.PointOn(game.Host.Find("audioEffects"), 0.9f));

        Assert.True(oldEffects.IsDestroyed);
        Assert.Same(game.Host.Find("audioEffects"), manager.muteTogle);
        Assert.Same(game.Host.Find("musicEffects"), manager.musicTogle);
        Assert.Equal(0.9f, game.Store.ReadFloat(SaveKeys.EffectsVolume), 4);
        Assert.Equal(0.9f, manager.ads!.Volume, 4);
    }

    private static void Prepare(SaveStore store, float music, float mute)
    {
        // Leaves the key out altogether instead of writing a default, since a present key changes
        // what musics() does.
        if (music != Unset)
        {
            store.WriteFloat(SaveKeys.Music, music);
        }
        if (mute != Unset)
        {
            store.WriteFloat(SaveKeys.EffectsVolume, mute);
        }
    }

    private static float SliderValue(Engine.Core.GameObject? slider) =>
        slider!.GetComponent<Engine.UI.Slider>()!.Value;
}
