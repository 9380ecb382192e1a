/*
 * Wins a round and watches the winCondition component list the challenge patterns and step its
 * picture through them. It is looked up before the win, while its panel is still hidden, and
 * starts only once the win shows that panel. WinByClaiming brings the win about through the
 * round's own methods, without marking cells. After that the tests only advance the clock and read
 * the sprites.
 */
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The win panel's show of the challenge list in the real round scene.</summary>
public sealed class WinConditionTests
{
    /// <summary>
    /// The picture the panel shows until its first step, and for good when the list is empty.
    /// </summary>
    private const string ScenePicture = WinConditionBuilder.ScenePicture;

    [Theory]
    [InlineData(new[] { 5, 10, 13 })]
    [InlineData(new[] { 7, 7 })]
    [InlineData(new[] { 1 })]
    public void TheWonPanelListsThePatternsAndItsPictureStepsThroughThemEveryTwoSeconds(int[] list)
    {
        using var game = RoundKit.WithChallenges(3, list);
        var display = game.Host.Find<winCondition>();
        Assert.False(display.HasStarted);

        WinByClaiming(game, list);
        game.Host.Frame();
        var picture = display.butn!.GetComponent<Image>()!;

        Assert.True(display.HasStarted);
        Assert.Equal(list.Select(id => "paterns/br" + id), display.parent!.Children.Select(c => c.GetComponent<Image>()!.Sprite!.Path));
        Assert.All(display.parent.Children, c => Assert.Equal(System.Numerics.Vector3.One, c.LocalScale));
        // The one second offset puts each later look midway between two steps: the picture changes
        // at about 2, 4 and 6 seconds and is read at 3, 5 and 7.
        game.Host.Advance(1.0);
        Assert.Equal(ScenePicture, picture.Sprite!.Path);
        // Goes one past the end to see the list start over: 5, 10, 13 and then 5 again.
        for (var k = 0; k <= list.Length; k++)
        {
            game.Host.Advance(2.0);
            Assert.Equal("paterns/br" + list[k % list.Length], picture.Sprite!.Path);
        }
    }

    [Fact]
    public void AnEmptyListWinsAtTheFirstBingoAndThePanelKeepsItsOwnPicture()
    {
        using var game = RoundKit.WithChallenges(3, []);
        var display = game.Host.Find<winCondition>();

        game.Round().Bingo(4);
        // Long enough for five steps, none of which may change the picture when there is nothing
        // to step through.
        game.Host.Advance(10.0);

        Assert.True(game.Round().winingPanel!.ActiveInHierarchy);
        Assert.True(display.HasStarted);
        Assert.Empty(display.challenges);
        Assert.Empty(display.parent!.Children);
        Assert.Equal(ScenePicture, display.butn!.GetComponent<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void APatternWithoutAPictureGivesAnIconWithThePlaceholderAndTheRestGoesOn()
    {
        using var game = RoundKit.WithChallenges(3, [2, 99]);
        var display = game.Host.Find<winCondition>();

        WinByClaiming(game, [2, 99]);
        // The picture steps at 2 and 4 seconds, so after 4.5 it has reached the second entry, the
        // one without a picture of its own.
        game.Host.Advance(4.5);

        var icons = display.parent!.Children.Select(c => c.GetComponent<Image>()!.Sprite!).ToList();
        Assert.Equal(2, icons.Count);
        Assert.False(icons[0].IsPlaceholder);
        Assert.True(icons[1].IsPlaceholder);
        Assert.Equal("paterns/br99", display.butn!.GetComponent<Image>()!.Sprite!.Path);
    }

    private static void WinByClaiming(GameHarness game, int[] list)
    {
        var round = game.Round();
        foreach (var id in list)
        {
            round.Bingo(id - 1);
        }
        if (!round.StopPlaying)
        {
            // A pattern id past the card's thirteen lines cannot be claimed; the round is won outright.
            round.win();
        }
        // Callers rely on the panel being in view, since the display starts only then.
        Assert.True(game.Round().winingPanel!.ActiveInHierarchy);
    }
}
