/*
 * Presses keys and pad buttons in a running round and checks where the focus ring or the card
 * cursor ends up. RingTarget is the object the ring is on, and null means that no panel holds the
 * focus and the arrows belong to the KeyboardCursor. The theories give their key presses as one
 * string of names, which Keys presses in order. Island rounds must be past the countdown before a
 * panel is opened, so those tests call Started first.
 */
using Bingo75.Engine.Input;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The round's panels by keys and pad, beside the cursor that keeps the cards.</summary>
public sealed class RoundFocusTests
{
    /// <summary>
    /// Three Tabs go to Home, Resume and Home again, so the focus goes round inside the panel and
    /// does not leave it.
    /// </summary>
    [Theory]
    [InlineData("", "ResumeButton")]
    [InlineData("Tab", "PauseHome")]
    [InlineData("Right", "PauseHome")]
    [InlineData("Right Left", "ResumeButton")]
    [InlineData("Tab Tab Tab", "PauseHome")]
    [InlineData("Down Up ShiftTab", "PauseHome")]
    public void EscPausesWithTheFocusOnResumeAndTheKeysStayInThePausePanel(string keys, string focused)
    {
        using var h = RoundKit.Island(2);
        h.Started();
        h.Host.Press(Key.Escape);
        Keys(h, keys);

        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));
        Assert.Equal(focused, h.World.Focus.RingTarget?.Name);
    }

    [Fact]
    public void EnterOnResumeGoesOnAndTheCursorHasTheArrowsAgain()
    {
        using var h = RoundKit.Island(2);
        h.Started();
        var cursor = h.Host.Single<KeyboardCursor>();
        h.Host.Press(Key.Escape);
        h.Host.Press(Key.Enter);

        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
        Assert.Null(h.World.Focus.RingTarget);
        h.Host.Press(Key.Right);
        // Columns count from 0, so 3 is the one just right of the middle.
        Assert.Equal(3, cursor.Column);
        Assert.True(cursor.Visible);
    }

    [Fact]
    public void ThePadsStartPausesAndResumesButNotBeforeTheCountdownEnds()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        // Dealt runs only 0.4 seconds, so the countdown is still on and Start must do nothing.
        h.Host.PressPad(PadButton.Start);
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));

        h.Started();
        h.Host.PressPad(PadButton.Start);
        Assert.NotNull(h.World.Find(RoundPanelsBuilder.PauseName));
        h.Host.PressPad(PadButton.Start);
        Assert.Null(h.World.Find(RoundPanelsBuilder.PauseName));
    }

    [Fact]
    public void POrThePadsBackOpensThePatternsAndClosesThemButNotWhilePaused()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        h.Host.Press(Key.P);
        h.Host.Advance(0.5);
        Assert.True(PatternsOpen(h));
        h.Host.PressPad(PadButton.Back);
        h.Host.Advance(0.5);
        Assert.False(PatternsOpen(h));

        // The patterns were seen closed just above, so an open overlay after this could only come
        // from the P pressed during the pause.
        h.Host.Press(Key.Escape);
        h.Host.Press(Key.P);
        Assert.False(PatternsOpen(h));
    }

    /// <summary>
    /// Slots run from 0 to 3 and wrap both ways: four PageDowns return to 0, one PageUp from 0
    /// gives 3, and a second step back gives 2.
    /// </summary>
    [Theory]
    [InlineData("PageDown", 1)]
    [InlineData("PageDown PageDown PageDown PageDown", 0)]
    [InlineData("PageUp", 3)]
    [InlineData("ShiftTab ShiftTab", 2)]
    [InlineData("Tab PageUp", 0)]
    public void TheShouldersAndShiftTabTakeTheCursorFromCardToCard(string keys, int slot)
    {
        using var h = RoundKit.Island(4);
        h.Started();
        Keys(h, keys);
        Assert.Equal(slot, h.Host.Single<KeyboardCursor>().Slot);
        Assert.Null(h.World.Focus.RingTarget);
    }

    /// <summary>
    /// Right stops at the last button while Tab wraps: Right Right Tab goes to Play Again, stays
    /// there, then returns to Home.
    /// </summary>
    [Theory]
    [InlineData("", "LoseHome")]
    [InlineData("Right", "LosePlayAgain")]
    [InlineData("Right Right Tab", "LoseHome")]
    public void TheLosePanelOpensOnHomeForAPlayerOnTheKeys(string keys, string focused)
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 3));
        h.Started();
        // This press, made before the round is lost, is what makes the player one on the keys. The
        // clock of 3 seconds then ends the round well within the limit of 10.
        h.Host.Press(Key.Right);
        Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 10));
        h.Host.Advance(0.5);
        Keys(h, keys);

        Assert.Equal(focused, h.World.Focus.RingTarget?.Name);
    }

    [Fact]
    public void OnTheClassicCardTheRingStartsOnBingoWalksTheCellsAndSpaceChecksOnlyWhileItIsAway()
    {
        using var h = ClassicKit.Quiet();
        var cells = h.ClassicCard().buttons.Select(b => b!.gameObject).ToList();
        var checks = 0;
        ClassicCardBuilder.CheckButton(h.Host.Find(ClassicCardBuilder.CardName)).OnClick.AddListener(() => checks++);
        h.Host.Press(Key.Space);
        Assert.Equal(1, checks);

        h.Host.Press(Key.Down);
        Assert.Equal(ClassicCardBuilder.CheckName, h.World.Focus.RingTarget?.Name);
        h.Host.Press(Key.Up);
        var cell = h.World.Focus.RingTarget!;
        Assert.Contains(cell, cells);
        Keys(h, "Right Up");
        Assert.Contains(h.World.Focus.RingTarget!, cells);
        Assert.NotEqual(cell, h.World.Focus.RingTarget);
        // The ring is on a cell now, so Space belongs to that cell and the count of checks stays
        // at 1.
        h.Host.Press(Key.Space);
        Assert.Equal(1, checks);
    }

    private static bool PatternsOpen(GameHarness h) =>
        h.Host.Find(PatternsPanelBuilder.Name).GetComponent<Bingo75.Engine.UI.Overlay>()!.IsOpen;

    /// <summary>
    /// An empty string presses nothing, which gives the cases that test the starting focus. A name
    /// that is not a Key makes Enum.Parse throw, so a misspelt case fails.
    /// </summary>
    private static void Keys(GameHarness h, string keys)
    {
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            h.Host.Press(Enum.Parse<Key>(key));
        }
    }
}
