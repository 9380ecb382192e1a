using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Resources;

namespace Bingo75.Engine.Rendering;

/// <summary>What the engine draws with; the desktop host implements it on the GPU, tests with nothing.</summary>
public interface IRenderer
{
    void DrawSprite(Sprite sprite, in Quad quad, Color tint, in SpriteFill fill);

    void DrawRect(in Quad quad, Color color, float cornerRadius);

    /// <summary>A rectangle that an opaque box will cover in part: it may leave out what the box hides.</summary>
    void DrawRect(in Quad quad, Color color, float cornerRadius, in OpaqueCover cover) => DrawRect(quad, color, cornerRadius);

    /// <summary>
    /// The outline of a rounded rectangle: a band <paramref name="thickness"/> wide inside the quad's
    /// edge, its outer corners of that radius. A renderer without rounded bands draws its four sides.
    /// </summary>
    void DrawRing(in Quad quad, Color color, float cornerRadius, float thickness) => RingSides.Draw(this, quad, color, thickness);

    void DrawCircle(Vector2 centre, float radius, Color color);

    /// <summary>Draws text whose top-left corner is <paramref name="origin"/> away from <paramref name="position"/>, turned about that point.</summary>
    void DrawText(TextBlock text, FontKind font, float size, Vector2 position, Vector2 origin, float rotation, Color color);

    Vector2 MeasureText(TextBlock text, FontKind font, float size);

    /// <summary>Limits drawing to the rectangle, or lifts the limit with null.</summary>
    void SetClip(Rect? clip);
}
