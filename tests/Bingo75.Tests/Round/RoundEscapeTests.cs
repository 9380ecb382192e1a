/*
 * Checks what the keyboard and taps may do while panels are up over a round. Panels are opened
 * through the HUD buttons as a player would, then keys are pressed and the panels looked up again.
 * The pause panel counts as up when the world can find it, whereas the patterns panel stays in the
 * scene and is judged by its animator flag.
 */
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>Esc in a round goes to the panel opened last, and pauses only when no panel is up.</summary>
public sealed class RoundEscapeTests
{
    [Fact]
    public void EscResumesAPauseOverThePatternsPanelThenClosesThePanelThenPauses()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        // The order matters: pause is opened last, so it must be the first to go.
        h.Host.Click(HudBuilder.PatternsName);
        h.Host.Click(HudBuilder.PauseName);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));

        h.Host.Press(Key.Escape);
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
        Assert.True(PatternsShown(h));

        h.Host.Press(Key.Escape);
        Assert.False(PatternsShown(h));
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));

        h.Host.Press(Key.Escape);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));
    }

    [Fact]
    public void OverAFinishedRoundEscDoesNothingEvenWithOtherPanelsUp()
    {
        // Three seconds on the clock make the round end by itself soon after it starts.
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 3));
        h.Started();
        h.Host.Click(HudBuilder.PatternsName);
        Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 10));

        h.Host.Press(Key.Escape);
        h.Host.Press(Key.Space);

        Assert.NotNull(h.World.Find(RoundPanelsBuilder.LoseName));
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
        Assert.True(PatternsShown(h));
        Assert.Empty(h.Bingos());
    }

    [Fact]
    public void WhilePausedTheCardsTakeNoTapsAndNoClaims()
    {
        using var h = RoundKit.WithChallenges(1, [13]);
        h.Dealt();
        // Three of the four corners that pattern 13 needs. This must come after the deal, when the
        // numbers exist, and before the start, because it overwrites and then clears the caller's
        // latest number.
        h.MarkAsCalled(h.Card(), (0, 0), (4, 0), (0, 4));
        h.Started();
        h.Host.Frame();
        h.Host.Click(HudBuilder.PauseName);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));
        var time = h.Round().time;
        // Makes the last corner a correct tap that would complete the pattern, so only the pause
        // can be what stops the tap and the claim.
        h.Caller().b1 = h.Card().mybuttonInt[4, 4];

        h.Tap(h.Card(), 4, 4);
        h.Host.Press(Key.Enter);

        Assert.False(h.Card().myButtonTaken[4, 4]);
        Assert.Empty(h.Bingos());
        // Unchanged time shows that the clock stood still and that neither the tap nor the key
        // cost a penalty.
        Assert.Equal(time, h.Round().time);
    }

    private static bool PatternsShown(Support.GameHarness h) =>
        h.Host.Find(PatternsPanelBuilder.Name).GetComponent<Animator>()!.GetBool("show");
}
