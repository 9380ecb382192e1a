using Bingo75.Engine.Core;

namespace Bingo75.Game.Scenes.Loading;

/// <summary>Scene 3, the screen before every round. Its catalogue line gives it an ad manager, for a run that starts here.</summary>
public static class LoadingToGameSceneBuilder
{
    private static readonly string[] tips =
    [
        "press BINGO! as soon as a line is complete.",
        "more cards mean more lines, and more numbers to watch.",
        "missed a number? It still counts while it is among the last seven calls.",
        "the patterns of the round are shown before the first ball.",
        "a claim that finds no new line costs 4 seconds.",
    ];

    public static void Build(World world)
    {
        var screen = LoadingScreenBuilder.Build(world, "LoadingToGame", "background/bg3", "Get ready!", Services.LoadingToGame.Wait, tips);
        screen.AddComponent<Services.LoadingToGame>();
    }
}
