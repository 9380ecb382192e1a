/*
 * Turns linear progress into eased progress with stateless formulas that run from 0 to 1, though
 * OutBack and OutElastic pass 1 on the way.
 */
namespace Bingo75.Engine.Maths;

public static class Easing
{
    /// <summary>Maps progress t (0 to 1) through the curve.</summary>
    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return 1f - ((1f - t) * (1f - t));
            case Ease.InOutQuad:
                return t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f);
            case Ease.OutCubic:
                return 1f - MathF.Pow(1f - t, 3f);
            case Ease.OutBack:
                const float overshoot = 1.70158f;
                var u = t - 1f;
                // Here u runs from -1 to 0; t = 0.5 gives about 1.088, already past the end value.
                return 1f + ((overshoot + 1f) * u * u * u) + (overshoot * u * u);
            case Ease.OutElastic:
                // At t = 1 the formula below gives about 1.0005, so the ends are returned exactly.
                if (t is 0f or 1f)
                {
                    return t;
                }
                return (MathF.Pow(2f, -10f * t) * MathF.Sin(((t * 10f) - 0.75f) * (2f * MathF.PI / 3f))) + 1f;
            default:
                return t;
        }
    }
}
