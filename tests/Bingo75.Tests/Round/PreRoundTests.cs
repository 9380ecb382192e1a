/*
 * Drives the real round scene through its countdown and checks what the panel, the icon row and
 * the caller show at set moments. Each test stores a mode and a pattern list through RoundKit,
 * runs one frame so that the panel exists, then moves the host's clock on or clicks. The length
 * rule they share is one second for each pattern plus four more.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>The pre-round panel of the real round scene: one pattern a second, the countdown, the start.</summary>
public sealed class PreRoundTests
{
    /// <summary>
    /// The empty list and the repeated 7 are edge cases: with no patterns the countdown is still
    /// four seconds, and a duplicate gets its own icon and its own second.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 7, 7 })]
    [InlineData(new[] { 5, 10, 13 })]
    [InlineData(new[] { 1, 2, 7, 8, 9 })]
    public void PatternsAppearOneASecondAndTheRoundStartsFourSecondsAfterTheLast(int[] list)
    {
        using var game = RoundKit.WithChallenges(3, list);
        game.Host.Frame();
        var panel = game.Host.Find<GameStartPanel>();
        var countdown = panel.Tims!;
        var row = panel.parent!;
        var caller = game.Caller();
        var n = list.Length;
        Assert.Equal(n + 4, panel.second);

        // Half a second off each tick, so no check sits on the edge of a wait.
        game.Host.Advance(0.5);
        Assert.Empty(row.Children);
        Assert.Equal("Ready", countdown.Text);
        // With three patterns, second is 7: k = 1 shows one icon and "6", k = 3 shows three and
        // "4", and k = 6 still three and "1". The caller must stay silent throughout.
        for (var k = 1; k < n + 4; k++)
        {
            game.Host.Advance(1.0);
            Assert.Equal(Math.Min(k, n), row.Children.Count);
            Assert.Equal((n + 4 - k).ToString(), countdown.Text);
            Assert.Equal(0, caller.b1);
            Assert.False(panel.gameObject.IsDestroyed);
        }

        game.Host.Advance(1.0);
        Assert.Equal("0", countdown.Text);
        Assert.True(panel.gameObject.IsDestroyed);
        Assert.NotEqual(0, caller.b1);
        // One ball of the 75 has been drawn by the time the panel goes.
        Assert.Equal(74, caller.balls.Count);
    }

    [Fact]
    public void EachIconShowsItsPatternInListOrderAndKeepsItsPlaceAsTheOthersCome()
    {
        // Deliberately out of numeric order, so a row that sorted its patterns would fail.
        int[] list = [1, 9, 4, 12];
        using var game = RoundKit.WithChallenges(3, list);
        game.Host.Frame();
        var panel = game.Host.Find<GameStartPanel>();
        var row = panel.parent!;
        var placed = new List<System.Numerics.Vector3>();
        for (var k = 0; k < list.Length; k++)
        {
            game.Host.Advance(1.0);
            // Recorded as each icon appears, then compared at the end, so a row that shifted
            // earlier icons to make room would be caught.
            placed.Add(row.Children[k].Position);
        }
        game.Host.Advance(0.5);

        Assert.Equal(list.Select(id => "paterns/br" + id), row.Children.Select(c => c.GetComponentInChildren<Image>()!.Sprite!.Path));
        Assert.Equal(["Row 1", "Column G", "Row 4", "Diagonal /"], row.Children.Select(c => c.FindChild(PatternCardTemplate.NameLabel)!.GetComponent<Label>()!.Text));
        Assert.All(row.Children, c => Assert.Equal(System.Numerics.Vector3.One, c.LocalScale));
        Assert.Equal(placed, row.Children.Select(c => c.Position));
        var icons = row.Children.Select(c => c.WorldRect).ToList();
        var box = row.Parent!.WorldRect;
        // The midpoint between the first icon's left edge and the last one's right edge must be
        // the middle of the box, to one decimal.
        Assert.Equal(box.Center.X, (icons[0].X + icons[^1].Right) / 2f, 1);
    }

    [Fact]
    public void AFreeRoundShowsTheStoredListAndCountsItDownAllTheSame()
    {
        using var game = RoundKit.WithChallenges(0, [3, 6, 7, 13]);
        game.Host.Frame();
        var panel = game.Host.Find<GameStartPanel>();

        Assert.Equal([3, 6, 7, 13], panel.challenges);
        Assert.Equal(8, panel.second);
        Assert.True(game.Host.RunUntil(() => panel.gameObject.IsDestroyed, 9));
        Assert.InRange(game.Host.Time, 8.0, 8.1);
    }

    [Fact]
    public void AnUnreadableRecordCountsDownTheDefaultThreePatterns()
    {
        // The callback runs after RoundKit has written a good record, so this cut-off JSON
        // replaces it. The three default patterns then give 3 + 4 = 7 seconds.
        using var game = RoundKit.WithChallenges(3, [], then: store => store.WriteString(SaveKeys.Data, "{\"chal\":[1,"));
        game.Host.Frame();
        var panel = game.Host.Find<GameStartPanel>();

        Assert.Equal([1, 2, 3], panel.challenges);
        Assert.Equal(7, panel.second);
        Assert.True(game.Log.Contains("challenge record"));
    }

    [Fact]
    public void ATapOnACardGoesThroughThePanelWhileItCountsDown()
    {
        using var game = RoundKit.WithChallenges(3, [1]);
        game.Host.Frame();
        var round = game.Round();
        var cell = game.Host.Find<ButtonClick>().gameObject;
        var before = round.time;

        // Nothing is called yet, so any tap is a wrong one and costs the penalty.
        game.Host.Click(cell);

        Assert.False(game.Host.Find<GameStartPanel>().gameObject.IsDestroyed);
        // Exact equality: the penalty is the sole loss, so the round's clock has not begun to run.
        Assert.Equal(before - GameEvent.TimePenalty, round.time);
    }
}
