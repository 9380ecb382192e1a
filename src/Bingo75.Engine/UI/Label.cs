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

    /// <summary>
    /// Shows characters written in place (a number, a line put together: see <see cref="TextRoom"/>) as
    /// the text, copied into the label's own buffer, so a text that changes in play needs no string of its own. The buffer is made
    /// by <see cref="ReserveText"/> with the scene, or at the first text longer than it.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text) => block.Compose(text);

    /// <summary>Makes room for a text of that many characters given by <see cref="SetText"/>.</summary>
    public void ReserveText(int length) => block.Reserve(length);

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
        if (block.Length == 0)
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
