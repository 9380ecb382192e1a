/*
 * Tests the ad manager against the real house service, mostly in a scene that holds nothing else.
 * AdsKit.ManagerOnly builds that game without spacing caps, so what is seen comes from the
 * manager's own rules. Set-up comes 3 s after the first manager and the loads take another second;
 * Loaded runs past both, and tests of the quiet start stop short of it. The manager is reached
 * through the static adsmanager.instance, which outlives a scene load and is cleared when the
 * manager is destroyed.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Scenes;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>The ad manager's own rules: one per run, a quiet start, every third Startit, the banner.</summary>
public sealed class AdManagerTests
{
    /// <summary>
    /// The third call resets click to 0 and offers the advert. Five calls therefore give one
    /// advert, at the third, and leave click at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 1, 2)]
    [InlineData(6, 2, 0)]
    public void EveryThirdStartitOffersAnInterstitial(int calls, int shown, int click)
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        var shows = 0;
        for (var i = 0; i < calls; i++)
        {
            h.Manager().Startit();
            if (h.Ads().Showing != null)
            {
                shows++;
                h.CloseInterstitial();
                // Closing sets off the next load; without this wait the sixth call would find
                // nothing ready and the count of adverts would be short.
                h.Host.Advance(HouseAdService.LoadSeconds + 0.1);
            }
        }
        Assert.Equal(shown, shows);
        Assert.Equal(click, h.Manager().click);
    }

    /// <summary>
    /// The count goes back to 0 at the third call whether or not an advert came up. So after
    /// loading, two more calls show nothing and the third one does.
    /// </summary>
    [Fact]
    public void AThirdStartitWithNothingReadyLosesItsChance()
    {
        using var h = AdsKit.ManagerOnly();
        h.Host.Frame();
        for (var i = 0; i < 3; i++)
        {
            h.Manager().Startit();
        }
        h.Loaded();
        h.Manager().Startit();
        h.Manager().Startit();
        Assert.Null(h.Ads().Showing);
        h.Manager().Startit();
        Assert.IsType<InterstitialView>(h.Ads().Showing);
    }

    /// <summary>
    /// The first three rows fall before set-up at 3 s. At 3.5 s the loads have begun but need until
    /// about 4 s, so there is still nothing to show.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    [InlineData(2.9)]
    [InlineData(3.5)]
    public void InTheFirstSecondsOfARunNothingIsReadyToShow(double at)
    {
        using var h = AdsKit.ManagerOnly();
        h.Host.Advance(at);
        h.Manager().ShowInterstitial();
        h.Manager().ShowReward();
        h.Host.Frame();
        Assert.Null(h.Ads().Showing);
        Assert.DoesNotContain(h.Times("ads: loading"), t => t < adsmanager.SetUpDelay - 1e-6);
    }

    [Fact]
    public void TheFirstLoadsComeThreeSecondsAfterTheFirstManagerAndCanThenBeShown()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        // Set-up happens on a frame, so a load may be logged slightly after the 3 s mark; the
        // small margin below only absorbs rounding.
        Assert.All(h.Times("ads: loading"), t => Assert.InRange(t, adsmanager.SetUpDelay - 1e-6, adsmanager.SetUpDelay + 0.05));
        // One load each for the interstitial, the rewarded video and the banner.
        Assert.Equal(3, h.Times("ads: loading").Count);
        h.Manager().ShowInterstitial();
        Assert.IsType<InterstitialView>(h.Ads().Showing);
    }

    [Fact]
    public void TheFirstLoadsInThePlayersLogAllocateNothing()
    {
        // A run of its own plays it first, so that what is measured is the loads alone.
        FirstLoads();
        Assert.Equal(0, FirstLoads());
    }

    [Fact]
    public void ASecondManagerStartsTheServiceAgainThenGoesWithoutSettingAnythingUp()
    {
        using var h = AdsKit.ManagerOnly();
        h.Host.Frame();
        var first = h.Manager();
        var second = AdsManagerTemplate.Create(h.World);
        h.Host.Frame();

        Assert.Same(first, adsmanager.instance);
        // The second manager gives up its component but leaves its game object in the world, so
        // whatever else sits on that object stays.
        Assert.Null(second.GetComponent<adsmanager>());
        Assert.False(second.IsDestroyed);
        // Both managers start the service, hence two lines, while the single load lines below show
        // that set-up ran once.
        Assert.Equal(2, h.Times("ads: house adverts started (key 'bingo75-house-ads', user 'USER_ID')").Count);
        h.Loaded();
        Assert.Single(h.Times(AdsKit.LoadLine(AdFormats.Interstitial)));
        Assert.Single(h.Times(AdsKit.LoadLine(AdFormats.Rewarded)));
        Assert.Single(h.Times("loading banner"));
    }

    [Fact]
    public void TheManagerOutlivesSceneLoadsAndItsHandlersGoWhenItGoes()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        var first = h.Manager();
        // Loading this scene runs its template again and makes another manager, which must give
        // way to the first.
        h.World.Scenes.Load(AdsKit.ManagerScene);
        h.Host.Frame();
        Assert.Same(first, adsmanager.instance);

        // The load that follows the close is still under way when the manager is destroyed. It
        // fails a second later, and a handler left registered would raise retryAttempt and log a
        // retry.
        h.Ads().FailingLoads = AdFormats.Interstitial;
        h.ShowAndClose(AdFormats.Interstitial);
        h.World.Destroy(first);
        h.Host.Advance(HouseAdService.LoadSeconds + 5);
        Assert.Null(adsmanager.instance);
        Assert.Equal(0, first.retryAttempt);
        Assert.Empty(h.Times("retry"));

        // A manager made later registers and sets up anew (both its loads fail and it hears of both),
        // and can show the video the service still holds.
        h.Ads().FailingLoads = AdFormats.All;
        AdsManagerTemplate.Create(h.World);
        h.Loaded();
        Assert.NotSame(first, h.Manager());
        // Interstitial and video failures share one counter, so one failure of each makes 2.
        Assert.Equal(2, h.Manager().retryAttempt);
        h.Manager().ShowReward();
        Assert.IsType<RewardedVideoView>(h.Ads().Showing);
    }

    [Fact]
    public void TheBannerIsAStripAtTheBottomCentreInTheManagersColourOnceSetUp()
    {
        using var h = AdsKit.ManagerOnly();
        h.Host.Frame();
        // Before set-up the request is dropped and not remembered, which is why showBanner is
        // called again after loading.
        h.Manager().showBanner();
        Assert.False(h.Ads().BannerShown);

        h.Loaded();
        h.Manager().showBanner();
        h.Host.Frame();
        var strip = h.Host.Find(HouseAdScreenBuilder.BannerName);
        var rect = strip.WorldRect;
        // The screen is 1280 wide and 720 high with y growing downwards, so the middle is 640 and
        // the lower edge 720.
        Assert.Equal(640f, rect.Center.X, 0.5f);
        Assert.Equal(720f, rect.Bottom, 0.5f);
        Assert.Equal(AdsManagerTemplate.BannerColour, strip.GetComponent<Image>()!.Color);
        Assert.Equal(h.Manager().bg, strip.GetComponent<Image>()!.Color);
        Assert.True(strip.FindChild("Advert")!.ActiveSelf);

        h.Manager().HideBanner();
        Assert.False(h.Ads().BannerShown);
        Assert.Null(h.World.Find(HouseAdScreenBuilder.BannerName));
    }

    [Fact]
    public void WithNoAdvertsWantedNothingIsEverShown()
    {
        using var h = AdsKit.ManagerOnly(options: new HouseAdOptions { NoAds = true });
        h.Loaded();
        h.Manager().ShowInterstitial();
        h.Manager().ShowReward();
        h.Manager().showBanner();
        for (var i = 0; i < 3; i++)
        {
            h.Manager().Startit();
        }
        h.Host.Advance(30);
        Assert.Null(h.Ads().Showing);
        Assert.False(h.Ads().BannerShown);
        // With adverts turned off, missing ones must not count as failed loads, or the manager
        // would keep retrying.
        Assert.Empty(h.Times("retry"));
    }

    [Fact]
    public void AnAdvertUpWhenTheSceneChangesStaysOverTheNextSceneUntilClosed()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        h.Manager().ShowInterstitial();
        h.World.Scenes.Load(SceneNumbers.Game);
        h.Host.Frame();

        var roots = h.World.Roots;
        // The last root is the platform layer, which keeps the advert above the objects of the
        // newly loaded scene.
        Assert.Equal(Bingo75.Game.Platform.PlatformLayer.Name, roots[^1].Name);
        Assert.IsType<InterstitialView>(h.Ads().Showing);
        h.CloseInterstitial();
        Assert.Null(h.Ads().Showing);
        Assert.Equal(SceneNumbers.Game, h.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void OnlyTheAdvertOnScreenHoldsItsPicturesSoTheOthersAreNotKeptFromSceneToScene()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        var pictures = Images(h.World.Find(Bingo75.Game.Platform.PlatformLayer.Name)!)
            .Where(image => image.gameObject.Name is "Feature" || image.gameObject.Parent?.Name == "Thumbnail").ToList();
        // The count guards the checks below: Assert.All passes on an empty list, so a renamed node
        // would otherwise go unnoticed.
        Assert.Equal(2 * (HouseFeatures.All.Length + 3), pictures.Count);
        Assert.All(pictures, image => Assert.Null(image.Sprite));
        // Nor are they asked for, which would have them read with every scene.
        var asked = new List<Engine.Resources.Sprite>();
        h.World.Assets.TakeRequested(asked);
        Assert.DoesNotContain(asked, sprite => sprite.Path.StartsWith("ads/", StringComparison.Ordinal));

        h.Manager().ShowInterstitial();
        var held = pictures.Where(image => image.Sprite != null).Select(image => image.Sprite!.Path).ToList();
        // An open interstitial holds a single picture, the first feature's; the rest stay empty
        // until needed.
        Assert.Equal([HouseFeatures.All[0].Sprite], held);
        h.CloseInterstitial();
        Assert.All(pictures, image => Assert.Null(image.Sprite));
    }

    /// <summary>
    /// Walks the tree from the node down, giving a node's own images before those of its children.
    /// </summary>
    private static IEnumerable<Image> Images(Engine.Core.GameObject node) =>
        node.Components.OfType<Image>().Concat(node.Children.SelectMany(Images));

    [Fact]
    public void AScenePanelThatOpensWhileAnAdvertIsUpDoesNotTakeItsClicks()
    {
        using var h = AdsKit.ManagerOnly();
        h.Loaded();
        var panel = h.World.CreateObject("ScenePanel");
        panel.Stretch = true;
        panel.AddComponent<Image>();
        var escaped = 0;
        Overlay.Add(panel, modal: true, OverlayEscape.Call, () => escaped++);
        // The panel is registered first and then hidden, so that turning it on below opens it
        // after the advert, when it could wrongly take the top place.
        panel.SetActive(false);

        h.Manager().ShowInterstitial();
        h.Host.Frame();
        panel.SetActive(true);
        h.Host.Frame();
        Assert.Same(h.Ads().Showing, h.World.Overlays.Top!.gameObject.GetComponent<InterstitialView>());

        h.CloseInterstitial();
        Assert.Null(h.Ads().Showing);
        // Neither the advert's opening nor its closing click may reach the panel. Once the advert
        // is gone the panel is on top, and Escape calls its handler.
        Assert.Equal(0, escaped);
        h.Host.Press(Engine.Input.Key.Escape);
        Assert.Equal(1, escaped);
    }

    /// <summary>The bytes of the second around the manager's set-up, in which it makes its first loads, with a log that keeps no debug lines as the game's does.</summary>
    private static long FirstLoads()
    {
        // Built directly because ManagerOnly takes no log, and kept debug lines would themselves
        // allocate.
        using var h = new GameHarness(AdsKit.ManagerScene, log: new Log(keepDebug: false), ads: HouseAdOptions.Uncapped,
            addScenes: world => world.Scenes.Register(AdsKit.ManagerScene, w => AdsManagerTemplate.Create(w)));
        h.Host.Advance(adsmanager.SetUpDelay - 0.5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The measured stretch runs from 2.5 s to 3.4 s, so it holds the set-up at 3 s but ends
        // before the loads finish at about 4 s.
        h.Host.Advance(0.9);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The loads were made: an interstitial is ready a second later.
        h.Host.Advance(HouseAdService.LoadSeconds);
        h.Manager().ShowInterstitial();
        Assert.IsType<InterstitialView>(h.Ads().Showing);
        return allocated;
    }
}
