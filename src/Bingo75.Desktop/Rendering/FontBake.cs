using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A font's glyphs and atlas picture, baked on a worker thread while the window opens (it is all CPU
/// work); the atlas becomes a texture on the main thread.
/// </summary>
internal sealed unsafe class FontBake
{
    private FontBake(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int count)
    {
        Glyphs = (nint)glyphs;
        Recs = (nint)recs;
        Atlas = atlas;
        Count = count;
    }

    public nint Glyphs { get; }

    public nint Recs { get; }

    public Image Atlas { get; }

    public int Count { get; }

    public static Task<FontBake?> Start(string path) => Task.Run(() => Bake(path, TextCodepoints.All()));

    private static FontBake? Bake(string path, int[] codepoints)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        var data = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(bytes, data.Length, SdfFont.BaseSize, wanted, codepoints.Length, FontType.Sdf);
        }
        if (glyphs == null)
        {
            return null;
        }
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, SdfFont.BaseSize, SdfFont.AtlasPadding, 1);
        return new FontBake(glyphs, recs, atlas, codepoints.Length);
    }
}
