using System.Numerics;

namespace Bingo75.Engine.Rendering;

/// <summary>
/// A piece of text as the renderer sees it: its code points, worked out once per change into a
/// buffer that grows as the text is set (only for a text longer than any before), so neither unchanged
/// nor changed text allocates as it is drawn, not even at its first drawing: a panel's texts are set
/// as its scene is built, long before it first shows them. The text is a string, or characters written into the
/// block's own buffer (<see cref="Compose"/>), which become a string only when <see cref="Text"/> is read.
/// </summary>
public sealed class TextBlock
{
    // Null while the text is only in the composed buffer.
    private string? text = "";
    private char[] composed = [];
    private int composedLength;
    private int[] codepoints = new int[16];
    private int codepointCount;
    private int codepointsVersion = -1;
    private FontKind measuredFont;
    private float measuredSize = -1f;
    private int measuredVersion = -1;
    private Vector2 measured;

    public string Text
    {
        get => text ??= new string(composed, 0, composedLength);
        set
        {
            if (!Chars.SequenceEqual(value))
            {
                ReserveCodepoints(value.Length);
                text = value;
                Version++;
            }
        }
    }

    /// <summary>The text's length in characters.</summary>
    public int Length => text?.Length ?? composedLength;

    private ReadOnlySpan<char> Chars => text != null ? text.AsSpan() : composed.AsSpan(0, composedLength);

    /// <summary>Makes room for a composed text of that many characters, so composing one allocates nothing.</summary>
    public void Reserve(int length)
    {
        if (composed.Length < length)
        {
            composed = new char[length];
        }
        ReserveCodepoints(length);
    }

    /// <summary>Shows the characters as the text, copied into the block's own buffer: no string is made.</summary>
    public void Compose(ReadOnlySpan<char> value)
    {
        if (Chars.SequenceEqual(value))
        {
            return;
        }
        Reserve(value.Length);
        value.CopyTo(composed);
        composedLength = value.Length;
        text = null;
        Version++;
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

    // A text has no more code points than characters.
    private void ReserveCodepoints(int length)
    {
        if (codepoints.Length < length)
        {
            codepoints = new int[Math.Max(length, codepoints.Length * 2)];
        }
    }

    private void FillCodepoints()
    {
        var chars = Chars;
        var count = 0;
        foreach (var rune in chars.EnumerateRunes())
        {
            codepoints[count++] = rune.Value == '\t' ? ' ' : rune.Value;
        }
        codepointCount = count;
    }
}
