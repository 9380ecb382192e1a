/*
 * Drives a player with tap and claim delays through whole seeded rounds, once on four island cards
 * and once on the classic card. The callback handed to the player logs each press with the world's
 * time and clicks the button, while the loop notes when each number was first seen as called. Once
 * the round is over the two logs are compared, so each press is judged by its distance from the
 * call or tap that caused it.
 */
using Bingo75.Engine.Headless;
using Bingo75.Engine.UI;
using Bingo75.Game.DevTools;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>The careful player at a person's pace, as --autoplay plays: taps a while after each call, claims a while after the taps.</summary>
public sealed class CarefulPlayerTests
{
    private const double Frame = HeadlessHost.FrameTime;

    [Fact]
    public void EachTapComesItsDelayAfterItsCallAndEachClaimItsDelayAfterTheTaps()
    {
        using var h = RoundKit.Island(4, seed: 75);
        var presses = new List<(double Time, Button Button)>();
        var player = new CarefulPlayer(h.World, button =>
        {
            presses.Add((h.World.Time.Time, button));
            button.Click();
        }, tapDelay: 0.8, claimDelay: 0.5);
        var called = new Dictionary<int, double>();
        var lastTaps = 0.0;
        var round = h.Round();
        // The frame limit, ten minutes at sixty frames a second, ends the test if the round never
        // does.
        for (var i = 0; i < 600 * 60 && !round.StopPlaying; i++)
        {
            player.Play();
            h.Host.Frame();
            // The number stays current for many frames; TryAdd keeps the time it was first seen,
            // which is what the tap delay is measured from.
            called.TryAdd(h.Caller().ballNumber, h.World.Time.Time);
        }

        Assert.True(round.winingPanel!.ActiveSelf, "four cards at level 0 with seed 75 are won");
        var claims = 0;
        foreach (var (time, button) in presses)
        {
            if (button.gameObject.Name.StartsWith("Bingo", StringComparison.Ordinal))
            {
                claims++;
                // The presses are in time order, so lastTaps is the latest tap before this claim,
                // on whichever card it fell.
                Assert.InRange(time - lastTaps, 0.5, 0.5 + Frame);
                continue;
            }
            var number = int.Parse(button.gameObject.GetComponentInChildren<Label>()!.Text, System.Globalization.CultureInfo.InvariantCulture);
            // The player acts before a frame and the call is noted after one, so a tap may seem up
            // to a frame early or late.
            Assert.InRange(time - called[number], 0.8 - Frame, 0.8 + Frame);
            lastTaps = time;
        }
        Assert.True(claims >= round.challenges.Count, $"{claims} claims");
        Assert.All(Enumerable.Range(0, CardBuilder.Slots), slot => Assert.False(h.Card(slot).HasUnclaimedPattern()));
    }

    [Fact]
    public void OnTheClassicCardEachTapComesItsDelayAfterItsCallAndEachCheckItsDelayAfterTheTapThatMadeALine()
    {
        using var h = ClassicKit.Classic(seed: 11);
        var card = h.ClassicCard();
        var presses = new List<(double Time, Button Button, bool Line)>();
        var player = new CarefulPlayer(h.World, button =>
        {
            // The click comes before the record here, so that the line flag already counts the
            // mark this tap made.
            button.Click();
            presses.Add((h.World.Time.Time, button, card.HasUnclaimedLine()));
        }, tapDelay: 0.8, claimDelay: 0.5);
        var called = new Dictionary<int, double>();
        var round = h.Round();
        for (var i = 0; i < 300 * 60 && !round.StopPlaying; i++)
        {
            player.Play();
            h.Host.Frame();
            called.TryAdd(card.b1, h.World.Time.Time);
        }

        Assert.True(round.winingPanel!.ActiveSelf, "the classic card with seed 11 is won");
        var checks = presses.Where(p => p.Button.gameObject.Name == ClassicCardBuilder.CheckName).ToList();
        var taps = presses.Except(checks).ToList();
        Assert.All(taps, tap => Assert.InRange(tap.Time - called[int.Parse(tap.Button.gameObject.GetComponentInChildren<Label>()!.Text)], 0.8 - Frame, 0.8 + Frame));
        Assert.NotEmpty(checks);
        // A check must follow, by the claim delay and at most one frame more, some tap that left a
        // line unclaimed; a check made without such a tap fails.
        Assert.All(checks, check => Assert.Contains(taps, tap => tap.Line && check.Time - tap.Time is >= 0.5 and <= 0.5 + Frame));
        // No wrong sound means that no tap or check of the whole round was penalised.
        Assert.Equal(0, h.Plays(ClassicKit.Wrong));
    }
}
