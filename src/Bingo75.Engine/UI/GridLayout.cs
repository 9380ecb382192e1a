using System.Numerics;

namespace Bingo75.Engine.UI;

/// <summary>Children in rows of <see cref="Columns"/> cells, left to right, then top to bottom.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(64f, 64f);

    public int Columns { get; set; } = 4;

    protected override Vector2 Place(int index, int count, Vector2 area)
    {
        var columns = Math.Max(1, Columns);
        var used = Math.Min(columns, count);
        var width = (used * CellSize.X) + (Math.Max(0, used - 1) * Spacing.X);
        var start = Centre ? (area.X - width) / 2f : Padding;
        return new Vector2(start + (index % columns * (CellSize.X + Spacing.X)), Padding + (index / columns * (CellSize.Y + Spacing.Y)));
    }
}
