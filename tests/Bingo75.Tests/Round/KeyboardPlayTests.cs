/*
 * Plays one scripted round twice, by pointer and by keys, and requires both runs to end in an
 * equal Outcome. Play sets up the round and goes through Mark and Claim, which turn each step into
 * either a tap or key presses depending on the flag. Calls are forced by writing the caller's
 * latest number, so the script does not depend on which balls are drawn. The Outcome gathers time,
 * money, sounds, marks and the last penalty reason for the comparison.
 */
using Bingo75.Engine.Input;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>A mark by Space and a claim by Enter go through the same checks as a tap and a click, to the same time, sound and store.</summary>
public sealed class KeyboardPlayTests
{
    [Fact]
    public void KeysAndPointerPlayTheSameRoundToTheSameEnd()
    {
        var byPointer = Play(keys: false);
        var byKeys = Play(keys: true);
        Assert.Equal(byPointer, byKeys);
        // The round did what it should, both ways: one good mark, one wrong tap, an empty claim, a line.
        Assert.Equal(120 - 4 - 4 + 6, byKeys.Time);
        Assert.Equal([1], byKeys.Bingos);
        Assert.Equal(2, byKeys.Sounds.Count(s => s == "sounds/wrong"));
        Assert.Equal(10, byKeys.Score);
    }

    [Fact]
    public void SpaceOnAMarkedCellDoesNothingAndCostsNothing()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        // The cursor starts on the centre cell, so making that cell's number the latest call lets
        // the first Space be accepted without moving.
        h.Caller().b1 = card.mybuttonInt[2, 2];
        h.Host.Press(Key.Space);
        Assert.True(card.myButtonTaken[2, 2]);
        var time = h.Round().time;
        var played = h.Audio.Played.Count;
        h.Host.Press(Key.Space);
        Assert.Equal(time, h.Round().time);
        Assert.Equal(played, h.Audio.Played.Count);
    }

    private sealed record Outcome(int Time, int Score, int Gold, string Coins, List<int> Bingos, List<string> Sounds, bool[] Marks, PenaltyReason? Reason)
    {
        /// <summary>
        /// A record's generated equality would compare the lists and the array by reference, and
        /// two separate runs would then never be equal. Their contents are compared in order
        /// instead, so the same sounds in another order count as a difference.
        /// </summary>
        public bool Equals(Outcome? other) =>
            other != null && (Time, Score, Gold, Coins, Reason) == (other.Time, other.Score, other.Gold, other.Coins, other.Reason)
            && Bingos.SequenceEqual(other.Bingos) && Sounds.SequenceEqual(other.Sounds) && Marks.SequenceEqual(other.Marks);

        /// <summary>
        /// Equal outcomes have equal times, so the hash agrees with Equals; different outcomes may
        /// share a hash.
        /// </summary>
        public override int GetHashCode() => Time;
    }

    private static Outcome Play(bool keys)
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 120));
        h.Dealt();
        var card = h.Card();
        MarkAsCalled(h, keys, 0, 0);
        // Takes back the call set for (0, 0), so the mark on (1, 0) is a wrong one and the claim
        // after it finds no line.
        h.Caller().b1 = 0;
        Mark(h, keys, 1, 0);
        Claim(h, keys);
        // Columns 1 to 4 join the mark already on (0, 0) and complete the top row for the second
        // claim.
        for (var c = 1; c < 5; c++)
        {
            MarkAsCalled(h, keys, c, 0);
        }
        Claim(h, keys);
        h.Host.Advance(4);
        var round = h.Round();
        return new Outcome(round.time, h.Store.ReadInt(SaveKeys.Score), round.gold, round.gold_score!.Text, [.. h.Bingos()],
            [.. h.Audio.Played.Select(p => p.ClipPath)], [.. card.myButtonTaken.Cast<bool>()], h.Host.Single<PenaltyNote>().Shown);
    }

    private static void MarkAsCalled(GameHarness h, bool keys, int c, int r)
    {
        h.Caller().b1 = h.Card().mybuttonInt[c, r];
        Mark(h, keys, c, r);
    }

    /// <summary>A tap on the cell, or the arrows to it and Space.</summary>
    private static void Mark(GameHarness h, bool keys, int c, int r)
    {
        if (!keys)
        {
            h.Tap(h.Card(), c, r);
            return;
        }
        var cursor = h.Host.Single<KeyboardCursor>();
        // The cursor's position is read again after each press, so the loops stop on the target
        // whatever cell the last mark left it on. The column is settled first, then the row.
        while (cursor.Column != c)
        {
            h.Host.Press(cursor.Column < c ? Key.Right : Key.Left);
        }
        while (cursor.Row != r)
        {
            h.Host.Press(cursor.Row < r ? Key.Down : Key.Up);
        }
        h.Host.Press(Key.Space);
    }

    private static void Claim(GameHarness h, bool keys)
    {
        if (keys)
        {
            h.Host.Press(Key.Enter);
        }
        else
        {
            h.Claim();
        }
    }
}
