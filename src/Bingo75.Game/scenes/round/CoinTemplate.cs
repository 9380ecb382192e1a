/*
 * Gives a coin its size, picture and the Gold component; Create hands Build to the template as its
 * build step.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Round;

/// <summary>One coin of a bingo's reward, flying to the coin label on its own.</summary>
public static class CoinTemplate
{
    public const string Name = "golds";
    public const string Picture = "trophy/coin";
    public static readonly Vector2 CoinSize = new(40f, 40f);

    public static ObjectTemplate Create() => new(Name, Build);

    private static GameObject Build(World world)
    {
        var node = world.CreateObject(Name);
        node.Size = CoinSize;
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite(Picture);
        // Keeps the picture's proportions inside the square CoinSize.
        image.PreserveAspect = true;
        // A coin in flight must not take taps meant for what it passes over.
        image.RaycastTarget = false;
        node.AddComponent<Gold>();
        return node;
    }
}
