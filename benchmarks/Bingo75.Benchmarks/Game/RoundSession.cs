using Bingo75.Engine.Audio;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;

namespace Bingo75.Benchmarks.Game;

/// <summary>The real game scene with a store prepared as the menu leaves it for island play.</summary>
internal sealed class RoundSession(int cards, bool drawn, int seed = 75, IAudioDevice? audio = null)
    : SceneSession(SceneNumbers.Game, store => QuickRound.Prepare(store, cards, level: 0), drawn, seed, audio)
{
    public GameEvent Round => GameEvent.instent ?? throw new InvalidOperationException("the game scene has no round controller");

    public BingoBallsManager Caller => Host.Single<BingoBallsManager>();

    public bool IsLost => Round.StopPlaying && Round.lose_panel is { ActiveSelf: true };
}
