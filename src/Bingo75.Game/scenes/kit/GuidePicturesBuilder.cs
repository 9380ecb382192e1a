using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>
/// The guide's pictures, made of what the round is made of: the card's white face, its lettered header
/// and cells (a marked one deep pink under its stamp), the called balls of each column, the penalty's
/// red tag, the BINGO! button, the pattern pictures, the clock and the classic card's star.
/// </summary>
internal static class GuidePicturesBuilder
{
    /// <summary>A card as a round might deal it, by row.</summary>
    public static readonly int[,] Numbers =
    {
        { 4, 19, 33, 52, 66 },
        { 11, 27, 40, 47, 71 },
        { 2, 23, 38, 58, 63 },
        { 14, 16, 44, 55, 74 },
        { 8, 29, 35, 49, 68 },
    };

    private static readonly string[] letters = ["B", "I", "N", "G", "O"];
    private static readonly Color rail = new(0.07f, 0.04f, 0.2f, 0.85f);

    /// <summary>
    /// A card of 5 × 5 cells, the marked ones as marks show; the classic card's free centre wears its
    /// star. With <paramref name="hint"/> it has the footer of a round's card: the pill that says how
    /// close its nearest line is (glowing at "BINGO!") and its BINGO! button.
    /// </summary>
    public static GameObject Card(World world, GameObject parent, Vector2 centre, float cell, Func<int, int, bool> marked, bool freeCentre = false,
        string? hint = null)
    {
        const float gap = 3f;
        const float pad = 6f;
        var header = cell * 0.8f;
        var grid = (5 * cell) + (4 * gap);
        var footer = hint == null ? 0f : cell + gap;
        var size = new Vector2(grid + (2 * pad), grid + header + gap + footer + (2 * pad));
        var card = UiKit.Node(world, "Card", parent, size, centre);
        UiKit.Shadow(world, card, size, size / 2f, 12f);
        UiKit.Box(world, "Face", card, Color.White, 12f, size, size / 2f);
        for (var c = 0; c < 5; c++)
        {
            var x = pad + (cell / 2f) + (c * (cell + gap));
            UiKit.Box(world, "Head" + letters[c], card, Palette.Columns[c], 6f, new Vector2(cell, header), new Vector2(x, pad + (header / 2f)));
            UiKit.Text(world, "Letter" + letters[c], card, letters[c], header * 0.78f, Color.White, new Vector2(cell, header), new Vector2(x, pad + (header / 2f)));
            for (var r = 0; r < 5; r++)
            {
                var at = new Vector2(x, pad + header + gap + (cell / 2f) + (r * (cell + gap)));
                var free = freeCentre && c == 2 && r == 2;
                Cell(world, card, free ? "" : Numbers[r, c].ToString(System.Globalization.CultureInfo.InvariantCulture), cell, at, free || marked(c, r));
                if (free)
                {
                    UiKit.Picture(world, "Star", card, "ui/star", new Vector2(cell, cell) * 0.7f, at);
                }
            }
        }
        if (hint != null)
        {
            Footer(world, card, hint, new Vector2(grid, cell), new Vector2(size.X / 2f, size.Y - pad - (cell / 2f)));
        }
        return card;
    }

    /// <summary>The card's footer: the hint's pill at the left, the BINGO! button taking the rest.</summary>
    private static void Footer(World world, GameObject card, string hint, Vector2 size, Vector2 centre)
    {
        var pillWidth = MathF.Round(size.X * 0.3f);
        var ready = hint == "BINGO!";
        var pillCentre = centre - new Vector2((size.X - pillWidth) / 2f, 0f);
        UiKit.Box(world, "Hint", card, ready ? Palette.MarkedFace : Palette.PanelTile, size.Y / 2f, new Vector2(pillWidth, size.Y), pillCentre);
        UiKit.Text(world, "HintText", card, hint, size.Y * 0.42f, ready ? Color.White : Palette.PanelInk, new Vector2(pillWidth - 6f, size.Y), pillCentre);
        var buttonWidth = size.X - pillWidth - 3f;
        var buttonCentre = centre + new Vector2((size.X - buttonWidth) / 2f, 0f);
        UiKit.Picture(world, "Bingo", card, "ui/button_pink", new Vector2(buttonWidth, size.Y), buttonCentre).PreserveAspect = false;
        UiKit.Text(world, "BingoCaption", card, "BINGO!", size.Y * 0.58f, Color.White, new Vector2(buttonWidth - 10f, size.Y), buttonCentre).ShadowColor = Palette.TextShadow;
    }

    /// <summary>One cell: its pale face with the number in ink, or, marked, the deep pink face under the stamp with the number in white.</summary>
    public static void Cell(World world, GameObject parent, string number, float cell, Vector2 centre, bool marked)
    {
        var size = new Vector2(cell, cell);
        UiKit.Box(world, "Cell", parent, marked ? Palette.MarkedFace : Palette.CellFace, cell * 0.2f, size, centre);
        if (marked)
        {
            UiKit.Picture(world, "Mark", parent, "bingobg/bg", size * 0.92f, centre).Color = Palette.StampTint;
        }
        UiKit.Text(world, "Number", parent, number, cell * 0.5f, marked ? Color.White : Palette.Ink, size * 0.94f, centre);
    }

    /// <summary>The rail: the latest call large at the left, the earlier ones after it, each the ball of its column.</summary>
    public static void Rail(World world, GameObject parent, Vector2 centre, int[] calls, float ball)
    {
        var small = ball * 0.7f;
        var width = ball + ((calls.Length - 1) * (small + 4f)) + 28f;
        var back = UiKit.Box(world, "Rail", parent, rail, (ball + 16f) / 2f, new Vector2(width, ball + 16f), centre).gameObject;
        var x = 14f + (ball / 2f);
        for (var i = 0; i < calls.Length; i++)
        {
            var size = i == 0 ? ball : small;
            Ball(world, back, calls[i], size, new Vector2(x, back.Size.Y / 2f));
            x += (size / 2f) + 4f + (small / 2f);
        }
    }

    /// <summary>A called ball: the ball picture of its column, with the number on its white face.</summary>
    public static void Ball(World world, GameObject parent, int number, float size, Vector2 centre)
    {
        var ball = UiKit.Picture(world, "Ball", parent, "balls/b" + (((number - 1) / 15) + 1), new Vector2(size, size), centre).gameObject;
        UiKit.Text(world, "Number", ball, number.ToString(System.Globalization.CultureInfo.InvariantCulture), size * 0.44f, Palette.Ink,
            new Vector2(size * 0.56f, size * 0.4f), new Vector2(size / 2f, size * 0.57f));
    }

    /// <summary>The penalty's tag, as it pops up over the card: the reason and the seconds it cost.</summary>
    public static void PenaltyTag(World world, GameObject parent, string reason, Vector2 centre)
    {
        var (words, cost) = PenaltyTagBuilder.Build(world, UiKit.Node(world, "Tag", parent, new Vector2(230f, 40f), centre), 18f);
        words.Text = reason;
        cost.Text = PenaltyTagBuilder.CostText;
    }

    /// <summary>A change of the clock as its pop-up shows it: "+ 6" in green or "- 4" in red, with what brings it.</summary>
    public static void ClockChange(World world, GameObject parent, string change, Color colour, string why, Vector2 centre)
    {
        UiKit.Text(world, "Change", parent, change, 46f, colour, new Vector2(140f, 56f), centre).ShadowColor = Palette.TextShadow;
        UiKit.Text(world, "Why", parent, why, 17f, Palette.PanelNote, new Vector2(190f, 24f), centre + new Vector2(0f, 46f), Engine.Rendering.FontKind.Ui);
    }
}
