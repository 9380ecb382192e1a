using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>The pattern icon: one small pattern picture, placed by the row it is put in.</summary>
public static class PatternIconTemplate
{
    public const string Name = "patern";
    public static readonly Vector2 IconSize = new(48f, 48f);

    public static ObjectTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var node = world.CreateObject(Name);
        node.Size = IconSize;
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite(PatternPicture.PathPrefix + 1);
        image.PreserveAspect = true;
        // Icons sit over the cards; a tap goes through them.
        image.RaycastTarget = false;
        return node;
    }
}
