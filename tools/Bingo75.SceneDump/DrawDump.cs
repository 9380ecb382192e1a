using System.Globalization;
using System.Numerics;
using System.Text;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;

namespace Bingo75.SceneDump;

/// <summary>
/// A renderer that writes every draw of a frame as a line of text: what is drawn, where, how large, in
/// which colour and clip. Each frame leaves one line of its draw count and a hash of its draws; every
/// full second, and every frame the caller asks for, leaves its draws in full.
/// </summary>
internal sealed class DrawDump(TextWriter frames, TextWriter draws)
{
    private readonly StringBuilder frame = new();
    private readonly TextRenderer renderer = new();
    private int number;

    public IRenderer Renderer => renderer;

    /// <summary>Ends the frame just drawn: its summary line, and its draws in full when asked or on a whole second.</summary>
    public void EndFrame(double time, bool full)
    {
        var lines = renderer.Take(frame);
        var hash = Fnv(frame);
        var stamp = time.ToString("0.000", CultureInfo.InvariantCulture);
        frames.WriteLine($"{number} {stamp} {lines} {hash:x16}");
        if (full || number % 60 == 0)
        {
            draws.WriteLine($"== frame {number} at {stamp}: {lines} draws");
            draws.Write(frame);
        }
        frame.Clear();
        number++;
    }

    private static ulong Fnv(StringBuilder text)
    {
        var hash = 14695981039346656037UL;
        foreach (var chunk in text.GetChunks())
        {
            foreach (var c in chunk.Span)
            {
                hash = (hash ^ c) * 1099511628211UL;
            }
        }
        return hash;
    }

    /// <summary>Keeps the frame's draws as text; text is measured as the null renderer measures it.</summary>
    private sealed class TextRenderer : IRenderer
    {
        private readonly StringBuilder lines = new();
        private int count;

        public int Take(StringBuilder into)
        {
            into.Append(lines);
            lines.Clear();
            var taken = count;
            count = 0;
            return taken;
        }

        public void DrawSprite(Sprite sprite, in Quad quad, Color tint, in SpriteFill fill) =>
            Line($"sprite {sprite.Path} {Of(quad)} {Of(tint)} {fill.Method} {F(fill.Amount)} {fill.PreserveAspect}");

        public void DrawRect(in Quad quad, Color color, float cornerRadius) => Line($"rect {Of(quad)} {Of(color)} r{F(cornerRadius)}");

        public void DrawRect(in Quad quad, Color color, float cornerRadius, in OpaqueCover cover) =>
            Line($"rect {Of(quad)} {Of(color)} r{F(cornerRadius)} cover {F(cover.Area.X)},{F(cover.Area.Y)},{F(cover.Area.Width)},{F(cover.Area.Height)} r{F(cover.Radius)}");

        public void DrawCircle(Vector2 centre, float radius, Color color) => Line($"circle {Of(centre)} {F(radius)} {Of(color)}");

        public void DrawText(TextBlock text, FontKind font, float size, Vector2 position, Vector2 origin, float rotation, Color color) =>
            Line($"text \"{text.Text}\" {font} {F(size)} {Of(position)} {Of(origin)} {F(rotation)} {Of(color)}");

        public Vector2 MeasureText(TextBlock text, FontKind font, float size) => new(text.Text.Length * size * 0.55f, size);

        public void SetClip(Rect? clip) =>
            lines.Append(clip is Rect r ? $"clip {F(r.X)},{F(r.Y)},{F(r.Width)},{F(r.Height)}\n" : "clip none\n");

        private void Line(string line)
        {
            lines.Append(line).Append('\n');
            count++;
        }

        private static string Of(in Quad q) => $"{Of(q.Position)} {Of(q.Size)} {Of(q.Pivot)} {F(q.Rotation)}";

        private static string Of(Vector2 v) => $"{F(v.X)},{F(v.Y)}";

        private static string Of(Color c) => $"#{F(c.R)},{F(c.G)},{F(c.B)},{F(c.A)}";

        private static string F(float value) => value.ToString("R", CultureInfo.InvariantCulture);
    }
}
