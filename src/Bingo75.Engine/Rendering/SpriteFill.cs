/*
 * Carries the fill settings for IRenderer.DrawSprite; Full pairs FillMethod.None with amount 1.
 */
namespace Bingo75.Engine.Rendering;

public readonly record struct SpriteFill(FillMethod Method, float Amount, bool PreserveAspect)
{
    public static readonly SpriteFill Full = new(FillMethod.None, 1f, false);
}
