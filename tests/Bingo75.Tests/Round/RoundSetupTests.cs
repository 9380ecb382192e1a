/*
 * Checks how a round's setup goes into the save and comes back out, and what the game scene builds
 * from it. RoundSetup.Write stores the values, the tests read them by raw key and through
 * RoundSetup.Read, and the last two tests play or build a round from such values. The store is in
 * memory and new for each test, as xUnit creates the class anew every time. Tests that need a
 * scene use the store of their harness instead.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Save;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The round's setup: the keys and values players' saves hold, written as one change, and read back by the game scene.</summary>
public sealed class RoundSetupTests : IDisposable
{
    private readonly Log log = new();
    private readonly SaveStore store;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the log exists when the store is
    /// given it.
    /// </summary>
    public RoundSetupTests() => store = SaveStore.InMemory(log);

    public void Dispose() => store.Dispose();

    [Theory]
    [InlineData(GameMode.FreePlay, 1, CardKind.Classic, 1, 0, 1, 1)]
    [InlineData(GameMode.Challenge, 3, CardKind.Bingo, 2, 1, 3, 0)]
    [InlineData(GameMode.Island, 4, CardKind.Bingo, 3, 3, 4, 0)]
    public void ASetupIsStoredUnderTheKeysAndValuesSavesHold(GameMode mode, int cards, CardKind kind, int background, int gamemode, int ticketnumebr, int classic)
    {
        new RoundSetup(mode, cards, kind, background, new DataCenter { chal = [5, 10, 13] }).Write(store);

        // The keys are written out instead of taken from SaveKeys, so renaming a constant's value
        // fails here before it orphans existing saves. Island is stored as 3, not 2.
        Assert.Equal((gamemode, ticketnumebr, classic, background), (store.ReadInt("gamemode"), store.ReadInt("ticketnumebr"), store.ReadInt("classic"), store.ReadInt("bg")));
        // The record is compared as exact text, which fixes the name "chal" and the JSON form
        // along with the numbers.
        Assert.Equal("{\"chal\":[5,10,13]}", store.ReadString("data"));
        var read = RoundSetup.Read(store, log);
        Assert.Equal((mode, cards, kind, background), (read.Mode, read.Cards, read.Kind, read.Background));
        Assert.Equal([5, 10, 13], read.Challenges);
    }

    [Fact]
    public void ASetupWithoutARecordLeavesTheStoredOneAsItWas()
    {
        DataCenter.saveData(store, new DataCenter { chal = [7, 7] });

        // A null record means the stored list is not touched, and reading gives back the old list
        // with its duplicate.
        new RoundSetup(GameMode.FreePlay, 2, CardKind.Bingo, 1, Record: null).Write(store);

        Assert.Equal("{\"chal\":[7,7]}", store.ReadString(SaveKeys.Data));
        Assert.Equal([7, 7], RoundSetup.Read(store, log).Challenges);
    }

    [Fact]
    public void ASetupIsOneChangeOfTheSave()
    {
        // This storage keeps a journal of the calls made to it, so the order of the writes can be
        // checked as well as their values.
        var storage = new JournalStorage();
        using var journaled = new SaveStore(storage, log, null);

        new RoundSetup(GameMode.Island, 2, CardKind.Bingo, 3, new DataCenter { chal = [1] }).Write(journaled);

        // The five writes lie between one begin and one keep, followed by a single flush. A write
        // outside that span or a second flush changes the list and fails.
        Assert.Equal(["begin", "write data", "write bg", "write ticketnumebr", "write classic", "write gamemode", "keep", "flush"], storage.Journal);
    }

    [Theory]
    [InlineData(0, 0, GameMode.FreePlay, CardKind.Bingo)]
    [InlineData(2, 7, (GameMode)2, CardKind.Classic)]
    [InlineData(-1, 1, (GameMode)(-1), CardKind.Classic)]
    public void StoredValuesReadAsTheyAreAndEveryNonZeroClassicIsTheClassicCard(int gamemode, int classic, GameMode mode, CardKind kind)
    {
        store.WriteInt(SaveKeys.GameMode, gamemode);
        store.WriteInt(SaveKeys.Classic, classic);

        var read = RoundSetup.Read(store, log);

        // The mode is a plain cast with no range check, so 2 and -1 come through as unnamed
        // GameMode values and cast back to the same number. For classic, 7 counts the same as 1.
        Assert.Equal((mode, kind), (read.Mode, read.Kind));
        Assert.Equal(gamemode, (int)read.Mode);
    }

    [Fact]
    public void AStoreWithNoSetupReadsAsNothingStored()
    {
        var read = RoundSetup.Read(store, log);

        Assert.Equal((GameMode.FreePlay, 0, CardKind.Bingo, 0), (read.Mode, read.Cards, read.Kind, read.Background));
        Assert.Equal([1, 2, 3], read.Challenges);
        // Reading falls back to 1, 2, 3 but leaves the store without a record.
        Assert.False(store.HasKey(SaveKeys.Data));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void AModeThatIsNeitherFreeNorIslandPlaysByTheListWithoutMovingAlongTheIslands(int gamemode)
    {
        // Both rows are on the list, so the first claim must leave the round running and only the
        // second wins it.
        using var h = RoundKit.WithChallenges(gamemode, [1, 2]);
        h.Dealt();

        h.MarkAsCalled(h.Card(), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        h.Claim();
        Assert.False(h.Round().StopPlaying);
        h.MarkAsCalled(h.Card(), (0, 1), (1, 1), (2, 1), (3, 1), (4, 1));
        h.Claim();

        Assert.True(h.Round().winingPanel!.ActiveSelf);
        // Level and progress still read 0 after the win; only an island win moves them.
        Assert.Equal(0, h.Store.ReadInt(SaveKeys.Level));
        Assert.Equal(0f, h.Store.ReadFloat(SaveKeys.LevelProgress));
    }

    [Theory]
    [InlineData(CardKind.Bingo, CardBuilder.Slots, RailBuilder.Places)]
    [InlineData(CardKind.Classic, 1, ClassicRoundBuilder.RailCount)]
    public void TheGameSceneIsBuiltForTheSetupsKindOfCard(CardKind kind, int slots, int railPlaces)
    {
        using var h = new GameHarness(SceneNumbers.Game, prepare: s =>
            new RoundSetup(GameMode.FreePlay, 1, kind, 1, Record: null).Write(s));

        Assert.Equal(slots, h.Round().ticket.Length);
        Assert.Equal(railPlaces, h.Rail().Count);
        // The ball manager and the panel before the round belong to the bingo card alone, so a
        // classic scene must have neither.
        Assert.Equal(kind == CardKind.Bingo, h.World.Services.TryGet<BingoBallsManager>() != null);
        Assert.Equal(kind == CardKind.Bingo, h.World.Find(PreRoundPanelBuilder.Name) != null);
    }
}
