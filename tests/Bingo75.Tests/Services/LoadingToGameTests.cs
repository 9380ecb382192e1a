/*
 * Runs the loading scene headless and checks when the round's scene loads: with an interstitial
 * ready, with ad loads failing and with the ad manager removed. The tests build a harness, start
 * recording scene loads before time is advanced, then step the clock around LoadingToGame.Wait.
 * RoundUnder plays a stretch of a round and writes it down as text, so that a run with an advert
 * and one without can be compared line by line. It reads two clocks: World.Time, on which the
 * round runs, and HostTime, which dates the advert's closing and the countdown's first tick.
 */
using Bingo75.Engine.Headless;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>The screen before a round: four seconds, an interstitial when one is ready, then the round.</summary>
public sealed class LoadingToGameTests
{
    private const double Frame = HeadlessHost.FrameTime;

    [Theory]
    [InlineData(AdFormats.None, true)]
    [InlineData(AdFormats.All, false)]
    public void FourSecondsThenAnInterstitialIfOneIsReadyAndTheRound(AdFormats failing, bool interstitial)
    {
        // Uncapped keeps limits on how often adverts come out of the case, so the failing formats
        // alone decide whether an interstitial is ready.
        using var game = new GameHarness(SceneNumbers.LoadingToGame, prepare: store => QuickRound.Prepare(store, 2, 0),
            ads: HouseAdOptions.Uncapped, addScenes: world => world.Ads().FailingLoads = failing);
        var loads = game.SceneLoads();

        // The two steps straddle the wait: with four seconds they stop at 3.95 s, where nothing
        // may have loaded, and at 4.05 s, where the round must have.
        game.Host.Advance(LoadingToGame.Wait - 0.05);
        Assert.Empty(loads);
        Assert.Null(game.Ads().Showing);
        game.Host.Advance(0.1);

        var (scene, at) = Assert.Single(loads);
        Assert.Equal(SceneNumbers.Game, scene);
        // Time moves in whole frames, so the load lands on a frame at or just after the wait; two
        // frames of slack cover that.
        Assert.InRange(at, LoadingToGame.Wait, LoadingToGame.Wait + (2 * Frame));
        Assert.Equal(interstitial, game.Ads().Showing is InterstitialView);
        Assert.NotNull(GameEvent.instent);
    }

    [Fact]
    public void WithNoAdManagerTheRoundComesAfterFourSeconds()
    {
        using var game = new GameHarness(SceneNumbers.LoadingToGame, prepare: store => QuickRound.Prepare(store, 2, 0));
        var loads = game.SceneLoads();
        // Removed before the first advance, so the scene goes through its whole wait with no
        // manager to ask.
        game.World.DestroyImmediate(game.World.Find(AdsManagerTemplate.Name)!);
        game.Host.Advance(LoadingToGame.Wait + 0.1);

        var (scene, at) = Assert.Single(loads);
        Assert.Equal(SceneNumbers.Game, scene);
        Assert.InRange(at, LoadingToGame.Wait, LoadingToGame.Wait + (2 * Frame));
        Assert.NotNull(GameEvent.instent);
    }

    [Fact]
    public void TheRoundHidesTheBannerTheMenuShowedAndTheRunKeepsItsOneManager()
    {
        using var game = new GameHarness(SceneNumbers.Menu);
        game.Loaded();
        var manager = adsmanager.instance;
        manager!.showBanner();
        game.World.Scenes.Load(SceneNumbers.LoadingToGame);
        game.Host.Frame();
        Assert.True(game.Ads().BannerShown);

        game.Host.Advance(LoadingToGame.Wait + 0.1);
        Assert.Equal(SceneNumbers.Game, game.World.Scenes.CurrentIndex);
        Assert.False(game.Ads().BannerShown);
        Assert.Same(manager, adsmanager.instance);
        // Counts the root objects by name, which also catches a second manager that never became
        // the registered instance.
        Assert.Single(game.World.Roots, root => root.Name == AdsManagerTemplate.Name);
    }

    [Fact]
    public void ARoundEnteredUnderAHouseInterstitialStartsAfterItClosesAsIfItNeverCame()
    {
        var plain = RoundUnder(advertFor: null);
        var advertised = RoundUnder(advertFor: 5);

        Assert.Equal(plain.Frames, advertised.Frames);
        // The countdown's first second went by only once the advert was closed.
        Assert.True(advertised.FirstCountdownAt >= advertised.ClosedAt + 1 - 1e-6,
            $"the countdown ticked at {advertised.FirstCountdownAt:F2} s, the advert closed at {advertised.ClosedAt:F2} s");
    }

    /// <summary>
    /// A later start's round through the loading screen, the real service's caps in force; with an advert
    /// shown for the given seconds, or none (every load failing). Each frame of the round in which its
    /// time went on: the time, the countdown, the clock, the calls and where each ball of the rail is.
    /// </summary>
    private static (List<string> Frames, double ClosedAt, double FirstCountdownAt) RoundUnder(double? advertFor)
    {
        using var game = new GameHarness(SceneNumbers.LoadingToGame, prepare: store =>
        {
            QuickRound.Prepare(store, 2, 0);
            store.WriteInt(Game.Save.SaveKeys.Review, 1);
        }, addScenes: world => world.Ads().FailingLoads = advertFor == null ? AdFormats.All : AdFormats.None);
        // Stops as soon as the round's scene is current, so the advert's seconds are counted from
        // the round's first moments.
        Assert.True(game.Host.RunUntil(() => game.World.Scenes.CurrentIndex == SceneNumbers.Game, LoadingToGame.Wait + 0.1));
        var closedAt = double.NaN;
        if (advertFor is double seconds)
        {
            Assert.IsType<InterstitialView>(game.Ads().Showing);
            game.Host.Advance(seconds);
            game.CloseInterstitial();
            closedAt = game.World.HostTime.Time;
        }
        else
        {
            Assert.Null(game.Ads().Showing);
        }
        var frames = new List<string>();
        // Stays NaN if the countdown never ticks; any comparison with NaN is false, so the
        // caller's check on the first tick then fails.
        var firstCountdown = double.NaN;
        // NaN equals nothing, so the first frame is never taken for a repeat of an earlier one.
        var last = double.NaN;
        // Bounded by game time, not host time, so both runs record up to the same moment however
        // long the advert was up.
        while (game.World.Time.Time < LoadingToGame.Wait + 30)
        {
            game.Host.Frame();
            var time = game.World.Time.Time;
            // A frame in which game time stood still is left out; otherwise an advert would add
            // lines the plain run lacks.
            if (time == last)
            {
                continue;
            }
            last = time;
            var panel = game.World.FindBehaviour<GameStartPanel>();
            // The count starts at challenges.Count + LeadSeconds, so the first lower value is the
            // first tick. HasStarted keeps out whatever second holds before the panel begins.
            if (double.IsNaN(firstCountdown) && panel is { HasStarted: true } && panel.second < panel.challenges.Count + GameStartPanel.LeadSeconds)
            {
                firstCountdown = game.World.HostTime.Time;
            }
            var round = game.Host.Single<GameEvent>();
            var caller = game.Host.Single<BingoBallsManager>();
            var rail = game.Host.Single<ballsArrane>().ballRing.Where(ball => ball != null).Select(ball => $"{ball!.Position.X:0.0},{ball.Position.Y:0.0}");
            frames.Add($"{time:0.000} countdown {panel?.second} clock {round.time} '{round.timer!.Text}' calls {string.Join(" ", caller.balls)} rail {string.Join(" ", rail)}");
        }
        return (frames, closedAt, firstCountdown);
    }
}
