/*
 * Drives the real menu scene through MenuKit and checks what Esc does to whatever is open. Each
 * test opens panels by pressing buttons, sends Esc through the host, then reads the shown panels
 * back with OpenPanels. The cases cover a lone panel, a shop stacked on an entry panel, a prize
 * wheel that Esc must not dismiss, and a reward notice lying over its panel.
 */
using Bingo75.Engine.Input;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;

namespace Bingo75.Tests.Menu;

/// <summary>Esc closes the open panel as its close button does, and only the top panel takes clicks.</summary>
public sealed class MenuEscapeTests
{
    [Theory]
    [MemberData(nameof(MenuKit.ButtonsAndPanels), MemberType = typeof(MenuKit))]
    public void Esc_closes_the_open_panel_and_the_shade(string button, string panel)
    {
        using var game = MenuKit.Menu();
        game.Press(button);
        Assert.Equal([MenuSceneBuilder.ShadeName, panel], game.OpenPanels());

        game.Host.Press(Key.Escape);

        Assert.Empty(game.OpenPanels());
    }

    [Fact]
    public void The_settings_button_above_the_shade_takes_no_click_while_a_panel_is_open()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.FreePlayName);

        // The button is pressed while the free play panel is open, and the list must stay as it
        // was. The same press after Esc opens the settings, which proves that the open panel was
        // what blocked it.
        game.Press(MenuHudBuilder.SettingsName);

        Assert.Equal([MenuSceneBuilder.ShadeName, EntryPanelBuilder.FreeName], game.OpenPanels());
        game.Host.Press(Key.Escape);
        game.Press(MenuHudBuilder.SettingsName);
        Assert.Equal([MenuSceneBuilder.ShadeName, SettingsPanelBuilder.Name], game.OpenPanels());
    }

    [Fact]
    public void Esc_on_the_shop_that_too_few_tickets_opened_over_an_entry_panel_closes_both()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Ticket, 2)));
        game.Press(MenuButtonsBuilder.FreePlayName);
        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        Assert.True(game.Shows(ShopPanelBuilder.Name));

        game.Host.Press(Key.Escape);
        // The two panels are checked by name because the announcement about too few tickets may
        // still be showing, so an empty list can't be expected here.
        Assert.DoesNotContain(EntryPanelBuilder.FreeName, game.OpenPanels());
        Assert.DoesNotContain(ShopPanelBuilder.Name, game.OpenPanels());
    }

    [Fact]
    public void Esc_leaves_the_prize_wheel_waiting_for_its_spin()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Gift, 1)));
        game.Host.Advance(2.1);

        game.Host.Press(Key.Escape);

        Assert.Equal([MenuSceneBuilder.ShadeName, WheelPanelBuilder.Name], game.OpenPanels());
    }

    [Fact]
    public void Esc_under_a_reward_notice_goes_to_the_panel_below_it()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuButtonsBuilder.TreasureName);
        game.Press(OfferPanelsBuilder.TreasureOpenName);
        Assert.True(game.Shows(NoticesBuilder.RewardName));

        game.Host.Press(Key.Escape);

        Assert.Empty(game.OpenPanels());
        // A fresh store holds 200 coins and the treasure adds 100, so 300 shows that Esc neither
        // takes the reward back nor pays it twice.
        Assert.Equal(300, game.Store.ReadInt(SaveKeys.Coin));
    }
}
