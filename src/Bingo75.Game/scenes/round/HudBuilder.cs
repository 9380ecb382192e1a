using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The round's side panel: pause, the round clock and the coin total on top, then (from the rail
/// builder) the rail and the called balls, then the round's bingos and the patterns button.
/// </summary>
public static class HudBuilder
{
    public const string SideName = "SidePanel";
    public const string PauseName = "PauseButton";
    public const string PatternsName = "PatternsButton";
    public const string TimerName = "timer";
    public const string CoinsName = "gold_score";
    public const string WonName = "WonPatterns";
    public const float Width = 320f;

    /// <summary>Pattern icons of the round's bingos, shown at 40 pixels, seven to a row, two rows.</summary>
    public const float WonScale = 40f / 48f;
    public const int WonColumns = 7;
    public const float WonTop = 566f;
    private const float wonGap = 4f;

    /// <summary>The side panel's top-left corner in the frame.</summary>
    public static readonly Vector2 SideOrigin = new(6f, 6f);

    /// <summary>The middle of the round's bingos, in the side panel.</summary>
    public static readonly Vector2 WonCentre = new(154f, WonTop + ((PatternIconTemplate.IconSize.Y + wonGap) * WonScale));

    private static readonly Color panel = new(0.07f, 0.04f, 0.2f, 0.5f);
    private static readonly Color pill = new(0.05f, 0.02f, 0.15f, 0.6f);

    public static GameObject BuildSide(World world, GameObject parent)
    {
        var side = UiKit.Node(world, SideName, parent, new Vector2(Width - 12f, 708f), new Vector2(Width / 2f, 360f));
        UiKit.Box(world, "Back", side, panel, 24f, side.Size, side.Size / 2f);
        return side;
    }

    /// <summary>The top row and the bottom part of the side panel; the side panel's width is 308.</summary>
    public static HudParts Build(World world, GameObject side, int startTime)
    {
        var pause = UiKit.Button(world, PauseName, side, "ui/icon_pause", "", new Vector2(56f, 56f), new Vector2(38f, 40f));
        pause.gameObject.GetComponent<Image>()!.PreserveAspect = true;

        UiKit.Box(world, "ClockPill", side, pill, 24f, new Vector2(112f, 48f), new Vector2(130f, 40f));
        UiKit.Picture(world, "ClockIcon", side, "ui/icon_clock", new Vector2(32f, 32f), new Vector2(96f, 40f));
        var timer = UiKit.Text(world, TimerName, side, startTime.ToString(), 30f, Color.White, new Vector2(64f, 40f), new Vector2(148f, 40f));
        timer.ShadowColor = Palette.TextShadow;

        UiKit.Box(world, "CoinPill", side, pill, 24f, new Vector2(110f, 48f), new Vector2(246f, 40f));
        UiKit.Picture(world, "CoinIcon", side, "trophy/coin", new Vector2(34f, 34f), new Vector2(212f, 40f));
        var coins = UiKit.Text(world, CoinsName, side, "0", 28f, Palette.Gold, new Vector2(66f, 40f), new Vector2(263f, 40f));
        coins.ShadowColor = Palette.TextShadow;

        UiKit.Text(world, "BingosCaption", side, "BINGOS", 17f, Palette.Caption, new Vector2(300f, 22f), new Vector2(154f, WonTop - 11f));
        var step = PatternIconTemplate.IconSize + new Vector2(wonGap, wonGap);
        var localSize = new Vector2((WonColumns * step.X) - wonGap, 2 * step.Y);
        var clip = UiKit.Node(world, "WonClip", side, localSize * WonScale, WonCentre);
        clip.AddComponent<Mask>();
        var won = UiKit.Node(world, WonName, clip, localSize, localSize * WonScale / 2f);
        won.LocalScale = new Vector3(WonScale, WonScale, 1f);
        var grid = won.AddComponent<GridLayout>();
        grid.CellSize = PatternIconTemplate.IconSize;
        grid.Spacing = new Vector2(wonGap, wonGap);
        grid.Columns = WonColumns;

        var patterns = UiKit.Button(world, PatternsName, side, "ui/button_blue", "PATTERNS", new Vector2(288f, 48f), new Vector2(154f, 680f));
        UiKit.Picture(world, "PatternsIcon", patterns.gameObject, "ui/icon_patterns", new Vector2(32f, 32f), new Vector2(30f, 24f));
        return new HudParts(timer, coins, won, pause, patterns);
    }

    /// <summary>
    /// The pop-up of a change of the clock, over the countdown's shade. It stands on the clock's number
    /// on a backing of its own, so the two never mix, and leaves the rail below clear: there it would
    /// hide the newest balls just when the player reads them.
    /// </summary>
    public static Label BuildTimePopup(World world, GameObject parent)
    {
        var size = new Vector2(76f, 44f);
        var node = UiKit.Node(world, "timerAnimation", parent, size, SideOrigin + new Vector2(150f, 40f));
        var pop = node.AddComponent<AppearAnimation>();
        pop.Duration = 0.3f;
        pop.FromScale = 0.5f;
        pop.FadeAfter = 0.8f;
        pop.FadeDuration = 0.4f;
        UiKit.Box(world, "Backing", node, Palette.Night, size.Y / 2f, size, size / 2f);
        var label = UiKit.Text(world, "timeranimation_text", node, "+ 6", 34f, Palette.Green, size, size / 2f);
        label.ShadowColor = new Color(0f, 0f, 0f, 0.6f);
        return label;
    }
}
