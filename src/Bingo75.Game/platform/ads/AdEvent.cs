namespace Bingo75.Game.Platform.Ads;

/// <summary>The events the house service queues for delivery between two steps of the game.</summary>
internal enum AdEvent
{
    Initialised,
    InterstitialLoaded,
    InterstitialLoadFailed,
    InterstitialDisplayed,
    InterstitialDisplayFailed,
    InterstitialClicked,
    InterstitialHidden,
    RewardedAdLoaded,
    RewardedAdLoadFailed,
    RewardedAdDisplayed,
    RewardedAdDisplayFailed,
    RewardedAdClicked,
    RewardedAdHidden,
    RewardedAdReceivedReward,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
}
