using Bingo75.Engine.Core;

namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// The house adverts' screen on the platform layer: the banner's strip and the two full-window adverts.
/// Its frame step is the service's clock: loads complete and events go out from here.
/// </summary>
public sealed class HouseAdScreen : Behaviour
{
    internal HouseAdService? service;
    public BannerStrip Banner = null!;
    public InterstitialView Interstitial = null!;
    public RewardedVideoView Video = null!;

    /// <summary>What the adverts present, taken in turn, so one run of the loop shows each of them.</summary>
    public HouseFeature[] features = [];

    private int nextFeature;

    /// <summary>The full-window advert on screen, or null.</summary>
    public HouseAdView? Showing =>
        Interstitial.gameObject.ActiveSelf ? Interstitial : Video.gameObject.ActiveSelf ? Video : null;

    internal void Connect(HouseAdService to)
    {
        service = to;
        Banner.service = to;
        Interstitial.service = to;
        Video.service = to;
    }

    internal void Open(AdSlot slot)
    {
        HouseAdView view = slot.Format == AdFormats.Rewarded ? Video : Interstitial;
        var feature = nextFeature;
        nextFeature = (nextFeature + 1) % features.Length;
        view.Open(slot.UnitId, features[feature], feature);
    }

    protected override void Update() => service?.Step();
}
