namespace Bingo75.Desktop.Rendering;

/// <summary>Where a TrueType font's tables lie, as the font reader finds them, and where each glyph's outline starts.</summary>
internal sealed class FontTables(FontBytes bytes)
{
    public FontBytes Bytes { get; } = bytes;

    public long Cmap { get; init; }

    public long Head { get; init; }

    public long Hhea { get; init; }

    public long Hmtx { get; init; }

    public long Loca { get; init; }

    public long Glyf { get; init; }

    public int Glyphs { get; set; }

    /// <summary>Whether the glyph offsets are 32-bit (head's indexToLocFormat 1) rather than 16-bit halves.</summary>
    public bool LongOffsets { get; set; }

    /// <summary>Ascent less descent, in font units: what the reader divides the pixel height by.</summary>
    public int LineHeight { get; set; }

    /// <summary>The character map the reader uses.</summary>
    public long Map { get; set; }

    /// <summary>Where the glyph's outline starts in the file, or −1 for a glyph with none (stbtt__GetGlyfOffset).</summary>
    public long GlyphAt(int glyph)
    {
        if (glyph >= Glyphs)
        {
            return -1;
        }
        long start;
        long end;
        if (LongOffsets)
        {
            start = Glyf + Bytes.ULong(Loca + (glyph * 4L));
            end = Glyf + Bytes.ULong(Loca + (glyph * 4L) + 4);
        }
        else
        {
            start = Glyf + (Bytes.UShort(Loca + (glyph * 2L)) * 2L);
            end = Glyf + (Bytes.UShort(Loca + (glyph * 2L) + 2) * 2L);
        }
        return start == end ? -1 : start;
    }
}
