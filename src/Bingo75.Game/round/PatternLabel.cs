using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>Names the pattern an icon shows, whoever set its picture: the label follows the image's sprite.</summary>
public sealed class PatternLabel : GameBehaviour
{
    public Image? image;
    public Label? label;

    private Sprite? named;

    protected override void LateUpdate()
    {
        var sprite = image?.Sprite;
        if (sprite == named || label == null)
        {
            return;
        }
        named = sprite;
        label.Text = sprite == null ? "" : PatternNames.ForPicture(sprite.Path);
    }
}
