using Bingo75.Engine.Headless;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>The screen before a round: four seconds, an interstitial when one is ready, then the round.</summary>
public sealed class LoadingToGameTests
{
    private const double Frame = HeadlessHost.FrameTime;

    [Theory]
    [InlineData(AdFormats.None, true)]
    [InlineData(AdFormats.All, false)]
    public void FourSecondsThenAnInterstitialIfOneIsReadyAndTheRound(AdFormats failing, bool interstitial)
    {
        using var game = new GameHarness(SceneNumbers.LoadingToGame, prepare: store => QuickRound.Prepare(store, 2, 0),
            addScenes: world => world.Ads().FailingLoads = failing);
        var loads = game.SceneLoads();

        game.Host.Advance(LoadingToGame.Wait - 0.05);
        Assert.Empty(loads);
        Assert.Null(game.Ads().Showing);
        game.Host.Advance(0.1);

        var (scene, at) = Assert.Single(loads);
        Assert.Equal(SceneNumbers.Game, scene);
        Assert.InRange(at, LoadingToGame.Wait, LoadingToGame.Wait + (2 * Frame));
        Assert.Equal(interstitial, game.Ads().Showing is InterstitialView);
        Assert.NotNull(GameEvent.instent);
    }

    [Fact]
    public void TheRoundHidesTheBannerTheMenuShowedAndTheRunKeepsItsOneManager()
    {
        using var game = new GameHarness(SceneNumbers.Menu);
        game.Loaded();
        var manager = adsmanager.instance;
        manager!.showBanner();
        game.World.Scenes.Load(SceneNumbers.LoadingToGame);
        game.Host.Frame();
        Assert.True(game.Ads().BannerShown);

        game.Host.Advance(LoadingToGame.Wait + 0.1);
        Assert.Equal(SceneNumbers.Game, game.World.Scenes.CurrentIndex);
        Assert.False(game.Ads().BannerShown);
        Assert.Same(manager, adsmanager.instance);
        Assert.Single(game.World.Roots, root => root.Name == AdsManagerTemplate.Name);
    }
}
