using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Decor;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The menu's logo, the four big ways into a round on a strip that a horizontal drag slides (the
/// classic game peeks in at the right until it is slid into view, with twinkles riding along at 0.9
/// of the strip's travel), and the treasure, gift and shop buttons along the bottom.
/// </summary>
public static class MenuButtonsBuilder
{
    public const string FreePlayName = "FreePlayButton";
    public const string ChallengesName = "ChallengesButton";
    public const string IslandsName = "IslandsButton";
    public const string ClassicName = "ClassicButton";
    public const string TreasureName = "TreasureButton";
    public const string GiftName = "GiftButton";
    public const string ShopName = "ShopButton";
    public const string ModesName = "Modes";
    public const string StripName = "ModeStrip";
    public const string TwinklesName = "ModeTwinkles";

    /// <summary>Where a drag may take the strip: from the first three ways in view, as before there were four, to the last in full view.</summary>
    public const float StripLeftmost = -85f;
    public const float StripRightmost = 175f;

    /// <summary>A press that travels further than this across a way into a round is a swipe of the strip, not a press.</summary>
    public const float TileSlop = 12f;

    private const float tileGap = 30f;
    private static readonly Vector2 tileSize = new(320f, 300f);
    private static readonly Vector2 smallSize = new(240f, 70f);
    private static readonly Vector2 stripSize = new((4 * tileSize.X) + (3 * tileGap), 340f);
    private static readonly Color note = new(1f, 1f, 1f, 0.85f);
    private static readonly Vector2[] twinkles =
    [
        new(120f, 18f), new(347f, 265f), new(610f, 10f), new(697f, 300f), new(1010f, 22f), new(1047f, 270f), new(1390f, 14f),
    ];

    public static void Build(World world, GameObject parent, MenuManager menu)
    {
        UiKit.Picture(world, "Logo", parent, "menu/logo", new Vector2(340f, 160f), new Vector2(640f, 174f));

        var modes = UiKit.Node(world, ModesName, parent, new Vector2(1280f, stripSize.Y), new Vector2(640f, 405f));
        var strip = world.CreateObject(StripName, modes);
        strip.Size = stripSize;
        strip.LocalPosition = new Vector3(StripRightmost, 0f, 0f);
        Tile(world, strip, 0, FreePlayName, Palette.Green, "FREE PLAY", "Any bingo wins", "menu/freeplay").OnClick.AddListener(menu.FreeLevel);
        Tile(world, strip, 1, ChallengesName, Palette.Pink, "CHALLENGES", "Random patterns", "menu/challenges").OnClick.AddListener(menu.Challenges);
        Tile(world, strip, 2, IslandsName, Palette.Blue, "ISLANDS", "Level by level", "menu/islands").OnClick.AddListener(menu.Islands);
        Tile(world, strip, 3, ClassicName, Palette.Orange, "CLASSIC", "One card, free centre", "menu/classic").OnClick.AddListener(menu.Classic);

        var sparkles = world.CreateObject(TwinklesName, modes);
        sparkles.Size = modes.Size;
        for (var i = 0; i < twinkles.Length; i++)
        {
            var size = 18f + (i % 3 * 8f);
            UiKit.Picture(world, "Twinkle", sparkles, "ui/star", new Vector2(size, size), twinkles[i] - new Vector2(40f, 0f)).Color = note;
        }
        var tracker = modes.AddComponent<FingerTracker>();
        tracker.strip = strip;
        tracker.fg = sparkles;
        tracker.x_min = StripLeftmost;
        tracker.x_max = StripRightmost;

        Small(world, parent, TreasureName, "ui/button_green", "TREASURE", "menu/treasure", 380f).OnClick.AddListener(menu.TresurePanel);
        Small(world, parent, GiftName, "ui/button_pink", "GIFT", "menu/gift", 640f).OnClick.AddListener(menu.GiftPanel);
        Small(world, parent, ShopName, "ui/button_blue", "SHOP", "menu/shop", 900f).OnClick.AddListener(menu.Shop_Panel);
    }

    /// <summary>A pill along the bottom with its picture standing out over its left end.</summary>
    private static Button Small(World world, GameObject parent, string name, string sprite, string caption, string picture, float x)
    {
        var button = UiKit.Button(world, name, parent, sprite, "", smallSize, new Vector2(x, 606f));
        UiKit.Picture(world, "Picture", button.gameObject, picture, new Vector2(84f, 84f), new Vector2(40f, 28f));
        var label = UiKit.Text(world, "Caption", button.gameObject, caption, 28f, Color.White, new Vector2(150f, 40f), new Vector2(148f, 33f));
        label.ShadowColor = Palette.TextShadow;
        return button;
    }

    private static Button Tile(World world, GameObject strip, int place, string name, Color colour, string caption, string line, string picture)
    {
        var centre = new Vector2((tileSize.X / 2f) + (place * (tileSize.X + tileGap)), stripSize.Y / 2f);
        UiKit.Shadow(world, strip, tileSize, centre, 30f);
        var tile = UiKit.FlatButton(world, name, strip, colour, 30f, "", tileSize, centre);
        tile.ClickSlop = TileSlop;
        var node = tile.gameObject;
        UiKit.Box(world, "Gloss", node, new Color(1f, 1f, 1f, 0.14f), 26f, new Vector2(tileSize.X - 16f, 130f), new Vector2(tileSize.X / 2f, 73f));
        UiKit.Picture(world, "Picture", node, picture, new Vector2(160f, 160f), new Vector2(tileSize.X / 2f, 100f));
        var heading = UiKit.Text(world, "Caption", node, caption, 40f, Color.White, new Vector2(tileSize.X - 24f, 48f), new Vector2(tileSize.X / 2f, 206f));
        heading.ShadowColor = Palette.TextShadow;
        UiKit.Text(world, "Line", node, line, 20f, note, new Vector2(tileSize.X - 24f, 26f), new Vector2(tileSize.X / 2f, 254f), FontKind.Ui);
        return tile;
    }
}
