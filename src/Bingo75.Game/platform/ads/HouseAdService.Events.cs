/*
 * Declares the events of the service and turns a queued event kind into a call on the matching
 * one. Loads, shows, clicks and closes only put an entry in the queue; Step takes entries out in
 * order and passes each to Raise. Handlers therefore run in the screen's frame step, not inside
 * the call that caused the event.
 */
namespace Bingo75.Game.Platform.Ads;

// The service's events, and the hand-out of a queued one to its handlers.
public sealed partial class HouseAdService
{
    public event Action? Initialised;

    /// <summary>
    /// Comes from CompleteDue once LoadSeconds of game time have passed. It is raised under NoAds
    /// too, although IsInterstitialReady then stays false.
    /// </summary>
    public event Action<string>? InterstitialLoaded;

    public event Action<string>? InterstitialLoadFailed;

    public event Action<string>? InterstitialDisplayed;

    /// <summary>
    /// Raised when the advert is not ready, NoAds is set, another full-window advert is up, or the
    /// screen is gone.
    /// </summary>
    public event Action<string>? InterstitialDisplayFailed;

    public event Action<string>? InterstitialClicked;

    /// <summary>
    /// HouseAdView.Close does nothing on an advert already closed, so a second close queues no
    /// second event.
    /// </summary>
    public event Action<string>? InterstitialHidden;

    public event Action<string>? RewardedAdLoaded;

    public event Action<string>? RewardedAdLoadFailed;

    public event Action<string>? RewardedAdDisplayed;

    public event Action<string>? RewardedAdDisplayFailed;

    public event Action<string>? RewardedAdClicked;

    /// <summary>A house advert earns nothing, so no revenue is ever reported.</summary>
    public event Action<string>? RewardedAdRevenuePaid
    {
        add { }
        remove { }
    }

    public event Action<string>? RewardedAdHidden;

    /// <summary>
    /// The queue keeps its order, so a reward queued before the close reaches handlers ahead of
    /// RewardedAdHidden.
    /// </summary>
    public event Action<string>? RewardedAdReceivedReward;

    /// <summary>
    /// CreateBanner starts a load only for a new unit id, so each banner gets one loaded or
    /// load-failed event.
    /// </summary>
    public event Action<string>? BannerLoaded;

    public event Action<string>? BannerLoadFailed;

    public event Action<string>? BannerClicked;

    /// <summary>
    /// The empty accessors meet the interface without storing the handler.
    /// </summary>
    public event Action<string>? BannerRevenuePaid
    {
        add { }
        remove { }
    }

    /// <summary>A house banner is one strip; it never opens larger, so it never expands or collapses.</summary>
    public event Action<string>? BannerExpanded
    {
        add { }
        remove { }
    }

    public event Action<string>? BannerCollapsed
    {
        add { }
        remove { }
    }

    /// <summary>
    /// An event without handlers is dropped, not kept for later subscribers. There is no default
    /// case, so a new AdEvent needs its own case here or it vanishes silently.
    /// </summary>
    private void Raise(AdEvent kind, string unitId)
    {
        switch (kind)
        {
            case AdEvent.Initialised:
                Initialised?.Invoke();
                break;
            case AdEvent.InterstitialLoaded:
                InterstitialLoaded?.Invoke(unitId);
                break;
            case AdEvent.InterstitialLoadFailed:
                InterstitialLoadFailed?.Invoke(unitId);
                break;
            case AdEvent.InterstitialDisplayed:
                InterstitialDisplayed?.Invoke(unitId);
                break;
            case AdEvent.InterstitialDisplayFailed:
                InterstitialDisplayFailed?.Invoke(unitId);
                break;
            case AdEvent.InterstitialClicked:
                InterstitialClicked?.Invoke(unitId);
                break;
            case AdEvent.InterstitialHidden:
                InterstitialHidden?.Invoke(unitId);
                break;
            case AdEvent.RewardedAdLoaded:
                RewardedAdLoaded?.Invoke(unitId);
                break;
            case AdEvent.RewardedAdLoadFailed:
                RewardedAdLoadFailed?.Invoke(unitId);
                break;
            case AdEvent.RewardedAdDisplayed:
                RewardedAdDisplayed?.Invoke(unitId);
                break;
            case AdEvent.RewardedAdDisplayFailed:
                RewardedAdDisplayFailed?.Invoke(unitId);
                break;
            case AdEvent.RewardedAdClicked:
                RewardedAdClicked?.Invoke(unitId);
                break;
            case AdEvent.RewardedAdHidden:
                RewardedAdHidden?.Invoke(unitId);
                break;
            case AdEvent.RewardedAdReceivedReward:
                RewardedAdReceivedReward?.Invoke(unitId);
                break;
            case AdEvent.BannerLoaded:
                BannerLoaded?.Invoke(unitId);
                break;
            case AdEvent.BannerLoadFailed:
                BannerLoadFailed?.Invoke(unitId);
                break;
            case AdEvent.BannerClicked:
                BannerClicked?.Invoke(unitId);
                break;
        }
    }
}
