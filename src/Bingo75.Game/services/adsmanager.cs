using System.Collections;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Routines;
using Bingo75.Game.Platform.Ads;

// The game's own name for its ad manager is all lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Services;

/// <summary>
/// The game's one link to the advert service: it starts the service, keeps an interstitial and a
/// rewarded video loading (again and again, waiting longer after each failure in a row), shows them
/// when asked, hands a watched video's reward to the menu and shows and hides the banner.
/// The first manager of a run is the one reached through <see cref="instance"/> and lives for the
/// rest of the run; a later one removes itself.
/// </summary>
public sealed partial class adsmanager : GameBehaviour
{
    public const string UserId = "USER_ID";

    /// <summary>Seconds between a manager's creation and its set-up of the three formats.</summary>
    public const float SetUpDelay = 3f;

    /// <summary>The longest wait before a retry is 2 to this power seconds.</summary>
    public const int LongestBackOff = 6;

    private static readonly WaitForSeconds setUpWait = new(SetUpDelay);

    public int click;

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static adsmanager? instance;
    public int retryAttempt;
    public int RewardType;
    public string sdkKey = "";
    public string rewardAdUnitId = "";
    public string adUnitId = "";
    public string banner = "";
    public Color bg;

    private IAdService Ads => World.Services.Get<IAdService>();

    /// <summary>Shows an interstitial when the service has one ready; otherwise nothing happens.</summary>
    public void ShowInterstitial()
    {
        if (Ads.IsInterstitialReady(adUnitId))
        {
            Ads.ShowInterstitial(adUnitId);
        }
    }

    /// <summary>Offers a rewarded video for reward <paramref name="x"/>; without one the menu says none is there.</summary>
    public void showReward(int x)
    {
        RewardType = x;
        if (Ads.IsRewardedAdReady(rewardAdUnitId))
        {
            Ads.ShowRewardedAd(rewardAdUnitId);
        }
        else
        {
            NoVideo();
        }
    }

    /// <summary>Shows a rewarded video when one is ready, for the reward already pending.</summary>
    public void ShowReward()
    {
        if (Ads.IsRewardedAdReady(rewardAdUnitId))
        {
            Ads.ShowRewardedAd(rewardAdUnitId);
        }
    }

    /// <summary>Seconds of play before the service will have a rewarded video again; 0 when one may be ready now.</summary>
    public double NextVideoIn() => Ads.RewardedAdWait(rewardAdUnitId);

    /// <summary>Every third call is a chance of an interstitial; a chance with none ready is lost.</summary>
    public void Startit()
    {
        click++;
        if (click >= 3)
        {
            click = 0;
            ShowInterstitial();
        }
    }

    public void showBanner() => Ads.ShowBanner(banner);

    public void HideBanner() => Ads.HideBanner(banner);

    public void LoadInterstitial() => Ads.LoadInterstitial(adUnitId);

    public void LoadRewardedAd() => Ads.LoadRewardedAd(rewardAdUnitId);

    protected override void Awake()
    {
        if (SingleInstance.Claim(ref instance, this))
        {
            // Adverts outlive scenes, and so does the manager that looks after them. One built inside
            // a scene's tree goes with that scene rather than keeping the whole tree.
            if (gameObject.Parent == null)
            {
                World.KeepAcrossLoads(gameObject);
            }
        }
        else
        {
            World.Destroy(this);
        }
        var ads = Ads;
        ads.Initialised += SdkInitialised;
        // Every handler is in place before the first load is asked for: hooked up in the middle of
        // play, each would be a delegate made in a frame.
        HookInterstitialAds(ads);
        HookRewardedAds(ads);
        HookBannerAds(ads);
        ads.SetSdkKey(sdkKey);
        ads.SetUserId(UserId);
        ads.Initialise();
        StartCoroutine(initial());
    }

    protected override void OnDestroy()
    {
        SingleInstance.Release(ref instance, this);
        Unsubscribe(World.Services.Get<IAdService>());
    }

    private IEnumerator initial()
    {
        yield return setUpWait;
        LoadInterstitial();
        LoadRewardedAd();
        var ads = Ads;
        ads.CreateBanner(banner, BannerPosition.BottomCentre);
        ads.SetBannerBackgroundColour(banner, bg);
    }

    private void HookInterstitialAds(IAdService ads)
    {
        ads.InterstitialLoaded += OnInterstitialLoadedEvent;
        ads.InterstitialLoadFailed += OnInterstitialLoadFailedEvent;
        ads.InterstitialDisplayed += Ignore;
        ads.InterstitialDisplayFailed += OnInterstitialDisplayFailedEvent;
        ads.InterstitialClicked += Ignore;
        ads.InterstitialHidden += OnInterstitialHiddenEvent;
    }

    private void HookRewardedAds(IAdService ads)
    {
        ads.RewardedAdLoaded += OnRewardedAdLoadedEvent;
        ads.RewardedAdLoadFailed += OnRewardedAdLoadFailedEvent;
        ads.RewardedAdDisplayed += Ignore;
        ads.RewardedAdDisplayFailed += OnRewardedAdDisplayFailedEvent;
        ads.RewardedAdClicked += Ignore;
        ads.RewardedAdRevenuePaid += Ignore;
        ads.RewardedAdHidden += OnRewardedAdHiddenEvent;
        ads.RewardedAdReceivedReward += OnRewardedAdReceivedRewardEvent;
    }

    private void HookBannerAds(IAdService ads)
    {
        ads.BannerLoaded += Ignore;
        ads.BannerLoadFailed += Ignore;
        ads.BannerClicked += Ignore;
        ads.BannerRevenuePaid += Ignore;
        ads.BannerExpanded += Ignore;
        ads.BannerCollapsed += Ignore;
    }

    /// <summary>The handlers go with their manager: a destroyed one hears nothing more.</summary>
    private void Unsubscribe(IAdService ads)
    {
        ads.Initialised -= SdkInitialised;
        ads.InterstitialLoaded -= OnInterstitialLoadedEvent;
        ads.InterstitialLoadFailed -= OnInterstitialLoadFailedEvent;
        ads.InterstitialDisplayed -= Ignore;
        ads.InterstitialDisplayFailed -= OnInterstitialDisplayFailedEvent;
        ads.InterstitialClicked -= Ignore;
        ads.InterstitialHidden -= OnInterstitialHiddenEvent;
        ads.RewardedAdLoaded -= OnRewardedAdLoadedEvent;
        ads.RewardedAdLoadFailed -= OnRewardedAdLoadFailedEvent;
        ads.RewardedAdDisplayed -= Ignore;
        ads.RewardedAdDisplayFailed -= OnRewardedAdDisplayFailedEvent;
        ads.RewardedAdClicked -= Ignore;
        ads.RewardedAdRevenuePaid -= Ignore;
        ads.RewardedAdHidden -= OnRewardedAdHiddenEvent;
        ads.RewardedAdReceivedReward -= OnRewardedAdReceivedRewardEvent;
        ads.BannerLoaded -= Ignore;
        ads.BannerLoadFailed -= Ignore;
        ads.BannerClicked -= Ignore;
        ads.BannerRevenuePaid -= Ignore;
        ads.BannerExpanded -= Ignore;
        ads.BannerCollapsed -= Ignore;
    }

    private void SdkInitialised()
    {
    }

    /// <summary>The events the game does nothing with.</summary>
    private void Ignore(string adUnitId)
    {
    }
}
