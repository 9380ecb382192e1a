using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The island map: the sea with its route, the six islands on it as buttons, a way point under each,
/// and the map's behaviour on the panel that holds it. Drawn from the full-frame sea, scaled to fit.
/// </summary>
public static class IslandMapBuilder
{
    public const string SeaName = "IslandSea";

    public static string IslandName(int index) => "island" + (index + 1);

    public static string WayPointName(int index) => "wayPoint" + (index + 1);

    /// <summary>Each island's point on the route of the full-frame sea picture, first to last.</summary>
    private static readonly Vector2[] points =
    [
        new(190f, 540f), new(450f, 430f), new(330f, 200f), new(660f, 170f), new(880f, 380f), new(1110f, 210f),
    ];

    private static readonly string[] names = ["Sunny Beach", "Candy Cove", "Jungle Isle", "Snow Peak", "Volcano Bay", "Castle Rock"];
    // A little less than the island pictures' 240 × 180, so that no island's button reaches under the next one's.
    private static readonly Vector2 islandSize = new(228f, 171f);
    private static readonly Color lockedTint = new(0.5f, 0.6f, 0.72f);
    private static readonly Vector2 wayPointSize = new(150f, 30f);

    public static LevelManager Build(World world, GameObject holder, Vector2 centre, float width)
    {
        var scale = width / World.LogicalSize.X;
        var size = World.LogicalSize * scale;
        UiKit.Shadow(world, holder, size + new Vector2(12f, 12f), centre, 22f);
        UiKit.Box(world, "SeaFrame", holder, Color.White, 22f, size + new Vector2(12f, 12f), centre);
        var sea = UiKit.Picture(world, SeaName, holder, "islands/sea", size, centre);
        sea.PreserveAspect = false;

        var islands = new Button[LevelManager.Islands];
        var wayPoints = new Image[LevelManager.Islands];
        for (var i = 0; i < islands.Length; i++)
        {
            var point = points[i] * scale;
            wayPoints[i] = WayPoint(world, sea.gameObject, i, point + new Vector2(0f, (islandSize.Y / 2f) + 4f) * scale, scale);
            islands[i] = UiKit.Button(world, IslandName(i), sea.gameObject, "islands/island" + (i + 1), "", islandSize * scale, point);
            // Still solid over the route, in the sea's own blue-grey: an island not reached yet.
            islands[i].DisabledTint = lockedTint;
            var name = names[i];
            islands[i].OnClick.AddListener(() => MenuManager.menuManager?.Announnce(name));
        }

        var map = holder.AddComponent<LevelManager>();
        map.wayPoints = wayPoints;
        map.islands = islands;
        map.pointer = IslandMarkerTemplate.Create();
        // Made now, picture and all, so that opening the map reads nothing.
        world.Reserve(map.pointer, 1);
        return map;
    }

    /// <summary>The empty bar with the gold fill over it; the fill is what the map fills.</summary>
    private static Image WayPoint(World world, GameObject sea, int index, Vector2 centre, float scale)
    {
        var size = wayPointSize * scale;
        var bar = UiKit.Picture(world, "WayPointBar", sea, "islands/waypoint", size, centre);
        bar.PreserveAspect = false;
        var fill = UiKit.Picture(world, WayPointName(index), sea, "islands/waypoint_fill", size, centre);
        fill.PreserveAspect = false;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        return fill;
    }
}
