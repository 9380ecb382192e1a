/*
 * Checks the engine's spherical interpolation and its 2D rotation, with plain vectors and no
 * scene. Slerp is tested at and beyond both ends, for finite values in between, and against
 * midpoints worked out by hand. The pairs concentrate on inputs where an angle is hard to define.
 */
using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Tests.EngineTests;

public sealed class VectorMathTests
{
    /// <summary>
    /// Besides ordinary pairs, these cover parallel, opposite and nearly opposite vectors and zero
    /// vectors, where dividing by a length or by the sine of the angle could give NaN or infinity.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Pairs => new()
    {
        { new(1f, 0f, 0f), new(0f, 1f, 0f) },
        { new(2f, 0f, 0f), new(0f, 4f, 0f) },
        { new(3f, 4f, 0f), new(6f, 8f, 0f) },
        { new(1f, 0f, 0f), new(-1f, 0f, 0f) },
        { new(5f, 5f, 5f), new(-1f, -1f, -1f) },
        { new(1f, 0f, 0f), new(-1f, 0.001f, 0f) },
        { Vector3.Zero, new(10f, -3f, 2f) },
        { new(10f, -3f, 2f), Vector3.Zero },
        { Vector3.Zero, Vector3.Zero },
        { new(640f, 360f, 0f), new(100f, 650f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void SlerpStartsOnAEndsOnBAndStaysFiniteBetween(Vector3 a, Vector3 b)
    {
        // The allowed error grows with the longer vector but is at least 0.0001. For the 640, 360
        // pair, whose longer length is about 734, it is about 0.07.
        var tolerance = 1e-4f * MathF.Max(1f, MathF.Max(a.Length(), b.Length()));

        Assert.True(Vector3.Distance(a, VectorMath.Slerp(a, b, 0f)) <= tolerance);
        Assert.True(Vector3.Distance(b, VectorMath.Slerp(a, b, 1f)) <= tolerance);
        // Values of t outside 0 to 1 are clamped, so -3 gives a and 7 gives b.
        Assert.True(Vector3.Distance(a, VectorMath.Slerp(a, b, -3f)) <= tolerance);
        Assert.True(Vector3.Distance(b, VectorMath.Slerp(a, b, 7f)) <= tolerance);
        for (var t = 0f; t <= 1f; t += 0.05f)
        {
            var point = VectorMath.Slerp(a, b, t);
            Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z), $"t = {t}: {point}");
        }
    }

    [Fact]
    public void SlerpTurnsTheDirectionAndRunsTheLength()
    {
        var middle = VectorMath.Slerp(new Vector3(2f, 0f, 0f), new Vector3(0f, 4f, 0f), 0.5f);

        // Length and direction are blended separately: the length is halfway between 2 and 4, and
        // the direction is at 45 degrees, so X equals Y. A straight line would give 1, 2 instead.
        Assert.Equal(3f, middle.Length(), 4);
        Assert.Equal(middle.X, middle.Y, 4);
        Assert.Equal(0f, middle.Z);
    }

    [Fact]
    public void OppositeVectorsFallBackToAStraightLine()
    {
        var middle = VectorMath.Slerp(new Vector3(4f, 0f, 0f), new Vector3(-2f, 0f, 0f), 0.5f);

        // Opposite vectors define no single plane to turn in, so the result is the plain average,
        // (4 - 2) / 2 = 1.
        Assert.Equal(new Vector3(1f, 0f, 0f), middle);
    }

    [Theory]
    [InlineData(90f, 0f, 1f)]
    [InlineData(180f, -1f, 0f)]
    [InlineData(-90f, 0f, -1f)]
    [InlineData(0f, 1f, 0f)]
    public void RotateTurnsClockwiseOnScreen(float degrees, float x, float y)
    {
        var turned = VectorMath.Rotate(new Vector2(1f, 0f), degrees);

        Assert.Equal(x, turned.X, 5);
        Assert.Equal(y, turned.Y, 5);
    }
}
