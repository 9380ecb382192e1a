/*
 * Checks that related values reach the storage inside one group, by running real game actions on a
 * store laid over a JournalStorage. A test brings the game to the point just before the action,
 * clears the journal, acts, and compares the entries from "begin" to "keep". The comparisons are
 * of ordered lists, so changing the order of writes in the game fails them as surely as splitting
 * the group.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Menu;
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
        using var store = TestStores.On(storage, new Log());

        Assert.True(FirstRunValues.WriteIfNew(store));

        // Built from the table of first values itself, so a count added there is expected here
        // without a change to the test.
        string[] writes = [.. FirstRunValues.Counts.Select(entry => "write " + entry.Key)];
        Assert.Equal(["begin", "write " + SaveKeys.UserName, .. writes, "keep"], storage.Journal);
    }

    [Fact]
    public void AWonRoundsResultsAreOneChange()
    {
        var storage = new JournalStorage();
        using var store = TestStores.On(storage, new Log());
        using var h = new GameHarness(SceneNumbers.Game, store: store, prepare: s =>
        {
            QuickRound.Prepare(s, 1, 0);
            // The round asks for the single challenge 1, which the five marks below complete, so
            // that one claim ends the round.
            DataCenter.saveData(s, new DataCenter { chal = [1] });
        });
        h.Dealt();
        h.MarkAsCalled(h.Card(), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        // Dealing and marking may write too; clearing here leaves the claim's own entries to be
        // searched.
        storage.Journal.Clear();

        h.Claim();

        Assert.True(h.Round().StopPlaying);
        var begin = storage.Journal.IndexOf("begin");
        var keep = storage.Journal.IndexOf("keep");
        // IndexOf gives -1 for a missing marker, and the slice below needs both in order. With
        // begin at 0 and keep at 6, it takes entries 1 to 5, the five results without their
        // markers.
        Assert.True(begin >= 0 && keep > begin, string.Join(", ", storage.Journal));
        string[] results = ["write " + SaveKeys.LevelProgress, "write " + SaveKeys.Level, "write " + SaveKeys.Island, "write " + SaveKeys.Ticket, "write " + SaveKeys.Coin];
        Assert.Equal(results, storage.Journal[(begin + 1)..keep]);
    }

    /// <summary>Each purchase of the menu: what it takes and what it gives are written together.</summary>
    [Theory]
    [InlineData("a ticket pack", "write coin", "write ticket")]
    [InlineData("a background", "write map1", "write coin")]
    [InlineData("an avatar", "write coin", "write avatar")]
    public void APurchaseIsOneChange(string purchase, string first, string second)
    {
        var storage = new JournalStorage();
        using var store = TestStores.On(storage, new Log());
        using var game = new GameHarness(SceneNumbers.Menu, store: store, prepare: MenuKit.SetUp(s => s.WriteInt(SaveKeys.Coin, 500)));
        game.Host.Frame();
        game.Press(purchase == "an avatar" ? AvatarPanelBuilder.HeadName + "Button" : MenuButtonsBuilder.ShopName);
        var avatars = game.World.Find(AvatarPanelBuilder.AvatarListName)?.GetComponent<ScrollView>();
        // Scrolls to the very end of the list, because the avatar bought below is the last one for
        // sale and has to be in view to be clicked. A purchase with no avatar list on show skips
        // this through the null checks.
        avatars?.JumpTo(float.MaxValue);
        game.Host.Frame();
        storage.Journal.Clear();

        switch (purchase)
        {
            case "a ticket pack":
                game.Press(ShopPanelBuilder.SmallPackName);
                break;
            case "a background":
                game.Press(BackgroundBrowserBuilder.NextName);
                // Stepping to the next background is not part of the purchase, so whatever it
                // wrote is dropped before the buy button is pressed.
                storage.Journal.Clear();
                game.Press(BackgroundBrowserBuilder.ActionName);
                break;
            default:
                var list = game.Manager().avatar_panel!.FindChild(AvatarPanelBuilder.AvatarListName)!.GetComponent<AvatarHandeler>()!;
                game.Host.Click(list.parent!.Children.Last(child => child.GetComponent<ButtonsID>() is { isBuy: true }));
                break;
        }

        // Wearing the new avatar follows, on its own: it is not a balance.
        Assert.Equal(["begin", first, second, "keep"], storage.Journal.Take(4));
    }

    [Fact]
    public void AnEntryFromTheMenuIsOneChangeOfTheSetupAndItsPrice()
    {
        var storage = new JournalStorage();
        using var store = TestStores.On(storage, new Log());
        using var game = MenuKit.Menu(MenuKit.SetUp(), store: store);
        game.Press(MenuButtonsBuilder.FreePlayName);
        storage.Journal.Clear();

        game.Press(EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix);

        // The price comes last, after the set-up of the round, and within the same group.
        string[] entry = ["write " + SaveKeys.Background, "write " + SaveKeys.TicketNumber, "write " + SaveKeys.Classic, "write " + SaveKeys.GameMode, "write " + SaveKeys.Ticket];
        Assert.Equal(["begin", .. entry, "keep"], storage.Journal);
        // The menu's set-up gives 10 tickets, so 7 left means that the entry took 3.
        Assert.Equal(7, store.ReadInt(SaveKeys.Ticket));
    }
}
