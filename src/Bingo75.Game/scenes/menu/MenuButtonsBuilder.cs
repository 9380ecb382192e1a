using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The menu's logo, the three big ways into a round, and the treasure, gift and shop buttons along the bottom.</summary>
public static class MenuButtonsBuilder
{
    public const string FreePlayName = "FreePlayButton";
    public const string ChallengesName = "ChallengesButton";
    public const string IslandsName = "IslandsButton";
    public const string TreasureName = "TreasureButton";
    public const string GiftName = "GiftButton";
    public const string ShopName = "ShopButton";

    private static readonly Vector2 tileSize = new(320f, 300f);
    private static readonly Vector2 smallSize = new(240f, 70f);
    private static readonly Color note = new(1f, 1f, 1f, 0.85f);

    public static void Build(World world, GameObject parent, MenuManager menu)
    {
        UiKit.Picture(world, "Logo", parent, "menu/logo", new Vector2(340f, 160f), new Vector2(640f, 174f));

        Tile(world, parent, FreePlayName, Palette.Green, "FREE PLAY", "Any bingo wins", "menu/freeplay", 290f).OnClick.AddListener(menu.FreeLevel);
        Tile(world, parent, ChallengesName, Palette.Pink, "CHALLENGES", "Random patterns", "menu/challenges", 640f).OnClick.AddListener(menu.Challenges);
        Tile(world, parent, IslandsName, Palette.Blue, "ISLANDS", "Level by level", "menu/islands", 990f).OnClick.AddListener(menu.Islands);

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

    private static Button Tile(World world, GameObject parent, string name, Color colour, string caption, string line, string picture, float x)
    {
        var centre = new Vector2(x, 405f);
        UiKit.Shadow(world, parent, tileSize, centre, 30f);
        var tile = UiKit.FlatButton(world, name, parent, colour, 30f, "", tileSize, centre);
        var node = tile.gameObject;
        UiKit.Box(world, "Gloss", node, new Color(1f, 1f, 1f, 0.14f), 26f, new Vector2(tileSize.X - 16f, 130f), new Vector2(tileSize.X / 2f, 73f));
        UiKit.Picture(world, "Picture", node, picture, new Vector2(160f, 160f), new Vector2(tileSize.X / 2f, 100f));
        var heading = UiKit.Text(world, "Caption", node, caption, 40f, Color.White, new Vector2(tileSize.X - 24f, 48f), new Vector2(tileSize.X / 2f, 206f));
        heading.ShadowColor = Palette.TextShadow;
        UiKit.Text(world, "Line", node, line, 20f, note, new Vector2(tileSize.X - 24f, 26f), new Vector2(tileSize.X / 2f, 254f), FontKind.Ui);
        return tile;
    }
}
