namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Walks a glyph's outline as the font reader takes it apart (stbtt__GetGlyphShapeTT): a simple glyph's
/// contour ends, flags and coordinates, or a composite's parts, each read checked. It fails on parts
/// nested deeper than real fonts go (a glyph made of itself would send the reader round for ever), on
/// parts placed by matching points, which the reader can't take, and on more points than a glyph bakes
/// in good time.
/// </summary>
internal sealed class GlyphOutlineCheck(FontTables font)
{
    /// <summary>Real fonts nest composite glyphs two or three deep.</summary>
    private const int DeepestParts = 8;

    /// <summary>Every point costs the distance field a pass over all its pixels; real glyphs have a few dozen to a few hundred.</summary>
    private const int MostPoints = 1024;

    /// <summary>Parts walked for one glyph, counting those that are empty, so nesting can't multiply the walk.</summary>
    private const int MostParts = 4096;

    private const int OnCurve = 1;
    private const int ShortX = 2;
    private const int ShortY = 4;
    private const int Repeat = 8;
    private const int SameX = 16;
    private const int SameY = 32;

    private const int WordArguments = 1;
    private const int ArgumentsAreOffsets = 2;
    private const int OneScale = 8;
    private const int MoreParts = 32;
    private const int TwoScales = 64;
    private const int TwoByTwo = 128;

    private int points;
    private int parts;

    /// <summary>Walks the glyph's whole outline; throws <see cref="FontFileException"/> on what the reader can't take.</summary>
    public void Walk(int glyph)
    {
        points = 0;
        parts = 0;
        Shape(glyph, 0);
    }

    private void Shape(int glyph, int depth)
    {
        if (++parts > MostParts || depth > DeepestParts)
        {
            throw new FontFileException($"glyph {glyph} is made of parts nested too deep or too many");
        }
        var at = font.GlyphAt(glyph);
        if (at < 0)
        {
            return;
        }
        var contours = font.Bytes.Short(at);
        if (contours > 0)
        {
            Simple(glyph, at, contours);
        }
        else if (contours < 0)
        {
            Composite(at + 10, depth);
        }
    }

    private void Simple(int glyph, long at, int contours)
    {
        var bytes = font.Bytes;
        var ends = at + 10;
        var instructions = bytes.UShort(ends + (contours * 2));
        var read = ends + (contours * 2) + 2 + instructions;
        var count = 1 + bytes.UShort(ends + (contours * 2) - 2);
        // The reader makes room for this many vertices.
        points += count + (2 * contours);
        if (points > MostPoints)
        {
            throw new FontFileException($"glyph {glyph} has more points than a glyph bakes in good time");
        }
        var flags = new byte[count];
        byte flag = 0;
        var repeats = 0;
        for (var i = 0; i < count; i++)
        {
            if (repeats == 0)
            {
                flag = bytes.Byte(read++);
                if ((flag & Repeat) != 0)
                {
                    repeats = bytes.Byte(read++);
                }
            }
            else
            {
                repeats--;
            }
            flags[i] = flag;
        }
        read = Coordinates(flags, read, ShortX, SameX);
        Coordinates(flags, read, ShortY, SameY);
        // A last contour of one point off the curve sends the reader one vertex past what it made.
        var lastStart = contours == 1 ? 0 : bytes.UShort(ends + (contours * 2) - 4) + 1;
        if (lastStart == count - 1 && (flags[count - 1] & OnCurve) == 0)
        {
            throw new FontFileException($"glyph {glyph} ends in a contour of one point off its curve");
        }
    }

    private long Coordinates(byte[] flags, long read, int shortFlag, int sameFlag)
    {
        var bytes = font.Bytes;
        foreach (var flag in flags)
        {
            if ((flag & shortFlag) != 0)
            {
                _ = bytes.Byte(read++);
            }
            else if ((flag & sameFlag) == 0)
            {
                _ = bytes.Short(read);
                read += 2;
            }
        }
        return read;
    }

    private void Composite(long at, int depth)
    {
        var bytes = font.Bytes;
        int flags;
        do
        {
            flags = bytes.UShort(at);
            var part = bytes.UShort(at + 2);
            at += 4;
            if ((flags & ArgumentsAreOffsets) == 0)
            {
                throw new FontFileException("a composite glyph places a part by matching points, which the reader can't take");
            }
            at += (flags & WordArguments) != 0 ? 4 : 2;
            at += (flags & OneScale) != 0 ? 2 : (flags & TwoScales) != 0 ? 4 : (flags & TwoByTwo) != 0 ? 8 : 0;
            bytes.Need(at - 1, 1, "a composite glyph's part");
            Shape(part, depth + 1);
        }
        while ((flags & MoreParts) != 0);
    }
}
