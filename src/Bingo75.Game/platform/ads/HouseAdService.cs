using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;

namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// The game's own advert service: it runs offline and tracks nobody, so its adverts are house adverts
/// about the game's own features, drawn on the platform layer. A load completes a moment later; how
/// often a loaded interstitial or video is ready is capped as a network caps it (<see cref="HouseAdOptions"/>).
/// Events wait in a queue until the screen's next frame step hands them out.
/// </summary>
public sealed partial class HouseAdService : IAdService
{
    /// <summary>Game time a load takes.</summary>
    public const float LoadSeconds = 1f;

    private const int UnitsOfAFormat = 2;

    private readonly World world;
    private readonly Func<World, GameObject, HouseAdScreen> makeScreen;
    // Sized for the game's unit of each format, so that the first loads, in the middle of play, add no room.
    private readonly Dictionary<string, AdSlot> interstitials = new(UnitsOfAFormat, StringComparer.Ordinal);
    private readonly Dictionary<string, AdSlot> videos = new(UnitsOfAFormat, StringComparer.Ordinal);
    private readonly Dictionary<string, BannerSlot> banners = new(UnitsOfAFormat, StringComparer.Ordinal);
    // The slots are made with the service, the unit ids being known only at the first loads, in play.
    private readonly Stack<AdSlot> spareInterstitials = Spares(UnitsOfAFormat, () => new AdSlot(AdFormats.Interstitial));
    private readonly Stack<AdSlot> spareVideos = Spares(UnitsOfAFormat, () => new AdSlot(AdFormats.Rewarded));
    private readonly Stack<BannerSlot> spareBanners = Spares(UnitsOfAFormat, () => new BannerSlot());
    private readonly Queue<(AdEvent Kind, string UnitId)> queued = new();
    private readonly AdCadence cadence;
    private HouseAdScreen? screen;
    private string sdkKey = "";
    private string userId = "";

    /// <param name="makeScreen">Builds the adverts' screen on the platform layer the first time one is needed.</param>
    public HouseAdService(World world, HouseAdOptions options, Func<World, GameObject, HouseAdScreen> makeScreen)
    {
        this.world = world;
        this.makeScreen = makeScreen;
        NoAds = options.NoAds;
        FailingLoads = options.FailLoads ? AdFormats.All : AdFormats.None;
        cadence = new AdCadence(world, options);
    }

    /// <summary>The formats whose loads fail, as when the network is down.</summary>
    public AdFormats FailingLoads { get; set; }

    /// <summary>The player wants no adverts: none is ever ready and the banner stays hidden.</summary>
    public bool NoAds { get; }

    /// <summary>The full-window advert on screen, or null.</summary>
    public HouseAdView? Showing => screen is { IsAlive: true } ? screen.Showing : null;

    /// <summary>The banner's strip is on screen.</summary>
    public bool BannerShown => screen is { IsAlive: true } && screen.Banner.gameObject.ActiveSelf;

    public void SetSdkKey(string key) => sdkKey = key;

    public void SetUserId(string id) => userId = id;

    public void Initialise()
    {
        world.Log.Debug($"ads: house adverts started (key '{sdkKey}', user '{userId}'){(NoAds ? ", none will be shown" : "")}");
        // The screen's frame step is what hands out events, the one just queued among them.
        Screen();
        queued.Enqueue((AdEvent.Initialised, ""));
    }

    public void LoadInterstitial(string unitId) => Load(SlotOf(interstitials, spareInterstitials, unitId, AdFormats.Interstitial));

    public bool IsInterstitialReady(string unitId)
    {
        if (!IsReady(interstitials, unitId))
        {
            return false;
        }
        var heldBack = cadence.HoldsBackInterstitial();
        if (heldBack != null)
        {
            world.Log.Debug($"ads: interstitial '{unitId}' held back: {heldBack}");
        }
        return heldBack == null;
    }

    public void ShowInterstitial(string unitId) =>
        Show(interstitials, unitId, IsInterstitialReady(unitId), AdEvent.InterstitialDisplayed, AdEvent.InterstitialDisplayFailed);

    public void LoadRewardedAd(string unitId) => Load(SlotOf(videos, spareVideos, unitId, AdFormats.Rewarded));

    public bool IsRewardedAdReady(string unitId) => IsReady(videos, unitId) && cadence.VideoWait() <= 0;

    public double RewardedAdWait(string unitId) => NoAds ? 0 : cadence.VideoWait();

    public void ShowRewardedAd(string unitId) =>
        Show(videos, unitId, IsRewardedAdReady(unitId), AdEvent.RewardedAdDisplayed, AdEvent.RewardedAdDisplayFailed);

    public void CreateBanner(string unitId, BannerPosition position)
    {
        if (!banners.ContainsKey(unitId))
        {
            var banner = spareBanners.TryPop(out var spare) ? spare : new BannerSlot();
            banner.For(unitId);
            banners.Add(unitId, banner);
            Load(banner);
        }
    }

    public void SetBannerBackgroundColour(string unitId, Color colour)
    {
        if (banners.TryGetValue(unitId, out var banner))
        {
            banner.Colour = colour;
        }
    }

    public void ShowBanner(string unitId)
    {
        world.Log.Debug($"ads: show banner '{unitId}'");
        if (NoAds)
        {
            return;
        }
        if (!banners.TryGetValue(unitId, out var banner))
        {
            world.Log.Debug($"ads: banner '{unitId}' is not made yet; nothing to show");
            return;
        }
        Screen()?.Banner.Open(banner);
    }

    public void HideBanner(string unitId)
    {
        var shown = screen is { IsAlive: true } ? screen.Banner : null;
        if (shown != null && shown.UnitId == unitId)
        {
            shown.Close();
        }
    }

    /// <summary>Completes the loads that are due and hands out the queued events; the screen calls it every frame.</summary>
    internal void Step()
    {
        var now = world.HostTime.Time;
        CompleteDue(interstitials, now);
        CompleteDue(videos, now);
        CompleteDue(banners, now);
        // Handlers may queue more (a reload after a close); those wait for the next frame.
        for (var count = queued.Count; count > 0; count--)
        {
            var (kind, unitId) = queued.Dequeue();
            Raise(kind, unitId);
        }
    }

    /// <summary>The player closed a full-window advert: the game beneath goes on.</summary>
    internal void Closed(AdFormats format, string unitId)
    {
        world.Release(this);
        cadence.Closed();
        queued.Enqueue((format == AdFormats.Rewarded ? AdEvent.RewardedAdHidden : AdEvent.InterstitialHidden, unitId));
    }

    /// <summary>A rewarded video ran to its end.</summary>
    internal void Rewarded(string unitId) => queued.Enqueue((AdEvent.RewardedAdReceivedReward, unitId));

    internal void Clicked(AdFormats format, string unitId) => queued.Enqueue((format switch
    {
        AdFormats.Rewarded => AdEvent.RewardedAdClicked,
        AdFormats.Banner => AdEvent.BannerClicked,
        _ => AdEvent.InterstitialClicked,
    }, unitId));

    private static Stack<TSlot> Spares<TSlot>(int count, Func<TSlot> make)
    {
        var spares = new Stack<TSlot>(count);
        while (spares.Count < count)
        {
            spares.Push(make());
        }
        return spares;
    }

    private static AdSlot SlotOf(Dictionary<string, AdSlot> slots, Stack<AdSlot> spares, string unitId, AdFormats format)
    {
        if (!slots.TryGetValue(unitId, out var slot))
        {
            slot = (spares.TryPop(out var spare) ? spare : new AdSlot(format)).For(unitId);
            slots.Add(unitId, slot);
        }
        return slot;
    }

    private void Load(AdSlot slot)
    {
        // A load already on its way answers this request too.
        if (slot.IsLoading)
        {
            return;
        }
        Screen();
        slot.LoadDueAt = world.HostTime.Time + LoadSeconds;
        world.Log.Debug($"ads: loading {NameOf(slot.Format)} '{slot.UnitId}'");
    }

    private bool IsReady(Dictionary<string, AdSlot> slots, string unitId) =>
        !NoAds && Showing == null && slots.TryGetValue(unitId, out var slot) && slot.Ready;

    private void Show(Dictionary<string, AdSlot> slots, string unitId, bool ready, AdEvent displayed, AdEvent failed)
    {
        var shown = Screen();
        if (shown == null || !ready)
        {
            queued.Enqueue((failed, unitId));
            return;
        }
        var slot = slots[unitId];
        slot.Ready = false;
        cadence.Shown(slot.Format);
        // A full-window advert takes the game as a phone takes an app to the background: the scene
        // beneath stands still from this moment until the advert closes.
        world.Hold(this);
        shown.Open(slot);
        queued.Enqueue((displayed, unitId));
    }

    private void CompleteDue<TSlot>(Dictionary<string, TSlot> slots, double now)
        where TSlot : AdSlot
    {
        foreach (var slot in slots.Values)
        {
            if (!slot.IsLoading || now + 1e-7 < slot.LoadDueAt)
            {
                continue;
            }
            slot.LoadDueAt = double.NaN;
            var fails = (FailingLoads & slot.Format) != 0;
            if (fails)
            {
                world.Log.Info($"ads: {NameOf(slot.Format)} '{slot.UnitId}' failed to load");
            }
            else
            {
                slot.Ready = true;
            }
            queued.Enqueue((EventOf(slot.Format, fails), slot.UnitId));
        }
    }

    private static AdEvent EventOf(AdFormats format, bool failed) => format switch
    {
        AdFormats.Interstitial => failed ? AdEvent.InterstitialLoadFailed : AdEvent.InterstitialLoaded,
        AdFormats.Rewarded => failed ? AdEvent.RewardedAdLoadFailed : AdEvent.RewardedAdLoaded,
        _ => failed ? AdEvent.BannerLoadFailed : AdEvent.BannerLoaded,
    };

    private static string NameOf(AdFormats format) => format switch
    {
        AdFormats.Interstitial => "interstitial",
        AdFormats.Rewarded => "rewarded video",
        _ => "banner",
    };

    /// <summary>The adverts' screen, made on first need; null once the world is being torn down.</summary>
    private HouseAdScreen? Screen()
    {
        if (screen == null)
        {
            screen = makeScreen(world, PlatformLayer.Of(world));
            screen.Connect(this);
        }
        return screen.IsAlive ? screen : null;
    }
}
