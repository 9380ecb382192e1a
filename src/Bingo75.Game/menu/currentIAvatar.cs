using Bingo75.Engine.UI;
using Bingo75.Game.Save;

// The game's own name for the chosen avatar's picture starts in lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Menu;

/// <summary>The chosen avatar's head, shown on its image from the first frame on.</summary>
public sealed class currentIAvatar : GameBehaviour
{
    protected override void Start() => gameObject.GetComponent<Image>()?.Sprite = World.Assets.LoadSprite(MenuPictures.Head(Store.ReadInt(SaveKeys.AvatarId)));
}
