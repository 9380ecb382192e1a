using Bingo75.Engine.Core;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Save;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// Asks, while the menu is built, for the pictures its panels show only once opened, so they are read
/// with the scene and not in the middle of the visit: the challenge panel's patterns, the avatars and
/// heads owned and the next one for sale, the trophies owned and the next one won, the coin of a
/// reward, and, with the prize wheel waiting, every trophy its prize can show.
/// </summary>
public static class MenuPicturesAhead
{
    public static void Ask(World world)
    {
        var store = world.Services.Get<SaveStore>();
        var assets = world.Assets;
        PatternPicture.LoadAll(world);
        assets.LoadSprite(MenuPictures.Buy("avatar"));
        var avatars = Math.Clamp(store.ReadInt(SaveKeys.Avatar), 0, AvatarPanelBuilder.MostAvatars - 1);
        for (var k = 0; k <= avatars; k++)
        {
            assets.LoadSprite(MenuPictures.Avatar(k));
            assets.LoadSprite(MenuPictures.Head(k));
        }
        var trophies = Math.Clamp(store.ReadInt(SaveKeys.Trophy), 0, AvatarPanelBuilder.MostTrophies - 1);
        for (var k = 0; k <= trophies + 1; k++)
        {
            assets.LoadSprite(MenuPictures.Trophy(k));
        }
        assets.LoadSprite(MenuPictures.Coin);
        if (store.ReadInt(SaveKeys.Gift) == 1)
        {
            for (var k = 1; k <= MenuManager.RandomTrophies; k++)
            {
                assets.LoadSprite(MenuPictures.Trophy(k));
            }
        }
    }
}
