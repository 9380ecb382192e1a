/*
 * Plays the classic game through the shared round scene with a harness from ClassicKit, which
 * drives input and time and reads the round, the card and the save back. The quiet harness serves
 * the tests that need exact clock and balance figures, and the one with a call rate serves those
 * that count draws on the card's rand. The last two tests leave the running round: one checks that
 * the save goes back from classic to island play, the other checks the wording of the guide's
 * text.
 */
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The classic game inside the round it shares with the other games: keys, pause, and the ends of the round.</summary>
public class ClassicRoundTests
{
    /// <summary>
    /// The card has no line when the key is pressed, so an accepted press shows as exactly one
    /// TimePenalty off the clock and one wrong sound. The second press, with the pause panel up,
    /// must add neither, which is why the same total is expected again.
    /// </summary>
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void TheClaimKeyPressesTheCardsBingoButtonUnlessAPanelHoldsTheRound(Key key)
    {
        using var h = ClassicKit.Quiet();
        var before = h.Round().time;
        h.Host.Press(key);
        Assert.Equal(before - GameEvent.TimePenalty, h.Round().time);

        h.Host.Click(HudBuilder.PauseName);
        h.Host.Press(key);
        Assert.Equal(before - GameEvent.TimePenalty, h.Round().time);
        Assert.Equal(1, h.Plays(ClassicKit.Wrong));
    }

    [Fact]
    public void TheGuideStandsBetweenTheCardAndTheRivalBoardCoveringNeither()
    {
        using var h = ClassicKit.Classic();
        h.Host.Frame();
        var card = h.World.Find(ClassicCardBuilder.CardName)!.WorldRect;
        var guide = h.World.Find(ClassicGuideBuilder.Name)!.WorldRect;
        var rivals = h.World.Find(RivalBoardBuilder.Name)!.WorldRect;

        Assert.True(card.X + card.Width < guide.X, $"card {card} against guide {guide}");
        Assert.True(guide.X + guide.Width < rivals.X, $"guide {guide} against the rival board {rivals}");
        Assert.True(guide.Y >= 0f && guide.Y + guide.Height <= 720f, $"guide {guide}");
    }

    /// <summary>
    /// At a rate of 0.5, two seconds hold about four calls. The test asks for three, so it does not
    /// depend on where in the interval the pause was clicked.
    /// </summary>
    [Fact]
    public void ThePauseShowsItsPanelSaysSoAndTheCallsGoOn()
    {
        using var h = ClassicKit.Classic(rate: 0.5f);
        h.ClassicDealt();
        h.Host.Click(HudBuilder.PauseName);
        var paused = h.ClassicCard().rand;
        h.Host.Advance(2);

        Assert.True(h.Round().pause_panel!.ActiveSelf);
        Assert.Equal(ClassicRoundBuilder.PauseNote, h.Round().pause_panel!.FindChild("Note")!.GetComponent<Label>()!.Text);
        Assert.True(h.ClassicCard().rand >= paused + 3);
    }

    /// <summary>
    /// The five seconds are written to the save before the scene is built, so the round starts with
    /// them. After the end, three more seconds at a rate of 1 would bring about three further draws
    /// if the calls had not stopped.
    /// </summary>
    [Fact]
    public void ARoundWhoseClockRunsOutEndsInTheLosePanelAndStopsTheCalls()
    {
        using var h = ClassicKit.Classic(rate: 1f, then: store => store.WriteInt(SaveKeys.Time, 5));
        Assert.True(h.Host.RunUntil(() => h.Round().StopPlaying, 10));
        var draws = h.ClassicCard().rand;
        h.Host.Advance(3);

        Assert.True(h.Round().lose_panel!.ActiveSelf);
        Assert.False(h.Round().winingPanel!.ActiveSelf);
        Assert.Equal(draws, h.ClassicCard().rand);
    }

    [Fact]
    public void AWonClassicRoundPaysAsAWonFreePlayRound()
    {
        using var h = ClassicKit.Quiet();
        // Balances are read before the win because the rewards are checked as differences: 4
        // tickets and 28 coins on top of whatever the kit stored.
        var coins = h.Store.ReadInt(SaveKeys.Coin);
        var tickets = h.Store.ReadInt(SaveKeys.Ticket);
        // Five marks with column index 3 and rows 0 to 4 fill one column, and CheckLines then
        // claims it. The round must record that as the single bingo id 5.
        h.MarkAsCalled((3, 0), (3, 1), (3, 2), (3, 3), (3, 4));
        h.CheckLines();

        Assert.True(h.Round().winingPanel!.ActiveSelf);
        Assert.Equal(tickets + 4, h.Store.ReadInt(SaveKeys.Ticket));
        Assert.Equal(coins + 28, h.Store.ReadInt(SaveKeys.Coin));
        Assert.Equal(1, h.Store.ReadInt(SaveKeys.Gift));
        Assert.Equal([5], h.Bingos());
    }

    [Fact]
    public void TheQuickIslandRoundAfterAClassicOnePlaysTheBingoCardsAgain()
    {
        using var h = new GameHarness(SceneNumbers.Game, prepare: store =>
        {
            // The order matters: both calls write to the same save, so the second has to clear the
            // classic flag that the first one set. If it were left at 1, the scene would build the
            // classic card instead of the island cards.
            QuickRound.PrepareClassic(store);
            QuickRound.Prepare(store, cards: 2, level: 0);
        });
        h.Host.Frame();
        Assert.Equal(0, h.Store.ReadInt(SaveKeys.Classic));
        Assert.NotNull(h.World.Find(CardBuilder.CardName(1)));
        Assert.Null(h.World.Find(ClassicCardBuilder.CardName));
        Assert.Equal(RailBuilder.Places, h.Rail().Count);
    }

    public static TheoryData<string> GuideLines => new(Game.Scenes.Round.ClassicGuideBuilder.Rules.Where(line => line.Length > 0));

    /// <summary>Each line of the guide is a phrase of its own: none ends on a word that needs the next line.</summary>
    [Theory]
    [MemberData(nameof(GuideLines))]
    public void TheGuidesLinesDoNotBreakAPhrase(string line)
    {
        string[] dangling = ["a", "an", "the", "and", "or", "of", "while", "is", "it", "every", "last", "one", "to", "in", "on"];
        // The closing comma or semicolon is trimmed first so that the bare word is compared: a
        // line ending in "the," yields "the" and fails. The punctuation itself is checked
        // afterwards on the untrimmed line.
        var last = line.TrimEnd(',', ';').Split(' ')[^1];
        Assert.DoesNotContain(last.ToLowerInvariant(), dangling);
        Assert.False(line.EndsWith(',') || line.EndsWith(';'), $"'{line}' runs on into the next line");
    }
}
