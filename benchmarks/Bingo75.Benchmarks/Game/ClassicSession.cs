using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;

namespace Bingo75.Benchmarks.Game;

/// <summary>The real game scene with a store prepared as the classic game's entry leaves it.</summary>
internal sealed class ClassicSession(bool drawn, int seed = 75)
    : SceneSession(SceneNumbers.Game, QuickRound.PrepareClassic, drawn, seed)
{
    public GameEvent Round => Host.Single<GameEvent>();

    public GameManager Card => World.FindBehaviour<GameManager>() ?? throw new InvalidOperationException("the game scene has no classic card");
}
