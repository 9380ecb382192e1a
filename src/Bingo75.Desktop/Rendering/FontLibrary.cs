using System.Numerics;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>The two faces of the game, their distance-field shader, and drawing text with them.</summary>
internal sealed class FontLibrary : IDisposable
{
    // The outline sits at the middle of the stored distance; the edge is smoothed over about one screen
    // pixel whatever the size, from the rate at which the distance changes across the pixel.
    private const string DistanceShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float distance = texture(texture0, fragTexCoord).a;
            float width = clamp(length(vec2(dFdx(distance), dFdy(distance))) * 0.7071, 0.001, 0.5);
            float alpha = smoothstep(0.5 - width, 0.5 + width, distance);
            finalColor = vec4(fragColor.rgb * colDiffuse.rgb, fragColor.a * colDiffuse.a * alpha);
        }
        """;

    private readonly SdfFont? display;
    private readonly SdfFont? ui;
    private readonly Font fallback;

    public FontLibrary(FontBakes bakes, Log log)
    {
        display = Finish(bakes.Display, log);
        ui = Finish(bakes.Ui, log) ?? display;
        display ??= ui;
        fallback = Raylib.GetFontDefault();
        Shader = LoadShader();
    }

    public Shader Shader { get; }

    /// <summary>Whether the text needs the distance-field shader (false only when no font file loaded).</summary>
    public bool UsesShader => display != null;

    public Vector2 Measure(TextBlock text, FontKind kind, float size)
    {
        var codepoints = text.Codepoints;
        var font = Face(kind);
        return font != null ? new Vector2(font.Advance(codepoints) * size / SdfFont.BaseSize, size) : new Vector2(codepoints.Length * size * 0.55f, size);
    }

    /// <summary>Where the glyph quads of a text that measures <paramref name="width"/> may reach, from its top-left corner, at that size.</summary>
    public Rectangle Extent(FontKind kind, float size, float width)
    {
        var font = Face(kind);
        if (font == null)
        {
            // The fallback face's glyphs stay well within the line.
            return new Rectangle(-size, -size, width + (2f * size), 3f * size);
        }
        var scale = size / SdfFont.BaseSize;
        var reach = font.Reach;
        return new Rectangle(-reach.Left * scale, -reach.Top * scale, width + ((reach.Left + reach.Right) * scale), (reach.Top + reach.Bottom) * scale);
    }

    /// <summary>Draws the text with its top-left corner at <paramref name="topLeft"/> in the current frame.</summary>
    public void Draw(TextBlock text, FontKind kind, float size, Vector2 topLeft, Color colour)
    {
        var codepoints = text.Codepoints;
        var font = Face(kind);
        if (font != null)
        {
            font.Draw(codepoints, topLeft, size, colour);
            return;
        }
        unsafe
        {
            fixed (int* points = codepoints)
            {
                Raylib.DrawTextCodepoints(fallback, points, codepoints.Length, topLeft, size, size / 10f, colour);
            }
        }
    }

    public void Dispose()
    {
        Raylib.UnloadShader(Shader);
        display?.Dispose();
        if (ui != display)
        {
            ui?.Dispose();
        }
    }

    private static unsafe Shader LoadShader()
    {
        // Raylib's own vertex shader with ours for the fragments.
        var source = System.Text.Encoding.UTF8.GetBytes(DistanceShader + "\0");
        fixed (byte* fragment = source)
        {
            return Raylib.LoadShaderFromMemory(null, (sbyte*)fragment);
        }
    }

    private SdfFont? Face(FontKind kind) => kind == FontKind.Ui ? ui : display;

    private static SdfFont? Finish((string Path, Task<FontBake> Bake) font, Log log)
    {
        var bake = font.Bake.GetAwaiter().GetResult();
        if (bake.Problem != null)
        {
            log.Warning($"font {font.Path} could not be loaded ({bake.Problem}); text falls back to another face");
            return null;
        }
        return SdfFont.From(bake);
    }
}
