using System.Numerics;

namespace Bingo75.Engine.UI;

/// <summary>Children one under another from the top, each in a cell of <see cref="CellSize"/>.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(64f, 64f);

    protected override Vector2 Place(int index, int count, Vector2 area)
    {
        var height = (count * CellSize.Y) + (Math.Max(0, count - 1) * Spacing.Y);
        var start = Centre ? (area.Y - height) / 2f : Padding;
        var left = Centre ? (area.X - CellSize.X) / 2f : Padding;
        return new Vector2(left, start + (index * (CellSize.Y + Spacing.Y)));
    }
}
