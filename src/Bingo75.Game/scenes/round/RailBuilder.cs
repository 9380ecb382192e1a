using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The called-ball rail: six places, the newest ball large at the left and the five before it in a
/// row beside it, under them the latest call written out upright and large, and below the rail the
/// retired balls in calling order, oldest first, so that they read as the history of the round.
/// </summary>
public static class RailBuilder
{
    public const string RailName = "Rail";
    public const string HistoryName = "CalledBalls";
    public const int Places = 6;
    public const float BallSize = 64f;
    public const string LatestName = "LatestCall";
    public static readonly Vector2 RailSize = new(300f, 112f);

    /// <summary>Where the small balls run, above the latest call's readout.</summary>
    private const float rowY = 30f;
    private static readonly Vector2 latestSize = new(212f, 38f);

    /// <summary>
    /// The retired balls are kept at 36 pixels in eight columns, so that all 68 a round can retire fit
    /// and their numbers stay at 15 pixels and more.
    /// </summary>
    public const float HistoryScale = 36f / BallSize;
    public const int HistoryColumns = 8;
    public const float HistoryGap = 1.8f;

    /// <param name="count">How many balls the rail holds: the classic card's round shows just the calls it takes.</param>
    public static ballsArrane Build(World world, GameObject parent, Vector2 railCentre, Vector2 historyTopLeft, int count = Places)
    {
        var rail = UiKit.Node(world, RailName, parent, RailSize, railCentre);
        var back = rail.AddComponent<Image>();
        back.Sprite = world.Assets.LoadSprite("ui/rail");
        back.RaycastTarget = false;
        var places = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            places[i] = UiKit.Node(world, "place" + i, rail, Vector2.Zero, new Vector2(PlaceX(i), i == 0 ? RailSize.Y / 2f : rowY));
        }
        Latest(world, rail);

        var cell = (BallSize + HistoryGap) * HistoryScale;
        var historyWidth = (HistoryColumns * cell) - (HistoryGap * HistoryScale);
        UiKit.Text(world, "CalledCaption", parent, "CALLED", 17f, Palette.Caption, new Vector2(RailSize.X, 22f),
            historyTopLeft + new Vector2(historyWidth / 2f, 11f));
        var localSize = new Vector2((HistoryColumns * (BallSize + HistoryGap)) - HistoryGap, 9 * (BallSize + HistoryGap));
        var history = UiKit.Node(world, HistoryName, parent, localSize,
            historyTopLeft + new Vector2(historyWidth / 2f, 26f + (localSize.Y * HistoryScale / 2f)));
        history.LocalScale = new Vector3(HistoryScale, HistoryScale, 1f);
        var grid = history.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(BallSize, BallSize);
        grid.Spacing = new Vector2(HistoryGap, HistoryGap);
        grid.Columns = HistoryColumns;
        // A retired ball glides from the rail into its place in the history.
        grid.Smoothing = 9f;

        var arrane = rail.AddComponent<ballsArrane>();
        arrane.place = places;
        // A quarter larger if the player asked, as far as the ball's white face has room: ShrinkToFit keeps "75" on it.
        arrane.ball = RailBallTemplate.Create(LargerNumbers.Size(world, RailBallTemplate.NumberSize));
        arrane.parent = rail;
        arrane.Count = count;
        arrane.lastParent = history;
        return arrane;
    }

    /// <summary>The readout of the latest call, under the row of small balls and beside the newest ball.</summary>
    private static void Latest(World world, GameObject rail)
    {
        var holder = UiKit.Node(world, LatestName, rail, latestSize, new Vector2(PlaceX(1) - (BallSize * 0.325f) + (latestSize.X / 2f), RailSize.Y - 8f - (latestSize.Y / 2f)));
        var pill = UiKit.Box(world, "Pill", holder, Palette.Columns[0], latestSize.Y / 2f, latestSize, latestSize / 2f);
        var text = UiKit.Text(world, "Text", pill.gameObject, "", 30f, Color.White, latestSize - new Vector2(16f, 0f), latestSize / 2f);
        text.ShadowColor = Palette.TextShadow;
        pill.gameObject.SetActive(false);
        var latest = holder.AddComponent<LatestCall>();
        latest.pill = pill;
        latest.text = text;
        latest.columns = [.. Palette.Columns];
    }

    /// <summary>Place 0 holds a full-size ball; the others hold balls shrunk to 0.65.</summary>
    public static float PlaceX(int i)
    {
        const float first = 8f + (BallSize / 2f);
        const float small = BallSize * 0.65f;
        return i == 0 ? first : first + (BallSize / 2f) + 5f + (small / 2f) + ((i - 1) * (small + 1.4f));
    }
}
