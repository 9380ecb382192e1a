using System.Reflection;
using Bingo75.Engine.Core;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Platform.Review;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game;

/// <summary>Makes the game's world: the engine with the save store, the advert and review services and every scene registered.</summary>
public static class Bingo75Game
{
    public const string Title = "Bingo 75";

    /// <summary>The game's version as the build stamps it, for example "0.1.0".</summary>
    public static string Version { get; } =
        typeof(Bingo75Game).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    public static World CreateWorld(WorldOptions options, SaveStore store, HouseAdOptions? ads = null)
    {
        TypeCheckCache.Reserve();
        var world = new World(options);
        world.Services.Set(store);
        // A network knows a new installation: its first start opens with a quiet minute.
        var adverts = (ads ?? new HouseAdOptions()) with { FirstStart = !store.HasKey(SaveKeys.Review) };
        world.Services.Set<IAdService>(new HouseAdService(world, adverts, HouseAdScreenBuilder.Build));
        world.Services.Set<IReviewService>(new HouseReviewService(world, RatingDialogBuilder.Build));
        SceneCatalog.RegisterAll(world);
        world.ReduceMotion = store.ReadInt(SaveKeys.ReduceMotion) != 0;
        world.Focus.Look.Colour = Palette.Cursor;
        return world;
    }
}
