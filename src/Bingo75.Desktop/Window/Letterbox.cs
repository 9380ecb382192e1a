using System.Numerics;

namespace Bingo75.Desktop.Window;

/// <summary>
/// Where the logical frame sits in the window: scaled by the same factor both ways to the largest size
/// that fits, centred, with bars on the two other sides.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset, Vector2 Logical)
{
    public static Letterbox Fit(float windowWidth, float windowHeight, Vector2 logical)
    {
        var scale = MathF.Max(0.0001f, MathF.Min(windowWidth / logical.X, windowHeight / logical.Y));
        // Whole-pixel offsets keep the frame sharp when it is drawn at its own size.
        var offset = new Vector2(MathF.Floor((windowWidth - (logical.X * scale)) / 2f), MathF.Floor((windowHeight - (logical.Y * scale)) / 2f));
        return new Letterbox(scale, offset, logical);
    }

    public Vector2 Size => Logical * Scale;

    /// <summary>A window point (a mouse position) in logical pixels.</summary>
    public Vector2 ToLogical(Vector2 window) => (window - Offset) / Scale;
}
