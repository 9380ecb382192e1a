using BenchmarkDotNet.Attributes;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Rendering;
using Bingo75.Game;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Services;

namespace Bingo75.Benchmarks;

/// <summary>
/// Frames of the menu with the house adverts up, step and draw pass: the banner alone, the banner under
/// an interstitial (its countdown over, its close button shown), or under a rewarded video whose bar
/// runs and whose text changes each second. Each iteration of the video opens a fresh one.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[InvocationCount(1)]
public class AdvertFrameBenchmarks
{
    private const int FramesPerIteration = 60;

    private Log log = null!;
    private SaveStore store = null!;
    private World world = null!;
    private HeadlessHost host = null!;
    private HouseAdService ads = null!;

    [Params("banner", "interstitial", "video")]
    public string Advert { get; set; } = "";

    [GlobalSetup]
    public void OpenTheMenu()
    {
        log = new Log();
        store = SaveStore.InMemory(log);
        // Without the service's caps: each iteration of the video opens another at once.
        world = Bingo75Game.CreateWorld(new WorldOptions { Seed = 75, Log = log, Audio = new HeadlessAudioDevice() }, store, HouseAdOptions.Uncapped);
        host = new HeadlessHost(world) { Renderer = new NullRenderer() };
        world.Scenes.LoadNow(SceneNumbers.Menu);
        ads = (HouseAdService)world.Services.Get<IAdService>();
        host.Advance(adsmanager.SetUpDelay + HouseAdService.LoadSeconds + 0.5);
        adsmanager.instance!.showBanner();
        if (Advert == "interstitial")
        {
            adsmanager.instance.ShowInterstitial();
            host.Advance(InterstitialView.CountdownSeconds + 0.5);
        }
        if (!ads.BannerShown || (Advert == "interstitial" && ads.Showing is not InterstitialView))
        {
            throw new InvalidOperationException($"the {Advert} is not up");
        }
        host.Advance(2);
    }

    [IterationSetup]
    public void OpenAVideo()
    {
        if (Advert != "video")
        {
            return;
        }
        ads.Showing?.Close();
        if (!host.RunUntil(() => ads.IsRewardedAdReady(adsmanager.instance!.rewardAdUnitId), 3))
        {
            throw new InvalidOperationException("no video loaded");
        }
        adsmanager.instance!.ShowReward();
        host.Frame();
    }

    [GlobalCleanup]
    public void Close()
    {
        host.Dispose();
        store.Dispose();
    }

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    public void Frame()
    {
        for (var i = 0; i < FramesPerIteration; i++)
        {
            host.Frame();
        }
    }
}
