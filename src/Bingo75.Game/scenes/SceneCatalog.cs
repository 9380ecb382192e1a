using Bingo75.Engine.Core;
using Bingo75.Game.Scenes.Gallery;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.Scenes;

/// <summary>Which builder makes each of the game's scenes.</summary>
public static class SceneCatalog
{
    public static void RegisterAll(World world)
    {
        AdsManagerTemplate.Register(world);
        world.Scenes.Register(SceneNumbers.Game, GameSceneBuilder.Build);
        world.Scenes.Register(SceneNumbers.Gallery, WidgetGalleryBuilder.Build);
    }

    /// <summary>The scene a run starts in when none is asked for.</summary>
    public static int FirstScene(World world) => world.Scenes.Has(SceneNumbers.StartUp) ? SceneNumbers.StartUp : SceneNumbers.Gallery;
}
