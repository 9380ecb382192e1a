/*
 * Takes the place of a drawing renderer and keeps a running count of shapes and texts until Reset.
 * A ring falls to the interface's default, so it counts as its four sides.
 */
using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Rendering;

/// <summary>A renderer that draws nothing but counts calls; text is measured at a fixed average width.</summary>
public sealed class NullRenderer : IRenderer
{
    public int DrawCalls { get; private set; }

    public void Reset() => DrawCalls = 0;

    public void DrawSprite(Sprite sprite, in Quad quad, Color tint, in SpriteFill fill) => DrawCalls++;

    public void DrawRect(in Quad quad, Color color, float cornerRadius) => DrawCalls++;

    public void DrawCircle(Vector2 centre, float radius, Color color) => DrawCalls++;

    public void DrawText(TextBlock text, FontKind font, float size, Vector2 position, Vector2 origin, float rotation, Color color) => DrawCalls++;

    /// <summary>
    /// Ten characters at size 20 measure 110 by 20; a line break adds no height.
    /// </summary>
    public Vector2 MeasureText(TextBlock text, FontKind font, float size) => new(text.Length * size * 0.55f, size);

    public void SetClip(Rect? clip)
    {
    }
}
