using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.UI;

/// <summary>A line of text placed in the object's rectangle, centred vertically.</summary>
public sealed class Label : Widget
{
    private readonly TextBlock block = new();

    public string Text
    {
        get => block.Text;
        set => block.Text = value ?? "";
    }

    public float FontSize { get; set; } = 24f;

    public FontKind Font { get; set; } = FontKind.Display;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>A soft drop shadow under the text, or none.</summary>
    public Color? ShadowColor { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0f, 2f);

    /// <summary>Shrinks the text to fit the rectangle's width instead of running over it.</summary>
    public bool ShrinkToFit { get; set; } = true;

    internal override void Draw(IRenderer renderer, in Placement placement)
    {
        if (block.Text.Length == 0)
        {
            return;
        }
        var colour = Color.MultiplyAlpha(placement.Opacity);
        if (colour.A <= 0f)
        {
            return;
        }
        TextLayout.Draw(renderer, block, Font, FontSize, Alignment, ShrinkToFit, placement, colour, ShadowColor, ShadowOffset);
    }
}
