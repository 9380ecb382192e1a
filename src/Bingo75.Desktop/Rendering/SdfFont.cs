using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A font baked once as a signed distance field: each glyph stores how far each texel is from its
/// outline, so one atlas draws sharp edges from small labels to banner numbers.
/// </summary>
internal sealed unsafe class SdfFont : IDisposable
{
    public const int BaseSize = 40;

    // Room between glyphs in the atlas, so a glyph's quad never samples its neighbour.
    public const int AtlasPadding = 8;

    private readonly Dictionary<int, int> indexOf = new();
    private readonly float[] advances;
    private readonly int fallback;

    private SdfFont(Font font)
    {
        Font = font;
        advances = new float[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            indexOf[glyph.Value] = i;
            // Drawing steps by the advance, or by the glyph's width when the font gives none.
            advances[i] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
        }
        fallback = indexOf.TryGetValue('?', out var question) ? question : 0;
        Reach = GlyphReach.Of(font, advances);
    }

    public Font Font { get; }

    /// <summary>How far any glyph's quad reaches past its advance and the line, at the base size.</summary>
    public GlyphReach Reach { get; }

    /// <summary>Turns a finished bake into a font with its atlas on the GPU.</summary>
    public static SdfFont From(FontBake bake)
    {
        var texture = Raylib.LoadTextureFromImage(bake.Atlas);
        Raylib.UnloadImage(bake.Atlas);
        // No mipmaps: averaging a distance field thins strokes away at small sizes; bilinear keeps the outline.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var font = new Font
        {
            BaseSize = BaseSize,
            GlyphCount = bake.Count,
            // Glyph quads cover each glyph's own distance field and no more: the room around it in the
            // atlas holds no distance, so drawing over it only cost time.
            GlyphPadding = 0,
            Texture = texture,
            Recs = (Rectangle*)bake.Recs,
            Glyphs = (GlyphInfo*)bake.Glyphs,
        };
        return new SdfFont(font);
    }

    /// <summary>The sum of the glyphs' advances at the base size.</summary>
    public float Advance(ReadOnlySpan<int> codepoints)
    {
        var width = 0f;
        for (var i = 0; i < codepoints.Length; i++)
        {
            width += advances[IndexOf(codepoints[i])];
        }
        return width;
    }

    public void Draw(ReadOnlySpan<int> codepoints, Vector2 topLeft, float size, Color colour)
    {
        fixed (int* points = codepoints)
        {
            Raylib.DrawTextCodepoints(Font, points, codepoints.Length, topLeft, size, 0f, colour);
        }
    }

    public void Dispose() => Raylib.UnloadFont(Font);

    private int IndexOf(int codepoint) => indexOf.TryGetValue(codepoint, out var index) ? index : fallback;
}
