using Bingo75.Engine.Input;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Save;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Save;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// The devtools' random player over the whole game (tools/random-play.sh runs it for longer): a few
/// seeds break no rule, its watch does see a change no rule explains, a run plays again the same, and
/// a failing list is cut down to what makes it fail.
/// </summary>
public sealed class WholeGameRandomPlayTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFewMinutesOfRandomPlayOverEverySceneBreakNoRule(int seed)
    {
        var run = RandomPlayRun.Play(seed, 4, Bingo75Game.CreateWorld, folder.FullPath);

        Assert.Null(run.Fault);
        Assert.Equal([SceneNumbers.StartUp, SceneNumbers.Menu, SceneNumbers.Game, SceneNumbers.LoadingToGame], run.Watch.Scenes.Order());
        Assert.True(run.Watch.Ledger.Entries >= 1 && run.Player.Hits > 50, $"{run.Watch.Ledger.Entries} entries, {run.Player.Hits} presses on a button");
    }

    [Fact]
    public void ARunPlaysAgainTheSameFromItsActions()
    {
        var run = RandomPlayRun.Play(4, 2, Bingo75Game.CreateWorld, folder.FullPath);

        var again = RandomPlayRun.Replay(4, run.Actions, Bingo75Game.CreateWorld, folder.FullPath);

        Assert.Equal((run.Seconds, run.Player.Hits, run.Watch.Ledger.Purchases), (again.Seconds, again.Player.Hits, again.Watch.Ledger.Purchases));
    }

    [Theory]
    [InlineData("coins out of nowhere", SaveKeys.Coin, 5)]
    [InlineData("tickets spent in the menu", SaveKeys.Ticket, -3)]
    [InlineData("two trophies at once", SaveKeys.Trophy, 2)]
    [InlineData("coins taken below zero", SaveKeys.Coin, -10_000)]
    public void TheLedgerSeesAChangeNoRuleExplains(string change, string key, int amount)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        var ledger = new BalanceLedger(game.World);
        game.Host.Frame();
        ledger.Check();

        game.Store.AddInt(key, amount);

        var fault = Assert.Throws<PlayFault>(ledger.Check);
        Assert.True(fault.Message.StartsWith("no rule of the game explains", StringComparison.Ordinal) || fault.Message.StartsWith("a balance went below zero", StringComparison.Ordinal), change);
    }

    [Fact]
    public void AFailingListIsCutDownToTheActionsThatMakeItFail()
    {
        var first = PlayAction.Press(Key.Tab);
        var second = PlayAction.Press(Key.Enter);
        var actions = Enumerable.Range(0, 200).Select(i => PlayAction.Wait(i + 1)).ToList();
        actions.Insert(37, first);
        actions.Insert(150, second);

        // A fault found once the first and then the second have been done, whatever else was.
        var shortest = ActionShrinker.Shrink(actions, "the tab then the enter at 3 s", list =>
        {
            var at = list.IndexOf(first);
            var then = at < 0 ? -1 : list.IndexOf(second, at);
            return then < 0 ? (null, list) : ("the tab then the enter at 9 s", list[..(then + 1)]);
        });

        Assert.Equal([first, second], shortest);
    }

    public void Dispose() => folder.Dispose();
}
