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

    // The features are taken in turn, so one run of the loop shows each of them.
    private int nextFeature;

    /// <summary>The full-window advert on screen, or null.</summary>
    public HouseAdView? Showing =>
        Interstitial.gameObject.ActiveSelf ? Interstitial : Video.gameObject.ActiveSelf ? Video : null;

    internal static HouseAdScreen Build(World world, GameObject layer, HouseAdService service)
    {
        var screen = HouseAdScreenBuilder.Build(world, layer);
        screen.service = service;
        screen.Banner.service = service;
        screen.Interstitial.service = service;
        screen.Video.service = service;
        return screen;
    }

    internal void Open(AdSlot slot)
    {
        HouseAdView view = slot.Format == AdFormats.Rewarded ? Video : Interstitial;
        var feature = nextFeature;
        nextFeature = (nextFeature + 1) % HouseFeatures.All.Length;
        view.Open(slot.UnitId, feature);
    }

    protected override void Update() => service?.Step();
}
