/*
 * Checks that comfort settings chosen in the settings panel take effect at once, are written to
 * the save, and come back when a new menu is built on the same save file. The menu tests press
 * switches by name through the harness and then read three places: the live world or window, the
 * stored value, and the switch itself. The number-size tests skip the panel: they write the
 * larger-numbers value into the store before a round is built and compare font sizes with a plain
 * round. A small fake window, shared by reference between test and game, records the full screen
 * state.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;
using Bingo75.Game.Services;
using Bingo75.Tests.Round;
using Bingo75.Tests.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The settings a player keeps between runs: full screen, calmer motion and larger numbers, each applied at once from the settings panel.</summary>
public sealed class ComfortSettingsTests
{
    /// <summary>
    /// Holds the full screen flag in memory, so a test can see what the game asked for and can also
    /// change the flag behind the game's back.
    /// </summary>
    private sealed class Window : IWindowMode
    {
        public bool IsFullscreen { get; set; }

        public void SetFullscreen(bool on) => IsFullscreen = on;
    }

    /// <summary>
    /// Finds the switch anew on each call, so an assertion reads its present state; the panel has
    /// to exist in the given game.
    /// </summary>
    private static SettingSwitch Switch(GameHarness game, string name) => game.Host.Find(name).GetComponent<SettingSwitch>()!;

    [Fact]
    public void EachSwitchIsAppliedAtOnceAndEverySettingSurvivesARestart()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("save.db");
        var window = new Window();
        // The usings close the game before the store, and both before the file is opened again
        // below, so the second run can know only what reached the file.
        using (var store = TestStores.OpenFile(path, new Log()))
        using (var game = MenuKit.Menu(MenuKit.SetUp(), store: store, addScenes: world => world.Services.Set<IWindowMode>(window)))
        {
            game.Press(MenuHudBuilder.SettingsName);
            game.Press(SettingsPanelBuilder.ReduceMotionName);
            Assert.True(game.World.ReduceMotion);
            game.Press(SettingsPanelBuilder.FullscreenName);
            Assert.True(window.IsFullscreen);
            game.Press(SettingsPanelBuilder.LargerNumbersName);
            // Two different values are set in a row, so the 0.7 read after the restart shows that
            // the last one was kept.
            game.Host.Find(SettingsPanelBuilder.MusicSliderName).GetComponent<Slider>()!.Value = 0.8f;
            game.Host.Find(SettingsPanelBuilder.MusicSliderName).GetComponent<Slider>()!.Value = 0.7f;
        }

        using var reopened = TestStores.OpenFile(path, new Log());
        // This run is handed no Window by the test, so a full screen switch that is on here
        // reflects the saved 1.
        using var again = MenuKit.Menu(store: reopened);
        Assert.True(again.World.ReduceMotion);
        again.Press(MenuHudBuilder.SettingsName);
        foreach (var name in new[] { SettingsPanelBuilder.ReduceMotionName, SettingsPanelBuilder.FullscreenName, SettingsPanelBuilder.LargerNumbersName })
        {
            Assert.True(Switch(again, name).on, $"{name} came back off");
            Assert.Equal(SettingSwitch.OnText, Switch(again, name).state!.Text);
        }
        // Auto play was not pressed in the first run; its being off shows that the restart does
        // not simply turn the switches on.
        Assert.False(Switch(again, SettingsPanelBuilder.AutoPlayName).on);
        Assert.Equal(0.7f, again.Store.ReadFloat(SaveKeys.Music), 3);
        Assert.Equal(1, again.Store.ReadInt(SaveKeys.Fullscreen));
    }

    [Fact]
    public void TurningCalmerMotionOffAgainIsAppliedAtOnceToo()
    {
        // The setting starts as a stored 1, so the single press below has to turn it off and write
        // 0.
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.ReduceMotion, 1)));
        Assert.True(game.World.ReduceMotion);
        game.Press(MenuHudBuilder.SettingsName);
        game.Press(SettingsPanelBuilder.ReduceMotionName);
        Assert.False(game.World.ReduceMotion);
        Assert.Equal(0, game.Store.ReadInt(SaveKeys.ReduceMotion));
    }

    [Fact]
    public void TheFullScreenSwitchFollowsTheWindowWhenF11ChangesItWhileThePanelIsOpen()
    {
        var window = new Window();
        using var game = MenuKit.Menu(MenuKit.SetUp(), addScenes: world => world.Services.Set<IWindowMode>(window));
        game.Press(MenuHudBuilder.SettingsName);
        Assert.False(Switch(game, SettingsPanelBuilder.FullscreenName).on);

        // The property is set directly, with no press in the panel, so the switch can learn of it
        // only by looking at the window during the next frame.
        window.IsFullscreen = true;
        game.Host.Frame();

        Assert.True(Switch(game, SettingsPanelBuilder.FullscreenName).on);
        Assert.Equal(SettingSwitch.OnText, Switch(game, SettingsPanelBuilder.FullscreenName).state!.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void LargerNumbersAreAQuarterLargerOnTheCardsAndTheBallsWhereTheyFit(int cards)
    {
        var (cellPlain, ballPlain) = NumberSizes(cards, larger: false);
        var (cellLarger, ballLarger) = NumberSizes(cards, larger: true);

        // Ball numbers must grow by exactly a quarter, while card numbers are allowed to stop
        // short to fit their cell. A plain size of 20 would have to become 25 on a ball, but on a
        // card anything above 24 passes.
        Assert.Equal(ballPlain * 1.25f, ballLarger, 3);
        Assert.True(cellLarger > cellPlain * 1.2f, $"card numbers went from {cellPlain} to {cellLarger}");
        // The cell size depends on the number of cards sharing the area, so the 80 percent height
        // limit is worked out for the same count as the round.
        var cell = CardGeometry.For(cards, new System.Numerics.Vector2(RoundMeasures.CardArea.Width, RoundMeasures.CardArea.Height));
        Assert.True(cellLarger <= cell.CellHeight * 0.8f, $"{cellLarger} does not fit a cell {cell.CellHeight} high");
    }

    [Fact]
    public void TheClassicCardsNumbersAreLargerToo()
    {
        using var plain = ClassicKit.Classic();
        using var larger = ClassicKit.Classic(then: store => store.WriteInt(SaveKeys.LargerNumbers, 1));
        var plainSize = plain.ClassicCard().texts[0]!.FontSize;
        Assert.Equal(plainSize * 1.25f, larger.ClassicCard().texts[0]!.FontSize, 3);
    }

    private static (float Cell, float Ball) NumberSizes(int cards, bool larger)
    {
        // Both cases write the setting, 0 or 1, so the plain size does not lean on a default. The
        // round is disposed on return, which is fine because two plain floats are handed back.
        using var h = RoundKit.Island(cards, then: store => store.WriteInt(SaveKeys.LargerNumbers, larger ? 1 : 0));
        h.Started();
        var cell = h.Card().Cell(0, 0).FindChild("Number")!.GetComponent<Label>()!.FontSize;
        // Takes the first child of the rail that carries a ballsID; First throws if the round has
        // put no ball there yet, hence the Started call before it.
        var ball = h.World.Find(RailBuilder.RailName)!.Children.First(c => c.GetComponent<ballsID>() != null).FindChild("Number")!.GetComponent<Label>()!.FontSize;
        return (cell, ball);
    }
}
