/*
 * Turns a text block's string into code points for the font: Of finds or creates the run in the
 * block's NativeCache, and refills it only when NativeVersion differs from the block's Version.
 */
using Bingo75.Engine.Rendering;

namespace Bingo75.Desktop.Rendering;

/// <summary>A text's code points as the font draws them, kept on its text block and rebuilt only when the text changes.</summary>
internal sealed class GlyphRun
{
    private int[] codepoints = new int[16];

    public int Count { get; private set; }

    /// <summary>
    /// A view of the live buffer, not a copy: a later Fill can overwrite it.
    /// </summary>
    public ReadOnlySpan<int> Codepoints => codepoints.AsSpan(0, Count);

    public static GlyphRun Of(TextBlock text)
    {
        if (text.NativeCache is not GlyphRun run)
        {
            run = new GlyphRun();
            text.NativeCache = run;
            text.NativeVersion = -1;
        }
        if (text.NativeVersion != text.Version)
        {
            run.Fill(text.Text);
            text.NativeVersion = text.Version;
        }
        return run;
    }

    private void Fill(string text)
    {
        // A rune takes one or two chars, so the text's length is room enough for its code points.
        if (codepoints.Length < text.Length)
        {
            codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
        }
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            codepoints[count++] = rune.Value == '\t' ? ' ' : rune.Value;
        }
        Count = count;
    }
}
