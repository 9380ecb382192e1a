/*
 * Plays the start-up scene headless, from its ten-second wait to the menu a second later, for
 * first and later starts. The review mark in the store tells the two apart: without it the prompt
 * is tried, with it coins are added and an interstitial is asked for. StartUp prepares the store
 * and hands back the harness with a list that fills as scenes load. Load times are in game time,
 * which stops under an advert, so tests with one must close it before the menu can come.
 */
using Bingo75.Engine.Headless;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Loading;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Services;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>The start-up screen: ten seconds, then the review prompt or the start-up coins and an interstitial, and the menu at eleven.</summary>
public sealed class StartUpTests
{
    private const double Frame = HeadlessHost.FrameTime;

    /// <summary>The start-up scene on a store as given, with the time each later scene came up.</summary>
    private static (GameHarness Game, List<(int Scene, double At)> Loads) StartUp(bool reviewed, int? coins, AdFormats failing = AdFormats.None)
    {
        var game = new GameHarness(SceneNumbers.StartUp, prepare: store =>
        {
            if (reviewed)
            {
                store.WriteInt(SaveKeys.Review, 1);
            }
            // A null amount leaves the key out altogether, while 0 writes it; the tests tell a
            // missing balance from an empty one.
            if (coins is int stored)
            {
                store.WriteInt(SaveKeys.Coin, stored);
            }
        }, addScenes: world => world.Ads().FailingLoads = failing);
        // Recording starts before any time is advanced, so no later load is missed. The caller
        // owns the harness and must dispose it.
        return (game, game.SceneLoads());
    }

    /// <summary>
    /// hadCoins says whether the coin key exists beforehand, later whether the start counts as a
    /// later one. Two rows differ only in the mark: (false, null) must leave the coin key absent,
    /// while (true, null) must create it with 0 + 90 = 90.
    /// </summary>
    [Theory]
    [InlineData(false, null, false, false)]
    [InlineData(false, 200, true, false)]
    [InlineData(true, 200, true, true)]
    [InlineData(true, null, true, true)]
    [InlineData(true, 0, true, true)]
    public void AfterTenSecondsAFirstStartStoresTheReviewMarkAndALaterOneAdds90CoinsAndAnInterstitial(
        bool reviewed, int? coins, bool hadCoins, bool later)
    {
        var (game, loads) = StartUp(reviewed, coins);
        using var _ = game;
        // Just before the wait ends the store must be as it was prepared: no mark and no coins
        // written early.
        game.Host.Advance(Loading.Wait - 0.1);
        Assert.Equal(reviewed, game.Store.HasKey(SaveKeys.Review));
        Assert.Equal(coins ?? 0, game.Store.ReadInt(SaveKeys.Coin));

        game.Host.Advance(0.2);
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Review));
        // With the mark and 200 stored the sum is 200 + 90 = 290; a first start keeps what it had,
        // or 0 for a missing key.
        Assert.Equal(later ? (coins ?? 0) + Loading.StartCoins : coins ?? 0, game.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal(later || hadCoins, game.Store.HasKey(SaveKeys.Coin));
        // An interstitial has been ready since the fifth second; only a later start asks for it.
        Assert.Equal(later, game.Ads().Showing is InterstitialView);
        Assert.Equal(!later, game.Log.Contains("reviw shown"));
        Assert.Empty(loads);

        // Takes host time past the eleventh second. On a first start the menu must be there; on a
        // later one the advert has held game time back.
        game.Host.Advance(Loading.MenuDelay + 0.1);
        if (later)
        {
            // The interstitial holds the start-up screen: its last second goes on once the advert is closed.
            Assert.Empty(loads);
            game.CloseInterstitial();
            Assert.Empty(loads);
            // Game time stopped when the advert came up, about at the end of the wait, so nearly
            // the whole menu delay still has to run.
            game.Host.Advance(Loading.MenuDelay + 0.1);
        }
        var (scene, at) = Assert.Single(loads);
        Assert.Equal(SceneNumbers.Menu, scene);
        // At eleven seconds of the game's own time, which stands still under an advert.
        Assert.InRange(at, Loading.Wait + Loading.MenuDelay, Loading.Wait + Loading.MenuDelay + (2 * Frame));
        Assert.Null(game.Ads().Showing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenuComesAtElevenSecondsWhateverTheAdvertsDo(bool reviewed)
    {
        // Every ad load fails, so neither kind of start is held and host time and game time stay
        // together.
        var (game, loads) = StartUp(reviewed, 200, failing: AdFormats.All);
        using var _ = game;
        game.Host.Advance(Loading.Wait + Loading.MenuDelay + 0.1);

        var (scene, at) = Assert.Single(loads);
        Assert.Equal(SceneNumbers.Menu, scene);
        Assert.InRange(at, Loading.Wait + Loading.MenuDelay, Loading.Wait + Loading.MenuDelay + (2 * Frame));
        Assert.Null(game.Ads().Showing);
    }

    [Fact]
    public void NothingSkipsTheWait()
    {
        var (game, loads) = StartUp(true, 200);
        using var _ = game;
        // Clicks run down the diagonal from (0, 0) to (1248, 702), with Escape and Space after
        // each, so no spot or key on the way may cut the wait short.
        for (var i = 0; i < 40; i++)
        {
            game.Host.ClickAt(new System.Numerics.Vector2(32f * i, 18f * i));
            game.Host.Press(Engine.Input.Key.Escape);
            game.Host.Press(Engine.Input.Key.Space);
        }
        // The clicks and presses used up some time, so only the rest is advanced, up to 0.2 s
        // before the wait ends. The unchanged 200 coins show that its end wasn't reached early.
        game.Host.Advance(Loading.Wait - 0.2 - game.Host.Time);
        Assert.Equal(200, game.Store.ReadInt(SaveKeys.Coin));
        Assert.Empty(loads);
    }

    [Fact]
    public void TheBarFillsOverTheWholeWait()
    {
        // No advert: one would hold the bar while it is up.
        var (game, _) = StartUp(true, 200, failing: AdFormats.All);
        using var __ = game;
        var bar = game.Host.Find(LoadingScreenBuilder.BarName);
        var track = game.Host.Find("Track").WorldRect;
        // The share of the track that the bar's right edge has reached: with a track from 100 that
        // is 400 wide, an edge at 300 gives 0.5.
        double Shown() => (bar.WorldRect.Right - track.X) / track.Width;

        Assert.InRange(Shown(), -0.01, 0.01);
        game.Host.Advance((Loading.Wait + Loading.MenuDelay) / 2);
        Assert.InRange(Shown(), 0.48, 0.52);
        // Stops 0.05 s short of the menu, while the bar still exists; 10.95 of 11 seconds is about
        // 0.995.
        game.Host.Advance(((Loading.Wait + Loading.MenuDelay) / 2) - 0.05);
        Assert.InRange(Shown(), 0.98, 1.0);
        Assert.StartsWith("Tip: ", game.Host.Find(LoadingScreenBuilder.TipName).GetComponent<Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void TheStartUpInterstitialHoldsTheScreenAndTheMenuAndItsWheelComeAfterIt()
    {
        using var game = new GameHarness(SceneNumbers.StartUp, prepare: store =>
        {
            FirstRunValues.WriteIfNew(store);
            store.WriteInt(SaveKeys.Review, 1);
            store.WriteInt(SaveKeys.Gift, 1);
        });
        var loads = game.SceneLoads();
        game.Host.Advance(Loading.Wait + 0.1);
        Assert.Equal(AdFormats.Interstitial, game.Ads().Showing?.Format);
        // Enough host time for both the menu and its wheel to have come if the screen beneath had
        // gone on.
        game.Host.Advance(Loading.MenuDelay + MenuManager.WheelDelay + 5);
        Assert.Empty(loads);

        // The advert takes the key and the clicks; the screen under it waits.
        game.Host.ClickAt(new System.Numerics.Vector2(640f, 360f));
        Assert.NotNull(game.Ads().Showing);
        // Escape works now because the advert's countdown ran out during the long advance above.
        game.Host.Press(Engine.Input.Key.Escape);
        Assert.Null(game.Ads().Showing);
        game.Host.Advance(Loading.MenuDelay + 0.1);
        Assert.Equal([SceneNumbers.Menu], loads.Select(load => load.Scene));
        Assert.False(game.Shows(WheelPanelBuilder.Name));
        // The wheel's delay counts from the menu's arrival, not from the start of the program, so
        // the time spent under the advert doesn't bring it forward.
        game.Host.Advance(MenuManager.WheelDelay);
        Assert.True(game.Shows(WheelPanelBuilder.Name));
    }

    [Fact]
    public void NoWordOfTheStartUpScreenShowsThroughItsInterstitial()
    {
        var (game, _) = StartUp(true, 200);
        using var __ = game;
        game.Host.Advance(Loading.Wait + 0.1);
        Assert.Equal(AdFormats.Interstitial, game.Ads().Showing?.Format);

        var drawn = ScreenLayout.Of(game.World);
        var shade = drawn.Single(d => d.Node.Name == HouseAdScreenBuilder.InterstitialName);
        // Keeps the labels that are drawn before the shade and overlap it; words elsewhere or
        // above it don't matter here.
        var beneath = drawn.Where(d => d.Order < shade.Order && d.Widget is Engine.UI.Label && d.Rect.Intersect(shade.Rect).Width > 0f).ToList();
        // Makes sure the list isn't empty, since a check over no labels would pass. As an example
        // of the limit, a label with alpha 1 under a shade of 0.98 keeps 0.02, which is below
        // 0.03.
        Assert.Contains(beneath, d => d.Node.Name == LoadingScreenBuilder.TipName);
        // What a word beneath keeps of its light through the shade.
        Assert.All(beneath, d => Assert.True(d.Widget.Color.A * (1f - shade.Widget.Color.A) < 0.03f, $"{d} shows through"));
    }

    [Fact]
    public void EscClosesAnInterstitialOnceItsCountdownIsOver()
    {
        var (game, _) = StartUp(true, 200);
        using var __ = game;
        game.Host.Advance(Loading.Wait + 0.1);
        // The advert has only just come up, so this press must be ignored.
        game.Host.Press(Engine.Input.Key.Escape);
        Assert.NotNull(game.Ads().Showing);
        // The advert has already been up for a moment, so a full countdown more takes it past the
        // end.
        game.Host.Advance(InterstitialView.CountdownSeconds);
        game.Host.Press(Engine.Input.Key.Escape);
        Assert.Null(game.Ads().Showing);
    }

    [Fact]
    public void WithNoAdManagerALaterStartStillAddsItsCoinsAndComesToTheMenuAtElevenSeconds()
    {
        var (game, loads) = StartUp(true, 200);
        using var _ = game;
        // The manager goes before the first advance; the coins and the menu must not depend on it,
        // only the interstitial does.
        game.World.DestroyImmediate(game.World.Find(AdsManagerTemplate.Name)!);
        game.Host.Advance(Loading.Wait + 0.1);
        Assert.Equal(200 + Loading.StartCoins, game.Store.ReadInt(SaveKeys.Coin));

        game.Host.Advance(Loading.MenuDelay);
        var (scene, at) = Assert.Single(loads);
        Assert.Equal(SceneNumbers.Menu, scene);
        Assert.InRange(at, Loading.Wait + Loading.MenuDelay, Loading.Wait + Loading.MenuDelay + (2 * Frame));
        Assert.Null(game.Ads().Showing);
    }
}
