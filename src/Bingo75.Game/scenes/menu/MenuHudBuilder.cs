/*
 * Builds the menu's top bar and returns the labels and level bar that change, gathered in a
 * MenuHud for the caller to fill. Build places backing pills, icons and values from left to right,
 * with Value making the three number labels alike. The labels start at 0 and the level bar empty.
 * The avatar's head and the statistics button get only their positions here; Build creates
 * neither.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The menu's top bar: the level with its bar on the left, tickets and coins in the middle, settings on the right.</summary>
public static class MenuHudBuilder
{
    public const string LevelName = "level_text";
    public const string TicketsName = "ticket_text";
    public const string CoinsName = "coin_text";
    public const string LevelBarName = "level_lever";
    public const string SettingsName = "SettingsButton";

    /// <summary>Where the chosen avatar's head stands: between the level and the tickets.</summary>
    public static readonly Vector2 HeadCentre = new(417f, 48f);

    /// <summary>Where the statistics button stands: beside the settings.</summary>
    public static readonly Vector2 StatisticsCentre = new(1140f, 48f);

    private static readonly Color pill = new(0.05f, 0.02f, 0.15f, 0.6f);
    private static readonly Color track = new(0.02f, 0.01f, 0.08f, 0.7f);
    private static readonly Color captionColour = new(1f, 1f, 1f, 0.75f);

    public static MenuHud Build(World world, GameObject parent, MenuManager menu)
    {
        // At 1280 by 96 around (640, 48), the bar starts at its parent's top left corner, so
        // positions inside it read the same as positions in the parent.
        var bar = UiKit.Node(world, "TopBar", parent, new Vector2(1280f, 96f), new Vector2(640f, 48f));

        UiKit.Box(world, "LevelPill", bar, pill, 30f, new Vector2(330f, 64f), new Vector2(200f, 48f));
        // A corner radius of 34 on a 68 square makes the badge a full circle.
        UiKit.Box(world, "LevelBadge", bar, Palette.Gold, 34f, new Vector2(68f, 68f), new Vector2(64f, 48f));
        var level = Value(world, LevelName, bar, Palette.Ink, new Vector2(52f, 36f), new Vector2(64f, 48f), 30f);
        // Value gives each label a shadow; the level's is taken off again because it is dark ink
        // on gold, not light text on a dark pill.
        level.ShadowColor = null;
        // Left aligned in a box from x 116 (226 - 110), so the caption starts level with the track
        // below, whose left edge is 228 - 112 = 116.
        UiKit.Text(world, "LevelCaption", bar, "LEVEL", 18f, captionColour, new Vector2(220f, 22f), new Vector2(226f, 32f), FontKind.Display, TextAlign.Left);
        UiKit.Box(world, "LevelTrack", bar, track, 10f, new Vector2(224f, 20f), new Vector2(228f, 60f));
        // The fill has the same size and centre as the track and must keep them, or its fraction
        // would no longer match the track's length. Aspect is released so that the button sprite
        // stretches to 224 by 20.
        var levelBar = UiKit.Picture(world, LevelBarName, bar, "ui/button_green", new Vector2(224f, 20f), new Vector2(228f, 60f));
        levelBar.PreserveAspect = false;
        levelBar.FillMethod = FillMethod.Horizontal;
        levelBar.FillAmount = 0f;

        UiKit.Box(world, "TicketPill", bar, pill, 30f, new Vector2(180f, 60f), new Vector2(560f, 48f));
        UiKit.Picture(world, "TicketIcon", bar, "menu/tickets", new Vector2(64f, 64f), new Vector2(498f, 46f));
        var tickets = Value(world, TicketsName, bar, Color.White, new Vector2(104f, 40f), new Vector2(584f, 48f), 30f);

        UiKit.Box(world, "CoinPill", bar, pill, 30f, new Vector2(200f, 60f), new Vector2(780f, 48f));
        UiKit.Picture(world, "CoinIcon", bar, MenuPictures.Coin, new Vector2(52f, 52f), new Vector2(710f, 48f));
        var coins = Value(world, CoinsName, bar, Palette.Gold, new Vector2(124f, 40f), new Vector2(806f, 48f), 30f);

        var settings = UiKit.IconButton(world, SettingsName, bar, Palette.Blue, "ui/icon_settings", 64f, new Vector2(1220f, 48f));
        settings.OnClick.AddListener(menu.Setting_Panel);
        return new MenuHud(level, tickets, coins, levelBar);
    }

    private static Label Value(World world, string name, GameObject parent, Color colour, Vector2 size, Vector2 centre, float fontSize)
    {
        var label = UiKit.Text(world, name, parent, "0", fontSize, colour, size, centre);
        label.ShadowColor = Palette.TextShadow;
        return label;
    }
}
