using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The statistics panel, opened from the top bar: four headline tiles and the record's lines on the
/// left, the two charts on the right (<see cref="StatisticsChartsBuilder"/>); or, before the first
/// round, a picture and a word that there is nothing yet.
/// </summary>
public static class StatisticsPanelBuilder
{
    public const string Name = "statistics_panel";
    public const string ButtonName = "StatisticsButton";
    public const string RecordName = "Record";
    public const string EmptyName = "NoRounds";

    public static readonly Vector2 Size = new(1100f, 570f);

    /// <summary>The headline tiles: their value's name and their caption.</summary>
    private static readonly (string Name, string Caption)[] tiles =
    [
        ("RoundsPlayed", "ROUNDS PLAYED"),
        ("WinRate", "WIN RATE"),
        ("Streaks", "WINS IN A ROW: NOW / BEST"),
        ("TimeLeft", "TIME LEFT IN A WIN: BEST / MIDDLE"),
    ];

    private static readonly Vector2 tileSize = new(226f, 76f);

    /// <summary>Builds the panel, hidden; the button that opens it is made with the top bar.</summary>
    public static GameObject Build(World world, GameObject parent, MenuManager menu)
    {
        var box = MenuPanel.Box(world, parent, menu, MenuPanelSlot.Other, Name, "STATISTICS", Size);
        var panel = box.AddComponent<StatisticsPanel>();
        var record = UiKit.Node(world, RecordName, box, Size, Size / 2f);
        var values = new Label[tiles.Length];
        for (var i = 0; i < tiles.Length; i++)
        {
            var centre = new Vector2(158f + (i % 2 * (tileSize.X + 10f)), 160f + (i / 2 * (tileSize.Y + 10f)));
            values[i] = Tile(world, record, tiles[i].Name, tiles[i].Caption, centre);
        }
        (panel.rounds, panel.winRate, panel.streaks, panel.timeLeft) = (values[0], values[1], values[2], values[3]);
        panel.bingos = Line(world, record, "Bingos", 306f);
        panel.mostClaimed = Line(world, record, "MostClaimed", 336f);
        panel.leastClaimed = Line(world, record, "LeastClaimed", 366f);
        panel.slips = Line(world, record, "Slips", 396f);
        panel.purse = Line(world, record, "Purse", 426f);
        StatisticsChartsBuilder.Build(world, record, panel);
        panel.record = record;
        Empty(world, box, panel);
        MenuPanel.Close(world, box, menu, new Vector2(Size.X / 2f, 516f));
        box.SetActive(false);
        return box;
    }

    /// <summary>The top bar's button that opens the panel, beside the settings.</summary>
    public static Button Button(World world, GameObject parent, MenuManager menu, GameObject panel, Vector2 centre)
    {
        var button = UiKit.IconButton(world, ButtonName, parent, Palette.Pink, "ui/icon_statistics", 64f, centre);
        button.OnClick.AddListener(() => menu.Open(panel));
        return button;
    }

    private static Label Tile(World world, GameObject parent, string name, string caption, Vector2 centre)
    {
        var tile = UiKit.Box(world, name + "Tile", parent, Palette.PanelTile, 16f, tileSize, centre).gameObject;
        var value = UiKit.Text(world, name, tile, "", 30f, Palette.PanelInk, new Vector2(tileSize.X - 16f, 36f), new Vector2(tileSize.X / 2f, 30f));
        UiKit.Text(world, name + "Caption", tile, caption, 14f, Palette.PanelNote, new Vector2(tileSize.X - 12f, 18f), new Vector2(tileSize.X / 2f, 60f), FontKind.Ui);
        return value;
    }

    private static Label Line(World world, GameObject parent, string name, float y) =>
        UiKit.Text(world, name, parent, "", 18f, Palette.PanelNote, new Vector2(470f, 26f), new Vector2(280f, y), FontKind.Ui, TextAlign.Left);

    /// <summary>Before the first round: the free play card and a word on what will show here.</summary>
    private static void Empty(World world, GameObject box, StatisticsPanel panel)
    {
        var empty = UiKit.Node(world, EmptyName, box, Size, Size / 2f);
        UiKit.Picture(world, "Picture", empty, "menu/freeplay", new Vector2(150f, 150f), new Vector2(Size.X / 2f, 225f));
        UiKit.Text(world, "Nothing", empty, StatisticsPanel.NoRounds, 32f, Palette.PanelInk, new Vector2(700f, 44f), new Vector2(Size.X / 2f, 340f));
        panel.emptyNote = UiKit.Text(world, "Note", empty, StatisticsPanel.FirstRound, 20f, Palette.PanelNote, new Vector2(900f, 30f), new Vector2(Size.X / 2f, 384f), FontKind.Ui);
        panel.empty = empty;
    }
}
