/*
 * Turns each draw call into a Draw record in one list, kept in call order, so that a test can
 * render a world and then check what was drawn. SetClip only stores the rectangle, and each later
 * draw copies the one stored at that moment. Nothing here empties the list, so a test that wants
 * the draws of a single render needs a new renderer.
 */
using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;

namespace Bingo75.Tests.EngineTests;

/// <summary>A renderer that keeps every draw with the clip rectangle in force when it was made.</summary>
internal sealed class RecordingRenderer : IRenderer
{
    /// <summary>
    /// Sprite, Fill and Text keep their defaults for kinds of draw that have none; corner radius,
    /// thickness and font are not kept.
    /// </summary>
    public sealed record Draw(string Kind, Quad Quad, Color Colour, Rect? Clip, Sprite? Sprite = null, SpriteFill Fill = default, string Text = "");

    private Rect? clip;

    public List<Draw> Draws { get; } = new();

    public void DrawSprite(Sprite sprite, in Quad quad, Color tint, in SpriteFill fill) =>
        Draws.Add(new Draw("sprite", quad, tint, clip, sprite, fill));

    public void DrawRect(in Quad quad, Color color, float cornerRadius) => Draws.Add(new Draw("rect", quad, color, clip));

    public void DrawRing(in Quad quad, Color color, float cornerRadius, float thickness) => Draws.Add(new Draw("ring", quad, color, clip));

    /// <summary>
    /// A circle is kept as a square around its centre: radius 10 gives a quad of 20 by 20 with its
    /// pivot in the middle.
    /// </summary>
    public void DrawCircle(Vector2 centre, float radius, Color color) =>
        Draws.Add(new Draw("circle", new Quad(centre, new Vector2(radius * 2f), new Vector2(0.5f), 0f), color, clip));

    public void DrawText(TextBlock text, FontKind font, float size, Vector2 position, Vector2 origin, float rotation, Color color) =>
        Draws.Add(new Draw("text", new Quad(position, Vector2.Zero, Vector2.Zero, rotation), color, clip, Text: text.Text));

    /// <summary>
    /// Needs no font: each character is half the size wide, so 4 characters at size 20 measure 40
    /// by 20.
    /// </summary>
    public Vector2 MeasureText(TextBlock text, FontKind font, float size) => new(text.Length * size * 0.5f, size);

    public void SetClip(Rect? value) => clip = value;

    /// <summary>The draws whose quad has this top-left corner, that is, the draws of the object placed there.</summary>
    public List<Draw> At(float x, float y) =>
        Draws.FindAll(d => MathF.Abs(d.Quad.TopLeftUnrotated.X - x) < 0.01f && MathF.Abs(d.Quad.TopLeftUnrotated.Y - y) < 0.01f);
}
