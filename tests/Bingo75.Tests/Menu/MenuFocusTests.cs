/*
 * Drives the menu with key presses and checks which control holds the focus after them. The table
 * test covers single moves in each listed panel; the others follow whole visits, from the button
 * that opens a panel, through keys that must not leave it, to Esc or the close button and back to
 * the opener. Focus is kept by the game world, so the tests compare the focused object's name or
 * its place under a panel. The last tests check that a strip or row scrolls along with the focus.
 * Game time is advanced where something has to appear or slide before it can be checked.
 */
using Bingo75.Engine.Input;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>Every panel of the menu by keys alone: where the focus lands, where the keys take it, that it stays inside, and that it comes back.</summary>
public sealed class MenuFocusTests
{
    /// <summary>
    /// The head's clickable part has its own name, the head's name with Button added, and that is
    /// what the harness presses.
    /// </summary>
    private const string Head = AvatarPanelBuilder.HeadName + "Button";

    /// <summary>The panel a button opens, the keys pressed in it (the first only shows the ring) and the control they leave the focus on.</summary>
    public static TheoryData<string, string, string, string> Panels => new()
    {
        { MenuHudBuilder.SettingsName, SettingsPanelBuilder.Name, "Tab", SettingsPanelBuilder.MusicSliderName },
        { MenuHudBuilder.SettingsName, SettingsPanelBuilder.Name, "Tab Tab", SettingsPanelBuilder.FullscreenName },
        { MenuHudBuilder.SettingsName, SettingsPanelBuilder.Name, "Down Down Down Right", SettingsPanelBuilder.LargerNumbersName },
        { MenuHudBuilder.SettingsName, SettingsPanelBuilder.Name, "Down Down Down Right Up Up", SettingsPanelBuilder.FullscreenName },
        { MenuHudBuilder.SettingsName, SettingsPanelBuilder.Name, "Tab ShiftTab", Close(SettingsPanelBuilder.Name) },
        { MenuHudBuilder.SettingsName, SettingsPanelBuilder.Name, "Down Down Down Down", Close(SettingsPanelBuilder.Name) },
        { MenuButtonsBuilder.FreePlayName, EntryPanelBuilder.FreeName, "Tab", EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix },
        { MenuButtonsBuilder.FreePlayName, EntryPanelBuilder.FreeName, "Down Left", Close(EntryPanelBuilder.FreeName) },
        { MenuButtonsBuilder.FreePlayName, EntryPanelBuilder.FreeName, "Down Up", EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix },
        { MenuButtonsBuilder.ChallengesName, EntryPanelBuilder.ChallengeName, "Tab Tab", EntryPanelBuilder.ChallengeName + EntryPanelBuilder.MinusSuffix },
        { MenuButtonsBuilder.IslandsName, EntryPanelBuilder.IslandName, "Tab Tab", "island1" },
        { MenuButtonsBuilder.TreasureName, OfferPanelsBuilder.TreasureName, "Tab", OfferPanelsBuilder.TreasureOpenName },
        { MenuButtonsBuilder.TreasureName, OfferPanelsBuilder.TreasureName, "Right Left", Close(OfferPanelsBuilder.TreasureName) },
        { MenuButtonsBuilder.GiftName, OfferPanelsBuilder.GiftName, "Enter", OfferPanelsBuilder.GiftWatchName },
        { MenuButtonsBuilder.ShopName, ShopPanelBuilder.Name, "Tab", ShopPanelBuilder.SmallPackName },
        { MenuButtonsBuilder.ShopName, ShopPanelBuilder.Name, "Tab Right", BackgroundBrowserBuilder.PreviousName },
        { MenuButtonsBuilder.ShopName, ShopPanelBuilder.Name, "Tab Right Right Right", BackgroundBrowserBuilder.NextName },
        { MenuButtonsBuilder.ShopName, ShopPanelBuilder.Name, "Tab Down Down", Close(ShopPanelBuilder.Name) },
        { Head, AvatarPanelBuilder.Name, "Tab", AvatarPanelBuilder.AvatarListName + AvatarPanelBuilder.BackSuffix },
        { Head, AvatarPanelBuilder.Name, "Tab Right", PictureItemTemplate.AvatarName },
        { Head, AvatarPanelBuilder.Name, "Tab Down Down", Close(AvatarPanelBuilder.Name) },
    };

    /// <summary>
    /// Builds the name of a panel's close button, where many key paths in the table end.
    /// </summary>
    private static string Close(string panel) => panel + MenuPanel.CloseSuffix;

    [Theory]
    [MemberData(nameof(Panels))]
    public void TheKeysMoveTheFocusThroughEachPanel(string opener, string panel, string keys, string focused)
    {
        // The panel is opened by a click, not by keys, so the focus ring is not showing yet and
        // the first key in the table only brings it up.
        using var game = Opened(opener, panel);
        Keys(game, keys);
        Assert.Equal(focused, game.World.Focus.Focused?.Name);
        Assert.True(game.World.Focus.Showing);
    }

    [Theory]
    [MemberData(nameof(MenuKit.ButtonsAndPanels), MemberType = typeof(MenuKit))]
    public void TheFocusStaysInsideAPanelAndEscTakesItBackToTheButtonThatOpenedIt(string opener, string panel)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        game.Host.Advance(2.5);
        // The first Tab brings up the ring and the second must move it; without that check, the
        // search below could circle on one control.
        Keys(game, "Tab");
        var first = game.World.Focus.Focused!;
        Keys(game, "Tab");
        Assert.NotSame(first, game.World.Focus.Focused);
        // Keys to the button that opens the panel, and Enter on it.
        for (var i = 0; i < 20 && game.World.Focus.Focused?.Name != opener; i++)
        {
            Keys(game, "Tab");
        }
        Assert.Equal(opener, game.World.Focus.Focused?.Name);
        Keys(game, "Enter");
        Assert.True(game.Shows(panel));
        var box = game.Host.Find(panel);
        // Mixes long runs in both Tab directions and the four arrows, to push against the panel's
        // edges. The check follows each key, so a failure names the key that let the focus out.
        foreach (var key in "Tab Tab Tab Tab Tab Tab Tab Tab Tab Down Down Down Right Right Up Up Up Left Left Left ShiftTab ShiftTab".Split(' '))
        {
            Keys(game, key);
            Assert.True(game.World.Focus.Focused?.IsDescendantOf(box), $"{key} took the focus to {game.World.Focus.Focused?.Name}, outside {panel}");
        }

        Keys(game, "Escape");

        Assert.False(game.Shows(panel));
        // Focus must return to the opener with the ring still showing, so a player on keys can go
        // on from the same place.
        Assert.Equal(opener, game.World.Focus.Focused?.Name);
        Assert.True(game.World.Focus.Showing);
    }

    [Fact]
    public void TheWheelOpensOnItsSpinAndHoldsTheFocusUntilItIsDone()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Gift, 1)));
        // The ring is brought up on the menu first, so the wheel appears while a menu button has
        // the focus and must take it over.
        Keys(game, "Tab");
        game.Host.Advance(2.5);
        Assert.Equal(WheelPanelBuilder.SpinName, game.World.Focus.Focused?.Name);
        // Neither the arrows nor Tab find another control to go to, and Esc leaves the wheel open.
        Keys(game, "Right Left Tab");
        Assert.Equal(WheelPanelBuilder.SpinName, game.World.Focus.Focused?.Name);
        Keys(game, "Escape");
        Assert.True(game.Shows(WheelPanelBuilder.Name));

        // Enter starts the spin. The collect button is not out yet, so the focus has to stay on
        // the spin button in the meantime.
        Keys(game, "Enter");

        Assert.False(game.Shows(WheelPanelBuilder.CollectName));
        Assert.Equal(WheelPanelBuilder.SpinName, game.World.Focus.Focused?.Name);
    }

    [Fact]
    public void TheClassicPanelOpensByKeysFromItsTileAndGoesBackToIt()
    {
        using var game = MenuKit.WithTickets(10);
        // Tab shows the ring, Down goes to the row of tiles, three Rights reach the classic tile,
        // and Enter opens it.
        Keys(game, "Tab Down Right Right Right Enter");
        Assert.True(game.Shows(ClassicPanelBuilder.Name));
        Assert.Equal(ClassicPanelBuilder.PlayName, game.World.Focus.Focused?.Name);
        Keys(game, "Left");
        Assert.Equal(Close(ClassicPanelBuilder.Name), game.World.Focus.Focused?.Name);

        // The focus is on the close button by now, so Enter closes the panel as a click would.
        Keys(game, "Enter");

        Assert.False(game.Shows(ClassicPanelBuilder.Name));
        Assert.Equal(MenuButtonsBuilder.ClassicName, game.World.Focus.Focused?.Name);
    }

    [Fact]
    public void TheOfferOfCoinsOverTheShopOpensOnItsVideoAndItsCloseClosesBoth()
    {
        // With no coins, buying a pack in the shop must lead to the offer of coins.
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Coin, 0)));
        Keys(game, "Tab");
        for (var i = 0; i < 12 && game.World.Focus.Focused?.Name != MenuButtonsBuilder.ShopName; i++)
        {
            Keys(game, "Tab");
        }
        // The first Enter opens the shop with the focus on the small pack; the second presses that
        // pack, which cannot be paid for.
        Keys(game, "Enter Enter");
        Assert.True(game.Shows(OfferPanelsBuilder.CoinsName));
        Assert.Equal(OfferPanelsBuilder.CoinsWatchName, game.World.Focus.Focused?.Name);
        Keys(game, "Tab Tab Tab");
        Assert.True(game.World.Focus.Focused!.IsDescendantOf(game.Host.Find(OfferPanelsBuilder.CoinsName)));

        Keys(game, "Escape");

        Assert.DoesNotContain(OfferPanelsBuilder.CoinsName, game.OpenPanels());
        Assert.DoesNotContain(ShopPanelBuilder.Name, game.OpenPanels());
        // Both panels are gone, so the focus goes past the pack that raised the offer, back to the
        // menu button that opened the shop.
        Assert.Equal(MenuButtonsBuilder.ShopName, game.World.Focus.Focused?.Name);
    }

    [Fact]
    public void TheShouldersPageTheBackgroundsAndTheAvatarRows()
    {
        using var game = Opened(MenuButtonsBuilder.ShopName, ShopPanelBuilder.Name);
        var browser = game.Browser();
        var shown = browser.mapId;
        // Tab puts the ring on the small pack. Two pages forward and one back come to one forward,
        // and paging must not move the focus.
        Keys(game, "Tab PageDown PageDown PageUp");
        Assert.Equal(shown + 1, browser.mapId);
        Assert.Equal(ShopPanelBuilder.SmallPackName, game.World.Focus.Focused?.Name);
    }

    [Fact]
    public void TheFocusOnTheClassicTileSlidesTheStripUntilTheTileIsInView()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        Keys(game, "Tab Down Right Right Right");
        Assert.Equal(MenuButtonsBuilder.ClassicName, game.World.Focus.Focused?.Name);
        // The strip slides over time, so its place is read after a second and not right after the
        // key.
        game.Host.Advance(1);
        var tile = game.Host.Find(MenuButtonsBuilder.ClassicName).WorldRect;
        // On a view 1280 wide, the tile's right edge may be at 1241 at most; the first tile, on
        // the way back, must start at 39 or later.
        Assert.True(tile.Right <= 1280f - 39f, $"the classic tile ends at {tile.Right}");

        Keys(game, "Left Left Left");
        game.Host.Advance(1);
        Assert.True(game.Host.Find(MenuButtonsBuilder.FreePlayName).WorldRect.X >= 39f);
    }

    [Fact]
    public void TheAvatarRowScrollsToTheAvatarTheFocusStandsOnAndEndsOnTheBuyButton()
    {
        // Twelve avatars are available, with ids 0 to 11, followed by the buy button.
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Avatar, 12)));
        game.Press(Head);
        game.Host.Advance(0.5);
        var window = game.Host.Find(AvatarPanelBuilder.AvatarListName).WorldRect;
        // Tab lands on the row's back button, so the first Right below reaches avatar 0.
        Keys(game, "Tab");
        var seen = new List<string>();
        // Fourteen presses: twelve avatars, the buy button and the forward button.
        for (var i = 0; i < 14; i++)
        {
            Keys(game, "Right");
            game.Host.Advance(0.6);
            var focused = game.World.Focus.Focused!;
            // Notes the buy button as "buy", an avatar by its id, and a control without a
            // ButtonsID, such as the forward button, by its name.
            seen.Add(focused.GetComponent<ButtonsID>() is { } item ? (item.isBuy ? "buy" : item.ID.ToString()) : focused.Name);
            var shown = focused.WorldRect;
            // Items of the row must lie within its window, with half a unit allowed for rounding
            // or the end of the slide. Controls that are not items are let through, as they do not
            // scroll with the row.
            Assert.True(focused.GetComponent<ButtonsID>() == null || (shown.X >= window.X - 0.5f && shown.Right <= window.Right + 0.5f), $"{seen[^1]} at {shown}, the row at {window}");
        }

        Assert.Equal([.. Enumerable.Range(0, 12).Select(n => n.ToString()), "buy", AvatarPanelBuilder.AvatarListName + AvatarPanelBuilder.ForwardSuffix], seen);
    }

    /// <summary>
    /// Gives back a running game with the panel open and its opening time passed; the caller owns
    /// it and must dispose it. The panel is checked here, so a button that fails to open it is
    /// reported as such and not as a wrong focus.
    /// </summary>
    private static GameHarness Opened(string opener, string panel)
    {
        var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Coin, 500)));
        game.Host.Advance(2.5);
        game.Press(opener);
        game.Host.Advance(0.5);
        Assert.True(game.Shows(panel), $"{opener} did not open {panel}");
        return game;
    }

    /// <summary>
    /// Presses the keys one after another from a list split at spaces. The words must match the
    /// names in Key, capitals included, or Enum.Parse throws; ShiftTab is one such name, not two
    /// keys.
    /// </summary>
    private static void Keys(GameHarness game, string keys)
    {
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Host.Press(Enum.Parse<Key>(key));
        }
    }
}
