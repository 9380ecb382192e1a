using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// The menu backgrounds maps/maps (0) to maps/maps (12), one scene each; picture 0 is the game's own look.
public static class MapArt
{
    public static readonly (string Name, Action<SKCanvas, Random> Draw)[] Scenes =
    [
        ("default", DefaultScene.Draw),
        ("sunset beach", SunsetBeachScene.Draw),
        ("night city", NightCityScene.Draw),
        ("candy land", CandyLandScene.Draw),
        ("forest", ForestScene.Draw),
        ("snow", SnowScene.Draw),
        ("desert", DesertScene.Draw),
        ("underwater", UnderwaterScene.Draw),
        ("space", SpaceScene.Draw),
        ("autumn", AutumnScene.Draw),
        ("tropical", TropicalScene.Draw),
        ("mountains", MountainScene.Draw),
        ("festival", FestivalScene.Draw),
    ];

    public static void Run(SpriteSink sink)
    {
        for (var i = 0; i < Scenes.Length; i++)
        {
            // Drawn at frame size: a background is never shown larger than the frame.
            using var sprite = new SpriteCanvas(Scenery.Width, Scenery.Height, opaque: true, pixelsPerUnit: 1);
            Scenes[i].Draw(sprite.Canvas, new Random(2000 + i));
            sink.Save($"maps/maps ({i})", sprite);
        }
    }
}
