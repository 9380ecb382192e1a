using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.UI;

/// <summary>
/// Text with colour tags, as in "time left &lt;color=#F2C94C&gt;8:03:20&lt;/color&gt;". The tags are read when
/// the text is set, into pieces that drawing and the next text reuse: a text without tags is kept
/// whole, so changing it allocates nothing.
/// </summary>
public sealed class RichLabel : Widget
{
    private readonly List<(TextBlock Block, Color? Colour)> runs = new();

    // Kept from one text to the next, so that a label whose text changes makes no new pieces.
    private readonly List<TextBlock> blocks = new();
    private readonly Stack<Color> colours = new();
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (string.Equals(text, value, StringComparison.Ordinal))
            {
                return;
            }
            text = value;
            Parse(value);
        }
    }

    public float FontSize { get; set; } = 24f;

    public FontKind Font { get; set; } = FontKind.Display;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>The pieces of text with the colour each is drawn in (null: the label's own colour).</summary>
    public IReadOnlyList<(TextBlock Block, Color? Colour)> Runs => runs;

    internal override void Draw(IRenderer renderer, in Placement placement)
    {
        if (runs.Count == 0)
        {
            return;
        }
        var scale = MathF.Abs(placement.Scale.Y);
        var size = FontSize * scale;
        var total = 0f;
        var height = 0f;
        for (var i = 0; i < runs.Count; i++)
        {
            var measured = runs[i].Block.Measure(renderer, Font, size);
            total += measured.X;
            height = MathF.Max(height, measured.Y);
        }
        var box = placement.Size * new Vector2(MathF.Abs(placement.Scale.X), scale);
        var left = -placement.Pivot.X * box.X;
        var x = Alignment switch
        {
            TextAlign.Left => left,
            TextAlign.Right => left + box.X - total,
            _ => left + ((box.X - total) / 2f),
        };
        var y = (-placement.Pivot.Y * box.Y) + ((box.Y - height) / 2f);
        for (var i = 0; i < runs.Count; i++)
        {
            var (block, colour) = runs[i];
            var tint = (colour ?? Color).MultiplyAlpha(Color.A * placement.Opacity);
            renderer.DrawText(block, Font, size, placement.Position, new Vector2(-x, -y), placement.Rotation, tint);
            x += block.Measure(renderer, Font, size).X;
        }
    }

    private void Parse(string source)
    {
        runs.Clear();
        colours.Clear();
        var start = 0;
        var i = 0;
        while (i < source.Length)
        {
            if (source[i] == '<')
            {
                var close = source.IndexOf('>', i);
                // The text before a tag keeps the colour it was written in.
                Color? before = colours.Count > 0 ? colours.Peek() : null;
                if (close > i && TryTag(source.AsSpan(i + 1, close - i - 1), colours))
                {
                    AddRun(source, start, i, before);
                    i = close + 1;
                    start = i;
                    continue;
                }
            }
            i++;
        }
        AddRun(source, start, source.Length, colours.Count > 0 ? colours.Peek() : null);
    }

    private static bool TryTag(ReadOnlySpan<char> tag, Stack<Color> colours)
    {
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            try
            {
                colours.Push(Color.FromHex(tag[6..].Trim('"').ToString()));
                return true;
            }
            catch (FormatException)
            {
                return false;
            }
        }
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            colours.TryPop(out _);
            return true;
        }
        // Weight tags are accepted and ignored: the face is chosen per label.
        return tag is "b" or "/b";
    }

    private void AddRun(string source, int start, int end, Color? colour)
    {
        if (end <= start)
        {
            return;
        }
        if (blocks.Count == runs.Count)
        {
            blocks.Add(new TextBlock());
        }
        var block = blocks[runs.Count];
        // The whole text is the same string, not a copy.
        block.Text = source[start..end];
        runs.Add((block, colour));
    }
}
