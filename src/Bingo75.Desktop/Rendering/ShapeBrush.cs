using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Flat shapes with smooth edges: every rectangle, rounded corner and circle is a quad cut from one
/// white disc texture (flat parts sample its opaque middle), so they all share one texture and batch.
/// A ring's rounded corners come from a white annulus of the ring's proportions, made the first time a
/// ring of them is drawn.
/// </summary>
internal sealed unsafe class ShapeBrush : IDisposable
{
    private const int DiscSize = 256;
    private const int Quads = 7;

    /// <summary>How finely a ring's proportion of band to corner is told apart: one annulus per step.</summary>
    private const int RingSteps = 32;

    private readonly Texture2D?[] annuli = new Texture2D?[RingSteps + 1];

    public ShapeBrush() => Disc = Round(0f);

    public Texture2D Disc { get; }

    /// <summary>
    /// A rectangle in the current frame, its corners rounded by up to half its shorter side. With a
    /// cover (an opaque rounded box in the same frame that is drawn over it) the pixels the box hides
    /// are left out: what remains is drawn exactly as it would have been.
    /// </summary>
    public void Rect(Rectangle rect, float radius, Color colour, in CoverCross cover = default)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(rect.Width, rect.Height) / 2f);
        Rlgl.CheckRenderBatchLimit(4 * Quads * CoverCross.MostPieces);
        Rlgl.SetTexture(Disc.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var x0 = rect.X;
        var y0 = rect.Y;
        var x3 = rect.X + rect.Width;
        var y3 = rect.Y + rect.Height;
        if (radius < 0.5f)
        {
            Flat(x0, y0, x3, y3, cover);
        }
        else
        {
            var x1 = x0 + radius;
            var x2 = x3 - radius;
            var y1 = y0 + radius;
            var y2 = y3 - radius;
            // The pieces meet edge to edge and never overlap, so a see-through colour stays even.
            Flat(x1, y0, x2, y3, cover);
            Flat(x0, y1, x1, y2, cover);
            Flat(x2, y1, x3, y2, cover);
            cover.Emit(new ShapePiece(x0, y0, x1, y1, 0f, 0f, 0.5f, 0.5f));
            cover.Emit(new ShapePiece(x2, y0, x3, y1, 0.5f, 0f, 1f, 0.5f));
            cover.Emit(new ShapePiece(x0, y2, x1, y3, 0f, 0.5f, 0.5f, 1f));
            cover.Emit(new ShapePiece(x2, y2, x3, y3, 0.5f, 0.5f, 1f, 1f));
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Circle(Vector2 centre, float radius, Color colour)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(Disc.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        new ShapePiece(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius, 0f, 0f, 1f, 1f).Emit();
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A ring in the current frame: a band <paramref name="thickness"/> wide inside the rectangle's edge,
    /// its outer corners rounded by <paramref name="radius"/> (at least the band, at most half the shorter side).
    /// </summary>
    public void Ring(Rectangle rect, float radius, float thickness, Color colour)
    {
        var shorter = MathF.Min(rect.Width, rect.Height) / 2f;
        thickness = Math.Clamp(thickness, 0f, shorter);
        radius = Math.Clamp(radius, thickness, shorter);
        if (thickness <= 0f)
        {
            return;
        }
        var x0 = rect.X;
        var y0 = rect.Y;
        var x3 = rect.X + rect.Width;
        var y3 = rect.Y + rect.Height;
        var x1 = x0 + radius;
        var x2 = x3 - radius;
        var y1 = y0 + radius;
        var y2 = y3 - radius;
        Rlgl.CheckRenderBatchLimit(4 * 8);
        Rlgl.SetTexture(Disc.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Flat(x1, y0, x2, y0 + thickness, default);
        Flat(x1, y3 - thickness, x2, y3, default);
        Flat(x0, y1, x0 + thickness, y2, default);
        Flat(x3 - thickness, y1, x3, y2, default);
        Rlgl.End();
        Rlgl.SetTexture(Annulus((radius - thickness) / radius).Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        new ShapePiece(x0, y0, x1, y1, 0f, 0f, 0.5f, 0.5f).Emit();
        new ShapePiece(x2, y0, x3, y1, 0.5f, 0f, 1f, 0.5f).Emit();
        new ShapePiece(x0, y2, x1, y3, 0f, 0.5f, 0.5f, 1f).Emit();
        new ShapePiece(x2, y2, x3, y3, 0.5f, 0.5f, 1f, 1f).Emit();
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Disc);
        foreach (var annulus in annuli)
        {
            if (annulus is Texture2D made)
            {
                Raylib.UnloadTexture(made);
            }
        }
    }

    /// <summary>The annulus whose hole is this share of its width, to the nearest step.</summary>
    private Texture2D Annulus(float hole)
    {
        var step = (int)MathF.Round(Math.Clamp(hole, 0f, 1f) * RingSteps);
        if (annuli[step] is not Texture2D made)
        {
            made = Round((float)step / RingSteps);
            annuli[step] = made;
        }
        return made;
    }

    /// <summary>A white disc with a round hole of this share of its width (none for 0), with smooth edges and mipmaps.</summary>
    private static Texture2D Round(float hole)
    {
        var image = Raylib.GenImageColor(DiscSize, DiscSize, new Color(255, 255, 255, 0));
        var pixels = (Color*)image.Data;
        var radius = DiscSize / 2f;
        var inner = radius * hole;
        for (var y = 0; y < DiscSize; y++)
        {
            for (var x = 0; x < DiscSize; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(radius, radius));
                var coverage = Math.Clamp(radius - distance, 0f, 1f) * (hole <= 0f ? 1f : Math.Clamp(distance - inner, 0f, 1f));
                pixels[(y * DiscSize) + x] = new Color((byte)255, (byte)255, (byte)255, (byte)(coverage * 255f));
            }
        }
        Raylib.ImageMipmaps(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static void Flat(float x0, float y0, float x1, float y1, in CoverCross cover) =>
        cover.Emit(new ShapePiece(x0, y0, x1, y1, 0.5f, 0.5f, 0.5f, 0.5f));
}
