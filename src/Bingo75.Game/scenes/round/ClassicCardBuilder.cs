using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The classic card: a large white card with a B I N G O header, 25 cells whose free centre is marked
/// from the start, and its BINGO! button that checks the card for lines. Built hidden, as the round's
/// one ticket; the round controller shows it.
/// </summary>
public static class ClassicCardBuilder
{
    public const string CardName = "ClassicCard";
    public const string CheckName = "ClassicBingo";
    // Leaves room between the card and the rival strip for the guide.
    public const float CellSize = 84f;
    public const float Gap = 8f;
    public const float Pad = 16f;
    public const float HeaderHeight = 56f;
    public const float ButtonHeight = 60f;
    public const float NumberSize = 42f;
    public const float GridSize = (5 * CellSize) + (4 * Gap);
    public const float GridTop = Pad + HeaderHeight + 8f;
    public const float ButtonTop = GridTop + GridSize + 12f;
    public static readonly Vector2 CardSize = new(GridSize + (2 * Pad), ButtonTop + ButtonHeight + Pad);

    /// <summary>The centre cell, row 2 of letter column N.</summary>
    public const int Centre = 12;

    private const string letters = "BINGO";

    public static string CellName(int k) => "classic-cell" + k;

    public static GameObject Build(World world, GameObject parent, Vector2 centre)
    {
        var card = UiKit.Node(world, CardName, parent, CardSize, centre);
        UiKit.Shadow(world, card, CardSize, CardSize / 2f, 26f);
        UiKit.Box(world, "Face", card, Color.White, 26f, CardSize, CardSize / 2f);
        for (var c = 0; c < 5; c++)
        {
            var head = new Vector2(CellCentre(c, 0).X, Pad + (HeaderHeight / 2f));
            UiKit.Box(world, "Head" + letters[c], card, Palette.Columns[c], 14f, new Vector2(CellSize, HeaderHeight), head);
            UiKit.Text(world, "Letter" + letters[c], card, letters[c].ToString(), 40f, Color.White, new Vector2(CellSize, HeaderHeight), head)
                .ShadowColor = Palette.TextShadow;
        }

        var game = card.AddComponent<GameManager>();
        game.ballSpawnRate = RoundMeasures.SpawnRate;
        game.bingoColor = Palette.Pink;
        game.textColor = Color.White;
        game.buttons = new Button?[GameManager.Cells];
        game.texts = new Label?[GameManager.Cells];
        // A quarter larger if the player asked: the cells have the room.
        var numberSize = LargerNumbers.Size(world, NumberSize);
        for (var k = 0; k < GameManager.Cells; k++)
        {
            (game.buttons[k], game.texts[k]) = Cell(world, card, k, game, numberSize);
        }
        // Entry r of letter column c is the label of cell 5r + c.
        game.BrowText = ColumnLabels(game.texts, 0);
        game.IrowText = ColumnLabels(game.texts, 1);
        game.NrowText = ColumnLabels(game.texts, 2);
        game.GrowText = ColumnLabels(game.texts, 3);
        game.OrowText = ColumnLabels(game.texts, 4);

        var check = UiKit.Button(world, CheckName, card, "ui/button_pink", "BINGO!",
            new Vector2(GridSize, ButtonHeight), new Vector2(CardSize.X / 2f, ButtonTop + (ButtonHeight / 2f)), 38f);
        check.ClickSound = null;
        check.OnClick.AddListener(game.winCondition);
        // The keys and the pad find the card by its BINGO!, the cells one step up from it.
        FocusOrder.Set(check.gameObject, -1);
        card.AddComponent<ClockStarter>();
        card.SetActive(false);
        return card;
    }

    /// <summary>The check button of a built card.</summary>
    public static Button CheckButton(GameObject card) =>
        card.FindChild(CheckName)?.GetComponent<Button>() ?? throw new InvalidOperationException("the classic card has no check button");

    private static (Button Button, Label Number) Cell(World world, GameObject card, int k, GameManager game, float numberSize)
    {
        var size = new Vector2(CellSize, CellSize);
        var cell = UiKit.Node(world, CellName(k), card, size, CellCentre(k % 5, k / 5));
        var face = cell.AddComponent<Image>();
        face.Color = Palette.CellFace;
        face.CornerRadius = 18f;
        var button = cell.AddComponent<Button>();
        // The face is nearly white already: hovering shades it instead of lightening it.
        button.HoverTint = new Color(0.9f, 0.88f, 0.98f);
        var x = k + 1;
        button.OnClick.AddListener(() => game.ManualCheck(x));
        var number = UiKit.Text(world, "Number", cell, "", numberSize, Palette.Ink, size, size / 2f);
        number.ShadowColor = new Color(0.45f, 0.05f, 0.25f, 0.3f);
        if (k == Centre)
        {
            FreeCentre(world, cell, face, button, number);
        }
        return (button, number);
    }

    /// <summary>
    /// The free centre is marked from the deal on: it wears the mark's colour and a star, and keeps its
    /// dealt number out of sight. It takes no taps, which could only cost time.
    /// </summary>
    private static void FreeCentre(World world, GameObject cell, Image face, Button button, Label number)
    {
        var size = cell.Size;
        face.Color = Palette.Pink;
        button.Interactable = false;
        button.DisabledTint = Color.White;
        number.gameObject.SetActive(false);
        UiKit.Picture(world, "Star", cell, "ui/star", size * 0.7f, (size / 2f) - new Vector2(0f, 10f));
        UiKit.Text(world, "Free", cell, "FREE", 24f, Color.White, new Vector2(CellSize, 30f), new Vector2(size.X / 2f, size.Y - 20f))
            .ShadowColor = Palette.TextShadow;
    }

    private static Vector2 CellCentre(int c, int r) => new(
        Pad + (c * (CellSize + Gap)) + (CellSize / 2f),
        GridTop + (r * (CellSize + Gap)) + (CellSize / 2f));

    private static Label?[] ColumnLabels(Label?[] texts, int c)
    {
        var labels = new Label?[5];
        for (var r = 0; r < 5; r++)
        {
            labels[r] = texts[(5 * r) + c];
        }
        return labels;
    }
}
