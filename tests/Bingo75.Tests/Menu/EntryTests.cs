/*
 * Follows an entry from its menu button through card choice and payment to the loading screen and
 * the round. The helpers open a panel, set the number of cards and read back its icons or the
 * saved pattern record; the tests then compare the store, the scene number and the round's own
 * state. A panel must be open before its buttons are pressed, and the number of cards starts at
 * one. The pattern list is the thread between the scenes: the panel shows it, the store carries
 * it, and the round reads it. When it is saved differs, since the island panel saves on opening
 * and the challenge panel on Play.
 */
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;
using Bingo75.Game.Services;
using Bingo75.Tests.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The three entry panels: the number of cards, the round's patterns, the price of 3 tickets a card, and the way into the round.</summary>
public sealed class EntryTests
{
    /// <summary>
    /// The level is written even when it is left at 0, so the island panel does not depend on an
    /// absent key.
    /// </summary>
    private static GameHarness WithTickets(int tickets, int level = 0) =>
        MenuKit.WithTickets(tickets, store => store.WriteInt(SaveKeys.Level, level));

    /// <summary>
    /// Takes the name of the panel wanted and presses the menu button that leads to it; a name
    /// other than the free or challenge panel falls through to the islands button.
    /// </summary>
    private static void Open(GameHarness game, string panel) => game.Press(panel switch
    {
        EntryPanelBuilder.FreeName => MenuButtonsBuilder.FreePlayName,
        EntryPanelBuilder.ChallengeName => MenuButtonsBuilder.ChallengesName,
        _ => MenuButtonsBuilder.IslandsName,
    });

    /// <summary>
    /// Counts from 1 because a fresh panel already stands at one card: asking for 2 presses plus
    /// once, and asking for 6 presses it five times.
    /// </summary>
    private static void Choose(GameHarness game, string panel, int cards)
    {
        for (var i = 1; i < cards; i++)
        {
            game.Press(panel + EntryPanelBuilder.PlusSuffix);
        }
    }

    /// <summary>
    /// Gives the sprite paths in child order, so a comparison also checks the order in which the
    /// patterns are shown.
    /// </summary>
    private static List<string> Icons(GameHarness game, string panel) =>
        game.Host.Find(panel + EntryPanelBuilder.PatternsSuffix).Children.Select(icon => icon.GetComponent<Image>()!.Sprite!.Path).ToList();

    /// <summary>
    /// Loads the record from the store on each call, so it shows what has been saved and not what a
    /// panel holds.
    /// </summary>
    private static List<int> Record(GameHarness game) => DataCenter.LoadData(game.Store, game.Log).chal;

    /// <summary>An entry leads through the loading screen into the round; an interstitial it shows on the way is closed.</summary>
    internal static void ThroughTheLoadingScreen(GameHarness game)
    {
        Assert.Equal(SceneNumbers.LoadingToGame, game.World.Scenes.CurrentIndex);
        // The extra tenth of a second leaves room for the frame in which the wait ends and the
        // scene changes.
        Assert.True(game.Host.RunUntil(() => game.World.Scenes.CurrentIndex == SceneNumbers.Game, LoadingToGame.Wait + 0.1));
        // The advertisement may or may not appear, so it is closed only when one is showing.
        if (game.Ads().Showing != null)
        {
            game.CloseInterstitial();
        }
    }

    /// <summary>
    /// Columns are the panel, the game mode and the background that the entry must leave in the
    /// store.
    /// </summary>
    [Theory]
    [InlineData(EntryPanelBuilder.FreeName, 0, 1)]
    [InlineData(EntryPanelBuilder.ChallengeName, 1, 2)]
    [InlineData(EntryPanelBuilder.IslandName, 3, 3)]
    public void TwoCardsFromTenTicketsLeaveFourAndTheRoundShowsTwoCards(string panel, int mode, int background)
    {
        using var game = WithTickets(10);
        Open(game, panel);
        Choose(game, panel, 2);

        game.Press(panel + EntryPanelBuilder.PlaySuffix);
        ThroughTheLoadingScreen(game);

        // Two cards cost 6 of the 10 tickets.
        Assert.Equal(4, game.Store.ReadInt(SaveKeys.Ticket));
        Assert.Equal(2, game.Store.ReadInt(SaveKeys.TicketNumber));
        Assert.Equal(mode, game.Store.ReadInt(SaveKeys.GameMode));
        Assert.Equal(background, game.Store.ReadInt(SaveKeys.Background));
        // Card names count from 0, so card 1 being there and card 2 missing means exactly two
        // cards.
        Assert.NotNull(game.World.Find(CardBuilder.CardName(1)));
        Assert.Null(game.World.Find(CardBuilder.CardName(2)));
    }

    /// <summary>
    /// Columns are the tickets held, the cards chosen, whether the entry succeeds and the tickets
    /// left. For example, 12 tickets pay for 4 cards and leave 0, while 11 are refused and stay 11.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true, 0)]
    [InlineData(6, 2, true, 0)]
    [InlineData(12, 4, true, 0)]
    // The price is 3 tickets a card: a balance of at least the number of cards but below the price is refused.
    [InlineData(5, 2, false, 5)]
    [InlineData(11, 4, false, 11)]
    [InlineData(2, 1, false, 2)]
    [InlineData(-4, 1, false, -4)]
    public void AnEntryNeedsTheWholePriceAndNeverLeavesTheBalanceBelowZero(int tickets, int cards, bool enters, int left)
    {
        using var game = WithTickets(tickets);
        Open(game, EntryPanelBuilder.FreeName);
        Choose(game, EntryPanelBuilder.FreeName, cards);

        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);

        Assert.Equal(enters ? SceneNumbers.LoadingToGame : SceneNumbers.Menu, game.World.Scenes.CurrentIndex);
        Assert.Equal(left, game.Store.ReadInt(SaveKeys.Ticket));
        if (!enters)
        {
            // A refusal shows in the panel's counter and opens the shop, and it must stop before
            // the game mode is written.
            var counter = game.Label(EntryPanelBuilder.FreeName + EntryPanelBuilder.CounterSuffix);
            Assert.Equal(SelectCards.Refusal, counter.Text);
            Assert.Equal(game.Selector(EntryPanelBuilder.FreeName).red, counter.Color);
            Assert.True(game.Shows(ShopPanelBuilder.Name));
            Assert.False(game.Store.HasKey(SaveKeys.GameMode));
        }
    }

    [Fact]
    public void PlusAndMinusKeepTheCardsWithinOneAndFourAndClearARefusal()
    {
        // With no tickets the Play press below is refused, which puts the refusal text and colour
        // on the counter for the later presses to clear.
        using var game = WithTickets(0);
        const string panel = EntryPanelBuilder.FreeName;
        Open(game, panel);
        var selector = game.Selector(panel);
        Assert.Equal(SelectCards.CounterPrefix + 1, game.Text(panel + EntryPanelBuilder.CounterSuffix));
        Assert.Equal([true, false, false, false], selector.Cards.Select(c => c.ActiveSelf));
        game.Press(panel + EntryPanelBuilder.PlaySuffix);
        game.Press(ShopPanelBuilder.Name + MenuPanel.CloseSuffix);
        Open(game, panel);

        // Five presses from one card would reach six; the counter must stop at four and return to
        // its normal colour.
        Choose(game, panel, 6);
        Assert.Equal(SelectCards.CounterPrefix + 4, game.Text(panel + EntryPanelBuilder.CounterSuffix));
        Assert.Equal(selector.nomral, game.Label(panel + EntryPanelBuilder.CounterSuffix).Color);
        Assert.All(selector.Cards, c => Assert.True(c.ActiveSelf));

        for (var i = 0; i < 5; i++)
        {
            game.Press(panel + EntryPanelBuilder.MinusSuffix);
        }
        // currentActive counts from 0, so one card is index 0. Five minus presses from four cards
        // would pass below that without the lower limit.
        Assert.Equal(0, selector.currentActive);
        Assert.Equal(SelectCards.CounterPrefix + 1, game.Text(panel + EntryPanelBuilder.CounterSuffix));
    }

    [Fact]
    public void TheChallengePanelsListIsDrawnOnceAVisitAndIsTheOneSavedAndPlayed()
    {
        using var game = WithTickets(10);
        Open(game, EntryPanelBuilder.ChallengeName);
        // Copied with ToList, so the later comparisons hold the list as it was when first drawn,
        // even if the panel changes its own.
        var list = game.Selector(EntryPanelBuilder.ChallengeName).challenges.ToList();
        Assert.InRange(list.Count, 1, SelectCards.MostChallenges);
        Assert.All(list, id => Assert.InRange(id, 1, SelectCards.HighestChallengeId));
        // One frame is run before the icons are read.
        game.Host.Frame();
        Assert.Equal(list.Select(id => "paterns/br" + id), Icons(game, EntryPanelBuilder.ChallengeName));
        // Drawn when the panel first opens; showing it again keeps the list and its icons.
        game.Press(EntryPanelBuilder.ChallengeName + MenuPanel.CloseSuffix);
        Open(game, EntryPanelBuilder.ChallengeName);
        // Building the icons a second time would show up here as a larger count.
        Assert.Equal(list.Count, Icons(game, EntryPanelBuilder.ChallengeName).Count);

        game.Press(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlaySuffix);

        Assert.Equal(list, Record(game));
        ThroughTheLoadingScreen(game);
        Assert.Equal(list, GameEvent.instent!.challenges);
    }

    [Fact]
    public void ChallengeListsDifferFromVisitToVisit()
    {
        using var game = WithTickets(10);
        var lists = new HashSet<string>();
        // Loading the menu scene again starts a new visit, and the frame after it lets the scene
        // come up before the panel is opened.
        for (var visit = 0; visit < 8; visit++)
        {
            game.World.Scenes.Load(SceneNumbers.Menu);
            game.Host.Frame();
            Open(game, EntryPanelBuilder.ChallengeName);
            lists.Add(string.Join(",", game.Selector(EntryPanelBuilder.ChallengeName).challenges));
        }

        // The lists are drawn at random and two visits may agree by chance, so two repeats in
        // eight are allowed.
        Assert.True(lists.Count >= 6, $"only {lists.Count} different lists in 8 visits");
    }

    [Fact]
    public void ARefusedChallengeEntryStillSavesThePanelsListAndFreePlayLeavesTheRecordAlone()
    {
        using var game = WithTickets(2);
        // A known record is saved first, so it is clear that opening the panel leaves it alone and
        // that Play replaces it even though 2 tickets cannot pay for a card.
        DataCenter.saveData(game.Store, new DataCenter { chal = [13, 13] });
        Open(game, EntryPanelBuilder.ChallengeName);
        var list = game.Selector(EntryPanelBuilder.ChallengeName).challenges.ToList();
        Assert.Equal([13, 13], Record(game));

        game.Press(EntryPanelBuilder.ChallengeName + EntryPanelBuilder.PlaySuffix);
        Assert.Equal(list, Record(game));

        game.Store.WriteInt(SaveKeys.Ticket, 10);
        // The panels left by the refusal have not been closed, so the free panel is opened through
        // the manager and not by a click on its button.
        game.Manager().FreeLevel();
        game.Host.Frame();
        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        Assert.Equal(SceneNumbers.LoadingToGame, game.World.Scenes.CurrentIndex);
        Assert.Equal(list, Record(game));
    }

    /// <summary>
    /// Columns are the stored level and the pattern ids expected for it; levels count from 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(9, new[] { 5, 10, 13 })]
    // A win at the last level stores 30, one past the table: the panel shows and saves the last list.
    [InlineData(30, new[] { 3, 6, 7, 13 })]
    public void TheIslandPanelShowsAndSavesTheLevelsListAsItOpens(int level, int[] list)
    {
        using var game = WithTickets(10, level);

        Open(game, EntryPanelBuilder.IslandName);
        game.Host.Frame();

        // Checked before Play is pressed, since this panel saves its list on opening.
        Assert.Equal(list, Record(game));
        Assert.Equal(list.Select(id => "paterns/br" + id), Icons(game, EntryPanelBuilder.IslandName));
        // A scale of one keeps the icons at the size their layout gives them once they are placed
        // under the panel.
        Assert.All(game.Host.Find(EntryPanelBuilder.IslandName + EntryPanelBuilder.PatternsSuffix).Children,
            icon => Assert.Equal(System.Numerics.Vector3.One, icon.LocalScale));
        game.Press(EntryPanelBuilder.IslandName + EntryPanelBuilder.PlaySuffix);
        ThroughTheLoadingScreen(game);
        Assert.Equal(list, GameEvent.instent!.challenges);
    }

    [Fact]
    public void HomeFromTheRoundComesBackToTheMenuWithTheBalanceTheEntryLeft()
    {
        using var game = WithTickets(10);
        Open(game, EntryPanelBuilder.IslandName);
        game.Press(EntryPanelBuilder.IslandName + EntryPanelBuilder.PlaySuffix);
        ThroughTheLoadingScreen(game);
        // ballNumber stays 0 until a ball has been called, so this waits for the round to be truly
        // under way before it is left.
        Assert.True(game.Host.RunUntil(() => BingoBallsManager.instant is { ballNumber: not 0 }, 30));
        game.Host.Advance(0.5);

        game.Press(HudBuilder.PauseName);
        game.Press("PauseHome");
        game.Host.Frame();

        Assert.Equal(SceneNumbers.Menu, game.World.Scenes.CurrentIndex);
        // The middle value is the ticket balance: 10 less the 3 paid for one card.
        Assert.Equal(("0", "7", "200"), game.Shown());
    }
}
