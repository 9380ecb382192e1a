// The game's own name for its ad manager is all lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Services;

// What the manager does with the advert service's events.
public sealed partial class adsmanager
{
    private void OnInterstitialLoadedEvent(string adUnitId) => retryAttempt = 0;

    private void OnInterstitialLoadFailedEvent(string adUnitId) => RetryLater(LoadInterstitial, "interstitial");

    private void OnInterstitialDisplayFailedEvent(string adUnitId) => LoadInterstitial();

    private void OnInterstitialHiddenEvent(string adUnitId) => LoadInterstitial();

    private void OnRewardedAdLoadedEvent(string adUnitId) => retryAttempt = 0;

    private void OnRewardedAdLoadFailedEvent(string adUnitId) => RetryLater(LoadRewardedAd, "rewarded video");

    private void OnRewardedAdDisplayFailedEvent(string adUnitId) => LoadRewardedAd();

    private void OnRewardedAdHiddenEvent(string adUnitId) => LoadRewardedAd();

    private void OnRewardedAdReceivedRewardEvent(string adUnitId) => PayReward();

    /// <summary>
    /// One counter serves both formats: a failure of either lengthens the wait, a load of either
    /// resets it. Waits of 2, 4, 8, 16, 32 and then 64 seconds.
    /// </summary>
    private void RetryLater(Action load, string format)
    {
        retryAttempt++;
        var delay = 1 << Math.Min(LongestBackOff, retryAttempt);
        Log.Info($"ads: {format} retry {retryAttempt} in {delay} s");
        Invoke(load, delay);
    }
}
