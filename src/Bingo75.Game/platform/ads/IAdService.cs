using Bingo75.Engine.Maths;

namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// The advert service the ad manager talks to: three formats (interstitial, rewarded video, banner),
/// each reached by its unit id. Loaded adverts belong to the service, not to whoever asked for them.
/// Every event carries the unit id and arrives on the main thread between two steps of the game,
/// never inside the call that caused it.
/// </summary>
public interface IAdService
{
    event Action? Initialised;

    event Action<string>? InterstitialLoaded;

    event Action<string>? InterstitialLoadFailed;

    event Action<string>? InterstitialDisplayed;

    event Action<string>? InterstitialDisplayFailed;

    event Action<string>? InterstitialClicked;

    /// <summary>The player closed the interstitial.</summary>
    event Action<string>? InterstitialHidden;

    event Action<string>? RewardedAdLoaded;

    event Action<string>? RewardedAdLoadFailed;

    event Action<string>? RewardedAdDisplayed;

    event Action<string>? RewardedAdDisplayFailed;

    event Action<string>? RewardedAdClicked;

    event Action<string>? RewardedAdRevenuePaid;

    /// <summary>The player closed the video, watched to the end or not.</summary>
    event Action<string>? RewardedAdHidden;

    /// <summary>The video ran to its end: its reward is earned. Comes before the video's hidden event.</summary>
    event Action<string>? RewardedAdReceivedReward;

    event Action<string>? BannerLoaded;

    event Action<string>? BannerLoadFailed;

    event Action<string>? BannerClicked;

    event Action<string>? BannerRevenuePaid;

    event Action<string>? BannerExpanded;

    event Action<string>? BannerCollapsed;

    void SetSdkKey(string key);

    void SetUserId(string id);

    /// <summary>Starts the service; <see cref="Initialised"/> follows. Asking again changes nothing.</summary>
    void Initialise();

    /// <summary>Ends in a loaded or a load-failed event.</summary>
    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    /// <summary>Ends in a displayed then a hidden event, or a display-failed event.</summary>
    void ShowInterstitial(string unitId);

    void LoadRewardedAd(string unitId);

    bool IsRewardedAdReady(string unitId);

    /// <summary>Seconds of play before the service lets a rewarded video be ready again; 0 when only its load stands in the way.</summary>
    double RewardedAdWait(string unitId);

    /// <summary>Ends in displayed, possibly received-reward, then hidden; or display-failed.</summary>
    void ShowRewardedAd(string unitId);

    /// <summary>Makes the banner's strip, not yet shown.</summary>
    void CreateBanner(string unitId, BannerPosition position);

    /// <summary>The colour of the strip behind the banner.</summary>
    void SetBannerBackgroundColour(string unitId, Color colour);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
