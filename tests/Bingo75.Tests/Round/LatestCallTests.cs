/*
 * Follows a called number from the round to the pill beside the rail. LatestCall.TextOf is checked
 * alone first, then its result is compared with the label the scene shows after each call, on an
 * island round and on a classic one.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Round;

namespace Bingo75.Tests.Round;

/// <summary>The latest call written out beside the rail, upright, whatever the balls do.</summary>
public sealed class LatestCallTests
{
    /// <summary>
    /// Each letter covers fifteen numbers, so 15 is still B and 16 is the first I. Numbers outside
    /// 1 to 75 give an empty text instead of a letter.
    /// </summary>
    [Theory]
    [InlineData(1, "B 1")]
    [InlineData(15, "B 15")]
    [InlineData(16, "I 16")]
    [InlineData(23, "I 23")]
    [InlineData(45, "N 45")]
    [InlineData(60, "G 60")]
    [InlineData(75, "O 75")]
    [InlineData(0, "")]
    [InlineData(76, "")]
    public void ANumberReadsAsItsLetterAndItself(int number, string text) => Assert.Equal(text, LatestCall.TextOf(number));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachCallIsShownUprightOnItsColumnsColourFromTheFirstCallOn(bool calm)
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.ReduceMotion, calm ? 1 : 0));
        var pill = h.World.Find(RailBuilder.LatestName)!.FindChild("Pill")!;
        h.Dealt();
        // Before the first call there is nothing to show, so the pill must start hidden and appear
        // with the first number.
        Assert.False(pill.ActiveSelf);

        for (var i = 0; i < 5; i++)
        {
            var number = h.NextCall();
            Assert.True(pill.ActiveInHierarchy);
            Assert.Equal(LatestCall.TextOf(number), pill.FindChild("Text")!.GetComponent<Label>()!.Text);
            // ColourOf counts columns from one while the palette array starts at zero, hence the
            // minus one.
            Assert.Equal(Palette.Columns[ballsID.ColourOf(number) - 1], pill.GetComponent<Image>()!.Color);
            // Half-way to the next call the balls roll; the readout stands still and level.
            h.Host.Advance(0.6);
            Assert.Equal(0f, pill.WorldRotation);
            Assert.True(pill.FindChild("Text")!.GetComponent<Label>()!.FontSize > RailBallTemplate.NumberSize);
        }
    }

    [Fact]
    public void TheClassicCardsCallsAreShownTooOnItsRailOfFive()
    {
        using var h = ClassicKit.Classic();
        var text = h.World.Find(RailBuilder.LatestName)!.FindChild("Pill")!.FindChild("Text")!.GetComponent<Label>()!;
        // A ballNumber of 0 means that no call has been made yet, so the text is compared only
        // after it changes.
        Assert.True(h.Host.RunUntil(() => h.ClassicCard().ballNumber != 0, 10));
        Assert.Equal(LatestCall.TextOf(h.ClassicCard().ballNumber), text.Text);
    }
}
