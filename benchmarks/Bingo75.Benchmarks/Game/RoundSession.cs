using Bingo75.Game.Round;
using Bingo75.Game.Scenes;

namespace Bingo75.Benchmarks.Game;

/// <summary>The real game scene with a store prepared as the menu leaves it for island play.</summary>
internal sealed class RoundSession(int cards, bool drawn, int seed = 75)
    : SceneSession(SceneCatalog.Round, store => QuickRound.Prepare(store, cards, level: 0), drawn, seed)
{
    public GameEvent Round => GameEvent.instent ?? throw new InvalidOperationException("the game scene has no round controller");

    public BingoBallsManager Caller => BingoBallsManager.instant ?? throw new InvalidOperationException("the game scene has no ball caller");

    public bool IsLost => Round.StopPlaying && Round.lose_panel is { ActiveSelf: true };
}
