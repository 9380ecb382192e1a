using System.Numerics;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The measures of a card for the number of cards in play: cells as large as the card area allows,
/// a little wider than tall when the height runs out first, with the B I N G O header above the grid
/// and the hint and the bingo button below it.
/// </summary>
public readonly record struct CardGeometry(float CellWidth, float CellHeight)
{
    public const float Pad = 8f;
    public const float Gap = 5f;

    /// <summary>Spacing between two cards.</summary>
    public const float Spacing = 16f;

    /// <summary>Cells may be this much wider than tall (or taller than wide) to use the room there is.</summary>
    public const float MaxAspect = 1.15f;

    /// <summary>A single card stops growing here; beyond it the numbers would outgrow the cells' look.</summary>
    public const float MaxCell = 104f;

    public const float MinFooter = 34f;
    private const float headerShare = 0.46f;
    private const float footerShare = 0.62f;

    public float HeaderHeight => MathF.Round(CellHeight * headerShare);

    public float FooterHeight => MathF.Max(MinFooter, MathF.Round(CellHeight * footerShare));

    public float GridWidth => (5 * CellWidth) + (4 * Gap);

    public float GridHeight => (5 * CellHeight) + (4 * Gap);

    public float GridTop => Pad + HeaderHeight + Gap;

    public float FooterTop => GridTop + GridHeight + Gap + 2f;

    public Vector2 Size => new(GridWidth + (2 * Pad), FooterTop + FooterHeight + Pad);

    public Vector2 CellSize => new(CellWidth, CellHeight);

    /// <summary>Bold numbers as large as a two-digit number fits in the cell.</summary>
    public float NumberSize => MathF.Min(CellHeight * 0.6f, CellWidth * 0.62f);

    public Vector2 CellCentre(int c, int r) =>
        new(Pad + (c * (CellWidth + Gap)) + (CellWidth / 2f), GridTop + (r * (CellHeight + Gap)) + (CellHeight / 2f));

    /// <summary>The card grid for a number of cards: one, two side by side, three as two over one, four two by two.</summary>
    public static (int Columns, int Rows) Grid(int count) => count <= 2 ? (Math.Max(1, count), 1) : (2, 2);

    /// <summary>The largest cards of this many that fit the area together.</summary>
    public static CardGeometry For(int count, Vector2 area)
    {
        var (columns, rows) = Grid(Math.Clamp(count, 1, 4));
        var width = ((area.X - ((columns - 1) * Spacing)) / columns) - (2 * Pad) - (4 * Gap);
        var height = ((area.Y - ((rows - 1) * Spacing)) / rows) - (2 * Pad) - (6 * Gap) - 2f;
        var byWidth = width / 5f;
        // The footer grows with the cells, but never below a size a pointer hits easily.
        var byHeight = height / (5f + headerShare + footerShare);
        if (byHeight * footerShare < MinFooter)
        {
            byHeight = (height - MinFooter) / (5f + headerShare);
        }
        var cellHeight = MathF.Floor(MathF.Min(MaxCell, MathF.Min(byHeight, byWidth * MaxAspect)));
        var cellWidth = MathF.Floor(MathF.Min(MaxCell, MathF.Min(byWidth, cellHeight * MaxAspect)));
        return new CardGeometry(cellWidth, cellHeight);
    }
}
