using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The player's pin on the island map, made on the current island with its tip on the island's land.</summary>
public static class IslandMarkerTemplate
{
    public const string Name = "pointer";
    public static readonly Vector2 MarkerSize = new(40f, 52f);

    public static ObjectTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var node = world.CreateObject(Name);
        node.Size = MarkerSize;
        // Placed at the island's own point: the tip stands a little below the middle of the picture,
        // where the land is.
        node.Pivot = new Vector2(0.5f, 1f);
        node.Anchor = new Vector2(0.5f, 0.62f);
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite("islands/marker");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return node;
    }
}
