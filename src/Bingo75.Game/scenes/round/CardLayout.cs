using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// Arranges the shown cards in its area for their number: one large in the middle, two side by
/// side, three in a row, four two by two; each as large as the area allows.
/// </summary>
public sealed class CardLayout : Behaviour
{
    public const float Spacing = 18f;

    /// <summary>A single card grows a little beyond its built size, never more.</summary>
    public const float MaxScale = 1.1f;

    private int arranged = -1;

    /// <summary>The scale cards take when this many are shown in an area of this size.</summary>
    public static float ScaleFor(int count, Vector2 area)
    {
        var (columns, rows) = Grid(count);
        var card = CardBuilder.CardSize;
        var byWidth = (area.X - ((columns - 1) * Spacing)) / columns / card.X;
        var byHeight = (area.Y - ((rows - 1) * Spacing)) / rows / card.Y;
        return MathF.Min(MaxScale, MathF.Min(byWidth, byHeight));
    }

    public static (int Columns, int Rows) Grid(int count) => count <= 3 ? (Math.Max(1, count), 1) : (2, (count + 1) / 2);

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
        var (columns, rows) = Grid(shown);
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
            var centre = origin + new Vector2(index % columns, index / columns) * step;
            card.LocalPosition = new Vector3(centre, 0f);
            card.LocalScale = new Vector3(scale, scale, 1f);
            index++;
        }
    }
}
