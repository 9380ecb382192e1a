using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// Arranges the shown cards in its area for their number: one large in the middle, two side by
/// side, three in a row (or two with the third centred under them, where that makes them larger),
/// four two by two; each as large as the area allows.
/// </summary>
public sealed class CardLayout : Behaviour
{
    public const float Spacing = 18f;

    /// <summary>A single card grows a little beyond its built size, never more.</summary>
    public const float MaxScale = 1.1f;

    private int arranged = -1;

    /// <summary>The scale cards take when this many are shown in an area of this size.</summary>
    public static float ScaleFor(int count, Vector2 area) => ScaleOf(Grid(count, area), area);

    public static (int Columns, int Rows) Grid(int count, Vector2 area)
    {
        if (count != 3)
        {
            return count < 3 ? (Math.Max(1, count), 1) : (2, (count + 1) / 2);
        }
        return ScaleOf((3, 1), area) >= ScaleOf((2, 2), area) ? (3, 1) : (2, 2);
    }

    private static float ScaleOf((int Columns, int Rows) grid, Vector2 area)
    {
        var card = CardBuilder.CardSize;
        var byWidth = (area.X - ((grid.Columns - 1) * Spacing)) / grid.Columns / card.X;
        var byHeight = (area.Y - ((grid.Rows - 1) * Spacing)) / grid.Rows / card.Y;
        return MathF.Min(MaxScale, MathF.Min(byWidth, byHeight));
    }

    protected override void Start() => LateUpdate();

    protected override void LateUpdate()
    {
        var children = gameObject.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
            {
                shown++;
            }
        }
        if (shown != arranged)
        {
            Arrange(shown);
        }
    }

    private void Arrange(int shown)
    {
        arranged = shown;
        var area = gameObject.Size;
        var scale = ScaleFor(shown, area);
        var (columns, rows) = Grid(shown, area);
        var step = (CardBuilder.CardSize * scale) + new Vector2(Spacing, Spacing);
        var origin = (area / 2f) - (new Vector2(columns - 1, rows - 1) * step / 2f);
        var index = 0;
        var children = gameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var card = children[i];
            if (!card.ActiveSelf)
            {
                continue;
            }
            // A last row that is not full is centred under the others.
            var row = index / columns;
            var inRow = Math.Min(columns, shown - (row * columns));
            var centre = origin + new Vector2((index % columns) + ((columns - inRow) / 2f), row) * step;
            card.LocalPosition = new Vector3(centre, 0f);
            card.LocalScale = new Vector3(scale, scale, 1f);
            index++;
        }
    }
}
