/*
 * Plays twelve seeded rounds of a setting with the careful player and bounds how many it wins, so
 * a shift in difficulty fails a range.
 */
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>The calling interval against a player who never misses a number nor a line.</summary>
public class BalanceTests
{
    private const int Rounds = 12;

    private static int Wins(int cards, int level)
    {
        var wins = 0;
        for (var seed = 1; seed <= Rounds; seed++)
        {
            using var h = RoundKit.Island(cards, level, seed);
            // The bounds are meant for the scene's own interval, so another spawn rate fails here
            // before the round is played.
            Assert.Equal(RoundMeasures.SpawnRate, h.Caller().spawnRate);
            wins += h.PlayCarefully() ? 1 : 0;
        }
        return wins;
    }

    [Fact]
    public void ACarefulPlayerOnFourCardsUsuallyClearsTheFirstIslandLevel() => Assert.InRange(Wins(4, 0), 9, Rounds);

    [Fact]
    public void ACarefulPlayerOnOneCardRarelyClearsTheLastIslandLevel() => Assert.InRange(Wins(1, 29), 0, 3);
}
