/*
 * Buys ticket packs and backgrounds by pressing the shop's controls, and reads the result from the
 * store, the labels, the pictures and the count of sounds played. InTheShop stores the coins
 * before the menu is built and then opens the shop; Page, Caption and Picture work the background
 * browser from there. Background n costs n × 28 coins. Owning it is stored as 1 under its own key,
 * while the applied one is kept apart under SaveKeys.MapId, so buying and applying take two
 * presses of the same action button.
 */
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The shop: ticket packs for coins, and the background browser that buys and applies the menu's backgrounds.</summary>
public sealed class ShopTests
{
    private static GameHarness InTheShop(int coins = 200) =>
        Shop(MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Coin, coins))));

    /// <summary>
    /// Hands back the harness it was given, so that opening the shop can be chained onto building
    /// the menu; the test that receives it disposes it.
    /// </summary>
    private static GameHarness Shop(GameHarness game)
    {
        game.Press(MenuButtonsBuilder.ShopName);
        return game;
    }

    private static void Page(GameHarness game, bool right, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            game.Press(right ? BackgroundBrowserBuilder.NextName : BackgroundBrowserBuilder.PreviousName);
        }
    }

    private static string Caption(GameHarness game) => game.Text(BackgroundBrowserBuilder.CaptionName);

    /// <summary>
    /// The sprite's path identifies the picture, so no pixels need comparing.
    /// </summary>
    private static string Picture(GameHarness game) => game.Browser().map!.Sprite!.Path;

    /// <summary>
    /// Both rows start from 200 coins and 10 tickets: 200 − 30 = 170 with 10 + 3 = 13, and 200 − 80
    /// = 120 with 10 + 9 = 19.
    /// </summary>
    [Theory]
    [InlineData(ShopPanelBuilder.SmallPackName, 170, 13, "+ 3")]
    [InlineData(ShopPanelBuilder.LargePackName, 120, 19, "+ 9")]
    public void APackTakesItsPriceAddsItsTicketsAndItsNoticeSaysHowMany(string pack, int coins, int tickets, string notice)
    {
        using var game = InTheShop();

        game.Press(pack);

        Assert.Equal((0, tickets, coins), game.Stored());
        Assert.Equal((coins.ToString(), tickets.ToString()), (game.Text(MenuHudBuilder.CoinsName), game.Text(MenuHudBuilder.TicketsName)));
        Assert.Equal(notice, game.Text(NoticesBuilder.TicketTextName));
        Assert.Equal(1, game.Plays("sounds/unlock"));
        // The two waits bracket the closing: the shop still shows after 2.45 s and is gone 0.1 s
        // later.
        game.Host.Advance(2.45);
        Assert.True(game.Shows(ShopPanelBuilder.Name));
        game.Host.Advance(0.1);
        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void APackBoughtWithExactlyItsPriceLeavesNoCoins()
    {
        // The boundary of the price check: a balance equal to the price has to be enough, and what
        // is left is 0, not a refusal.
        using var game = InTheShop(ShopPanelBuilder.LargePackPrice);

        game.Press(ShopPanelBuilder.LargePackName);

        Assert.Equal((0, 19, 0), game.Stored());
    }

    [Fact]
    public void TheBrowserStartsOnTheAppliedBackgroundAndTheMenuShowsIt()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store =>
        {
            // Background 4 is stored both as owned and as applied, before the menu is built from
            // the store.
            store.WriteInt(SaveKeys.Map(4), 1);
            store.WriteInt(SaveKeys.MapId, 4);
        }));
        // Checked before the shop opens, so the menu itself must have read the applied background.
        Assert.Equal(MenuPictures.Map(4), game.Host.Find(MenuSceneBuilder.BackgroundName).GetComponent<Engine.UI.Image>()!.Sprite!.Path);
        Shop(game);

        Assert.Equal(MenuPictures.Map(4), Picture(game));
        Assert.Equal(MapSelect.JustAppliedCaption, Caption(game));
        Assert.True(game.Shows(BackgroundBrowserBuilder.TickName));
        Assert.False(game.Shows(BackgroundBrowserBuilder.LockName));
    }

    [Fact]
    public void PagingShowsEachBackgroundWithItsLockAndPriceAndStopsAtBothEnds()
    {
        using var game = InTheShop();
        Assert.Equal(MapSelect.JustAppliedCaption, Caption(game));
        // With no MapId stored, the browser starts on background 0.
        Assert.Equal(MenuPictures.Map(0), Picture(game));

        Page(game, right: true);
        Assert.Equal((1, MapSelect.BuyCaption, "28"), (game.Browser().mapId, Caption(game), game.Text(BackgroundBrowserBuilder.PriceName)));
        Assert.True(game.Shows(BackgroundBrowserBuilder.LockName));
        Assert.False(game.Shows(BackgroundBrowserBuilder.TickName));
        Assert.Equal(MenuPictures.Map(1), Picture(game));
        Assert.Equal(MenuPictures.Map(1), game.Browser().mapBg!.Sprite!.Path);

        // Paging back from 1 stays on 1: background 0 shows at the start but cannot be paged back
        // to.
        Page(game, right: false);
        Assert.Equal(1, game.Browser().mapId);

        // From 1 the last background is Backgrounds − 1 presses away, so the final three presses
        // must leave the browser where it is.
        Page(game, right: true, BackgroundBrowserBuilder.Backgrounds + 2);
        Assert.Equal(BackgroundBrowserBuilder.Backgrounds, game.Browser().mapId);
        Assert.Equal((BackgroundBrowserBuilder.Backgrounds * MapSelect.PricePerNumber).ToString(), game.Text(BackgroundBrowserBuilder.PriceName));
        // One swipe as the shop opened, one for every page, also at the ends.
        Assert.Equal(1 + 1 + 1 + BackgroundBrowserBuilder.Backgrounds + 2, game.Plays("sounds/swipe"));
        // Paging changes the pictures only; what is applied is stored only by the action button.
        Assert.False(game.Store.HasKey(SaveKeys.MapId));
    }

    [Fact]
    public void BuyingWithExactlyThePriceThenApplyingThenPressingAgain()
    {
        // 56 is the exact price of background 2, 2 × 28.
        using var game = InTheShop(coins: 56);
        Page(game, right: true, 2);

        game.Press(BackgroundBrowserBuilder.ActionName);
        Assert.Equal(0, game.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal("0", game.Text(MenuHudBuilder.CoinsName));
        // The key is spelled out so that a change to how SaveKeys builds it fails here; players'
        // saves hold purchases under this name.
        Assert.Equal(1, game.Store.ReadInt("map2"));
        Assert.Equal(MapSelect.ApplyCaption, Caption(game));
        Assert.False(game.Shows(BackgroundBrowserBuilder.LockName));
        Assert.True(game.Shows(BackgroundBrowserBuilder.UnlockName));
        Assert.Equal(1, game.Plays("sounds/reward"));
        game.Host.Advance(1.05);
        Assert.False(game.Shows(BackgroundBrowserBuilder.UnlockName));

        // The second press applies what the first one bought, and costs nothing more.
        game.Press(BackgroundBrowserBuilder.ActionName);
        Assert.Equal(2, game.Store.ReadInt(SaveKeys.MapId));
        Assert.True(game.Shows(BackgroundBrowserBuilder.TickName));
        Assert.Equal(MapSelect.JustAppliedCaption, Caption(game));
        Assert.Equal(1, game.Plays("sounds/unlock"));

        // The third press finds the background already applied: the sound count stays at 1 and the
        // store does not move.
        game.Press(BackgroundBrowserBuilder.ActionName);
        Assert.Equal(1, game.Plays("sounds/unlock"));
        Assert.Equal((2, 0), (game.Store.ReadInt(SaveKeys.MapId), game.Store.ReadInt(SaveKeys.Coin)));

        // Paging away and back makes the browser work out the tick again from what is applied. The
        // caption is then AppliedCaption, where straight after applying it was JustAppliedCaption.
        Page(game, right: true);
        Assert.False(game.Shows(BackgroundBrowserBuilder.TickName));
        Page(game, right: false);
        Assert.True(game.Shows(BackgroundBrowserBuilder.TickName));
        Assert.Equal(MapSelect.AppliedCaption, Caption(game));
    }

    [Fact]
    public void TooFewCoinsForABackgroundIsIgnoredWithoutAWord()
    {
        // One coin short of the 56 that background 2 costs.
        using var game = InTheShop(coins: 55);
        Page(game, right: true, 2);

        game.Press(BackgroundBrowserBuilder.ActionName);

        Assert.Equal(55, game.Store.ReadInt(SaveKeys.Coin));
        Assert.False(game.Store.HasKey("map2"));
        Assert.Equal(MapSelect.BuyCaption, Caption(game));
        Assert.False(game.Shows(NoticesBuilder.AnnouncementName));
        Assert.Equal(0, game.Plays("sounds/wrong"));
    }

    [Fact]
    public void OnAFreshStoreTheFirstPressBuysBackground0ForNothingAndLaterPressesDoNothing()
    {
        using var game = InTheShop();

        // The price is 0 × 28 = 0, so the 200 coins stay, yet the purchase still writes the
        // ownership key. Unlike background 2, the next press here stores no MapId and leaves the
        // caption alone.
        game.Press(BackgroundBrowserBuilder.ActionName);
        Assert.Equal(1, game.Store.ReadInt("map0"));
        Assert.Equal(200, game.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal(MapSelect.ApplyCaption, Caption(game));

        game.Press(BackgroundBrowserBuilder.ActionName);
        Assert.Equal(MapSelect.ApplyCaption, Caption(game));
        Assert.False(game.Store.HasKey(SaveKeys.MapId));
    }

    [Fact]
    public void ATwoDigitBackgroundIsOwnedUnderItsPlainDecimalKey()
    {
        using var game = InTheShop(coins: 1000);
        Page(game, right: true, 12);

        game.Press(BackgroundBrowserBuilder.ActionName);

        // 12 × 28 = 336, which leaves 664 coins.
        Assert.Equal(1000 - (12 * 28), game.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal(1, game.Store.ReadInt("map12"));
        Assert.False(game.Store.HasKey("map012"));
        Assert.Equal("map12", SaveKeys.Map(12));
    }
}
