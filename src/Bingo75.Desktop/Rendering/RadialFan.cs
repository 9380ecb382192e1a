using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A radial fill: the part of the picture swept clockwise from twelve o'clock through a share of a full
/// turn, drawn as a fan of triangles from the centre to the edge of the picture.
/// </summary>
internal static class RadialFan
{
    // Turns (in degrees from twelve o'clock) of the picture's corners, clockwise from top right; kept
    // in the program's data, so the first fan drawn allocates nothing.
    private static ReadOnlySpan<float> CornerTurns => [45f, 135f, 225f, 315f];

    /// <summary>The fan; a picture stored bottom row first is read upside down, so it shows upright.</summary>
    public static void Draw(Texture2D texture, in LocalFrame frame, float amount, Color colour, bool bottomUp)
    {
        var end = amount * 360f;
        Rlgl.CheckRenderBatchLimit(3 * 5);
        Rlgl.Begin(DrawMode.Triangles);
        // After Begin: a change of primitive starts a new batch entry with the default texture.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        var previous = new Vector2(0.5f, 0f);
        for (var i = 0; i < CornerTurns.Length && CornerTurns[i] < end; i++)
        {
            var corner = Corner(i);
            Triangle(frame, previous, corner, bottomUp);
            previous = corner;
        }
        Triangle(frame, previous, EdgeAt(end), bottomUp);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The picture's corners (0..1 each way), clockwise from top right.</summary>
    private static Vector2 Corner(int index) => index switch
    {
        0 => new Vector2(1f, 0f),
        1 => new Vector2(1f, 1f),
        2 => new Vector2(0f, 1f),
        _ => new Vector2(0f, 0f),
    };

    /// <summary>Where the ray from the centre at that turn leaves the picture (0..1 each way).</summary>
    private static Vector2 EdgeAt(float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var direction = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f, 0.5f) + (direction * reach);
    }

    private static void Triangle(in LocalFrame frame, Vector2 from, Vector2 to, bool bottomUp)
    {
        Vertex(frame, new Vector2(0.5f, 0.5f), bottomUp);
        Vertex(frame, from, bottomUp);
        Vertex(frame, to, bottomUp);
    }

    private static void Vertex(in LocalFrame frame, Vector2 uv, bool bottomUp)
    {
        var at = frame.Map(uv.X, uv.Y);
        Rlgl.TexCoord2f(uv.X, bottomUp ? 1f - uv.Y : uv.Y);
        Rlgl.Vertex2f(at.X, at.Y);
    }
}
