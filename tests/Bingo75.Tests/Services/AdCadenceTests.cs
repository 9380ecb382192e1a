/*
 * Drives the house advert service through a headless game and checks when its spacing rules let an
 * advert be ready. Most tests start from Later, which marks the save as a later start and runs
 * past the first loads, so that a refusal comes from a rule and not from an empty slot. They then
 * move the play clock to either side of a limit and ask the service again. Limits count seconds of
 * play, which stand still under an advert, so times are taken from World.Time. The last two tests
 * play a real round to its loss.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Tests.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>
/// How often the house service lets a full-window advert be ready, whatever the game asks: at most one
/// interstitial in 3 minutes of play, none within a minute of an advert, none in a first start's first
/// minute, none over a panel just opened, and a rewarded video at most once in 10 minutes.
/// </summary>
public sealed class AdCadenceTests
{
    private static readonly HouseAdOptions caps = new();

    /// <summary>A start after the first, the manager's formats loaded, with the real caps.</summary>
    private static GameHarness Later(HouseAdOptions? options = null)
    {
        // A Review value of 1 in the save is what makes this a later start; without it the
        // first-minute rule would also hold interstitials back and blur the other limits.
        var h = AdsKit.ManagerOnly(options: options ?? caps, prepare: store => store.WriteInt(SaveKeys.Review, 1));
        h.Loaded();
        return h;
    }

    private static bool InterstitialReady(GameHarness h) => h.Ads().IsInterstitialReady(h.Manager().adUnitId);

    private static bool VideoReady(GameHarness h) => h.Ads().IsRewardedAdReady(h.Manager().rewardAdUnitId);

    /// <summary>Advances to the given second of play.</summary>
    private static void PlayUntil(GameHarness h, double seconds) => h.Host.Advance(seconds - h.World.Time.Time);

    /// <summary>
    /// Uses a cadence of its own, told of adverts by hand, so that the two reasons can be brought
    /// up one after the other.
    /// </summary>
    [Fact]
    public void WhyAnInterstitialIsHeldBackIsToldWithoutMakingAText()
    {
        using var h = Later();
        var cadence = new AdCadence(h.World, caps);
        cadence.Shown(AdFormats.Interstitial);
        var spacing = cadence.HoldsBackInterstitial();
        // At 181 s the spacing between interstitials has run out. Closed is called only after
        // that, so its minute starts now and is the one rule left to answer.
        h.Host.Advance(caps.InterstitialSpacing + 1);
        cadence.Closed();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Even the first call for this reason lies inside the measured stretch, so a text built
        // once and then kept would fail too.
        var first = cadence.HoldsBackInterstitial();
        var again = cadence.HoldsBackInterstitial();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal("one was shown less than 180 s of play ago", spacing);
        Assert.Equal("an advert closed less than 60 s of play ago", first);
        Assert.Same(first, again);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// At 10 s the first loads, done about 4 s in, are long over, so a refusal there is the rule's.
    /// The last row shows that a later start has no such wait.
    /// </summary>
    [Theory]
    [InlineData(true, 10, false)]
    [InlineData(true, 59.5, false)]
    [InlineData(true, 60.5, true)]
    [InlineData(false, 10, true)]
    public void AFirstStartHasNoInterstitialInItsFirstMinute(bool firstStart, double at, bool ready)
    {
        using var h = AdsKit.ManagerOnly(options: caps, prepare: store =>
        {
            if (!firstStart)
            {
                store.WriteInt(SaveKeys.Review, 1);
            }
        });
        PlayUntil(h, at);
        Assert.Equal(ready, InterstitialReady(h));
        // Asked for even when not ready: the request must then pass without an advert, not be kept
        // for later.
        h.Manager().ShowInterstitial();
        Assert.Equal(ready, h.Ads().Showing is InterstitialView);
    }

    /// <summary>
    /// An interstitial sets off both waits, so 60.5 s clears the minute but not the 180 s. A video
    /// sets off just the minute.
    /// </summary>
    [Theory]
    [InlineData(AdFormats.Interstitial, 59.5, false)]
    [InlineData(AdFormats.Interstitial, 60.5, false)]
    [InlineData(AdFormats.Interstitial, 179.5, false)]
    [InlineData(AdFormats.Interstitial, 180.5, true)]
    [InlineData(AdFormats.Rewarded, 59.5, false)]
    [InlineData(AdFormats.Rewarded, 60.5, true)]
    public void AfterAnAdvertTheNextInterstitialWaitsItsMinuteAndAfterAnInterstitialThree(AdFormats first, double after, bool ready)
    {
        using var h = Later();
        h.ShowAndClose(first);
        // Play time stands still under the advert, so it closed at the second of play it opened.
        var closedAt = h.World.Time.Time;
        PlayUntil(h, closedAt + after);
        Assert.Equal(ready, InterstitialReady(h));
    }

    [Theory]
    [InlineData(599.5, false)]
    [InlineData(600.5, true)]
    public void ARewardedVideoIsReadyAtMostOnceInTenMinutesOfPlay(double after, bool ready)
    {
        using var h = Later();
        Assert.True(VideoReady(h));
        Assert.Equal(0, h.Ads().RewardedAdWait(h.Manager().rewardAdUnitId));
        h.ShowAndClose(AdFormats.Rewarded);
        var shownAt = h.World.Time.Time;
        // Gives the next video time to load, so that the spacing alone keeps it back. About 1.1 s
        // of the wait is then used up.
        h.Host.Advance(HouseAdService.LoadSeconds + 0.1);
        Assert.False(VideoReady(h));
        Assert.Equal(caps.VideoSpacing - (h.World.Time.Time - shownAt), h.Ads().RewardedAdWait(h.Manager().rewardAdUnitId), 3);

        PlayUntil(h, shownAt + after);
        Assert.Equal(ready, VideoReady(h));
        Assert.Equal(ready, h.Ads().RewardedAdWait(h.Manager().rewardAdUnitId) == 0);
    }

    [Theory]
    [InlineData(0.0, false)]
    [InlineData(1.9, false)]
    [InlineData(2.1, true)]
    public void NoInterstitialComesOverAPanelThePlayerHasNotHadInSightForTwoSeconds(double open, bool ready)
    {
        using var h = Later();
        var panel = h.World.CreateObject("Panel");
        Overlay.Add(panel, modal: true, OverlayEscape.Close);
        // The panel gets one frame before the time is counted, so the 0.0 row asks just after it
        // opened.
        h.Host.Frame();
        h.Host.Advance(open);
        Assert.Equal(ready, InterstitialReady(h));
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(2.5, true)]
    public void ALostRoundShowsNoInterstitialWithItsLosePanelAndHomeOneOnceThePanelWasSeen(double seen, bool shown)
    {
        using var h = RoundKit.Island(1, then: store =>
        {
            store.WriteInt(SaveKeys.Review, 1);
            store.WriteInt(SaveKeys.Time, 5);
        }, addScenes: world => world.Scenes.Register(Game.SceneNumbers.Menu, w => w.CreateObject("MenuStandIn")));
        Game.Scenes.AdsManagerTemplate.Create(h.World);
        h.Started();
        Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 10));
        // One was ready, but the lose panel had only just come up.
        Assert.Null(h.Ads().Showing);
        // The log line proves that the panel rule refused, and not a format that was still
        // loading.
        Assert.Contains(h.Log.Entries, entry => entry.Message.Contains("held back: a panel has been in sight", StringComparison.Ordinal));

        h.Host.Advance(seen);
        h.Host.Click("LoseHome");
        Assert.Equal(shown, h.Ads().Showing is InterstitialView);
    }

    [Fact]
    public void ALossAndTheRoundPlayedAgainBringOneInterstitialNotTwo()
    {
        using var h = RoundKit.Island(1, then: store =>
        {
            store.WriteInt(SaveKeys.Review, 1);
            store.WriteInt(SaveKeys.Time, 5);
        });
        Game.Scenes.AdsManagerTemplate.Create(h.World);
        // Counts displays by event, as an advert may come up at the loss or on the way back into
        // the round.
        var shown = 0;
        h.Ads().InterstitialDisplayed += _ => shown++;
        h.Started();
        Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 10));
        h.Host.Advance(1);
        h.Host.Click("LosePlayAgain");
        Assert.True(h.Host.RunUntil(() => h.World.Scenes.CurrentIndex == Game.SceneNumbers.Game, 5));
        // Closed only if one is up, since CloseInterstitial fails the test when no close button
        // appears.
        if (h.Ads().Showing != null)
        {
            h.CloseInterstitial();
        }
        h.Host.Advance(10);

        Assert.Equal(1, shown);
    }
}
