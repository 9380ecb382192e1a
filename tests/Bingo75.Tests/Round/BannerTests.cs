/*
 * Drives the banner of a real round scene by the host's clock and checks its picture and
 * visibility after each step. Bingos come either through the round, which counts them, or straight
 * from Win with a chosen count. The timing tests rest on one rule: every Win starts its own 3.5
 * second hiding timer, and a later Win does not cancel an earlier one. The banner is reached
 * through a static field, so the scene needs a first frame before any test reads it.
 */
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The bingo banner of the real round scene: its picture per bingo and when it hides.</summary>
public sealed class BannerTests : IDisposable
{
    // A list no single card line satisfies keeps the round going through many bingos.
    private readonly GameHarness game = RoundKit.WithChallenges(3, [13, 99]);

    public BannerTests() => game.Host.Frame();

    public void Dispose() => game.Dispose();

    private Bingowin Banner => Bingowin.instant!;

    private bool Up => Banner.holder!.ActiveInHierarchy;

    private string Picture => Banner.bingodbl!.Sprite!.Path;

    [Fact]
    public void TheBannerWaitsHiddenUntilTheFirstBingo()
    {
        Assert.Same(game.Host.Find<Bingowin>(), Banner);
        Assert.False(Up);
    }

    [Fact]
    public void EachBingoShowsThePictureOfItsCountAndTheFifthServesForEveryLaterOne()
    {
        string[] expected = ["effects/bingo1", "effects/bingo2", "effects/bingo3", "effects/bingo4", "effects/bingo5", "effects/bingo5", "effects/bingo5"];
        foreach (var picture in expected)
        {
            game.Round().Bingo(0);
            Assert.True(Up);
            Assert.Equal(picture, Picture);
            Assert.False(Banner.bingodbl!.Sprite!.IsPlaceholder);
            // Waiting past 3.5 seconds lets this bingo's timer run out, so it cannot hide the next
            // banner early.
            game.Host.Advance(4.0);
            Assert.False(Up);
        }
    }

    [Fact]
    public void ABannerHidesThreeAndAHalfSecondsAfterItCameUp()
    {
        Banner.Win(1);

        game.Host.Advance(3.4);
        Assert.True(Up);
        game.Host.Advance(0.2);
        Assert.False(Up);
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(2.0)]
    [InlineData(3.0)]
    public void ASecondBingoWhileUpShowsItsPictureUntilTheFirstOnesTimeIsUp(double gap)
    {
        Banner.Win(1);
        game.Host.Advance(gap);
        Banner.Win(2);

        Assert.Equal("effects/bingo2", Picture);
        // This brings the clock to 3.4 seconds after the first Win whatever the gap. The second
        // Win's own timer would end only at gap + 3.5.
        game.Host.Advance(3.4 - gap);
        Assert.True(Up);
        game.Host.Advance(0.2);
        Assert.False(Up);
    }

    [Fact]
    public void EveryBingoKeepsItsOwnHidingTimeEvenAfterAnEarlierOneHidTheBanner()
    {
        Banner.Win(1);
        game.Host.Advance(3.0);
        Banner.Win(2);
        game.Host.Advance(1.0);
        Assert.False(Up);

        // The timer of the second Win, started at 3.0, is still due at 6.5. This third banner
        // comes up at 4.0, so it is up at 6.4 and gone at 6.6, well before its own 7.5.
        Banner.Win(3);
        game.Host.Advance(2.4);
        Assert.True(Up);
        game.Host.Advance(0.2);
        Assert.False(Up);
    }

    [Fact]
    public void ASecondBannerInTheSceneStaysHiddenAndRemovesItself()
    {
        var first = Banner;
        var spare = BannerBuilder.Build(game.World, game.Host.Find("GameScene"));
        var spareBanner = spare.GetComponent<Bingowin>()!;

        game.Host.Frame();

        Assert.Same(first, Bingowin.instant);
        Assert.True(spareBanner.IsDestroyed);
        Assert.False(spare.FindChild(BannerBuilder.HolderName)!.ActiveSelf);
    }
}
