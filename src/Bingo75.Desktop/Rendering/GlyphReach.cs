using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// The farthest any glyph's quad (padding included) reaches from its pen position, at the base size:
/// left of the pen, right of its advance, above and below the line's top. With these a text's quads
/// are bounded without looking at each glyph.
/// </summary>
internal readonly record struct GlyphReach(float Left, float Right, float Top, float Bottom)
{
    public static unsafe GlyphReach Of(Font font, float[] advances)
    {
        var padding = font.GlyphPadding;
        var left = 0f;
        var right = 0f;
        var top = 0f;
        var bottom = (float)font.BaseSize;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            var rec = font.Recs[i];
            var x0 = glyph.OffsetX - padding;
            var y0 = glyph.OffsetY - padding;
            left = MathF.Min(left, x0);
            right = MathF.Max(right, x0 + rec.Width + (2f * padding) - advances[i]);
            top = MathF.Min(top, y0);
            bottom = MathF.Max(bottom, y0 + rec.Height + (2f * padding));
        }
        return new GlyphReach(-left, right, -top, bottom);
    }
}
