/*
 * Plays one long session in which each step relies on the state the previous one left: buying
 * cards in the menu, winning the round, spinning the wheel after coming home, and opening and
 * closing the shop. PadHand supplies the input throughout, and CarefulPlayer decides the moves in
 * the round and sends them through the same pad. Waits are bounded, so a focus that never arrives
 * fails the test instead of hanging it.
 */
using System.Numerics;
using Bingo75.Engine.Input;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Menu;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The whole game with a gamepad alone: into a round from the menu, the round played to its end, and home to a menu visit.</summary>
public sealed class PadPlayTests
{
    [Fact]
    public void APadAloneBuysAFourCardRoundWinsItAndSpinsTheWheelInTheMenuItComesHomeTo()
    {
        using var game = MenuKit.WithTickets(30);
        var pad = new PadHand(game.Host);
        var (_, tickets, coins) = game.Stored();
        game.Host.Advance(1);

        pad.PressOn(MenuButtonsBuilder.FreePlayName);
        Assert.True(game.Shows(EntryPanelBuilder.FreeName));
        Assert.Equal(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix, game.World.Focus.Focused?.Name);
        // The panel starts at one card, so three presses on plus make four, which the ticket price
        // below and the count of active cards after the round both confirm.
        for (var i = 0; i < 3; i++)
        {
            pad.PressOn(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix);
        }
        pad.PressOn(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        Assert.Equal(tickets - (4 * SelectCards.TicketsPerCard), game.Store.ReadInt(SaveKeys.Ticket));

        Assert.True(pad.RunUntil(() => game.World.Services.TryGet<GameEvent>() is { } round && game.World.Services.TryGet<BingoBallsManager>()?.ballNumber != 0, 30));
        var player = new CarefulPlayer(game.World, pad.PressInRound);
        // The player moves inside the condition, so it acts each time the condition is checked.
        // StopPlaying also turns true on a loss, hence the separate look at the winning panel once
        // the wait has ended.
        var won = game.Host.RunUntil(() =>
        {
            player.Play();
            return game.Round().StopPlaying;
        }, 400) && game.Round().winingPanel!.ActiveSelf;
        Assert.True(won, "the careful player on the pad lost seed 75's four cards");
        Assert.Equal(4, game.Round().ticket.Count(card => card.ActiveInHierarchy));
        Assert.NotEmpty(game.Round().myChallengesWon);

        game.Host.Advance(1);
        pad.PressOn("WinHome");
        Assert.True(pad.RunUntil(() => game.World.Scenes.CurrentIndex == SceneNumbers.Menu && game.Shows(WheelPanelBuilder.Name), 30));
        var trophies = game.Store.ReadInt(SaveKeys.Trophy);
        // A presses whatever has the focus, so the test waits until the focus has reached the spin
        // button.
        Assert.True(pad.RunUntil(() => game.World.Focus.Focused?.Name == WheelPanelBuilder.SpinName, 2));
        pad.Press(PadButton.A);
        Assert.True(pad.RunUntil(() => game.Store.ReadInt(SaveKeys.Trophy) == trophies + 1, 20));

        // The wheel and any announcement must be gone before the shop button can be reached. A
        // missing announcement panel counts as closed.
        pad.RunUntil(() => !game.Shows(WheelPanelBuilder.Name) && game.Manager().announcement_panel?.ActiveSelf != true, 10);
        pad.PressOn(MenuButtonsBuilder.ShopName);
        Assert.True(game.Shows(ShopPanelBuilder.Name));
        pad.Press(PadButton.RightShoulder);
        Assert.Equal(1, game.Browser().mapId);
        pad.Press(PadButton.B);
        Assert.False(game.Shows(ShopPanelBuilder.Name));
        Assert.Equal(MenuButtonsBuilder.ShopName, game.World.Focus.Focused?.Name);

        // No pointer was ever used.
        Assert.Equal(new Vector2(-1f, -1f), game.World.Input.PointerPosition);
        Assert.True(game.Store.ReadInt(SaveKeys.Coin) > coins);
    }
}
