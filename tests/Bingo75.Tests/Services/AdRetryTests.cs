/*
 * Makes chosen formats fail to load and reads the retry waits back from the game times of log
 * lines. ShowAndClose uses up the advert in hand, which sets off the next load, and that load
 * fails if its format is in FailingLoads. Set the failing format after Loaded to start from a
 * successful load, or pass it to ManagerOnly to fail from the first.
 */
using Bingo75.Engine.Headless;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Scenes.House;

namespace Bingo75.Tests.Services;

/// <summary>Loads that fail are tried again after a wait that doubles with each failure in a row, up to 64 seconds.</summary>
public sealed class AdRetryTests
{
    private const double Frame = HeadlessHost.FrameTime;

    /// <summary>
    /// The wait is 2 to the power of the failure's number, held at 64: the third failure waits 8 s,
    /// and the seventh 64 s instead of 128.
    /// </summary>
    [Theory]
    [InlineData(AdFormats.Interstitial, 1, 2)]
    [InlineData(AdFormats.Interstitial, 2, 4)]
    [InlineData(AdFormats.Interstitial, 3, 8)]
    [InlineData(AdFormats.Interstitial, 4, 16)]
    [InlineData(AdFormats.Interstitial, 5, 32)]
    [InlineData(AdFormats.Interstitial, 6, 64)]
    [InlineData(AdFormats.Interstitial, 7, 64)]
    [InlineData(AdFormats.Rewarded, 1, 2)]
    [InlineData(AdFormats.Rewarded, 3, 8)]
    [InlineData(AdFormats.Rewarded, 8, 64)]
    public void TheNthFailureInARowIsRetriedAfterItsWait(AdFormats format, int failure, int seconds)
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        h.Ads().FailingLoads = format;
        h.ShowAndClose(format);
        // A generous bound, as no failure takes longer than one load and one 64 s wait. For the
        // third it runs 1 + 3 * 65 = 196 s.
        h.Host.Advance(HouseAdService.LoadSeconds + (failure * (64 + HouseAdService.LoadSeconds)));

        var failedAt = h.Times(AdsKit.FailLine(format))[failure - 1];
        var nextLoad = h.Times(AdsKit.LoadLine(format)).First(t => t > failedAt);
        // Retries start on a frame, so the wait may come out up to a frame or so long.
        Assert.InRange(nextLoad - failedAt, seconds - (Frame / 2), seconds + (Frame * 1.5));
    }

    [Fact]
    public void TheCounterClimbsWithEachFailureAndStaysAtTheLastWait()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        h.Ads().FailingLoads = AdFormats.Interstitial;
        h.ShowAndClose(AdFormats.Interstitial);
        h.Host.Advance(400);

        var failures = h.Times(AdsKit.FailLine(AdFormats.Interstitial));
        Assert.Equal(failures.Count, h.Manager().retryAttempt);
        // With 1 s loads the failures fall at 1, 4, 9, 18, 35, 68 and 133 s, then every 65 s,
        // which makes eleven by 400 s.
        Assert.True(failures.Count >= 9, $"only {failures.Count} failures in 400 s");
        // Skips the retries after 2, 4, 8, 16 and 32 s.
        Assert.All(h.Log.Entries.Where(e => e.Message.StartsWith("ads: interstitial retry", StringComparison.Ordinal)).Skip(5),
            e => Assert.EndsWith(" in 64 s", e.Message));
        Assert.Null(h.Ads().Showing);
    }

    [Theory]
    [InlineData(AdFormats.Interstitial, AdFormats.Rewarded)]
    [InlineData(AdFormats.Rewarded, AdFormats.Interstitial)]
    public void ALoadOfTheOtherFormatStartsTheWaitsAgainAtTwoSeconds(AdFormats failing, AdFormats other)
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        h.Ads().FailingLoads = failing;
        h.ShowAndClose(failing);
        // Two failures: 1 s to fail, 2 s to wait, 1 s to fail again; the next wait is 4 s.
        h.Host.Advance((2 * HouseAdService.LoadSeconds) + 2 + 0.2);
        Assert.Equal(2, h.Manager().retryAttempt);

        h.ShowAndClose(other);
        h.Host.Advance(HouseAdService.LoadSeconds + 0.1);
        Assert.Equal(0, h.Manager().retryAttempt);

        // The 4 s wait already running is not cut short. Its retry fails as the third failure, and
        // 8 s leaves room for the 2 s wait after it.
        h.Host.Advance(8);
        var third = h.Times(AdsKit.FailLine(failing))[2];
        var retried = h.Times(AdsKit.LoadLine(failing)).First(t => t > third);
        Assert.InRange(retried - third, 2 - (Frame / 2), 2 + (Frame * 1.5));
        Assert.True(h.Manager().retryAttempt >= 1);
    }

    [Fact]
    public void FailingLoadsShowNothingToThePlayerAndOnlySaySoInTheLog()
    {
        using var h = AdsKit.ManagerOnly(failing: AdFormats.All);
        h.Loaded();
        h.Manager().ShowInterstitial();
        h.Manager().ShowReward();
        h.Manager().showBanner();
        h.Host.Advance(120);

        Assert.Null(h.Ads().Showing);
        Assert.True(h.Ads().BannerShown);
        // The strip is up because the game asked for it, but its advert stays hidden as none was
        // loaded.
        Assert.False(h.World.Find(HouseAdScreenBuilder.BannerName)!.FindChild("Advert")!.ActiveSelf);
        Assert.DoesNotContain(h.Log.Entries, e => e.Level >= Engine.Diagnostics.LogLevel.Warning);
        Assert.True(h.Times("retry").Count > 4);
    }
}
