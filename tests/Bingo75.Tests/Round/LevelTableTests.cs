/*
 * Checks the table that maps an island level to the pattern ids it asks for, and the side job of
 * the same behaviour: making sure that a menu has an ad manager. The table is tested as a plain
 * object, while the ad manager tests run it in a small scene registered by TableSceneGame. The
 * QuickRound tests at the end confirm that a round started directly stores the same ids for a
 * level as the table holds.
 */
using System.Reflection;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes;
using Bingo75.Game.Services;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The island level table and the ad manager it makes sure of in the menu.</summary>
public sealed class LevelTableTests
{
    /// <summary>
    /// TableSceneGame both registers the scene under this number and starts the harness in it, so
    /// the two uses must stay equal.
    /// </summary>
    private const int TableScene = 60;

    /// <summary>
    /// Levels count from zero but the fields from one: level 9 is read from field l10 and holds 5,
    /// 10, 13.
    /// </summary>
    public static TheoryData<int, int[]> Table => new()
    {
        { 0, [1] }, { 1, [2] }, { 2, [3] }, { 3, [4] }, { 4, [5] }, { 5, [6] }, { 6, [7] }, { 7, [8] },
        { 8, [1, 9] }, { 9, [5, 10, 13] }, { 10, [1, 2, 3] }, { 11, [1, 2, 6, 7] }, { 12, [2, 4, 7, 9] },
        { 13, [11, 12] }, { 14, [1, 3, 8, 9] }, { 15, [11, 12, 13] }, { 16, [1, 2, 7, 8, 9] }, { 17, [5, 8, 11] },
        { 18, [3, 9, 13] }, { 19, [3, 4, 8, 9] }, { 20, [1, 3, 8, 11] }, { 21, [1, 2, 3, 7] }, { 22, [1, 9, 4, 12] },
        { 23, [1, 2, 4, 9] }, { 24, [3, 6, 7, 10] }, { 25, [3, 6, 7, 10] }, { 26, [4, 5, 8, 11] }, { 27, [1, 3, 6, 12] },
        { 28, [2, 6, 9, 13] }, { 29, [3, 6, 7, 13] },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void EachLevelGetsItsListFromItsOwnFieldInOrder(int level, int[] ids)
    {
        // The field is looked up by name, and Assert.Same then demands that the field, the entry
        // in levels and the result of ThisList are one and the same list. A copy with equal ids
        // would fail.
        var table = new GameREquirements();
        var field = (List<int>)typeof(GameREquirements).GetField("l" + (level + 1))!.GetValue(table)!;

        var list = table.ThisList(level);

        Assert.Equal(ids, list);
        Assert.Same(field, list);
        Assert.Same(table.levels[level], list);
    }

    /// <summary>
    /// The totals guard against a list added or shortened by accident: eight lists of one id and 22
    /// longer ones add up to 88. Renaming a field or adding another public list also breaks the
    /// comparison of names.
    /// </summary>
    [Fact]
    public void TheTableHoldsThirtyListsOfEightyEightIdsAllOfThemPatternIds()
    {
        var table = new GameREquirements();
        var fields = typeof(GameREquirements).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(List<int>)).Select(f => f.Name).ToArray();

        Assert.Equal(Enumerable.Range(1, 30).Select(n => "l" + n), fields);
        Assert.Equal(30, table.levels.Count);
        Assert.Equal(88, table.levels.Sum(l => l.Count));
        Assert.All(table.levels.SelectMany(l => l), id => Assert.InRange(id, 1, 13));
    }

    /// <summary>
    /// Levels outside 0 to 29 are clamped, so 30 and 31 share the last list and -1 gets the first.
    /// </summary>
    [Theory]
    [InlineData(30, 29)]
    [InlineData(31, 29)]
    [InlineData(-1, 0)]
    public void ALevelPastEitherEndOfTheTablePlaysTheNearestEnd(int level, int nearest)
    {
        var table = new GameREquirements();

        Assert.Same(table.levels[nearest], table.ThisList(level));
    }

    [Fact]
    public void AMenuWithoutAnAdManagerGetsOneFromTheTemplate()
    {
        using var game = TableSceneGame(withManager: false);
        game.Host.Frame();

        var table = game.Host.Find<GameREquirements>();
        var made = game.Host.Find("adsmanager");
        // The two fields tell the cases apart: adsmanager holds a manager that was already in the
        // scene, and inst holds one made from the template. Just one of them is set in either
        // case.
        Assert.Null(table.adsmanager);
        Assert.NotNull(table.inst);
        Assert.Same(made.GetComponent<adsmanager>(), adsmanager.instance);
        Assert.Single(game.World.Roots, r => r.Name == "adsmanager");
    }

    [Fact]
    public void AMenuThatHoldsAnAdManagerKeepsThatOne()
    {
        using var game = TableSceneGame(withManager: true);
        game.Host.Frame();

        var table = game.Host.Find<GameREquirements>();
        var existing = Assert.Single(game.World.Roots, r => r.Name == "adsmanager");
        Assert.Same(existing, table.adsmanager);
        Assert.Null(table.inst);
        Assert.Same(existing.GetComponent<adsmanager>(), adsmanager.instance);
    }

    [Fact]
    public void ASecondAdManagerRemovesItsBehaviourAndLeavesItsObject()
    {
        using var game = TableSceneGame(withManager: true);
        var template = game.World.Assets.LoadTemplate(AdsManagerTemplate.Path)!;
        var first = adsmanager.instance;

        var second = game.World.Instantiate(template, default);
        game.Host.Frame();

        Assert.NotNull(first);
        Assert.Same(first, adsmanager.instance);
        // Only the component of the second manager goes away. Its object stays alive, so code that
        // finds the object must not assume that it carries the behaviour.
        Assert.False(second.IsDestroyed);
        Assert.Null(second.GetComponent<adsmanager>());
    }

    /// <summary>
    /// Level 30 shows that only the lookup is clamped: the record gets the ids of level 29, while
    /// the level itself is stored as 30.
    /// </summary>
    [Theory]
    [InlineData(0, "{\"chal\":[1]}")]
    [InlineData(22, "{\"chal\":[1,9,4,12]}")]
    [InlineData(30, "{\"chal\":[3,6,7,13]}")]
    public void AQuickRoundStoresTheIslandEntryOfTheLevelAsTheMenuWould(int level, string record)
    {
        using var store = Game.Platform.MemorySave.Open(new Engine.Diagnostics.Log());

        QuickRound.Prepare(store, 3, level);

        Assert.Equal(record, store.ReadString(SaveKeys.Data));
        Assert.Equal(level, store.ReadInt(SaveKeys.Level));
        Assert.Equal((3, 3, 3), (store.ReadInt(SaveKeys.GameMode), store.ReadInt(SaveKeys.TicketNumber), store.ReadInt(SaveKeys.Background)));
        Assert.Equal((120, 200, 10, 5), (store.ReadInt(SaveKeys.Time), store.ReadInt(SaveKeys.Coin), store.ReadInt(SaveKeys.Ticket), store.ReadInt(SaveKeys.Trophy)));
        Assert.Equal("User name", store.ReadString(SaveKeys.UserName));
    }

    /// <summary>
    /// A save that already has a level counts as played, so the starting balances are not written
    /// over it and Time stays absent. The level and the challenge record are still replaced by
    /// those of the requested round.
    /// </summary>
    [Fact]
    public void AQuickRoundOnAPlayedSaveKeepsThePlayersBalances()
    {
        using var store = Game.Platform.MemorySave.Open(new Engine.Diagnostics.Log());
        store.WriteInt(SaveKeys.Level, 7);
        store.WriteInt(SaveKeys.Coin, 15);
        store.WriteInt(SaveKeys.Ticket, 2);

        QuickRound.Prepare(store, 1, 9);

        Assert.Equal((9, 15, 2), (store.ReadInt(SaveKeys.Level), store.ReadInt(SaveKeys.Coin), store.ReadInt(SaveKeys.Ticket)));
        Assert.False(store.HasKey(SaveKeys.Time));
        Assert.Equal("{\"chal\":[5,10,13]}", store.ReadString(SaveKeys.Data));
    }

    private static GameHarness TableSceneGame(bool withManager) =>
        new(TableScene, addScenes: world =>
        {
            world.Scenes.Register(TableScene, w =>
            {
                // The manager has to stand in the scene before the table's behaviour starts,
                // because that is when the table looks for one and makes its own if there is none.
                if (withManager)
                {
                    w.Instantiate(w.Assets.LoadTemplate(AdsManagerTemplate.Path)!, default);
                }
                w.CreateObject("IslandPanel").AddComponent<GameREquirements>();
            });
        });
}
