using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// An entry panel: the round's patterns (challenge and island play), the cards to play with the minus
/// and plus buttons and their count, the price, and the play button.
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
    private static readonly Vector2 size = new(680f, 520f);
    private static readonly Vector2 cardSize = new(80f, 100f);
    private static readonly Color strip = new(0.36f, 0.29f, 0.54f, 0.1f);

    public static GameObject Free(World world, GameObject parent, MenuManager menu)
    {
        var (box, selector, play) = Build(world, parent, menu, FreeName, "FREE PLAY", null);
        play.OnClick.AddListener(selector.FreeMode);
        return box;
    }

    public static GameObject Challenge(World world, GameObject parent, MenuManager menu)
    {
        var (box, selector, play) = Build(world, parent, menu, ChallengeName, "CHALLENGE", "Claim these patterns to win:");
        selector.isChallenge = true;
        play.OnClick.AddListener(selector.EnterGame);
        return box;
    }

    public static GameObject Island(World world, GameObject parent, MenuManager menu)
    {
        var (box, selector, play) = Build(world, parent, menu, IslandName, "ISLANDS", "This level's patterns:");
        selector.isisland = true;
        // The level table sits beside the island selector, and sees to it that the menu has an ad manager.
        box.AddComponent<GameREquirements>();
        play.OnClick.AddListener(selector.IslandEnter);
        return box;
    }

    private static (GameObject Box, SelectCards Selector, Button Play) Build(World world, GameObject parent, MenuManager menu,
        string name, string title, string? patternsCaption)
    {
        var box = MenuPanel.Box(world, parent, name, title, size);
        var centreX = size.X / 2f;
        var patterns = patternsCaption == null ? null : PatternRow(world, box, name, patternsCaption);
        if (patterns == null)
        {
            MenuPanel.Note(world, box, "No patterns to chase:", 140f);
            MenuPanel.Note(world, box, "the first bingo wins the round.", 174f);
        }

        var cardRow = UiKit.Node(world, "Cards", box, new Vector2(size.X - 80f, cardSize.Y), new Vector2(centreX, 288f));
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

        var minus = UiKit.IconButton(world, name + MinusSuffix, box, Palette.Blue, "ui/icon_minus", 52f, new Vector2(centreX - 150f, 380f));
        var plus = UiKit.IconButton(world, name + PlusSuffix, box, Palette.Blue, "ui/icon_plus", 52f, new Vector2(centreX + 150f, 380f));
        var counter = UiKit.Text(world, name + CounterSuffix, box, SelectCards.CounterPrefix + 1, 28f, Palette.Ink, new Vector2(220f, 40f), new Vector2(centreX, 380f));
        MenuPanel.Note(world, box, "Each card costs " + SelectCards.TicketsPerCard + " tickets", 420f, 18f);

        MenuPanel.Close(world, box, menu, new Vector2(centreX - 120f, 474f));
        var play = UiKit.Button(world, name + PlaySuffix, box, "ui/button_pink", "PLAY", MenuPanel.ButtonSize, new Vector2(centreX + 120f, 474f));

        var selector = box.AddComponent<SelectCards>();
        selector.Cards = cards;
        selector.counterText = counter;
        selector.red = Palette.Red;
        selector.nomral = Palette.Ink;
        selector.patern = PatternIconTemplate.Create();
        selector.parent = patterns;
        minus.OnClick.AddListener(() => selector.AddCard(-1));
        plus.OnClick.AddListener(() => selector.AddCard(1));
        return (box, selector, play);
    }

    /// <summary>The strip that receives the round's pattern icons, under its caption.</summary>
    private static GameObject PatternRow(World world, GameObject box, string name, string caption)
    {
        var centreX = size.X / 2f;
        MenuPanel.Note(world, box, caption, 124f);
        UiKit.Box(world, "PatternStrip", box, strip, 18f, new Vector2(size.X - 80f, 74f), new Vector2(centreX, 184f));
        var patterns = UiKit.Node(world, name + PatternsSuffix, box, new Vector2(size.X - 100f, PatternIconTemplate.IconSize.Y), new Vector2(centreX, 184f));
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
