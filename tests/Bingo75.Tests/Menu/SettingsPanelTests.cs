/*
 * Opens the settings panel on a menu whose store already holds a music volume of 0.25 and an
 * effects volume of 0.75, then compares the two sliders with the store. WithVolumes builds that
 * menu, Slider reads a control's value and Drag clicks on its track and waits. Which move is
 * swallowed depends on the opening: on the first it is the panel's own setting of the sliders, and
 * after a reopening it is the player's first drag.
 */
using System.Numerics;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Sound;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The settings panel's two sliders, each handed to the sound manager except its first move after the panel opens, and its small print.</summary>
public sealed class SettingsPanelTests
{
    /// <summary>
    /// The two volumes differ, so a slider wired to the other's key shows up. Both are exact in
    /// binary, which lets the tests compare them without a tolerance.
    /// </summary>
    private static GameHarness WithVolumes() =>
        MenuKit.Menu(MenuKit.SetUp(store =>
        {
            store.WriteFloat(SaveKeys.Music, 0.25f);
            store.WriteFloat(SaveKeys.EffectsVolume, 0.75f);
        }));

    [Fact]
    public void TheFirstOpeningSetsTheSlidersFromTheSavedVolumesWithoutWritingThemBack()
    {
        using var game = WithVolumes();

        game.Press(MenuHudBuilder.SettingsName);

        Assert.Equal(0.25f, Slider(game, SettingsPanelBuilder.MusicSliderName).Value);
        Assert.Equal(0.75f, Slider(game, SettingsPanelBuilder.EffectsSliderName).Value);
        Assert.Equal(0.25f, game.Store.ReadFloat(SaveKeys.Music));
        Assert.Equal(0.75f, game.Store.ReadFloat(SaveKeys.EffectsVolume));
        Assert.True(game.Manager().firstAudioShow);
    }

    [Theory]
    [InlineData(SettingsPanelBuilder.MusicSliderName, SaveKeys.Music, 0.25f)]
    [InlineData(SettingsPanelBuilder.EffectsSliderName, SaveKeys.EffectsVolume, 0.75f)]
    public void AfterTheFirstOpeningTheFirstMoveIsIgnoredAndTheNextTakesEffect(string slider, string key, float saved)
    {
        using var game = WithVolumes();
        game.Press(MenuHudBuilder.SettingsName);
        game.Press(SettingsPanelBuilder.Name + MenuPanel.CloseSuffix);
        game.Press(MenuHudBuilder.SettingsName);

        // 0.9 is neither saved volume, so a move that got through would change the stored value.
        Drag(game, slider, 0.9f);
        Assert.Equal(saved, game.Store.ReadFloat(key));

        Drag(game, slider, 0.6f);
        // The value comes back from a click position, hence the comparison to three decimals.
        Assert.Equal(0.6f, game.Store.ReadFloat(key), 3);
    }

    [Fact]
    public void OnTheFirstOpeningTheSliderSettingItselfIsTheIgnoredMoveSoTheFirstDragCounts()
    {
        using var game = WithVolumes();
        game.Host.Advance(1.1);
        game.Press(MenuHudBuilder.SettingsName);

        Drag(game, SettingsPanelBuilder.EffectsSliderName, 0.2f);

        Assert.Equal(0.2f, game.Store.ReadFloat(SaveKeys.EffectsVolume), 3);
        Assert.Equal(0.2f, AudioManager.instance!.ads!.Volume, 3);
        // The undragged music slider must leave its own key as it was.
        Assert.Equal(0.25f, game.Store.ReadFloat(SaveKeys.Music));
    }

    [Fact]
    public void ThePanelShowsTheGamesVersionInSmallPrintInsideIt()
    {
        using var game = WithVolumes();

        game.Press(MenuHudBuilder.SettingsName);

        var note = game.Label(SettingsPanelBuilder.VersionName);
        Assert.Equal($"Bingo 75 {Bingo75Game.Version}", note.Text);
        Assert.True(note.FontSize < 16f, $"the version is in {note.FontSize} px type, as large as the panel's notes");
        var panel = game.Host.Find(SettingsPanelBuilder.Name).WorldRect;
        var where = note.gameObject.WorldRect;
        // Two opposite corners are enough, since both rectangles lie along the axes.
        Assert.True(panel.Contains(new Vector2(where.X, where.Y)) && panel.Contains(new Vector2(where.Right, where.Bottom)), $"the version at {where} is outside the panel at {panel}");
    }

    private static Slider Slider(GameHarness game, string name) => game.Host.Find(name).GetComponent<Slider>()!;

    /// <summary>A press on the slider's track at the point for the value.</summary>
    private static void Drag(GameHarness game, string name, float value)
    {
        var rect = game.Host.Find(name).WorldRect;
        // Value 0 is the left edge and 1 the right, so 0.6 on a track 200 wide lands 120 from the
        // left, at half height.
        game.Host.ClickAt(new Vector2(rect.X + (rect.Width * value), rect.Y + (rect.Height / 2f)));
        // The panel pops in; let it settle so the next press lands where it is aimed.
        game.Host.Advance(0.4);
    }
}
