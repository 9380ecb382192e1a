using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>A called ball: the ball picture of its column, with the number on its white face.</summary>
public static class RailBallTemplate
{
    public const string Name = "ball";

    /// <summary>Large for the face: a retired ball, kept at 36 of its 64 pixels, still shows its number at about 15.</summary>
    public const float NumberSize = 28f;

    /// <param name="numberSize">The number's size on the ball: <see cref="NumberSize"/>, or larger when the player asked.</param>
    public static ObjectTemplate Create(float numberSize = NumberSize) => new(Name, world => Build(world, numberSize));

    private static GameObject Build(World world, float numberSize)
    {
        var size = new Vector2(RailBuilder.BallSize, RailBuilder.BallSize);
        var node = world.CreateObject(Name);
        node.Size = size;
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite("balls/b1");
        image.RaycastTarget = false;
        // The number sits on the white face, a little below the centre, under the letter.
        var number = UiKit.Text(world, "Number", node, "", numberSize, Palette.Ink,
            new Vector2(size.X * 0.56f, size.Y * 0.4f), new Vector2(size.X / 2f, size.Y * 0.57f));
        var id = node.AddComponent<ballsID>();
        id.text = number;
        return node;
    }
}
