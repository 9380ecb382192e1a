using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The menu's title, the three big ways into a round, and the treasure, gift and shop buttons along the bottom.</summary>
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
        var title = UiKit.Text(world, "Title", parent, "BINGO 75", 84f, Color.White, new Vector2(700f, 96f), new Vector2(640f, 160f));
        title.ShadowColor = Palette.TextShadow;
        title.ShadowOffset = new Vector2(0f, 5f);

        Tile(world, parent, FreePlayName, Palette.Green, "FREE PLAY", "Any bingo wins", "ui/card", 290f).OnClick.AddListener(menu.FreeLevel);
        Tile(world, parent, ChallengesName, Palette.Pink, "CHALLENGES", "Random patterns", "paterns/br11", 640f).OnClick.AddListener(menu.Challenges);
        Tile(world, parent, IslandsName, Palette.Blue, "ISLANDS", "Level by level", "ui/star", 990f).OnClick.AddListener(menu.Islands);

        UiKit.Button(world, TreasureName, parent, "ui/button_green", "TREASURE", smallSize, new Vector2(380f, 652f)).OnClick.AddListener(menu.TresurePanel);
        UiKit.Button(world, GiftName, parent, "ui/button_pink", "GIFT", smallSize, new Vector2(640f, 652f)).OnClick.AddListener(menu.GiftPanel);
        UiKit.Button(world, ShopName, parent, "ui/button_blue", "SHOP", smallSize, new Vector2(900f, 652f)).OnClick.AddListener(menu.Shop_Panel);
    }

    private static Button Tile(World world, GameObject parent, string name, Color colour, string caption, string line, string picture, float x)
    {
        var centre = new Vector2(x, 405f);
        UiKit.Shadow(world, parent, tileSize, centre, 30f);
        var tile = UiKit.FlatButton(world, name, parent, colour, 30f, "", tileSize, centre);
        var node = tile.gameObject;
        UiKit.Box(world, "Gloss", node, new Color(1f, 1f, 1f, 0.14f), 26f, new Vector2(tileSize.X - 16f, 130f), new Vector2(tileSize.X / 2f, 73f));
        UiKit.Picture(world, "Picture", node, picture, new Vector2(130f, 130f), new Vector2(tileSize.X / 2f, 96f));
        var heading = UiKit.Text(world, "Caption", node, caption, 40f, Color.White, new Vector2(tileSize.X - 24f, 48f), new Vector2(tileSize.X / 2f, 206f));
        heading.ShadowColor = Palette.TextShadow;
        UiKit.Text(world, "Line", node, line, 20f, note, new Vector2(tileSize.X - 24f, 26f), new Vector2(tileSize.X / 2f, 254f), FontKind.Ui);
        return tile;
    }
}
