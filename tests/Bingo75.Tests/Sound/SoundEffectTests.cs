/*
 * Drives the sound manager in a headless game and reads back from the recording audio device which
 * clip played, on which source, how loud and whether it was cut. A test starts its game with
 * SoundScenes.Start, which runs one frame so the manager has started, and takes the manager from
 * SoundScenes.Live. Effects are expected on the ads source and music on musicPlayer, so the two
 * are queried apart. Time is simulated and moves as the host is stepped, which lets start and end
 * times be compared exactly.
 */
using Bingo75.Game.Sound;

namespace Bingo75.Tests.Sound;

public sealed class SoundEffectTests
{
    /// <summary>
    /// The names are spelled as AudioManager declares them, because Play looks them up by
    /// reflection. A number call carries its argument in the text; 1 and 75 are the two ends of the
    /// range.
    /// </summary>
    public static TheoryData<string, string> Effects => new()
    {
        { nameof(AudioManager.Click), "sounds/click" },
        { nameof(AudioManager.Unock), "sounds/unlock" },
        { nameof(AudioManager.Rewad), "sounds/reward" },
        { nameof(AudioManager.Swipe), "sounds/swipe" },
        { nameof(AudioManager.Win), "sounds/win" },
        { nameof(AudioManager.Wrong), "sounds/wrong" },
        { nameof(AudioManager.Bingo), "sounds/bingo" },
        { nameof(AudioManager.Nice), "sounds/nice" },
        { "ballsCall(1)", "numbers/1" },
        { "ballsCall(75)", "numbers/75" },
    };

    [Fact]
    public void TheNumberVoiceIsLoadedAtStartUpOneClipPerNumber()
    {
        using var game = SoundScenes.Start();
        var numbers = SoundScenes.Live.numbers;

        Assert.Equal(75, numbers.Length);
        for (var n = 1; n <= 75; n++)
        {
            // Clip n sits at index n - 1, so number 75 is read from index 74. A missing clip shows
            // up as a failed comparison with null, not as an exception.
            Assert.Equal("numbers/" + n, numbers[n - 1]?.Path);
        }
        Assert.DoesNotContain(game.Log.Entries, e => e.Level != Engine.Diagnostics.LogLevel.Info);
    }

    [Fact]
    public void EffectsPlayOnTheSourceOfTheManagersOwnObjectWhateverItWasGiven()
    {
        // This scene points ads at a source on another object before the first frame, so the
        // manager must have replaced it by the time Start returns.
        using var game = SoundScenes.Start(SoundScenes.StrayEffects);
        var manager = SoundScenes.Live;

        manager.ballsCall(9);

        Assert.Same(manager.gameObject.GetComponent<Engine.Audio.AudioSource>(), manager.ads);
        Assert.NotSame(manager.musicPlayer, manager.ads);
        Assert.Equal("numbers/9", Assert.Single(game.Audio.PlayedOn(manager.ads!)).ClipPath);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void EachSoundPlaysItsClipOnceOnTheEffectsSourceAtTheEffectsVolume(string operation, string clip)
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        // On an empty store this call sets the effects volume to the 0.5 expected below, and it
        // gives the music source a play for the last assertion to search.
        manager.musics();

        Play(manager, operation);

        var played = Assert.Single(game.Audio.PlayedOn(manager.ads!));
        Assert.Equal(clip, played.ClipPath);
        Assert.True(played.OneShot);
        Assert.Equal(0.5f, played.Volume);
        Assert.DoesNotContain(game.Audio.PlayedOn(manager.musicPlayer!), p => p.ClipPath == clip);
    }

    [Fact]
    public void OneShotsMixABingoAndItsWinRingTogether()
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;

        manager.Bingo();
        manager.Win();
        game.Host.Advance(1);

        Assert.True(game.Audio.IsSounding("sounds/bingo"));
        Assert.True(game.Audio.IsSounding("sounds/win"));
    }

    [Fact]
    public void ALostRoundCutsWhatRingsOnTheEffectsSourceAndPlaysOver()
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        manager.musics();
        manager.Bingo();
        manager.Win();
        manager.ballsCall(44);
        // Half a second in, all three clips are still ringing, so there is something to cut.
        game.Host.Advance(0.5);

        manager.Over();

        var effects = game.Audio.PlayedOn(manager.ads!);
        Assert.Equal(["sounds/bingo", "sounds/win", "numbers/44", "sounds/over"], effects.Select(p => p.ClipPath));
        // Take(3) leaves out the over clip itself. A cut play ends at the moment of the cut, which
        // is still the current time because no frame has run since Over.
        Assert.All(effects.Take(3), p => Assert.Equal((true, game.Host.Time), (p.WasCut, p.End)));
        Assert.True(game.Audio.IsSounding("sounds/over"));
        Assert.False(game.Audio.PlayedOn(manager.musicPlayer!)[0].WasCut);
        game.Host.Advance(manager.over!.Length);
        Assert.False(manager.ads!.IsPlaying);
    }

    [Theory]
    [InlineData(nameof(AudioManager.Win))]
    [InlineData("ballsCall(12)")]
    [InlineData(nameof(AudioManager.coinSound))]
    public void CoinsArrivingWhileAnEffectPlaysAreNotHeard(string ringing)
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        manager.musics();
        Play(manager, ringing);
        var ringingClip = game.Audio.PlayedOn(manager.ads!)[0];

        // Asks for a coin before every frame while the clip rings. The 0.01 s margin keeps the
        // last request clear of the clip's end, and the two frames after the loop carry time past
        // it.
        while (game.Host.Time < ringingClip.End - 0.01)
        {
            manager.coinSound();
            game.Host.Frame();
        }
        var heardBefore = game.Audio.PlayedOn(manager.ads!).Count;
        game.Host.Frames(2);
        manager.coinSound();

        Assert.Equal(1, heardBefore);
        var coin = game.Audio.PlayedOn(manager.ads!)[^1];
        // The time has to match as well as the path: when the ringing clip is itself a coin, the
        // path alone could not tell the new play from the first.
        Assert.Equal(("sounds/coin", game.Host.Time), (coin.ClipPath, coin.Time));
    }

    [Fact]
    public void TheMusicDoesNotHoldBackTheCoinSound()
    {
        using var game = SoundScenes.Start();
        var manager = SoundScenes.Live;
        manager.musics();

        manager.coinSound();

        Assert.True(manager.musicPlayer!.IsPlaying);
        Assert.Equal("sounds/coin", Assert.Single(game.Audio.PlayedOn(manager.ads!)).ClipPath);
    }

    private static void Play(AudioManager manager, string operation)
    {
        if (operation.StartsWith("ballsCall(", StringComparison.Ordinal))
        {
            // Skips the ten characters of "ballsCall(" and drops the closing bracket, so
            // "ballsCall(75)" gives 75.
            manager.ballsCall(int.Parse(operation[10..^1], System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        // Works for public methods without parameters; a name that matches none yields null and
        // the test fails here with an exception.
        typeof(AudioManager).GetMethod(operation)!.Invoke(manager, null);
    }
}
