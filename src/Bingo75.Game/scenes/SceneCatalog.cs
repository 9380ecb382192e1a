using Bingo75.Engine.Core;
using Bingo75.Game.Scenes.Gallery;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Game.Scenes;

/// <summary>The game's scenes by build index, and the developer's widget gallery.</summary>
public static class SceneCatalog
{
    public const int StartUp = 0;
    public const int Menu = 1;
    public const int Round = 2;
    public const int LoadingToGame = 3;

    /// <summary>The widget gallery: every kind of widget on one screen, for checking the look.</summary>
    public const int Gallery = 90;

    /// <summary>The scenes that are built, in index order; every world registers exactly these.</summary>
    public static readonly IReadOnlyList<CatalogScene> Built =
    [
        new(Menu, "menu", MenuSceneBuilder.Build),
        new(Round, "game", GameSceneBuilder.Build),
        new(Gallery, "widget gallery", WidgetGalleryBuilder.Build),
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

    /// <summary>The scene a run starts in when none is asked for.</summary>
    public static int FirstScene(World world) => world.Scenes.Has(StartUp) ? StartUp : Menu;

    /// <summary>
    /// Where a paid entry goes: the loading screen into the game. A stop-gap while the loading screen is
    /// not in the build: the entry goes straight into the game. Remove it when scene 3 is registered.
    /// </summary>
    public static int EntryScene(World world) => world.Scenes.Has(LoadingToGame) ? LoadingToGame : Round;
}
