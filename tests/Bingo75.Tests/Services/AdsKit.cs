using Bingo75.Engine.Core;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Platform.Review;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>Short steps for driving the ad manager and the house adverts through the real service and screens.</summary>
internal static class AdsKit
{
    /// <summary>A scene of nothing but an ad manager made from its template.</summary>
    public const int ManagerScene = 61;

    /// <param name="options">The service's options; by default with no caps, so the manager's own rules show alone.</param>
    public static GameHarness ManagerOnly(AdFormats failing = AdFormats.None, HouseAdOptions? options = null, Action<SaveStore>? prepare = null) =>
        new(ManagerScene, prepare: prepare, ads: options ?? HouseAdOptions.Uncapped, addScenes: world =>
        {
            world.Ads().FailingLoads |= failing;
            world.Scenes.Register(ManagerScene, w => AdsManagerTemplate.Create(w));
        });

    public static HouseAdService Ads(this World world) => (HouseAdService)world.Services.Get<IAdService>();

    public static HouseAdService Ads(this GameHarness h) => h.World.Ads();

    public static HouseReviewService Review(this GameHarness h) => (HouseReviewService)h.World.Services.Get<IReviewService>();

    public static adsmanager Manager(this GameHarness h) => adsmanager.instance ?? throw new InvalidOperationException("no ad manager");

    /// <summary>Runs past the manager's set-up and its first loads.</summary>
    public static void Loaded(this GameHarness h) => h.Host.Advance(adsmanager.SetUpDelay + HouseAdService.LoadSeconds + 0.1);

    /// <summary>Waits out the interstitial's countdown and presses its close button.</summary>
    public static void CloseInterstitial(this GameHarness h)
    {
        var shown = h.Host.RunUntil(() => h.World.Find(HouseAdScreenBuilder.InterstitialCloseName) != null, InterstitialView.CountdownSeconds + 0.1);
        Assert.True(shown, "the interstitial's close button never came");
        h.Host.Click(HouseAdScreenBuilder.InterstitialCloseName);
    }

    /// <summary>Shows the format's advert (which must be ready) and closes it at once, so the manager loads the next.</summary>
    public static void ShowAndClose(this GameHarness h, AdFormats format)
    {
        if (format == AdFormats.Rewarded)
        {
            h.Manager().ShowReward();
            Assert.IsType<RewardedVideoView>(h.Ads().Showing);
            h.Host.Click(HouseAdScreenBuilder.VideoCloseName);
        }
        else
        {
            h.Manager().ShowInterstitial();
            Assert.IsType<InterstitialView>(h.Ads().Showing);
            h.CloseInterstitial();
        }
        Assert.Null(h.Ads().Showing);
    }

    /// <summary>Every scene that comes up from now on, with the game time it came up at.</summary>
    public static List<(int Scene, double At)> SceneLoads(this GameHarness h)
    {
        var loads = new List<(int Scene, double At)>();
        h.World.Scenes.Loaded += scene => loads.Add((scene, h.World.Time.Time));
        return loads;
    }

    /// <summary>Game times of the log lines holding the fragment.</summary>
    public static List<double> Times(this GameHarness h, string fragment) =>
        h.Log.Entries.Where(e => e.Message.Contains(fragment, StringComparison.Ordinal)).Select(e => e.GameTime).ToList();

    public static string LoadLine(AdFormats format) => format == AdFormats.Rewarded ? "loading rewarded video" : "loading interstitial";

    public static string FailLine(AdFormats format) => format == AdFormats.Rewarded ? "rewarded video 'house-rewarded' failed to load" : "interstitial 'house-interstitial' failed to load";
}
