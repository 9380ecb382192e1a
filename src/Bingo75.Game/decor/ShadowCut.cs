using Bingo75.Engine.UI;

namespace Bingo75.Game.Decor;

/// <summary>
/// An image drawn only outside the mask of its masking parent, where a plain image would show only
/// inside it: a shadow or a cut-out round the masked shape.
/// </summary>
public sealed class ShadowCut : Image
{
    public override Mask? DrawnOutsideOf => gameObject.Parent?.GetComponentInParent<Mask>();
}
