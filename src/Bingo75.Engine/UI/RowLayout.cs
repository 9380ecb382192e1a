using System.Numerics;

namespace Bingo75.Engine.UI;

/// <summary>Children side by side from the left, each in a cell of <see cref="CellSize"/>.</summary>
public sealed class RowLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(64f, 64f);

    /// <summary>Centres the row from top to bottom while it still starts at the padding from the left (a row that scrolls).</summary>
    public bool CentreAcross { get; set; }

    protected override Vector2 Place(int index, int count, Vector2 area)
    {
        var width = (count * CellSize.X) + (Math.Max(0, count - 1) * Spacing.X);
        var start = Centre ? (area.X - width) / 2f : Padding;
        var top = Centre || CentreAcross ? (area.Y - CellSize.Y) / 2f : Padding;
        return new Vector2(start + (index * (CellSize.X + Spacing.X)), top);
    }
}
