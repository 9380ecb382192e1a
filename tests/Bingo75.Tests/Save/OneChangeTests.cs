using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Save;

/// <summary>Values that only make sense together are one change of the save: a game killed half way keeps all or none.</summary>
public sealed class OneChangeTests
{
    [Fact]
    public void TheFirstStartsValuesAreOneChange()
    {
        var storage = new JournalStorage();
        using var store = new SaveStore(storage, new Log(), null);

        Assert.True(FirstRunValues.WriteIfNew(store));

        string[] writes = [.. FirstRunValues.Counts.Select(entry => "write " + entry.Key)];
        Assert.Equal(["begin", "write " + SaveKeys.UserName, .. writes, "keep"], storage.Journal);
    }

    [Fact]
    public void AWonRoundsResultsAreOneChange()
    {
        var storage = new JournalStorage();
        using var store = new SaveStore(storage, new Log(), null);
        using var h = new GameHarness(SceneNumbers.Game, store: store, prepare: s =>
        {
            QuickRound.Prepare(s, 1, 0);
            DataCenter.saveData(s, new DataCenter { chal = [1] });
        });
        h.Dealt();
        h.MarkAsCalled(h.Card(), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        storage.Journal.Clear();

        h.Claim();

        Assert.True(h.Round().StopPlaying);
        var begin = storage.Journal.IndexOf("begin");
        var keep = storage.Journal.IndexOf("keep");
        Assert.True(begin >= 0 && keep > begin, string.Join(", ", storage.Journal));
        string[] results = ["write " + SaveKeys.LevelProgress, "write " + SaveKeys.Level, "write " + SaveKeys.Island, "write " + SaveKeys.Ticket, "write " + SaveKeys.Coin];
        Assert.Equal(results, storage.Journal[(begin + 1)..keep]);
    }

    [Fact]
    public void AnEntryFromTheMenuIsOneChangeOfTheSetupAndItsPrice()
    {
        var storage = new JournalStorage();
        using var store = new SaveStore(storage, new Log(), null);
        using var game = MenuKit.Menu(MenuKit.SetUp(), store: store);
        game.Press(MenuButtonsBuilder.FreePlayName);
        storage.Journal.Clear();

        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);

        string[] entry = ["write " + SaveKeys.Background, "write " + SaveKeys.TicketNumber, "write " + SaveKeys.Classic, "write " + SaveKeys.GameMode, "write " + SaveKeys.Ticket];
        Assert.Equal(["begin", .. entry, "keep"], storage.Journal);
        Assert.Equal(7, store.ReadInt(SaveKeys.Ticket));
    }
}
