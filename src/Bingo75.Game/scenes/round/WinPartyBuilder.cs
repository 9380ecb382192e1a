using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;
using Bingo75.Game.Decor;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The party of a won round, on the win panel: sparkles burst round its box and go two seconds later,
/// and from below the screen on either side of the box balloons rise, each let go two to five seconds
/// after the panel comes up.
/// </summary>
public static class WinPartyBuilder
{
    public const string SpawnerName = "BallounSpawner";
    public const string BalloonName = "Balloon";
    public const string SparkleName = "Sparkle";

    /// <summary>How far a balloon rises before it has faded away.</summary>
    public const float Rise = 720f;

    private static readonly Vector2 balloonSize = new(66f, 132f);
    private static readonly float[] balloonXs = [90f, 190f, 280f, 1000f, 1090f, 1190f];
    private static readonly Vector2[] sparkles = [new(-290f, -200f), new(300f, -190f), new(-310f, 170f), new(305f, 185f), new(0f, -232f)];

    public static void Build(World world, GameObject winPanel)
    {
        winPanel.AddComponent<WinPanel>();
        var box = winPanel.FindChild("Box") ?? winPanel;
        for (var i = 0; i < sparkles.Length; i++)
        {
            Sparkle(world, box, sparkles[i], 54f + (i % 2 * 22f));
        }
        for (var i = 0; i < balloonXs.Length; i++)
        {
            var spawner = UiKit.Node(world, SpawnerName, winPanel, Vector2.Zero, new Vector2(balloonXs[i], 720f + (balloonSize.Y / 2f) + (i % 3 * 20f)));
            var balloon = Balloon(world.Assets.LoadSprite("decor/balloon" + ((i % 5) + 1)));
            // Made with the scene, picture and all, and room for it under its spawner, so that the win reads and builds nothing.
            world.Reserve(balloon, 1);
            spawner.ReserveChildren(1);
            spawner.AddComponent<BallounSpawner>().balloon = balloon;
        }
    }

    private static void Sparkle(World world, GameObject box, Vector2 offset, float size)
    {
        var node = world.CreateObject(SparkleName, box);
        node.Size = new Vector2(size, size);
        node.LocalPosition = new Vector3(offset, 0f);
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite("decor/sparkle");
        image.RaycastTarget = false;
        var burst = node.AddComponent<AppearAnimation>();
        burst.Duration = 0.4f;
        burst.FromScale = 0.2f;
        burst.Calm = CalmAppearance.Still;
        burst.FadeAfter = 0.9f;
        burst.FadeDuration = 1f;
        node.AddComponent<SelfDestroy>();
    }

    /// <summary>The balloon stands on its spawner; the picture inside it rises and fades, so the spawner can put it in place first.</summary>
    private static ObjectTemplate Balloon(Sprite sprite) => new(BalloonName, world =>
    {
        var root = world.CreateObject(BalloonName);
        root.Size = balloonSize;
        var picture = world.CreateObject("Picture", root);
        picture.Size = balloonSize;
        var image = picture.AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        var flight = picture.AddComponent<AppearAnimation>();
        flight.Duration = 0.5f;
        flight.FromScale = 0.7f;
        flight.Rise = Rise;
        // Calmer, it waits below the screen and fades there unseen: the balloons still go, as chance had them.
        flight.Calm = CalmAppearance.Still;
        flight.FadeAfter = 5f;
        flight.FadeDuration = 1.5f;
        return root;
    });
}
