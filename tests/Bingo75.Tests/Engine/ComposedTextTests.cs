/*
 * Checks that text composed from characters and numbers behaves as the same text given as a
 * string, and that doing so costs no memory on the heap. A text room gathers pieces in a stack
 * buffer, and a text block takes the result, keeps its code points and counts its versions. The
 * allocation tests read the current thread's own counter, so tests on other threads don't disturb
 * them.
 */
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;

namespace Bingo75.Tests.EngineTests;

public sealed class ComposedTextTests
{
    /// <summary>
    /// Math.Round takes a tie to the even digit, so 2.25 reads 2.2, and 0.96 rounds to 1, where
    /// "0.#" drops the empty decimal.
    /// </summary>
    [Theory]
    [InlineData(0L, 0.0, "+0 and 0")]
    [InlineData(-1250L, 2.25, "-1250 and 2.2")]
    [InlineData(long.MaxValue, 0.96, "+9223372036854775807 and 1")]
    public void AComposedLineReadsAndDrawsAsTheSameTextGivenAsAString(long number, double tenths, string expected)
    {
        var room = new TextRoom(stackalloc char[40]);
        // Only zero and above need a sign added; a negative number writes its own minus.
        if (number >= 0)
        {
            room.Add("+");
        }
        room.Add(number);
        room.Add(" and ");
        room.Add(Math.Round(tenths, 1), "0.#");
        var composed = new TextBlock();
        composed.Compose(room.Written);
        var given = new TextBlock { Text = expected };

        Assert.Equal(expected, composed.Text);
        Assert.Equal(given.Length, composed.Length);
        Assert.Equal(given.Codepoints.ToArray(), composed.Codepoints.ToArray());
    }

    [Fact]
    public void AChangedTextIsANewVersionAndTheSameOneIsNot()
    {
        var block = new TextBlock { Text = "+12" };
        var version = block.Version;

        block.Compose("+12");
        Assert.Equal(version, block.Version);
        block.Compose("+13");
        // Exactly one step for each real change. Setting the same text, whether composed or
        // assigned, leaves the version alone.
        Assert.Equal(version + 1, block.Version);
        Assert.Equal("+13", block.Text);
        block.Text = "+13";
        Assert.Equal(version + 1, block.Version);
        block.Text = "+1";
        Assert.Equal(version + 2, block.Version);
        // A shorter text must not leave the old third character among the code points.
        Assert.Equal("+1", new string(block.Codepoints.ToArray().Select(c => (char)c).ToArray()));
    }

    /// <summary>A panel's texts are set as its scene is built and first drawn when it first opens, in play.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextsCodePointsAreReadWithoutAllocatingEvenTheFirstTime(bool composed)
    {
        const string text = "Win 3 rounds on the island of the sun";
        var block = new TextBlock();
        if (composed)
        {
            block.Compose(text);
        }
        else
        {
            block.Text = text;
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var codepoints = block.Codepoints;
        // Taken before the asserts below, whose ToArray and new string allocate.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(text, new string(codepoints.ToArray().Select(c => (char)c).ToArray()));
    }

    [Fact]
    public void ComposingIntoReservedRoomAllocatesNothing()
    {
        var block = new TextBlock();
        block.Reserve(24);
        // A first round outside the measurement, so one-time costs are not counted.
        Compose(block, 1);
        _ = block.Codepoints;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps of 97 from 2 end at 2 + 20 × 97 = 1942, the value expected below, and take the
        // text from two characters to five.
        for (var value = 2L; value < 2000; value += 97)
        {
            Compose(block, value);
            _ = block.Codepoints;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal("+1942", block.Text);
    }

    [Fact]
    public void ATextLongerThanItsRoomIsRefusedNotCut()
    {
        // The plus sign leaves three places, and 12345 needs five.
        var fault = Assert.Throws<ArgumentException>(() =>
        {
            var room = new TextRoom(stackalloc char[4]);
            room.Add("+");
            room.Add(12345);
        });
        Assert.Contains("room of 4", fault.Message);
    }

    /// <summary>
    /// 24 characters hold the plus sign and the 19 digits of the largest long. The buffer is on the
    /// stack, so this helper adds nothing to the measured allocations.
    /// </summary>
    private static void Compose(TextBlock block, long value)
    {
        var room = new TextRoom(stackalloc char[24]);
        room.Add("+");
        room.Add(value);
        block.Compose(room.Written);
    }
}
