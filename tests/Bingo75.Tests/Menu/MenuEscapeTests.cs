/*
 * Opens menu panels by their buttons, presses Esc or another button, and compares the list of open
 * panels before and after. An ordinary open panel is reported as the shade followed by the panel,
 * and closing it must remove both. The remaining tests cover the cases where Esc acts differently:
 * a shop on top of an entry panel, the prize wheel, and a reward notice.
 */
using Bingo75.Engine.Input;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;

namespace Bingo75.Tests.Menu;

/// <summary>Esc closes the open panel as its close button does, and only the top panel takes clicks.</summary>
public sealed class MenuEscapeTests
{
    /// <summary>
    /// The button and panel pairs come from MenuKit and are shared with the focus tests, so a pair
    /// added there is tested in both places.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuKit.ButtonsAndPanels), MemberType = typeof(MenuKit))]
    public void EscClosesTheOpenPanelAndTheShade(string button, string panel)
    {
        using var game = MenuKit.Menu();
        game.Press(button);
        Assert.Equal([MenuSceneBuilder.ShadeName, panel], game.OpenPanels());

        game.Host.Press(Key.Escape);

        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void TheSettingsButtonAboveTheShadeTakesNoClickWhileAPanelIsOpen()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.FreePlayName);

        game.Press(MenuHudBuilder.SettingsName);

        // An unchanged list shows that the press did nothing; after Esc the same button works
        // again.
        Assert.Equal([MenuSceneBuilder.ShadeName, EntryPanelBuilder.FreeName], game.OpenPanels());
        game.Host.Press(Key.Escape);
        game.Press(MenuHudBuilder.SettingsName);
        Assert.Equal([MenuSceneBuilder.ShadeName, SettingsPanelBuilder.Name], game.OpenPanels());
    }

    [Fact]
    public void EscOnTheShopThatTooFewTicketsOpenedOverAnEntryPanelClosesBoth()
    {
        // Two tickets are one short of the price of a single card, so Play is refused and brings
        // up the shop.
        using var game = MenuKit.WithTickets(2);
        game.Press(MenuButtonsBuilder.FreePlayName);
        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        Assert.True(game.Shows(ShopPanelBuilder.Name));

        game.Host.Press(Key.Escape);
        Assert.DoesNotContain(EntryPanelBuilder.FreeName, game.OpenPanels());
        Assert.DoesNotContain(ShopPanelBuilder.Name, game.OpenPanels());
    }

    [Fact]
    public void EscLeavesThePrizeWheelWaitingForItsSpin()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Gift, 1)));
        // The stored gift brings up the wheel by itself, with no button pressed, once this time
        // has passed.
        game.Host.Advance(2.1);

        game.Host.Press(Key.Escape);

        Assert.Equal([MenuSceneBuilder.ShadeName, WheelPanelBuilder.Name], game.OpenPanels());
    }

    [Fact]
    public void EscUnderARewardNoticeGoesToThePanelBelowIt()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.TreasureName);
        game.Press(OfferPanelsBuilder.TreasureOpenName);
        Assert.True(game.Shows(NoticesBuilder.RewardName));

        // The notice does not take the key, so the treasure panel under it closes, and the coins
        // must still be in the store afterwards.
        game.Host.Press(Key.Escape);

        Assert.Empty(game.OpenPanels());
        Assert.Equal(300, game.Store.ReadInt(SaveKeys.Coin));
    }
}
