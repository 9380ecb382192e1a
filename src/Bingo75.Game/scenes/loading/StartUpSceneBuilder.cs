using Bingo75.Engine.Core;
using Bingo75.Game.Menu;
using Bingo75.Game.Services;

namespace Bingo75.Game.Scenes.Loading;

/// <summary>
/// Scene 0, the start-up screen. It holds the review prompt at the scene's root, so that it can
/// outlive the scene on its own, as the run's first ad manager does (its catalogue line makes it).
/// </summary>
public static class StartUpSceneBuilder
{
    public const string ReviewName = "appreview";

    private static readonly string[] tips =
    [
        "a number counts while it is among the last seven calls.",
        "a tap on a number that was not called costs 4 seconds.",
        "every line you claim with BINGO! adds 6 seconds to the clock.",
        "win a round and the prize wheel waits for you in the menu.",
        "win island rounds to sail on to the next island.",
    ];

    public static void Build(World world)
    {
        world.CreateObject(ReviewName).AddComponent<appreview>();
        var screen = LoadingScreenBuilder.Build(world, "StartUp", MenuPictures.Map(0), "Loading...", Services.Loading.Wait + Services.Loading.MenuDelay, tips);
        screen.AddComponent<Services.Loading>();
    }
}
