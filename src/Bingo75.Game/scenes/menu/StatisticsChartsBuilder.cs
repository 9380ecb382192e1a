/*
 * Draws the fixed parts of both charts once and hands the changing parts to the StatisticsPanel.
 * Latest and Modes each make a heading, an axis and a row of stub bars, store the bars and value
 * labels in the panel's arrays, and give it the baseline and full height to scale by. No round
 * figures are read here: labels that depend on them start empty. Y grows downwards, so a chart's
 * top is a smaller number than its baseline.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The statistics panel's two charts, drawn with the engine's own boxes and text so they are sharp at
/// every window size: the latest rounds' time left, each bar coloured by how the round ended, and the
/// bingos a round of each mode.
/// </summary>
public static class StatisticsChartsBuilder
{
    public const string LatestBarPrefix = "LatestBar";
    public const string ModeBarPrefix = "ModeBar";

    /// <summary>
    /// Both charts share this span, from 600 to 1055, so their axes line up.
    /// </summary>
    private const float left = 600f;
    private const float width = 455f;
    private const float latestTop = 160f;
    private const float latestBaseline = 280f;
    private const float modeTop = 360f;
    private const float modeBaseline = 430f;

    private static readonly Color axis = new(0.36f, 0.29f, 0.54f, 0.35f);

    /// <summary>The modes as the chart names them, and their colours on the menu's tiles.</summary>
    private static readonly (string Name, Color Colour)[] modes =
    [
        ("FREE PLAY", Palette.Green),
        ("CHALLENGES", Palette.Pink),
        ("ISLANDS", Palette.Blue),
        ("CLASSIC", Palette.Orange),
    ];

    /// <summary>
    /// The three colours given to the panel are repeated in Legend's keys; change them in both
    /// places or the legend no longer matches the bars.
    /// </summary>
    public static void Build(World world, GameObject parent, StatisticsPanel panel)
    {
        (panel.wonColour, panel.lostColour, panel.leftColour) = (Palette.Green, Palette.Red, Palette.Silver);
        Latest(world, parent, panel);
        Modes(world, parent, panel);
    }

    private static void Latest(World world, GameObject parent, StatisticsPanel panel)
    {
        Heading(world, parent, "LatestHeading", $"THE LAST {RoundFigures.LatestCount} ROUNDS: TIME LEFT", latestTop - 26f);
        Axis(world, parent, "LatestAxis", latestBaseline);
        // The panel's latestTop is a label for the value at the top of the scale, while the bare
        // latestTop is the height it is drawn at. The text is right-aligned and ends at 596, just
        // short of the axis.
        panel.latestTop = UiKit.Text(world, "LatestTop", parent, "", 14f, Palette.PanelSoft, new Vector2(44f, 18f), new Vector2(left - 26f, latestTop), FontKind.Ui, TextAlign.Right);
        UiKit.Text(world, "LatestZero", parent, "0", 14f, Palette.PanelSoft, new Vector2(44f, 18f), new Vector2(left - 26f, latestBaseline - 8f), FontKind.Ui, TextAlign.Right);
        UiKit.Box(world, "LatestTopLine", parent, axis.WithAlpha(0.15f), 1f, new Vector2(width, 1f), new Vector2(left + (width / 2f), latestTop));
        // The width is a float, so the division keeps its fraction. Bars are 5 narrower than a
        // slot, so LatestCount must stay below 91, where a slot would be 455 / 91 = 5 and the bar
        // would have no width.
        var slot = width / RoundFigures.LatestCount;
        panel.latestBars = new Image?[RoundFigures.LatestCount];
        for (var i = 0; i < panel.latestBars.Length; i++)
        {
            // Index 0 is the leftmost bar, which the legend calls the oldest. Centred 2 above the
            // baseline and 4 high, the stub stands exactly on it, from 276 to 280; the half added
            // to the index centres it in its slot.
            panel.latestBars[i] = UiKit.Box(world, LatestBarPrefix + i, parent, Palette.Green, 3f, new Vector2(slot - 5f, 4f),
                new Vector2(left + (slot * (i + 0.5f)), latestBaseline - 2f));
        }
        (panel.latestBaseline, panel.latestHeight) = (latestBaseline, latestBaseline - latestTop);
        Legend(world, parent, latestBaseline + 20f);
    }

    /// <summary>What the bars' colours say, under the chart, the oldest round on the left.</summary>
    private static void Legend(World world, GameObject parent, float y)
    {
        (string Name, string Words, Color Colour)[] keys = [("Won", "won", Palette.Green), ("Lost", "lost", Palette.Red), ("Left", "left by HOME", Palette.Silver)];
        // Runs along the line as the place where the next key starts.
        var x = left;
        foreach (var (name, words, colour) in keys)
        {
            UiKit.Box(world, "Key" + name, parent, colour, 3f, new Vector2(12f, 12f), new Vector2(x + 6f, y));
            // The words start 18 after the key's left edge; 55 is half the width of their box.
            UiKit.Text(world, "Key" + name + "Words", parent, words, 14f, Palette.PanelNote, new Vector2(110f, 18f), new Vector2(x + 18f + 55f, y), FontKind.Ui, TextAlign.Left);
            // Allows about 8 for each letter instead of measuring the text. The keys start at 600,
            // 654 and 716, and the last ends near 830, clear of the order note, whose box starts
            // at 895. Longer words or a fourth key would use up that room.
            x += 30f + (words.Length * 8f);
        }
        UiKit.Text(world, "LatestOrder", parent, "oldest to latest", 14f, Palette.PanelSoft, new Vector2(160f, 18f), new Vector2(left + width - 80f, y), FontKind.Ui, TextAlign.Right);
    }

    private static void Modes(World world, GameObject parent, StatisticsPanel panel)
    {
        Heading(world, parent, "ModesHeading", "BINGOS A ROUND, BY MODE", modeTop - 28f);
        Axis(world, parent, "ModesAxis", modeBaseline);
        // Four modes give slots of 455 / 4 = 113.75, with the first bar centred at 656.875 and the
        // last at 998.125.
        var slot = width / modes.Length;
        // The three arrays run parallel to modes: one index stands for the same mode in all of
        // them, so whatever fills them must follow that order.
        panel.modeBars = new Image?[modes.Length];
        panel.modeValues = new Label?[modes.Length];
        panel.modeRounds = new Label?[modes.Length];
        for (var i = 0; i < modes.Length; i++)
        {
            var x = left + (slot * (i + 0.5f));
            panel.modeBars[i] = UiKit.Box(world, ModeBarPrefix + i, parent, modes[i].Colour, 6f, new Vector2(56f, 4f), new Vector2(x, modeBaseline - 2f));
            // Its box ends at 425, just above the stub bar, which starts at 426.
            panel.modeValues[i] = UiKit.Text(world, ModeBarPrefix + i + "Value", parent, "", 17f, Palette.PanelInk, new Vector2(slot - 8f, 22f), new Vector2(x, modeBaseline - 16f), FontKind.Ui);
            UiKit.Text(world, ModeBarPrefix + i + "Name", parent, modes[i].Name, 14f, modes[i].Colour, new Vector2(slot - 6f, 18f), new Vector2(x, modeBaseline + 14f));
            panel.modeRounds[i] = UiKit.Text(world, ModeBarPrefix + i + "Rounds", parent, "", 14f, Palette.PanelNote, new Vector2(slot - 6f, 18f), new Vector2(x, modeBaseline + 34f), FontKind.Ui);
        }
        (panel.modeBaseline, panel.modeHeight) = (modeBaseline, modeBaseline - modeTop);
    }

    /// <summary>
    /// Starts 20 to the left of the axis: the box is 495 wide and its centre is worked out from
    /// that left edge.
    /// </summary>
    private static void Heading(World world, GameObject parent, string name, string text, float y) =>
        UiKit.Text(world, name, parent, text, 16f, Palette.PanelInk, new Vector2(width + 40f, 22f), new Vector2(left - 20f + ((width + 40f) / 2f), y), FontKind.Display, TextAlign.Left);

    /// <summary>
    /// The line is 2 thick and centred 1 below y, so it lies from y to y + 2 and bars standing on y
    /// don't cover it.
    /// </summary>
    private static void Axis(World world, GameObject parent, string name, float y) =>
        UiKit.Box(world, name, parent, axis, 1f, new Vector2(width, 2f), new Vector2(left + (width / 2f), y + 1f));
}
