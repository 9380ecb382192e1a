/*
 * Tests how the classic game is entered from the menu and what that leaves in the save. A test
 * starts with a set number of tickets, opens an entry panel, presses play and, where the entry is
 * granted, passes the loading screen before it looks at the save and the new scene. The Classic
 * key links the two sides: the classic entry writes 1, the other entries write 0, and the round
 * then holds the matching kind of card.
 */
using System.Numerics;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The classic game's way in: its tile at the end of the strip, its panel and price, and the key every entry writes.</summary>
public sealed class ClassicEntryTests
{
    /// <summary>
    /// The classic argument stands for what an earlier round left in the save; 0 is a save whose
    /// last entry was not the classic one.
    /// </summary>
    private static GameHarness WithTickets(int tickets, int classic = 0) =>
        MenuKit.WithTickets(tickets, store => store.WriteInt(SaveKeys.Classic, classic));

    /// <summary>Slides the strip of the ways in as far left as it goes, with a drag across the islands' tile, and opens the classic panel.</summary>
    private static void OpenClassic(GameHarness game)
    {
        MenuStripTests.Drag(game, new Vector2(1000f, 420f), -400f);
        game.Press(MenuButtonsBuilder.ClassicName);
        Assert.True(game.Shows(ClassicPanelBuilder.Name));
    }

    [Fact]
    public void TheClassicGameCostsThreeTicketsForItsOneCardAndItsRoundHoldsTheClassicCard()
    {
        using var game = WithTickets(10);
        OpenClassic(game);
        Assert.Equal(SelectCards.CounterPrefix + 1, game.Text(ClassicPanelBuilder.CounterName));

        game.Press(ClassicPanelBuilder.PlayName);
        EntryTests.ThroughTheLoadingScreen(game);

        // Three tickets of the ten are spent, though the entry is for one card.
        Assert.Equal(7, game.Store.ReadInt(SaveKeys.Ticket));
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Classic));
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.TicketNumber));
        Assert.Equal(0, game.Store.ReadInt(SaveKeys.GameMode));
        Assert.Equal(1, game.Store.ReadInt(SaveKeys.Background));
        Assert.NotNull(game.World.Find(ClassicCardBuilder.CardName));
        Assert.Null(game.World.FindBehaviour<BingoBallsManager>());
        Assert.Null(game.World.Find(CardBuilder.CardName(0)));
        var card = game.ClassicCard();
        // A value above 0 shows that the card has made a call, so the round is running and not
        // merely laid out.
        Assert.True(game.Host.RunUntil(() => card.rand > 0, 3), "the classic card called nothing");
    }

    /// <summary>
    /// Two tickets are one short of the price.
    /// </summary>
    [Fact]
    public void TooFewTicketsAreRefusedAndNothingIsWritten()
    {
        using var game = WithTickets(2);
        OpenClassic(game);

        game.Press(ClassicPanelBuilder.PlayName);
        // Gives a wrongly started scene change time to happen, so the check of the scene below
        // means something.
        game.Host.Frames(2);

        Assert.Equal(SceneNumbers.Menu, game.World.Scenes.CurrentIndex);
        Assert.Equal(SelectCards.Refusal, game.Text(ClassicPanelBuilder.CounterName));
        Assert.Equal(2, game.Store.ReadInt(SaveKeys.Ticket));
        Assert.Equal(0, game.Store.ReadInt(SaveKeys.Classic));
        Assert.False(game.Store.HasKey(SaveKeys.TicketNumber));
    }

    /// <summary>
    /// The save starts with Classic at 1, so these entries have to write 0 themselves; one that
    /// left the key alone would open the classic card again.
    /// </summary>
    [Theory]
    [InlineData(MenuButtonsBuilder.FreePlayName, EntryPanelBuilder.FreeName)]
    [InlineData(MenuButtonsBuilder.ChallengesName, EntryPanelBuilder.ChallengeName)]
    [InlineData(MenuButtonsBuilder.IslandsName, EntryPanelBuilder.IslandName)]
    public void TheOtherWaysInPlayTheBingoCardsAfterAClassicRound(string tile, string panel)
    {
        using var game = WithTickets(10, classic: 1);
        game.Press(tile);
        game.Press(panel + EntryPanelBuilder.PlaySuffix);
        EntryTests.ThroughTheLoadingScreen(game);

        Assert.Equal(0, game.Store.ReadInt(SaveKeys.Classic));
        Assert.NotNull(game.World.Find(CardBuilder.CardName(0)));
        Assert.Null(game.World.Find(ClassicCardBuilder.CardName));
        Assert.NotNull(game.World.FindBehaviour<BingoBallsManager>());
    }
}
