using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A font's glyphs and atlas picture, baked on a worker thread while the window opens (it is all CPU
/// work); the atlas becomes a texture on the main thread. A font the native reader could not read
/// safely is never handed to it: the bake fails, and says why.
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

    private FontBake(string problem) => Problem = problem;

    /// <summary>Why there is no font, or null when it was baked.</summary>
    public string? Problem { get; }

    public nint Glyphs { get; }

    public nint Recs { get; }

    public Image Atlas { get; }

    public int Count { get; }

    public static Task<FontBake> Start(string path) => Task.Run(() => Bake(path, TextCodepoints.All()));

    private static FontBake Bake(string path, int[] codepoints)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FontBake(e is FileNotFoundException or DirectoryNotFoundException ? "it is missing" : e.Message);
        }
        if (FontFileCheck.Problem(data, codepoints, SdfFont.BaseSize) is { } problem)
        {
            return new FontBake(problem);
        }
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(bytes, data.Length, SdfFont.BaseSize, wanted, codepoints.Length, FontType.Sdf);
        }
        if (glyphs == null)
        {
            return new FontBake("the font reader found nothing in it");
        }
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, SdfFont.BaseSize, SdfFont.AtlasPadding, 1);
        return new FontBake(glyphs, recs, atlas, codepoints.Length);
    }
}
