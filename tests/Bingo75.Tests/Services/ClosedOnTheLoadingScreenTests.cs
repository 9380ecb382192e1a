using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Services;

/// <summary>
/// The window closed on the screen before a round: a paid entry's tickets come back, as that round was
/// never played; once the round has begun, or on the way in by play again, nothing comes back.
/// </summary>
public sealed class ClosedOnTheLoadingScreenTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    [Theory]
    [InlineData("on the loading screen", 10)]
    [InlineData("in the round", 4)]
    [InlineData("on the loading screen after play again", 4)]
    public void TheEntrysTicketsComeBackOnlyForARoundNeverBegun(string closed, int ticketsAfter)
    {
        var path = folder.PathOf("save.db");
        var game = new GameHarness(SceneNumbers.Menu, store: TestStores.OpenFile(path, log), prepare: MenuKit.SetUp());
        game.Host.Frame();
        game.Press(MenuButtonsBuilder.FreePlayName);
        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlusSuffix);
        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);
        game.Host.Advance(1);
        Assert.Equal((SceneNumbers.LoadingToGame, 4), (game.World.Scenes.CurrentIndex, game.Store.ReadInt(SaveKeys.Ticket)));
        if (closed != "on the loading screen")
        {
            EntryTests.ThroughTheLoadingScreen(game);
        }
        if (closed == "on the loading screen after play again")
        {
            game.World.Scenes.Load(SceneNumbers.LoadingToGame);
            game.Host.Advance(1);
        }

        game.Dispose();

        using var reopened = TestStores.OpenFile(path, log);
        Assert.Equal(ticketsAfter, reopened.ReadInt(SaveKeys.Ticket));
        Assert.Equal(ticketsAfter == 10, game.Log.Contains("the entry's 6 tickets were given back"));
    }

    public void Dispose() => folder.Dispose();
}
