using Bingo75.Game;
using Bingo75.Tests.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Reliability;

/// <summary>A world that loads the same scene again and again holds what one load holds, not what all of them did.</summary>
public sealed class SceneReloadTests
{
    [Fact]
    public void ARoundReloaded200TimesHoldsTheCopiesAndRoutinesOfTheSecondLoad()
    {
        using var h = RoundKit.Island(cards: 4);
        (int Copies, int Behaviours, int Spares, int Running) afterSecond = default;
        for (var load = 1; load <= 200; load++)
        {
            // Into the countdown, so the scene's timed calls run and some copies are taken.
            h.Host.Advance(1.0);
            h.World.Scenes.Load(SceneNumbers.Game);
            h.Host.Frame();
            if (load == 2)
            {
                afterSecond = Held(h);
            }
        }

        Assert.True(afterSecond.Copies > 0, "the round reserves copies ahead");
        Assert.Equal(afterSecond, Held(h));
    }

    private static (int Copies, int Behaviours, int Spares, int Running) Held(GameHarness h)
    {
        var (copies, behaviours) = h.World.Stocked;
        return (copies, behaviours, h.World.Routines.Spares, h.World.Routines.Count);
    }
}
