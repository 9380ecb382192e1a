using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// A feature's picture in a full-window advert, and the pictures laid on it. They are given their
/// sprites only while the advert shows them, so the large pictures of adverts not on screen are not
/// kept in memory from scene to scene.
/// </summary>
public sealed class FeaturePicture(GameObject root, Image[] images, string[] sprites)
{
    public GameObject Root { get; } = root;

    public void Show(World world)
    {
        for (var i = 0; i < images.Length; i++)
        {
            images[i].Sprite = world.Assets.LoadSprite(sprites[i]);
        }
        Root.SetActive(true);
    }

    public void Hide()
    {
        Root.SetActive(false);
        for (var i = 0; i < images.Length; i++)
        {
            images[i].Sprite = null;
        }
    }
}
