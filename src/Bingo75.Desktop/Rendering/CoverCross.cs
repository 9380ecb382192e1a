using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Where an opaque rounded box hides whatever lies under it: the cross of its two flat bands (its
/// rounded corners are left, as they are partly see-through). Pieces of a shape under it are cut to
/// what shows around it; without a box every piece stays whole.
/// </summary>
internal readonly struct CoverCross
{
    /// <summary>The most quads one piece can be cut into.</summary>
    public const int MostPieces = 16;

    // A hair inside the box's own edges, so that a pixel on an edge is drawn by both, as before.
    private const float Inside = 0.01f;

    private readonly Rectangle tall;
    private readonly Rectangle wide;
    private readonly bool covers;

    public CoverCross(Rectangle box, float radius)
    {
        radius = Math.Clamp(radius, 0f, MathF.Min(box.Width, box.Height) / 2f);
        // The box's own shape brush draws a radius under half a pixel as one flat quad.
        var corner = radius < 0.5f ? 0f : radius;
        tall = new Rectangle(box.X + corner + Inside, box.Y + Inside, box.Width - (2f * (corner + Inside)), box.Height - (2f * Inside));
        wide = new Rectangle(box.X + Inside, box.Y + corner + Inside, box.Width - (2f * Inside), box.Height - (2f * (corner + Inside)));
        covers = true;
    }

    /// <summary>Adds the parts of the piece that show around the box to the batch begun in quads mode.</summary>
    public void Emit(in ShapePiece piece)
    {
        Span<ShapePiece> parts = stackalloc ShapePiece[MostPieces];
        var count = Cut(piece, parts);
        for (var i = 0; i < count; i++)
        {
            parts[i].Emit();
        }
    }

    /// <summary>The parts of the piece that show around the box, edge to edge and never overlapping; returns how many.</summary>
    public int Cut(in ShapePiece piece, Span<ShapePiece> parts)
    {
        if (piece.IsEmpty)
        {
            return 0;
        }
        if (!covers)
        {
            parts[0] = piece;
            return 1;
        }
        Span<ShapePiece> outsideTall = stackalloc ShapePiece[4];
        var count = 0;
        var first = Outside(piece, tall, outsideTall);
        for (var i = 0; i < first; i++)
        {
            count += Outside(outsideTall[i], wide, parts[count..]);
        }
        return count;
    }

    /// <summary>Cuts the piece into at most four parts outside the band: above, below, left and right of it.</summary>
    private static int Outside(in ShapePiece piece, Rectangle band, Span<ShapePiece> parts)
    {
        var left = band.X;
        var top = band.Y;
        var right = band.X + band.Width;
        var bottom = band.Y + band.Height;
        if (band.Width <= 0f || band.Height <= 0f || piece.X1 <= left || piece.X0 >= right || piece.Y1 <= top || piece.Y0 >= bottom)
        {
            parts[0] = piece;
            return 1;
        }
        var count = 0;
        var midTop = MathF.Max(piece.Y0, top);
        var midBottom = MathF.Min(piece.Y1, bottom);
        count += Keep(piece.Part(piece.X0, piece.Y0, piece.X1, top), parts, count);
        count += Keep(piece.Part(piece.X0, bottom, piece.X1, piece.Y1), parts, count);
        count += Keep(piece.Part(piece.X0, midTop, left, midBottom), parts, count);
        count += Keep(piece.Part(right, midTop, piece.X1, midBottom), parts, count);
        return count;
    }

    private static int Keep(in ShapePiece part, Span<ShapePiece> parts, int at)
    {
        if (part.IsEmpty)
        {
            return 0;
        }
        parts[at] = part;
        return 1;
    }
}
