/*
 * Names the curves of Easing.Apply, where Linear returns the clamped progress unchanged.
 */
namespace Bingo75.Engine.Maths;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutBack,
    OutElastic,
}
