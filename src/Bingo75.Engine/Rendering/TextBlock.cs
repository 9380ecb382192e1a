using System.Numerics;

namespace Bingo75.Engine.Rendering;

/// <summary>
/// A piece of text as the renderer sees it: its code points, worked out once per change into a
/// buffer made with the block (it grows only for a text longer than any before), so neither unchanged
/// nor changed text allocates as it is drawn.
/// </summary>
public sealed class TextBlock
{
    private string text = "";
    private int[] codepoints = new int[16];
    private int codepointCount;
    private int codepointsVersion = -1;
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

    /// <summary>The text's code points as a font draws them (a tab as a space).</summary>
    public ReadOnlySpan<int> Codepoints
    {
        get
        {
            if (codepointsVersion != Version)
            {
                FillCodepoints();
                codepointsVersion = Version;
            }
            return codepoints.AsSpan(0, codepointCount);
        }
    }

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

    private void FillCodepoints()
    {
        if (codepoints.Length < text.Length)
        {
            codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
        }
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            codepoints[count++] = rune.Value == '\t' ? ' ' : rune.Value;
        }
        codepointCount = count;
    }
}
