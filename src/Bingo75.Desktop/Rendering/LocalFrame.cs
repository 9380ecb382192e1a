using System.Numerics;
using Bingo75.Engine.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A quad seen from its own pivot, unturned: the rectangle relative to the pivot with a positive size,
/// and whether a negative scale mirrors it. Drawing happens in this frame with the turn on the matrix.
/// </summary>
internal readonly struct LocalFrame
{
    private LocalFrame(Vector2 position, float rotation, Rectangle rect, bool flipX, bool flipY)
    {
        Position = position;
        Rotation = rotation;
        Rect = rect;
        FlipX = flipX;
        FlipY = flipY;
    }

    public LocalFrame(in Quad quad)
    {
        Position = quad.Position;
        Rotation = quad.Rotation;
        FlipX = quad.Size.X < 0f;
        FlipY = quad.Size.Y < 0f;
        var width = MathF.Abs(quad.Size.X);
        var height = MathF.Abs(quad.Size.Y);
        // A mirrored axis grows from the pivot the other way.
        var left = FlipX ? -(1f - quad.Pivot.X) * width : -quad.Pivot.X * width;
        var top = FlipY ? -(1f - quad.Pivot.Y) * height : -quad.Pivot.Y * height;
        Rect = new Rectangle(left, top, width, height);
    }

    public Vector2 Position { get; }

    public float Rotation { get; }

    public Rectangle Rect { get; }

    public bool FlipX { get; }

    public bool FlipY { get; }

    public bool IsEmpty => Rect.Width <= 0f || Rect.Height <= 0f;

    public LocalFrame WithRect(Rectangle rect) => new(Position, Rotation, rect, FlipX, FlipY);

    /// <summary>Moves the drawing origin to the pivot and turns it; pair with <see cref="End"/>.</summary>
    public void Begin()
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(Position.X, Position.Y, 0f);
        if (Rotation != 0f)
        {
            Rlgl.Rotatef(Rotation, 0f, 0f, 1f);
        }
    }

    public static void End() => Rlgl.PopMatrix();

    /// <summary>Where a point of the picture (0..1 each way, y down) lands in this frame, mirroring included.</summary>
    public Vector2 Map(float u, float v) => new(
        Rect.X + (Rect.Width * (FlipX ? 1f - u : u)),
        Rect.Y + (Rect.Height * (FlipY ? 1f - v : v)));
}
