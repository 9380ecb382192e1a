using System.Numerics;

namespace Bingo75.Engine.Maths;

public static class VectorMath
{
    /// <summary>
    /// Spherical interpolation of two positions taken as vectors from the origin: the direction of
    /// <paramref name="a"/> turns towards that of <paramref name="b"/> by the fraction t of the angle
    /// between them, and the length runs from |a| to |b|. t is limited to 0..1.
    /// Where the plane of turning is undefined (either vector at the origin, or the two pointing in
    /// exactly opposite directions) it falls back to a straight line, which still ends on b.
    /// </summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var lengthA = a.Length();
        var lengthB = b.Length();
        if (lengthA < 1e-6f || lengthB < 1e-6f)
        {
            return Vector3.Lerp(a, b, t);
        }
        var dirA = a / lengthA;
        var dirB = b / lengthB;
        var cos = Math.Clamp(Vector3.Dot(dirA, dirB), -1f, 1f);
        if (cos < -0.9999f)
        {
            return Vector3.Lerp(a, b, t);
        }
        var length = lengthA + ((lengthB - lengthA) * t);
        if (cos > 0.9999f)
        {
            return Vector3.Normalize(Vector3.Lerp(dirA, dirB, t)) * length;
        }
        var angle = MathF.Acos(cos);
        var sin = MathF.Sin(angle);
        var direction = (dirA * (MathF.Sin((1f - t) * angle) / sin)) + (dirB * (MathF.Sin(t * angle) / sin));
        return direction * length;
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f)
        {
            return v;
        }
        var radians = degrees * (MathF.PI / 180f);
        var cos = MathF.Cos(radians);
        var sin = MathF.Sin(radians);
        return new Vector2((v.X * cos) - (v.Y * sin), (v.X * sin) + (v.Y * cos));
    }
}
