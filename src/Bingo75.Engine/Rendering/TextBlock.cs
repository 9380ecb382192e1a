using System.Numerics;

namespace Bingo75.Engine.Rendering;

/// <summary>
/// A piece of text as the renderer sees it. The renderer may keep its own encoded copy in
/// <see cref="NativeCache"/> and refresh it only when <see cref="Version"/> changes, so unchanged
/// text costs no allocation per frame.
/// </summary>
public sealed class TextBlock
{
    private string text = "";
    private FontKind measuredFont;
    private float measuredSize = -1f;
    private int measuredVersion = -1;
    private Vector2 measured;

    public string Text
    {
        get => text;
        set
        {
            if (!string.Equals(text, value, StringComparison.Ordinal))
            {
                text = value;
                Version++;
            }
        }
    }

    public int Version { get; private set; }

    public object? NativeCache { get; set; }

    public int NativeVersion { get; set; } = -1;

    /// <summary>The text's size at that font and size, measured once per change.</summary>
    public Vector2 Measure(IRenderer renderer, FontKind font, float size)
    {
        if (measuredVersion != Version || measuredFont != font || measuredSize != size)
        {
            measured = renderer.MeasureText(this, font, size);
            measuredVersion = Version;
            measuredFont = font;
            measuredSize = size;
        }
        return measured;
    }
}
