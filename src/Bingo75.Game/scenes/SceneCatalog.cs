using Bingo75.Engine.Core;
using Bingo75.Game.Scenes.Gallery;
using Bingo75.Game.Scenes.Loading;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.Scenes;

/// <summary>Which builder makes each of the game's scenes.</summary>
public static class SceneCatalog
{
    /// <summary>The scenes that are built, in index order; every world registers exactly these.</summary>
    public static readonly IReadOnlyList<CatalogScene> Built =
    [
        new(SceneNumbers.StartUp, "start-up", StartUpSceneBuilder.Build),
        new(SceneNumbers.Menu, "menu", MenuSceneBuilder.Build),
        new(SceneNumbers.Game, "game", GameSceneBuilder.Build),
        new(SceneNumbers.LoadingToGame, "loading", LoadingToGameSceneBuilder.Build),
        new(SceneNumbers.Gallery, "widget gallery", WidgetGalleryBuilder.Build),
    ];

    public static void RegisterAll(World world)
    {
        AdsManagerTemplate.Register(world);
        foreach (var scene in Built)
        {
            world.Scenes.Register(scene.Index, scene.Build);
        }
    }

    public static bool IsBuilt(int index)
    {
        foreach (var scene in Built)
        {
            if (scene.Index == index)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The scene a run starts in when none is asked for: the start-up screen.</summary>
    public const int FirstScene = SceneNumbers.StartUp;
}
