using System.Numerics;
using Bingo75.Engine.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// Texts waiting to be drawn with the distance-field shader. A shape or picture that touches none of
/// them may be drawn first without changing a pixel, so texts gather across a whole panel and go out
/// together: one change of shader instead of one for every label.
/// </summary>
internal sealed class TextQueue
{
    // Room for every text of a busy frame, so that the queue never grows in play.
    private Entry[] entries = new Entry[1024];
    private int count;
    private Rectangle all;

    public bool IsEmpty => count == 0;

    public void Add(in Entry entry)
    {
        if (count == entries.Length)
        {
            Array.Resize(ref entries, count * 2);
        }
        entries[count++] = entry;
        all = count == 1 ? entry.Bounds : ScreenBounds.Union(all, entry.Bounds);
    }

    /// <summary>Whether a draw over those bounds would cover a waiting text, so the texts must go first.</summary>
    public bool Touches(Rectangle bounds)
    {
        if (count == 0 || !ScreenBounds.Overlap(all, bounds))
        {
            return false;
        }
        for (var i = 0; i < count; i++)
        {
            if (ScreenBounds.Overlap(entries[i].Bounds, bounds))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Draws every waiting text in order, in one stretch of the shader.</summary>
    public void Flush(FontLibrary fonts)
    {
        if (count == 0)
        {
            return;
        }
        Raylib.BeginShaderMode(fonts.Shader);
        for (var i = 0; i < count; i++)
        {
            ref var entry = ref entries[i];
            Draw(fonts, entry);
            entry = default;
        }
        Raylib.EndShaderMode();
        count = 0;
    }

    public static void Draw(FontLibrary fonts, in Entry entry)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(entry.Position.X, entry.Position.Y, 0f);
        if (entry.Rotation != 0f)
        {
            Rlgl.Rotatef(entry.Rotation, 0f, 0f, 1f);
        }
        fonts.Draw(entry.Text, entry.Font, entry.Size, -entry.Origin, entry.Colour);
        Rlgl.PopMatrix();
    }

    public readonly record struct Entry(TextBlock Text, FontKind Font, float Size, Vector2 Position, Vector2 Origin, float Rotation, Color Colour, Rectangle Bounds);
}
