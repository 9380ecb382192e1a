/*
 * Opens and closes the menu's panels through clicks, direct calls on the live MenuManager and the
 * Escape key, then compares what is on screen with the list from MenuKit.OpenPanels. That list
 * follows the order of MenuKit.Panels, not the order of opening, and knows only the names in that
 * array. Timed behaviour is checked by advancing the harness clock to just before and just after
 * the moment in question. Each test builds its own game, which is disposed when the method ends.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;

namespace Bingo75.Tests.Menu;

/// <summary>One panel at a time over the shade, the announcements, and the answers to too few tickets or coins.</summary>
public sealed class MenuPanelTests
{
    /// <summary>
    /// Runs once for each row of ButtonsAndPanels, so a new button is covered by adding its row
    /// there. The close button is found as the panel's name plus CloseSuffix, which a new panel has
    /// to keep to.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuKit.ButtonsAndPanels), MemberType = typeof(MenuKit))]
    public void EachButtonOpensItsPanelAloneOverTheShadeAndItsCloseButtonClosesIt(string button, string panel)
    {
        using var game = MenuKit.Menu();
        Assert.Empty(game.OpenPanels());

        game.Press(button);
        Assert.Equal([MenuSceneBuilder.ShadeName, panel], game.OpenPanels());
        // The shade (or the panel over it) takes the clicks meant for the menu behind it.
        game.Press(MenuButtonsBuilder.TreasureName);
        Assert.Equal([MenuSceneBuilder.ShadeName, panel], game.OpenPanels());

        game.Press(panel + MenuPanel.CloseSuffix);
        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void CloseAllHidesThePanelsInTheMenusOrderWhateverOrderTheyWereMadeIn()
    {
        using var game = MenuKit.Menu();
        var menu = game.Manager();
        var own = MenuPanel.Box(game.World, game.Host.Find(MenuSceneBuilder.RootName), menu, MenuPanelSlot.Other, "own_panel", "OWN", new(400f, 300f));
        // Serves both as the set of panels to show and as the expected order of hiding, so
        // reordering it changes what the test demands. The panel made here with the slot Other is
        // expected last.
        GameObject?[] named =
        [
            menu.unlocked_panel, menu.setting_panel, menu.smock, menu.treasure_panel, menu.shop_panel, menu.wheel_panel, menu.Gift_panel,
            menu.Challenges_panel, menu.freelevel_panel, menu.island_panl, menu.classic_panel, menu.rewarDpanel, menu.avatar_panel, own,
        ];
        var hidden = new List<string>();
        foreach (var panel in named)
        {
            Assert.NotNull(panel);
            // All the journals write to one shared list, which therefore ends up in the order of
            // hiding. Each panel is shown first so that closeAll has something to hide.
            panel.AddComponent<HideJournal>().Journal = hidden;
            panel.SetActive(true);
        }

        menu.closeAll();

        Assert.Equal(named.Select(panel => panel!.Name), hidden);
    }

    [Fact]
    public void APanelOfTheMenusOwnOpensAloneOverTheShadeAndClosesWithTheOthers()
    {
        using var game = MenuKit.Menu();
        var menu = game.Manager();
        var own = MenuPanel.Box(game.World, game.Host.Find(MenuSceneBuilder.RootName), menu, MenuPanelSlot.Other, "own_panel", "OWN", new(400f, 300f));
        MenuPanel.Close(game.World, own, menu, new(200f, 250f));
        own.SetActive(false);
        game.Press(MenuButtonsBuilder.FreePlayName);

        menu.Open(own);
        game.Host.Frame();
        // "own_panel" is not among MenuKit.Panels, so OpenPanels reports the shade alone and the
        // panel needs its own check through Shows.
        Assert.Equal([MenuSceneBuilder.ShadeName], game.OpenPanels());
        Assert.True(game.Shows("own_panel"));

        game.Host.Press(Key.Escape);
        Assert.Empty(game.OpenPanels());
        Assert.False(game.Shows("own_panel"));

        menu.Open(own);
        menu.Shop_Panel();
        game.Host.Frame();
        Assert.False(game.Shows("own_panel"));
    }

    [Fact]
    public void OpeningAPanelClosesTheOneThatWasOpen()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.FreePlayName);

        // Called on the manager because the open panel and its shade take the clicks meant for the
        // menu's buttons.
        game.Manager().Islands();
        game.Host.Frame();

        Assert.Equal([MenuSceneBuilder.ShadeName, EntryPanelBuilder.IslandName], game.OpenPanels());
    }

    [Fact]
    public void AnAnnouncementShowsItsTextForASecondAndAHalf()
    {
        using var game = MenuKit.Menu();
        game.Manager().Announnce("hello");
        // The two steps stand on either side of 1.5 seconds: still shown at 1.45, gone at 1.55.
        game.Host.Advance(1.45);
        Assert.Equal("hello", game.Text(NoticesBuilder.AnnouncementTextName));

        game.Host.Advance(0.1);
        Assert.False(game.Shows(NoticesBuilder.AnnouncementName));
    }

    [Fact]
    public void OfTwoAnnouncementsASecondApartTheFirstOnesTimeHidesTheSecondEarly()
    {
        using var game = MenuKit.Menu();
        game.Manager().Announnce("first");
        game.Host.Advance(1.0);
        game.Manager().Announnce("second");

        // Counted from the first announcement this is 1.45 seconds, and 1.55 after the next step.
        // The second text is then hidden after only 0.55 seconds of its own.
        game.Host.Advance(0.45);
        Assert.Equal("second", game.Text(NoticesBuilder.AnnouncementTextName));
        game.Host.Advance(0.1);
        Assert.False(game.Shows(NoticesBuilder.AnnouncementName));
    }

    [Fact]
    public void OpeningTheShopStopsTheAnnouncementsTimeSoItStaysUntilALaterOneEnds()
    {
        using var game = MenuKit.Menu();
        game.Manager().Announnce("stays");
        game.Host.Advance(0.5);
        game.Press(MenuButtonsBuilder.ShopName);

        // Far beyond the 1.5 seconds, so the text can only still be there because opening the shop
        // ended the pending hide. The later announcement starts a new wait, which 1.6 seconds
        // outlasts.
        game.Host.Advance(5);
        Assert.Equal("stays", game.Text(NoticesBuilder.AnnouncementTextName));

        game.Manager().Announnce("later");
        game.Host.Advance(1.6);
        Assert.False(game.Shows(NoticesBuilder.AnnouncementName));
    }

    [Fact]
    public void OpeningTheShopInTheFirstSecondKeepsTheBannerAndTheMusicAwayForTheVisit()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.ShopName);

        // Banner and music are due one second into the visit; five seconds show that they were
        // dropped and not just delayed. The absent Music key is the sign that the music never
        // started.
        game.Host.Advance(5);

        Assert.Equal(0, game.LogLines("ads: show banner"));
        Assert.False(game.Store.HasKey(SaveKeys.Music));
        Assert.Equal(1, game.Plays("sounds/swipe"));
    }

    [Fact]
    public void TooFewTicketsOverTheFreePlayPanelOpensTheShopOverItWithTheRedLabelAndTheWrongSound()
    {
        using var game = MenuKit.WithTickets(2);
        game.Press(MenuButtonsBuilder.FreePlayName);

        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);

        // The free play panel stays open under the shop here, unlike when one menu panel replaces
        // another.
        Assert.Equal([MenuSceneBuilder.ShadeName, EntryPanelBuilder.FreeName, ShopPanelBuilder.Name, NoticesBuilder.AnnouncementName], game.OpenPanels());
        Assert.Equal(MenuManager.NotEnoughTickets, game.Text(NoticesBuilder.AnnouncementTextName));
        Assert.Equal(game.Manager().red, game.Label(MenuHudBuilder.TicketsName).Color);
        Assert.Equal(1, game.Plays("sounds/wrong"));
        Assert.Equal(2, game.Store.ReadInt(SaveKeys.Ticket));
        // The red stays for the visit, also after the shop is closed.
        game.Press(ShopPanelBuilder.Name + MenuPanel.CloseSuffix);
        // Three seconds outlast the announcement, so the red is shown not to end with it.
        game.Host.Advance(3);
        Assert.Equal(game.Manager().red, game.Label(MenuHudBuilder.TicketsName).Color);
    }

    [Fact]
    public void TooFewCoinsForAPackOpensTheOfferOfCoinsOverTheShop()
    {
        // The first-run values are written before the coins are set to 29, so the 10 tickets in
        // the last check come from them. The refused purchase must leave both balances as they
        // were.
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Coin, 29)));
        game.Press(MenuButtonsBuilder.ShopName);

        game.Press(ShopPanelBuilder.SmallPackName);

        Assert.Equal([MenuSceneBuilder.ShadeName, ShopPanelBuilder.Name, OfferPanelsBuilder.CoinsName, NoticesBuilder.AnnouncementName], game.OpenPanels());
        Assert.Equal(MenuManager.NotEnoughCoins, game.Text(NoticesBuilder.AnnouncementTextName));
        Assert.Equal(game.Manager().red, game.Label(MenuHudBuilder.CoinsName).Color);
        Assert.Equal(1, game.Plays("sounds/wrong"));
        Assert.Equal((0, 10, 29), game.Stored());
    }

    [Fact]
    public void NoRewardedVideoReadyIsAnnounced()
    {
        using var game = MenuKit.Menu();

        game.Manager().REwardNotREAdy();
        game.Host.Frame();

        // Spelled out instead of taken from a constant, so any change to the wording or spacing
        // fails here.
        Assert.Equal("sorry ! no video available for the moment ,please try  again later", game.Text(NoticesBuilder.AnnouncementTextName));
    }
}
