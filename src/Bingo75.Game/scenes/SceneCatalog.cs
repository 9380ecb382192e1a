using Bingo75.Engine.Core;
using Bingo75.Game.Scenes.Gallery;
using Bingo75.Game.Scenes.Loading;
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

    public static void RegisterAll(World world)
    {
        AdsManagerTemplate.Register(world);
        world.Scenes.Register(SceneCatalog.StartUp, StartUpSceneBuilder.Build);
        world.Scenes.Register(SceneCatalog.Menu, MenuSceneBuilder.Build);
        world.Scenes.Register(SceneCatalog.LoadingToGame, LoadingToGameSceneBuilder.Build);
        world.Scenes.Register(SceneCatalog.Round, GameSceneBuilder.Build);
        world.Scenes.Register(SceneCatalog.Gallery, WidgetGalleryBuilder.Build);
    }

    /// <summary>The scene a run starts in when none is asked for: the start-up screen.</summary>
    public const int FirstScene = StartUp;
}
