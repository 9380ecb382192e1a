/*
 * Drives the keyboard cursor in a dealt round and compares its slot, column, row and visibility
 * with the expected ones. Each test builds an island round with RoundKit, deals or starts it, then
 * sends key presses or pointer moves through the headless host. PointAt doubles as the way to put
 * the cursor on a chosen starting cell, since the cursor follows the pointer. Ring checks come
 * after a frame has run, while the cursor's own values are read straight after a press.
 */
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>The keyboard cursor's moves: at the edges of a card, from card to card, with Tab, and after the pointer.</summary>
public sealed class KeyboardCursorTests
{
    [Theory]
    [InlineData(Key.Left, 0, 2)]
    [InlineData(Key.Right, 4, 2)]
    [InlineData(Key.Up, 2, 0)]
    [InlineData(Key.Down, 2, 4)]
    public void OnOneCardTheCursorStopsAtEachEdge(Key key, int column, int row)
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var cursor = h.Host.Single<KeyboardCursor>();
        // Before any key the cursor is on the centre cell of the first card and hidden, which the
        // expected end positions rely on.
        Assert.Equal((0, 2, 2, false), (cursor.Slot, cursor.Column, cursor.Row, cursor.Visible));
        // Two presses reach the edge from the centre; the other four must neither leave the card
        // nor wrap round.
        for (var i = 0; i < 6; i++)
        {
            h.Host.Press(key);
        }
        Assert.Equal((0, column, row, true), (cursor.Slot, cursor.Column, cursor.Row, cursor.Visible));
    }

    /// <summary>From a cell at the edge of a card, one key press: the card and cell it lands on (the same when no card lies that way).</summary>
    [Theory]
    [InlineData(2, 0, 4, 1, Key.Right, 1, 0, 1)]
    [InlineData(2, 1, 0, 3, Key.Left, 0, 4, 3)]
    [InlineData(2, 1, 4, 3, Key.Right, 1, 4, 3)]
    [InlineData(2, 0, 2, 4, Key.Down, 0, 2, 4)]
    [InlineData(4, 0, 3, 4, Key.Down, 2, 3, 0)]
    [InlineData(4, 3, 1, 0, Key.Up, 1, 1, 4)]
    [InlineData(4, 2, 4, 2, Key.Right, 3, 0, 2)]
    [InlineData(4, 1, 4, 2, Key.Right, 1, 4, 2)]
    [InlineData(4, 2, 2, 0, Key.Up, 0, 2, 4)]
    [InlineData(3, 1, 2, 4, Key.Down, 2, 2, 0)]
    [InlineData(3, 2, 4, 2, Key.Right, 2, 4, 2)]
    [InlineData(3, 2, 0, 2, Key.Left, 2, 0, 2)]
    public void PastTheEdgeOfACardTheCursorGoesOnToTheCardThatWay(int cards, int slot, int c, int r, Key key, int toSlot, int toC, int toR)
    {
        using var h = RoundKit.Island(cards);
        h.Dealt();
        var cursor = h.Host.Single<KeyboardCursor>();
        PointAt(h, slot, c, r);
        Assert.Equal((slot, c, r), (cursor.Slot, cursor.Column, cursor.Row));
        h.Host.Press(key);
        Assert.Equal((toSlot, toC, toR), (cursor.Slot, cursor.Column, cursor.Row));
    }

    [Theory]
    [InlineData(1, new[] { 0, 0 })]
    [InlineData(2, new[] { 1, 0, 1 })]
    [InlineData(3, new[] { 1, 2, 0 })]
    [InlineData(4, new[] { 1, 2, 3, 0 })]
    public void TabGoesRoundTheCardsInPlayKeepingTheCell(int cards, int[] slots)
    {
        using var h = RoundKit.Island(cards);
        h.Dealt();
        var cursor = h.Host.Single<KeyboardCursor>();
        // Up moves the cursor from row 2 to row 1, so a Tab that reset it to the centre cell would
        // be noticed.
        h.Host.Press(Key.Up);
        foreach (var slot in slots)
        {
            h.Host.Press(Key.Tab);
            Assert.Equal((slot, 2, 1), (cursor.Slot, cursor.Column, cursor.Row));
        }
    }

    [Fact]
    public void ThePointerTakesTheCursorAlongAndTheKeysShowItAgain()
    {
        using var h = RoundKit.Island(2);
        h.Dealt();
        var cursor = h.Host.Single<KeyboardCursor>();
        var ring = h.Card(1).gameObject.FindChild(CardBuilder.CursorRingName)!;
        h.Host.Press(Key.Right);
        // The ring objects are checked after a frame, not directly after the key press.
        h.Host.Frame();
        Assert.True(h.Card(0).gameObject.FindChild(CardBuilder.CursorRingName)!.ActiveSelf);
        PointAt(h, 1, 3, 1);
        Assert.Equal((1, 3, 1, false), (cursor.Slot, cursor.Column, cursor.Row, cursor.Visible));
        Assert.False(ring.ActiveSelf);
        h.Host.Press(Key.Down);
        h.Host.Frame();
        Assert.True(ring.ActiveSelf);
        // Down from (3, 1) gives (3, 2), and the ring must sit exactly on that cell of the second
        // card while the first card's ring is off.
        Assert.Equal(h.Card(1).Cell(3, 2).LocalPosition, ring.LocalPosition);
        Assert.False(h.Card(0).gameObject.FindChild(CardBuilder.CursorRingName)!.ActiveSelf);
    }

    [Fact]
    public void WhileThePausePanelIsUpTheKeysMoveNothing()
    {
        using var h = RoundKit.Island(2);
        h.Started();
        h.Host.Press(Key.Escape);
        var cursor = h.Host.Single<KeyboardCursor>();
        h.Host.Press(Key.Left);
        h.Host.Press(Key.Tab);
        // These are the starting values, so Left and Tab neither moved the cursor nor made it
        // visible.
        Assert.Equal((0, 2, 2, false), (cursor.Slot, cursor.Column, cursor.Row, cursor.Visible));
    }

    /// <summary>Moves the pointer onto the cell, which takes the cursor there.</summary>
    private static void PointAt(Support.GameHarness h, int slot, int c, int r)
    {
        // The move is only queued here; the frame that follows delivers it, so the cursor has not
        // moved until this method returns.
        h.World.Input.QueuePointerMove(HeadlessHost.CentreOf(h.Card(slot).Cell(c, r)));
        h.Host.Frame();
    }
}
