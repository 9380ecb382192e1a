/*
 * Drives the game's writers of saved counts from balances at or just below int.MaxValue and checks
 * that the stored count ends exactly there. The theory hands a writer's name to Play, which seeds
 * the store, carries out the action in a game harness and returns the running game, whose store
 * the test then reads. The names tie Writers to Play, so a new entry needs its own case there: an
 * unknown name falls through to the won round. A second theory checks the addition itself at both
 * ends of the int.
 */
using Bingo75.Game;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Services;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Save;

/// <summary>Every writer of a saved count on a count at the top of the int: it stops there, never wrapping round into a debt.</summary>
public sealed class FullBalanceTests
{
    private const int Most = int.MaxValue;

    /// <summary>Each writer with the counts it brings to the top.</summary>
    public static TheoryData<string, string[]> Writers => new()
    {
        { "the start-up's 90 coins", [SaveKeys.Coin] },
        { "the treasure's 100 coins", [SaveKeys.Coin] },
        { "a video's 300 coins", [SaveKeys.Coin] },
        { "a ticket pack's 9 tickets", [SaveKeys.Ticket] },
        { "the wheel's trophy", [SaveKeys.Trophy] },
        { "a won round's coins, tickets and score", [SaveKeys.Coin, SaveKeys.Ticket, SaveKeys.Score] },
    };

    [Theory]
    [MemberData(nameof(Writers))]
    public void ACountAtTheTopStaysAtTheTop(string writer, string[] keys)
    {
        using var game = Play(writer);

        // The key stands in both tuples so that a failure names the count that missed the top.
        Assert.All(keys, key => Assert.Equal((key, Most), (key, game.Store.ReadInt(key))));
    }

    /// <summary>
    /// Most - 90 plus 90 lands exactly on the top, while Most - 89 plus 90 would go one past it and
    /// is held. At the other end, int.MinValue + 2 less 3 would fall one below and is held too.
    /// </summary>
    [Theory]
    [InlineData(Most - 90, 90, Most)]
    [InlineData(Most - 89, 90, Most)]
    [InlineData(Most, 1, Most)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(int.MinValue + 2, -3, int.MinValue)]
    [InlineData(-5, 3, -2)]
    [InlineData(200, -30, 170)]
    public void TheSumStopsAtTheEndsOfTheInt(int balance, int amount, int sum)
    {
        using var store = Game.Platform.MemorySave.Open(new Engine.Diagnostics.Log());
        store.WriteInt(SaveKeys.Coin, balance);

        Assert.Equal(sum, Balance.Add(balance, amount));
        Assert.Equal(sum, store.AddInt(SaveKeys.Coin, amount));
        Assert.Equal(sum, store.ReadInt(SaveKeys.Coin));
    }

    private static GameHarness Play(string writer)
    {
        switch (writer)
        {
            case "the start-up's 90 coins":
                var start = new GameHarness(SceneNumbers.StartUp, prepare: MenuKit.SetUp(store =>
                {
                    store.WriteInt(SaveKeys.Review, 1);
                    // Six below the top, so the 90 coins would overshoot by 84.
                    store.WriteInt(SaveKeys.Coin, Most - 6);
                }));
                start.Host.Advance(Loading.Wait + 0.1);
                return start;
            case "the treasure's 100 coins":
                return InTheMenu(SaveKeys.Coin, Most - 50, menu =>
                {
                    menu.Press(MenuButtonsBuilder.TreasureName);
                    menu.Press(OfferPanelsBuilder.TreasureOpenName);
                });
            case "a video's 300 coins":
                return InTheMenu(SaveKeys.Coin, Most - 100, menu => menu.Manager().Rewardunlock(4));
            case "a ticket pack's 9 tickets":
                return InTheMenu(SaveKeys.Ticket, Most - 4, menu =>
                {
                    menu.Press(MenuButtonsBuilder.ShopName);
                    menu.Press(ShopPanelBuilder.LargePackName);
                });
            case "the wheel's trophy":
                var wheel = MenuKit.Menu(MenuKit.SetUp(store =>
                {
                    store.WriteInt(SaveKeys.Gift, 1);
                    store.WriteInt(SaveKeys.Trophy, Most);
                }));
                wheel.Host.Advance(2.1);
                wheel.Press(WheelPanelBuilder.CollectName);
                wheel.Host.Advance(0.25);
                return wheel;
            default:
                var round = RoundKit.Island(cards: 4, then: store =>
                {
                    // Each seed sits closer to the top than what the win pays: a round giving
                    // fewer than 10 coins, 1 ticket or 5 points would leave its count short and
                    // fail the test.
                    store.WriteInt(SaveKeys.Coin, Most - 10);
                    store.WriteInt(SaveKeys.Ticket, Most - 1);
                    store.WriteInt(SaveKeys.Score, Most - 5);
                });
                Assert.True(round.PlayCarefully(), "the round was lost");
                return round;
        }
    }

    /// <summary>
    /// Seeds the one count, opens the menu and runs the action. The harness is returned still
    /// running, and the test that asked for it disposes it.
    /// </summary>
    private static GameHarness InTheMenu(string key, int value, Action<GameHarness> act)
    {
        var menu = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(key, value)));
        act(menu);
        return menu;
    }
}
