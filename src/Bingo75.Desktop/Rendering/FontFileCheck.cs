namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Looks a TrueType font over before raylib's font loader (stb_truetype) reads it. That reader trusts
/// every offset and count in the file, so a cut or garbled font sends it reading far outside the file,
/// which takes the whole program down. This walks the same tables the same way, for the characters the
/// game bakes at the size it bakes them, with every read checked: a font that passes can only be read
/// where it has bytes. It also turns away what the reader can't take (outlines other than TrueType's,
/// character maps it stops on, glyphs placed by matching points) and glyphs so large or so many-pointed
/// that baking them would take minutes.
/// </summary>
internal static class FontFileCheck
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint AppleTrueType = 0x74727565;

    // The reader's distance field adds this many pixels round each glyph (raylib's FONT_SDF_CHAR_PADDING).
    private const int FieldPadding = 4;

    /// <summary>Why the font can't be handed to the reader, or null when it can.</summary>
    public static string? Problem(byte[] data, int[] codepoints, int pixelHeight)
    {
        try
        {
            var font = Tables(new FontBytes(data));
            var outlines = new GlyphOutlineCheck(font);
            var scale = pixelHeight / (float)font.LineHeight;
            foreach (var codepoint in codepoints)
            {
                var glyph = GlyphIndex(font, codepoint);
                if (glyph > 0 && codepoint != ' ')
                {
                    FieldFits(font, outlines, glyph, scale, pixelHeight);
                }
                HorizontalMetrics(font, glyph);
            }
            return null;
        }
        catch (FontFileException e)
        {
            return e.Message;
        }
    }

    /// <summary>Where the reader finds each table, as it finds them.</summary>
    private static FontTables Tables(FontBytes bytes)
    {
        if (bytes.Length < 12 || bytes.ULong(0) is not (TrueTypeVersion or AppleTrueType))
        {
            throw new FontFileException("it is not a TrueType font (a collection, or outlines of another kind, are not read)");
        }
        var tables = bytes.UShort(4);
        bytes.Need(12, 16L * tables, "the table directory");
        long Find(string tag)
        {
            for (var i = 0; i < tables; i++)
            {
                var record = 12 + (16 * i);
                if (bytes.Byte(record) == tag[0] && bytes.Byte(record + 1) == tag[1] && bytes.Byte(record + 2) == tag[2] && bytes.Byte(record + 3) == tag[3])
                {
                    return bytes.ULong(record + 8);
                }
            }
            return 0;
        }
        var font = new FontTables(bytes)
        {
            Cmap = Find("cmap"),
            Head = Find("head"),
            Hhea = Find("hhea"),
            Hmtx = Find("hmtx"),
            Loca = Find("loca"),
            Glyf = Find("glyf"),
        };
        if (font.Cmap == 0 || font.Head == 0 || font.Hhea == 0 || font.Hmtx == 0 || font.Glyf == 0 || font.Loca == 0)
        {
            throw new FontFileException("a table every font needs is missing (cmap, head, hhea, hmtx, loca or glyf)");
        }
        var maxp = Find("maxp");
        font.Glyphs = maxp != 0 ? bytes.UShort(maxp + 4) : 0xFFFF;
        font.LongOffsets = bytes.UShort(font.Head + 50) switch
        {
            0 => false,
            1 => true,
            _ => throw new FontFileException("its glyph offsets are of no kind the reader knows"),
        };
        font.LineHeight = bytes.Short(font.Hhea + 4) - bytes.Short(font.Hhea + 6);
        _ = bytes.Short(font.Hhea + 8);
        if (font.LineHeight <= 0)
        {
            throw new FontFileException("its line has no height (ascent not above descent)");
        }
        font.Map = CharacterMap(bytes, font.Cmap);
        return font;
    }

    /// <summary>The character map the reader picks: the last Unicode one listed.</summary>
    private static long CharacterMap(FontBytes bytes, long cmap)
    {
        long map = 0;
        var count = bytes.UShort(cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + (8 * i);
            var platform = bytes.UShort(record);
            var encoding = bytes.UShort(record + 2);
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
            {
                map = cmap + bytes.ULong(record + 4);
            }
        }
        if (map == 0)
        {
            throw new FontFileException("it has no Unicode character map");
        }
        if (bytes.UShort(map) is not (0 or 4 or 6 or 12 or 13))
        {
            throw new FontFileException($"its character map is of format {bytes.UShort(map)}, which the reader stops on");
        }
        return map;
    }

    /// <summary>The reader's glyph lookup (stbtt_FindGlyphIndex), every read checked.</summary>
    private static int GlyphIndex(FontTables font, int codepoint)
    {
        var bytes = font.Bytes;
        var map = font.Map;
        switch (bytes.UShort(map))
        {
            case 0:
                return codepoint < bytes.UShort(map + 2) - 6 ? bytes.Byte(map + 6 + codepoint) : 0;
            case 6:
                var first = bytes.UShort(map + 6);
                var count = bytes.UShort(map + 8);
                return codepoint >= first && codepoint < first + count ? bytes.UShort(map + 10 + ((codepoint - first) * 2)) : 0;
            case 4:
                return SegmentGlyph(bytes, map, codepoint);
            default:
                return GroupGlyph(bytes, map, codepoint);
        }
    }

    private static int SegmentGlyph(FontBytes bytes, long map, int codepoint)
    {
        if (codepoint > 0xFFFF)
        {
            return 0;
        }
        var segments = bytes.UShort(map + 6) >> 1;
        var searchRange = (ushort)(bytes.UShort(map + 8) >> 1);
        var entrySelector = bytes.UShort(map + 10);
        var rangeShift = bytes.UShort(map + 12) >> 1;
        var endCount = map + 14;
        var search = endCount;
        if (codepoint >= bytes.UShort(search + (rangeShift * 2)))
        {
            search += rangeShift * 2;
        }
        search -= 2;
        for (; entrySelector > 0; entrySelector--)
        {
            searchRange >>= 1;
            if (codepoint > bytes.UShort(search + (searchRange * 2)))
            {
                search += searchRange * 2;
            }
        }
        search += 2;
        var item = (ushort)((search - endCount) >> 1);
        var start = bytes.UShort(map + 14 + (segments * 2) + 2 + (2 * item));
        var last = bytes.UShort(endCount + (2 * item));
        if (codepoint < start || codepoint > last)
        {
            return 0;
        }
        var offset = bytes.UShort(map + 14 + (segments * 6) + 2 + (2 * item));
        return offset == 0
            ? (ushort)(codepoint + bytes.Short(map + 14 + (segments * 4) + 2 + (2 * item)))
            : bytes.UShort(offset + ((codepoint - start) * 2) + map + 14 + (segments * 6) + 2 + (2 * item));
    }

    private static int GroupGlyph(FontBytes bytes, long map, int codepoint)
    {
        var low = 0;
        var high = (int)bytes.ULong(map + 12);
        while (low < high)
        {
            var middle = low + ((high - low) >> 1);
            var group = map + 16 + (middle * 12L);
            var startChar = bytes.ULong(group);
            if (codepoint < startChar)
            {
                high = middle;
            }
            else if (codepoint > bytes.ULong(group + 4))
            {
                low = middle + 1;
            }
            else
            {
                var startGlyph = bytes.ULong(group + 8);
                var glyph = bytes.UShort(map) == 12 ? startGlyph + (uint)codepoint - startChar : startGlyph;
                return glyph > int.MaxValue ? throw new FontFileException("its character map names a glyph past any font") : (int)glyph;
            }
        }
        return 0;
    }

    /// <summary>The reader's distance field of the glyph: its box from the glyph's header, its outline walked.</summary>
    private static void FieldFits(FontTables font, GlyphOutlineCheck outlines, int glyph, float scale, int pixelHeight)
    {
        var at = font.GlyphAt(glyph);
        if (at < 0)
        {
            return;
        }
        var bytes = font.Bytes;
        var (x0, y0, x1, y1) = (bytes.Short(at + 2), bytes.Short(at + 4), bytes.Short(at + 6), bytes.Short(at + 8));
        var left = (int)MathF.Floor(x0 * scale);
        var top = (int)MathF.Floor(-y1 * scale);
        var right = (int)MathF.Ceiling(x1 * scale);
        var bottom = (int)MathF.Ceiling(-y0 * scale);
        if (left == right || top == bottom)
        {
            return;
        }
        var width = right - left + (2 * FieldPadding);
        var height = bottom - top + (2 * FieldPadding);
        if (width <= 0 || height <= 0 || width > 4 * pixelHeight || height > 4 * pixelHeight)
        {
            throw new FontFileException($"glyph {glyph}'s box would be {width} × {height} pixels at {pixelHeight}");
        }
        outlines.Walk(glyph);
    }

    /// <summary>The reader's advance and side bearing of the glyph (stbtt_GetGlyphHMetrics).</summary>
    private static void HorizontalMetrics(FontTables font, int glyph)
    {
        var bytes = font.Bytes;
        var longMetrics = bytes.UShort(font.Hhea + 34);
        if (glyph < longMetrics)
        {
            _ = bytes.Short(font.Hmtx + (4L * glyph) + 2);
            return;
        }
        _ = bytes.Short(font.Hmtx + (4L * (longMetrics - 1)));
        _ = bytes.Short(font.Hmtx + (4L * longMetrics) + (2L * (glyph - longMetrics)));
    }
}
