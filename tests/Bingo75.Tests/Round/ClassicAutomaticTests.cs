/*
 * Covers automatic play on the classic card, from the stored setting through the round controller
 * to the card, and then what each draw does to marks, time and sounds. A drawn number that is on
 * the card is marked within the draw itself. Such a mark earns the time bonus and then takes the
 * penalty, unless it completes a line, which brings a second bonus instead. Cells of this card are
 * (row, column).
 */
using Bingo75.Game.Round;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Round;

public class ClassicAutomaticTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-3, true)]
    public void TheCardTakesAutomaticPlayFromTheRoundControllerWhenItIsDealt(int? stored, bool automatic)
    {
        using var h = ClassicKit.Classic(then: store =>
        {
            if (stored is int value)
            {
                store.WriteInt(SaveKeys.Automatic, value);
            }
            else
            {
                store.DeleteKey(SaveKeys.Automatic);
            }
        });
        h.Host.Frame();
        // The card does not have the setting after the first frame; it takes it when it is dealt.
        Assert.False(h.ClassicCard().Automatic);
        h.ClassicDealt();
        Assert.Equal(automatic, h.Round().automatic);
        Assert.Equal(automatic, h.ClassicCard().Automatic);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachCallOnTheCardIsMarkedAtOnceWithTheBonusThenThePenaltyAndOthersChangeNothing(bool automatic)
    {
        using var h = ClassicKit.Classic(seed: 11, automatic: automatic, rate: 0.5f);
        h.ClassicDealt();
        // Stopping the round's own coroutines leaves the draws as the cause of the time changes
        // compared below.
        h.Round().StopAllCoroutines();
        var card = h.ClassicCard();
        var (onCard, offCard) = (0, 0);
        // The second condition ends the loop if three hits do not come early enough, and the count
        // check after the loop then fails.
        while (onCard < 3 && card.rand < 60)
        {
            var (time, nice, wrong, played) = (h.Round().time, h.Plays(ClassicKit.Nice), h.Plays(ClassicKit.Wrong), h.Audio.Played.Count);
            var n = h.NextDraw();
            if (card.Where(n) is (int r, int c))
            {
                onCard++;
                Assert.Equal(automatic, card.myButtonsArray_bool[r, c]);
                // Bonus and penalty both apply, so the net change is their difference; without
                // automatic play a hit changes nothing.
                var change = automatic ? GameEvent.TimeBonus - GameEvent.TimePenalty : 0;
                Assert.Equal(time + change, h.Round().time);
                Assert.Equal(nice + (automatic ? 1 : 0), h.Plays(ClassicKit.Nice));
                Assert.Equal(wrong + (automatic ? 1 : 0), h.Plays(ClassicKit.Wrong));
                if (automatic)
                {
                    // The call, the nice sound, then the wrong one, all in the frame of the draw.
                    var sounds = h.Audio.Played.Skip(played).Select(p => p.ClipPath).ToList();
                    Assert.Equal(["numbers/" + n, ClassicKit.Nice, ClassicKit.Wrong], sounds);
                    // The penalty is applied last, so its text is the one left showing.
                    Assert.Equal("- 4", h.Round().timeranimation_text!.Text);
                }
            }
            else
            {
                offCard++;
                Assert.Equal(time, h.Round().time);
                Assert.Equal(played + 1, h.Audio.Played.Count);
            }
        }
        Assert.True(onCard == 3 && offCard > 0, $"{onCard} calls on the card and {offCard} off it");
        // One cell is marked before any draw, so three hits make four marks, or leave one without
        // automatic play.
        Assert.Equal(automatic ? 4 : 1, card.myButtonsArray_bool.Cast<bool>().Count(mark => mark));
    }

    [Fact]
    public void TheAutomaticMarkThatCompletesALineReportsItAndCostsNothing()
    {
        using var h = ClassicKit.Quiet(automatic: true);
        var card = h.ClassicCard();
        // Column 2 of the row is left out because the centre is marked from the start, so only (2,
        // 4) is missing.
        h.MarkAsCalled((2, 0), (2, 1), (2, 3));
        // Each of the three marks completed no line and so played the wrong sound.
        Assert.Equal(3, h.Plays(ClassicKit.Wrong));
        var target = card.NumberAt(2, 4);
        for (var n = 1; n <= 75; n++)
        {
            // Every other number is called already, so the draw can only pick the last cell of row 2.
            card.balls_bool[n - 1] = n != target;
        }
        var before = h.Round().time;

        card.RandomBall();

        Assert.Equal(target, card.b1);
        Assert.True(card.myButtonsArray_bool[2, 4]);
        Assert.Equal([3 + 1], h.Bingos());
        // One bonus is for the mark and one for the completed line, with no penalty between them,
        // so the count of wrong sounds stays at three.
        Assert.Equal(before + GameEvent.TimeBonus + GameEvent.TimeBonus, h.Round().time);
        Assert.Equal(3, h.Plays(ClassicKit.Wrong));
        Assert.True(h.Round().winingPanel!.ActiveSelf);
    }
}
