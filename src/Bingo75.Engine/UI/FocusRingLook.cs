using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.UI;

/// <summary>
/// How the focus ring looks: a band of colour a little way outside the control, with a thin dark edge
/// either side so it reads on light panels and dark backgrounds alike, its corners rounded like the
/// control's (round for a round button, and no rounder than <see cref="MostRadius"/>).
/// </summary>
public sealed class FocusRingLook
{
    public Color Colour { get; set; } = Color.FromHex("#F2C94C");

    public Color EdgeColour { get; set; } = new(0.08f, 0.03f, 0.2f, 0.85f);

    public float Thickness { get; set; } = 5f;

    public float Edge { get; set; } = 1.5f;

    /// <summary>The room between the control and the ring.</summary>
    public float Gap { get; set; } = 4f;

    public float MostRadius { get; set; } = 30f;

    internal void Draw(IRenderer renderer, in Placement placement)
    {
        var quad = placement.Quad;
        var size = new Vector2(MathF.Abs(quad.Size.X), MathF.Abs(quad.Size.Y));
        var corner = MathF.Min(MathF.Min(size.X, size.Y) / 2f, MostRadius);
        var edge = EdgeColour.MultiplyAlpha(placement.Opacity);
        var band = Colour.MultiplyAlpha(placement.Opacity);
        var outer = Gap + Thickness + Edge;
        renderer.DrawRing(Grown(quad, outer), edge, corner + outer, Thickness + (2f * Edge));
        renderer.DrawRing(Grown(quad, Gap + Thickness), band, corner + Gap + Thickness, Thickness);
    }

    /// <summary>The quad grown by the distance on every side, about its middle.</summary>
    private static Quad Grown(in Quad quad, float by)
    {
        var size = new Vector2(MathF.Abs(quad.Size.X), MathF.Abs(quad.Size.Y)) + new Vector2(2f * by);
        var middle = quad.Position + VectorMath.Rotate((new Vector2(0.5f) - quad.Pivot) * quad.Size, quad.Rotation);
        return new Quad(middle, size, new Vector2(0.5f), quad.Rotation);
    }
}
