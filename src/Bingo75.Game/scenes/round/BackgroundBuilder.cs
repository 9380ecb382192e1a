using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The round's background picture over the whole frame, chosen by the game mode's background number.</summary>
public static class BackgroundBuilder
{
    public const string Name = "Background";

    public static GameObject Build(World world, GameObject parent, int background)
    {
        var node = UiKit.Fill(world, Name, parent);
        var image = node.AddComponent<Image>();
        // The picture the round will show from its first frame, so that no other is read for nothing.
        image.Sprite = world.Assets.LoadSprite(MapCurrent.PicturePath(background));
        image.RaycastTarget = false;
        node.AddComponent<MapCurrent>();
        return node;
    }
}
