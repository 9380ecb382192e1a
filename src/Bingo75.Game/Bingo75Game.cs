using Bingo75.Engine.Core;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;

namespace Bingo75.Game;

/// <summary>Makes the game's world: the engine with the save store and every scene registered.</summary>
public static class Bingo75Game
{
    public const string Title = "Bingo 75";

    public static World CreateWorld(WorldOptions options, SaveStore store)
    {
        var world = new World(options);
        world.Services.Set(store);
        SceneCatalog.RegisterAll(world);
        return world;
    }
}
