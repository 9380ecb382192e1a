using System.Numerics;
using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>
/// A radial fill: the part of the picture swept clockwise from twelve o'clock through a share of a full
/// turn, drawn as a fan of triangles from the centre to the edge of the picture.
/// </summary>
internal static class RadialFan
{
    // Turns (in degrees from twelve o'clock) of the picture's corners, clockwise from top right.
    private static readonly float[] cornerTurns = [45f, 135f, 225f, 315f];
    private static readonly Vector2[] corners = [new(1f, 0f), new(1f, 1f), new(0f, 1f), new(0f, 0f)];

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
        for (var i = 0; i < corners.Length && cornerTurns[i] < end; i++)
        {
            Triangle(frame, previous, corners[i], bottomUp);
            previous = corners[i];
        }
        Triangle(frame, previous, EdgeAt(end), bottomUp);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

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
