using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// Places the shown cards in its area for their number: one in the middle, two side by side, three
/// as two over one, four two by two. Cards are built at their size for the number in play; should
/// more be shown than they were built for, they shrink to fit.
/// </summary>
public sealed class CardLayout : Behaviour
{
    public Vector2 cardSize;

    private int arranged = -1;

    /// <summary>The scale cards of this size take when this many are shown in an area of this size: 1 unless they would not fit.</summary>
    public static float ScaleFor(int count, Vector2 card, Vector2 area)
    {
        var (columns, rows) = CardGeometry.Grid(count);
        var byWidth = (area.X - ((columns - 1) * CardGeometry.Spacing)) / columns / card.X;
        var byHeight = (area.Y - ((rows - 1) * CardGeometry.Spacing)) / rows / card.Y;
        return MathF.Min(1f, MathF.Min(byWidth, byHeight));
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
        var scale = ScaleFor(shown, cardSize, area);
        var (columns, rows) = CardGeometry.Grid(shown);
        var step = (cardSize * scale) + new Vector2(CardGeometry.Spacing, CardGeometry.Spacing);
        var top = (area.Y / 2f) - ((rows - 1) * step.Y / 2f);
        var index = 0;
        var children = gameObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var card = children[i];
            if (!card.ActiveSelf)
            {
                continue;
            }
            var (column, row) = (index % columns, index / columns);
            // A short last row (the third of three cards) stands centred under the full one.
            var inRow = Math.Min(columns, shown - (row * columns));
            var centre = new Vector2((area.X / 2f) + ((column - ((inRow - 1) / 2f)) * step.X), top + (row * step.Y));
            card.LocalPosition = new Vector3(centre, 0f);
            card.LocalScale = new Vector3(scale, scale, 1f);
            index++;
        }
    }
}
