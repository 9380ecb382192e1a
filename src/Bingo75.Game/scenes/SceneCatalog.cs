using Bingo75.Engine.Core;
using Bingo75.Game.Scenes.Gallery;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Loading;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.Scenes;

/// <summary>Which builder makes each of the game's scenes.</summary>
public static class SceneCatalog
{
    /// <summary>
    /// The scenes that are built, in index order; every world registers exactly these. The menu holds
    /// no ad manager of its own: its level table makes one when the menu has none.
    /// </summary>
    public static readonly IReadOnlyList<CatalogScene> Built =
    [
        new(SceneNumbers.StartUp, "start-up", SceneServices.Sound | SceneServices.Adverts, StartUpSceneBuilder.Build),
        new(SceneNumbers.Menu, "menu", SceneServices.Sound, MenuSceneBuilder.Build),
        new(SceneNumbers.Game, "game", SceneServices.Sound, GameSceneBuilder.Build),
        new(SceneNumbers.LoadingToGame, "loading", SceneServices.Sound | SceneServices.Adverts, LoadingToGameSceneBuilder.Build),
        new(SceneNumbers.Gallery, "widget gallery", SceneServices.Sound, WidgetGalleryBuilder.Build),
    ];

    public static void RegisterAll(World world)
    {
        AdsManagerTemplate.Register(world);
        foreach (var scene in Built)
        {
            world.Scenes.Register(scene.Index, w => Build(w, scene));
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

    /// <summary>The services that outlive the scene first, then the scene.</summary>
    private static void Build(World world, CatalogScene scene)
    {
        if (scene.Services.HasFlag(SceneServices.Sound))
        {
            AudioManagerBuilder.Build(world);
        }
        if (scene.Services.HasFlag(SceneServices.Adverts))
        {
            AdsManagerTemplate.Create(world);
        }
        scene.Build(world);
    }

    /// <summary>The scene a run starts in when none is asked for: the start-up screen.</summary>
    public const int FirstScene = SceneNumbers.StartUp;
}
