using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The called-ball rail: six places in a row, the newest ball large at the left, and below it the
/// retired balls in calling order, oldest first, so that they read as the history of the round.
/// </summary>
public static class RailBuilder
{
    public const string RailName = "Rail";
    public const string HistoryName = "CalledBalls";
    public const int Places = 6;
    public const float BallSize = 64f;
    public static readonly Vector2 RailSize = new(300f, 92f);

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
            places[i] = UiKit.Node(world, "place" + i, rail, Vector2.Zero, new Vector2(PlaceX(i), RailSize.Y / 2f));
        }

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
        arrane.ball = RailBallTemplate.Create();
        arrane.parent = rail;
        arrane.Count = count;
        arrane.lastParent = history;
        return arrane;
    }

    /// <summary>Place 0 holds a full-size ball; the others hold balls shrunk to 0.65.</summary>
    public static float PlaceX(int i)
    {
        const float first = 8f + (BallSize / 2f);
        const float small = BallSize * 0.65f;
        return i == 0 ? first : first + (BallSize / 2f) + 5f + (small / 2f) + ((i - 1) * (small + 1.4f));
    }
}
