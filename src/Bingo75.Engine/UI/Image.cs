using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;

namespace Bingo75.Engine.UI;

/// <summary>
/// A picture, or a plain (optionally rounded) rectangle of its colour when it has no sprite. A kind of
/// image may choose at every draw the mask it keeps out of (<see cref="DrawnOutsideOf"/>).
/// </summary>
public class Image : Widget
{
    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    private float fillAmount = 1f;

    /// <summary>How much of the picture shows, 0 to 1, by <see cref="FillMethod"/>.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of the plain rectangle drawn when there is no sprite.</summary>
    public float CornerRadius { get; set; }

    /// <summary>
    /// An opaque box drawn over the plain rectangle (a shadow's card), in the object's own unscaled
    /// units from its top-left corner: the part it hides is not drawn at all.
    /// </summary>
    public OpaqueCover? CoveredBy { get; set; }

    public MaskMode MaskMode { get; set; }

    /// <summary>The mask this image keeps out of when <see cref="MaskMode"/> is <see cref="MaskMode.OutsideMask"/>.</summary>
    public Mask? OutsideOf { get; set; }

    /// <summary>The mask this image is drawn outside of at this draw, if any; asked by the renderer every time it draws the image.</summary>
    public virtual Mask? DrawnOutsideOf => MaskMode == MaskMode.OutsideMask ? OutsideOf : null;

    /// <summary>A button's look multiplies the colour with this.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal override void Draw(IRenderer renderer, in Placement placement)
    {
        var colour = (Color * StateTint).MultiplyAlpha(placement.Opacity);
        if (colour.A <= 0f)
        {
            return;
        }
        var quad = placement.Quad;
        if (Sprite == null && CoveredBy is OpaqueCover cover)
        {
            renderer.DrawRect(quad, colour, CornerRadius, cover.Scaled(MathF.Abs(placement.Scale.X), MathF.Abs(placement.Scale.Y)));
            return;
        }
        if (Sprite == null)
        {
            renderer.DrawRect(quad, colour, CornerRadius);
            return;
        }
        renderer.DrawSprite(Sprite, quad, colour, new SpriteFill(FillMethod, FillAmount, PreserveAspect));
    }
}
