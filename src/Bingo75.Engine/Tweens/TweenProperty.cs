/*
 * Tells TweenRunner which value of the target a tween writes.
 */
namespace Bingo75.Engine.Tweens;

public enum TweenProperty
{
    LocalPosition,
    LocalScale,
    Rotation,
    Opacity,
}
