using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Flat shapes with smooth edges: every rectangle, rounded corner and circle is a quad cut from one
/// white disc texture (flat parts sample its opaque middle), so they all share one texture and batch.
/// </summary>
internal sealed unsafe class ShapeBrush : IDisposable
{
    private const int DiscSize = 256;
    private const int Quads = 7;

    public ShapeBrush()
    {
        var image = Raylib.GenImageColor(DiscSize, DiscSize, new Color(255, 255, 255, 0));
        var pixels = (Color*)image.Data;
        var radius = DiscSize / 2f;
        for (var y = 0; y < DiscSize; y++)
        {
            for (var x = 0; x < DiscSize; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(radius, radius));
                var coverage = Math.Clamp(radius - distance, 0f, 1f);
                pixels[(y * DiscSize) + x] = new Color((byte)255, (byte)255, (byte)255, (byte)(coverage * 255f));
            }
        }
        Raylib.ImageMipmaps(ref image);
        var disc = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(disc, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(disc, TextureWrap.Clamp);
        Disc = disc;
    }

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

    public void Dispose() => Raylib.UnloadTexture(Disc);

    private static void Flat(float x0, float y0, float x1, float y1, in CoverCross cover) =>
        cover.Emit(new ShapePiece(x0, y0, x1, y1, 0.5f, 0.5f, 0.5f, 0.5f));
}
