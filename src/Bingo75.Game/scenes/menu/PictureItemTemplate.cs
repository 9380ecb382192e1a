using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// An item of a list of pictures: an avatar of the avatar list, a button that calls back with its
/// item and rings itself when worn; or a trophy of the carousel, a picture that takes no press, so
/// that a drag anywhere on the carousel scrolls it.
/// </summary>
public static class PictureItemTemplate
{
    public const string AvatarName = "avatarIcon";
    public const string TrophyName = "trophyIcon";
    public static readonly Vector2 AvatarSize = new(96f, 96f);
    public static readonly Vector2 TrophySize = new(100f, 100f);

    public static ObjectTemplate Avatar(Action<ButtonsID> press) => new(AvatarName, world =>
    {
        var (node, item) = Build(world, AvatarName, AvatarSize, "avatar", "avatar", isAvatar: true);
        var button = node.AddComponent<Button>();
        button.ClickSound = UiKit.ClickSound;
        button.OnClick.AddListener(() => press(item));
        var mark = UiKit.Picture(world, AvatarShop.ChosenMarkName, node, "menu/tick", new Vector2(36f, 36f), AvatarSize - new Vector2(14f, 14f));
        mark.gameObject.SetActive(false);
        return node;
    });

    public static ObjectTemplate Trophy() => new(TrophyName, world =>
    {
        var (node, _) = Build(world, TrophyName, TrophySize, "trophy", "trophy", isAvatar: false);
        node.GetComponent<Image>()!.RaycastTarget = false;
        return node;
    });

    private static (GameObject Node, ButtonsID Item) Build(World world, string name, Vector2 size, string folder, string file, bool isAvatar)
    {
        var node = world.CreateObject(name);
        node.Size = size;
        var image = node.AddComponent<Image>();
        image.PreserveAspect = true;
        var item = node.AddComponent<ButtonsID>();
        item.folderName = folder;
        item.fileName = file;
        item.isAvatar = isAvatar;
        return (node, item);
    }
}
