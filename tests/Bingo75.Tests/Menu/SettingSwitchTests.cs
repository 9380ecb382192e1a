/*
 * Opens the settings panel, presses the AUTO PLAY switch and compares three things: the switch's
 * own state, what it draws and the value stored under SaveKeys.Automatic. The store is also
 * changed while the panel is closed, to show that opening it reads the value again.
 */
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The settings' AUTO PLAY switch: off until turned on, stored as "automatic" 1 or 0, and shown as stored.</summary>
public sealed class SettingSwitchTests
{
    private static SettingSwitch Switch(GameHarness game) => game.Host.Find(SettingsPanelBuilder.AutoPlayName).GetComponent<SettingSwitch>()!;

    [Fact]
    public void ANewPlayersSwitchIsOffAndWritesNothingUntilPressed()
    {
        using var game = MenuKit.Menu();
        game.Press(MenuHudBuilder.SettingsName);

        Assert.False(Switch(game).on);
        Assert.Equal(SettingSwitch.OffText, Switch(game).state!.Text);
        // An absent key, not a stored 0, is what shows that opening the settings wrote nothing.
        Assert.False(game.Store.HasKey(SaveKeys.Automatic));
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 1, 0)]
    public void EachPressTurnsItOverAndStoresOneOrZero(int presses, int stored, int storedBefore)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        game.Press(MenuHudBuilder.SettingsName);
        for (var i = 0; i < presses; i++)
        {
            if (i == presses - 1)
            {
                // Checked just before the last press, so the row proves a change and not only an
                // end state. For three presses the store holds 0 after the second and 1 after the
                // third.
                Assert.Equal(storedBefore, game.Store.ReadInt(SaveKeys.Automatic));
            }
            game.Press(SettingsPanelBuilder.AutoPlayName);
        }

        Assert.Equal(stored, game.Store.ReadInt(SaveKeys.Automatic));
        var shown = Switch(game);
        Assert.Equal(stored == 1, shown.on);
        Assert.Equal(stored == 1 ? SettingSwitch.OnText : SettingSwitch.OffText, shown.state!.Text);
        Assert.Equal(stored == 1 ? shown.onColour : shown.offColour, shown.track!.Color);
        // The knob rests at equal distances on either side of zero, to the positive side when on.
        Assert.Equal(stored == 1 ? shown.knobTravel : -shown.knobTravel, shown.knob!.LocalPosition.X);
    }

    [Fact]
    public void TheSwitchShowsTheStoredStateEachTimeTheSettingsOpen()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Automatic, 1)));
        game.Press(MenuHudBuilder.SettingsName);
        Assert.True(Switch(game).on);
        game.Press(SettingsPanelBuilder.Name + MenuPanel.CloseSuffix);

        // Written past the switch while its panel is closed, so a switch that kept its earlier
        // state would still show on.
        game.Store.WriteInt(SaveKeys.Automatic, 0);
        game.Press(MenuHudBuilder.SettingsName);

        Assert.False(Switch(game).on);
        Assert.Equal(SettingSwitch.OffText, Switch(game).state!.Text);
    }
}
