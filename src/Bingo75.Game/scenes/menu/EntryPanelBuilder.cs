using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// An entry panel: the round's patterns (challenge and island play), the cards to play with the minus
/// and plus buttons and their count, the price, and the play button; the island panel has its map too.
/// </summary>
public static class EntryPanelBuilder
{
    public const string FreeName = "freelevel_panel";
    public const string ChallengeName = "Challenges_panel";
    public const string IslandName = "island_panl";
    public const string PlaySuffix = "Play";
    public const string PlusSuffix = "Plus";
    public const string MinusSuffix = "Minus";
    public const string CounterSuffix = "Counter";
    public const string PatternsSuffix = "Patterns";

    /// <summary>As many cards as the game scene has places for.</summary>
    public const int MostCards = 4;

    private const float patternScale = 1.2f;
    private static readonly Vector2 size = new(680f, 540f);
    private static readonly Vector2 islandSize = new(1200f, 570f);
    private static readonly Vector2 cardSize = new(80f, 100f);
    private static readonly Color strip = new(0.36f, 0.29f, 0.54f, 0.1f);

    /// <summary>The controls in one column down the middle of the panel.</summary>
    private static readonly EntryColumn middle = new(size.X / 2f, size.X - 80f, 184f, 288f, 380f, 420f, 474f, 120f);

    /// <summary>The controls in a column beside the island map, which takes the panel's left side.</summary>
    private static readonly EntryColumn besideMap = new(962f, 420f, 196f, 298f, 386f, 428f, 508f, 110f);

    private static readonly Vector2 mapCentre = new(376f, 312f);
    private const float mapWidth = 680f;

    public static void Free(World world, GameObject parent, MenuManager menu)
    {
        var (box, selector, play) = Build(world, parent, menu, MenuPanelSlot.FreePlay, FreeName, "FREE PLAY", null, size, middle);
        play.OnClick.AddListener(selector.FreeMode);
    }

    public static void Challenge(World world, GameObject parent, MenuManager menu)
    {
        var (box, selector, play) = Build(world, parent, menu, MenuPanelSlot.Challenges, ChallengeName, "CHALLENGE", "Claim these patterns to win:", size, middle);
        selector.isChallenge = true;
        play.OnClick.AddListener(selector.EnterGame);
    }

    /// <summary>Island play: the island map is the panel's picture, the way in stands beside it.</summary>
    public static void Island(World world, GameObject parent, MenuManager menu)
    {
        var (box, selector, play) = Build(world, parent, menu, MenuPanelSlot.Islands, IslandName, "ISLANDS", "This level's patterns:", islandSize, besideMap);
        selector.isisland = true;
        // The level table sits beside the island selector, and sees to it that the menu has an ad manager.
        box.AddComponent<GameREquirements>();
        IslandMapBuilder.Build(world, box, mapCentre, mapWidth);
        MenuPanel.Note(world, box, "Win island rounds to fill the way points and sail on.", new Vector2(mapCentre.X, 530f), mapWidth, 20f);
        play.OnClick.AddListener(selector.IslandEnter);
    }

    private static (GameObject Box, SelectCards Selector, Button Play) Build(World world, GameObject parent, MenuManager menu, MenuPanelSlot slot,
        string name, string title, string? patternsCaption, Vector2 panelSize, EntryColumn column)
    {
        var box = MenuPanel.Box(world, parent, menu, slot, name, title, panelSize);
        var x = column.CentreX;
        var patterns = patternsCaption == null ? null : PatternRow(world, box, name, patternsCaption, column);
        if (patterns == null)
        {
            MenuPanel.Note(world, box, "No patterns to chase:", 140f);
            MenuPanel.Note(world, box, "the first bingo wins the round.", 174f);
        }

        var cardRow = UiKit.Node(world, "Cards", box, new Vector2(column.Width, cardSize.Y), new Vector2(x, column.CardsY));
        var cardLayout = cardRow.AddComponent<RowLayout>();
        cardLayout.CellSize = cardSize;
        cardLayout.Spacing = new Vector2(16f, 0f);
        cardLayout.Centre = true;
        cardLayout.Smoothing = 14f;
        var cards = new GameObject[MostCards];
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i] = UiKit.Picture(world, "Card" + (i + 1), cardRow, "menu/card" + (i + 1), cardSize, cardSize / 2f).gameObject;
        }

        var minus = UiKit.IconButton(world, name + MinusSuffix, box, Palette.Blue, "ui/icon_minus", 52f, new Vector2(x - 150f, column.CounterY));
        var plus = UiKit.IconButton(world, name + PlusSuffix, box, Palette.Blue, "ui/icon_plus", 52f, new Vector2(x + 150f, column.CounterY));
        var counter = UiKit.Text(world, name + CounterSuffix, box, SelectCards.CounterPrefix + 1, 28f, Palette.Ink, new Vector2(220f, 40f), new Vector2(x, column.CounterY));
        MenuPanel.Note(world, box, "Each card costs " + SelectCards.TicketsPerCard + " tickets", new Vector2(x, column.NoteY), column.Width, 18f);

        MenuPanel.Close(world, box, menu, new Vector2(x - column.ButtonsApart, column.ButtonsY));
        var play = UiKit.Button(world, name + PlaySuffix, box, "ui/button_pink", "PLAY", MenuPanel.ButtonSize, new Vector2(x + column.ButtonsApart, column.ButtonsY));
        // Keys and the pad open the panel on its way into the round.
        FocusOrder.Set(play.gameObject, -1);

        var selector = box.AddComponent<SelectCards>();
        selector.Cards = cards;
        selector.counterText = counter;
        selector.red = Palette.Red;
        selector.nomral = Palette.Ink;
        selector.patern = PatternIconTemplate.Create();
        selector.parent = patterns;
        // The panel's patterns are made with the menu, so its first opening builds nothing.
        world.Reserve(selector.patern, SelectCards.MostChallenges);
        patterns?.ReserveChildren(SelectCards.MostChallenges);
        minus.OnClick.AddListener(() => selector.AddCard(-1));
        plus.OnClick.AddListener(() => selector.AddCard(1));
        return (box, selector, play);
    }

    /// <summary>The strip that receives the round's pattern icons, under its caption.</summary>
    private static GameObject PatternRow(World world, GameObject box, string name, string caption, EntryColumn column)
    {
        var x = column.CentreX;
        MenuPanel.Note(world, box, caption, new Vector2(x, column.PatternsY - 60f), column.Width, 24f);
        UiKit.Box(world, "PatternStrip", box, strip, 18f, new Vector2(column.Width, 74f), new Vector2(x, column.PatternsY));
        var patterns = UiKit.Node(world, name + PatternsSuffix, box, new Vector2(column.Width - 20f, PatternIconTemplate.IconSize.Y), new Vector2(x, column.PatternsY));
        // Drawn a fifth larger than in the round's own rows, to be read at a glance.
        patterns.Size /= patternScale;
        patterns.LocalScale = new Vector3(patternScale, patternScale, 1f);
        var row = patterns.AddComponent<RowLayout>();
        row.CellSize = PatternIconTemplate.IconSize;
        row.Spacing = new Vector2(12f, 0f);
        row.Centre = true;
        return patterns;
    }
}
