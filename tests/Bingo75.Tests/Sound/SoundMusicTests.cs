/*
 * Covers when music starts, how one track follows another, and what a zero volume or an empty
 * playlist does. Each test sets up the manager, calls musics() where music is wanted, lets
 * simulated time run, and then reads the plays recorded on musicPlayer. Calling musics() is what
 * allows tracks to play; until then the source must stay silent. The fixed seed of the harness
 * makes the random choice of tracks repeatable.
 */
using Bingo75.Engine.Headless;
using Bingo75.Engine.Resources;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Sound;

public sealed class SoundMusicTests
{
    [Fact]
    public void EachTrackThatEndsIsFollowedOnTheNextFrameByARandomTrackFromTheWholePlaylist()
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        // Short clips stand in for the tracks so that many of them end within a few seconds.
        manager.playlist = [Clip(game, "sounds/click"), Clip(game, "sounds/coin"), Clip(game, "sounds/apply")];
        manager.musics();

        game.Host.Advance(40);

        var tracks = game.Audio.PlayedOn(manager.musicPlayer!);
        Assert.True(tracks.Count > 100, $"only {tracks.Count} tracks in 40 s");
        for (var i = 1; i < tracks.Count; i++)
        {
            var gap = tracks[i].Time - tracks[i - 1].End;
            // A track can end between two frames and is followed on the next one, so the silence
            // is shorter than a full frame: an end 0.3 of a frame after a step waits about 0.7.
            // The 1e-6 absorbs rounding.
            Assert.InRange(gap, -1e-6, HeadlessHost.FrameTime - 1e-6);
            Assert.False(tracks[i - 1].WasCut);
        }
        var counts = tracks.GroupBy(t => t.ClipPath).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(["sounds/apply", "sounds/click", "sounds/coin"], counts.Keys.Order());
        // Even picks give each of the three clips about a third; with 120 tracks the accepted
        // range is 24 to 60.
        Assert.All(counts.Values, count => Assert.InRange(count, tracks.Count / 5, tracks.Count / 2));
        // A repeat must occur somewhere, since the track that just ended stays among the
        // candidates.
        Assert.Contains(Enumerable.Range(1, tracks.Count - 1), i => tracks[i].ClipPath == tracks[i - 1].ClipPath);
    }

    [Fact]
    public void MusicTurnedToZeroLetsTheTrackFinishAndStartsNoneUntilItIsTurnedUp()
    {
        using var game = SoundScenes.Start(SoundScenes.Settings);
        var manager = SoundScenes.Live;
        manager.musics();
        manager.toggleState();
        var music = game.Host.Find("musicEffects");

        game.Host.ClickAt(SoundScenes.PointOn(music, 0f));
        var track = Assert.Single(game.Audio.PlayedOn(manager.musicPlayer!));
        Assert.True(manager.musicPlayer!.IsPlaying);
        Assert.Equal(0f, game.Audio.VoiceOf(manager.musicPlayer)!.Volume);
        // The silenced track still runs to its natural end; the extra second is slack for the
        // wait.
        Assert.True(game.Host.RunUntil(() => !manager.musicPlayer.IsPlaying, track.Clip.Length + 1));
        // Three idle seconds give a wrongly started track time to show up.
        game.Host.Advance(3);

        Assert.False(track.WasCut);
        Assert.Single(game.Audio.PlayedOn(manager.musicPlayer));
        Assert.Equal(0f, game.Store.ReadFloat(SaveKeys.Music));

        game.Host.ClickAt(SoundScenes.PointOn(music, 0.5f));
        game.Host.Frame();
        var next = game.Audio.PlayedOn(manager.musicPlayer)[^1];
        Assert.Equal(2, game.Audio.PlayedOn(manager.musicPlayer).Count);
        // Four decimals are enough here, because the value is worked out from a point on the
        // slider.
        Assert.Equal(0.5f, next.Volume, 4);
        Assert.InRange(next.Time, game.Host.Time - (2 * HeadlessHost.FrameTime) - 1e-6, game.Host.Time);
    }

    [Fact]
    public void NoMusicPlaysBeforeTheMenuStartsItEvenWithTheSettingsOpen()
    {
        // The saved volume is above zero, so silence cannot be put down to muted music.
        using var game = SoundScenes.Start(SoundScenes.Settings, store => store.WriteFloat(SaveKeys.Music, 0.4f));

        SoundScenes.Live.toggleState();
        game.Host.Advance(5);

        Assert.False(SoundScenes.Live.GameStarts);
        Assert.Empty(game.Audio.Played);
    }

    [Fact]
    public void AnEmptyPlaylistPlaysNothingAndTheRestOfTheSoundGoesOn()
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        manager.playlist = [];

        manager.musics();
        game.Host.Advance(2);
        manager.ballsCall(3);

        // The manager counts as started even though it had no track to pick.
        Assert.True(manager.GameStarts);
        Assert.False(manager.musicPlayer!.IsPlaying);
        Assert.Empty(game.Audio.PlayedOn(manager.musicPlayer));
        Assert.Equal("numbers/3", Assert.Single(game.Audio.Played).ClipPath);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == Engine.Diagnostics.LogLevel.Error);
    }

    private static AudioClip Clip(Support.GameHarness game, string path) =>
        game.World.Assets.LoadClip(path) ?? throw new InvalidOperationException($"missing {path}");
}
