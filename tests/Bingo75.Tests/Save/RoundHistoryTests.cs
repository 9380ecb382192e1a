/*
 * Exercises the history table of the save through the store's own calls, and looks at the file
 * with plain SQL where the layout matters. Most tests follow one path: open a store on SavePath,
 * write, dispose it, then reopen the file and read, so that what is checked comes from disk and
 * not from memory. SQL is run between those openings, while no store holds the file. The cases
 * cover full rows, an older save without the table, a table of unknown layout, grouped writes and
 * a storage that fails.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;
using static Bingo75.Tests.Save.HistoryRows;

namespace Bingo75.Tests.Save;

/// <summary>The round history beside the saved values: kept whole, in order, in the same changes as the values, and never touched when it is not ours.</summary>
public sealed class RoundHistoryTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    private string SavePath => folder.PathOf("save.db");

    [Theory]
    [MemberData(nameof(TestStores.Both), MemberType = typeof(TestStores))]
    public void EveryRoundIsKeptInOrderWithEveryFieldAndTheMomentItEnded(string storage)
    {
        // Chosen for what a careless layout would lose: repeated patterns whose order counts,
        // empty lists, and a negative time left.
        RoundHistoryRow[] rounds =
        [
            Row(HistoryMode.Island, RoundOutcome.Won, cards: 4, challenges: [1, 13, 13], patterns: [13, 1, 1, 6], tooLate: 2, notCalledYet: 1,
                noNewLine: 3, timeLeft: 41, coinsWon: 112, ticketsSpent: 12, levelBefore: 9, levelAfter: 10),
            Row(HistoryMode.Classic, RoundOutcome.Balls, patterns: [], timeLeft: 130, ticketsSpent: 0),
            Row(HistoryMode.Challenge, RoundOutcome.Home, cards: 2, challenges: [5], patterns: [2], timeLeft: -3, levelBefore: 4, levelAfter: 4),
        ];
        var store = TestStores.Open(storage, folder, log);
        foreach (var round in rounds)
        {
            store.AppendRound(round);
        }
        // The file is closed and reopened so that the rows are read back from disk; a memory store
        // would lose them, so it is read as it stands.
        if (storage == TestStores.File)
        {
            store.Dispose();
            store = TestStores.OpenFile(SavePath, log);
        }

        using (store)
        {
            Assert.True(store.KeepsHistory);
            // The rows were made without a moment, so the expected ones take the test clock's,
            // which the store stamps on a round as it is appended.
            Assert.Equal(Describe(rounds.Select(round => round with { When = TestStores.Now })), Describe(store.ReadHistory()));
        }
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void ASaveFromBeforeTheHistoryLoadsUnchangedAndGainsItsTable()
    {
        // Builds a save holding the values' table alone. In this interpolated string a literal
        // brace has to be written as an expression, so the last value comes out as {"chal":[3]}.
        Execute($"""
            {SqliteSaveSchema.TableSql};
            PRAGMA user_version = 1;
            INSERT INTO save VALUES ('coin', 'int', 812), ('music', 'float', 0.25), ('data', 'string', '{"{"}"chal":[3]{"}"}');
            """);

        using (var store = TestStores.OpenFile(SavePath, log))
        {
            Assert.Equal(812, store.ReadInt("coin"));
            Assert.Equal(0.25f, store.ReadFloat("music"));
            Assert.Equal("{\"chal\":[3]}", store.ReadString("data"));
            Assert.True(store.KeepsHistory);
            Assert.Empty(store.ReadHistory());
            store.AppendRound(Row(timeLeft: 17));
        }

        // SQLite keeps the text of the CREATE statement, so this compares the added table with the
        // schema's constant word for word.
        Assert.Equal(SqliteSaveSchema.HistoryTableSql, Query("SELECT sql FROM sqlite_schema WHERE name = 'round_history'").Single());
        // The columns the game writes and the CSV heads are the table's, in its order.
        Assert.Equal(["id", .. HistoryNames.Columns], Query("SELECT name FROM pragma_table_info('round_history')"));
        // Gaining the table does not raise the layout number, which stays at 1.
        Assert.Equal(["1"], Query("PRAGMA user_version"));
        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal(17, Assert.Single(reopened.ReadHistory()).TimeLeft);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AHistoryOfALayoutThisGameDoesNotKnowIsLeftAsItIs()
    {
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("coin", 300);
        }
        // A later game that keeps more of each round.
        Execute("""
            DROP TABLE round_history;
            CREATE TABLE round_history (id INTEGER PRIMARY KEY, played_at TEXT NOT NULL, mode TEXT NOT NULL, mood TEXT NOT NULL);
            INSERT INTO round_history VALUES (1, '2030-01-01T00:00:00Z', 'free', 'happy');
            """);
        // Takes the table definitions and the rows together, so that the comparison below notices
        // a changed layout as well as a changed row.
        var before = Query("SELECT sql FROM sqlite_schema").Concat(Query("SELECT * FROM round_history")).ToList();

        using (var store = TestStores.OpenFile(SavePath, log))
        {
            Assert.False(store.KeepsHistory);
            Assert.Empty(store.ReadHistory());
            Assert.Equal(0, store.ReadFigures(13).Played);
            // Appending to a history the store does not keep is quietly skipped: it neither throws
            // nor stops the coin write that follows from reaching the file.
            store.AppendRound(Row());
            store.WriteInt("coin", 328);
        }

        Assert.Equal(before, Query("SELECT sql FROM sqlite_schema").Concat(Query("SELECT * FROM round_history")));
        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal(328, reopened.ReadInt("coin"));
        Assert.Null(reopened.Notice);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoundWrittenWithTheResultsIsKeptOrLostWithThem(bool fails)
    {
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("coin", 200);
            // The fault is caught here so that the test can go on to look at the file. The flag
            // travels as the state argument because a static lambda cannot capture it.
            var fault = Record.Exception(() => store.WriteTogether(fails, static (store, fails) =>
            {
                store.WriteInt("coin", 256);
                store.AppendRound(Row(coinsWon: 56));
                if (fails)
                {
                    throw new InvalidOperationException("a fault in the middle of the results");
                }
            }));
            // The store passes the fault on to its caller instead of swallowing it.
            Assert.Equal(fails, fault != null);
        }

        using var reopened = TestStores.OpenFile(SavePath, log);
        // A fault brings back the 200 from before the group, although 256 had been written inside
        // it; the round goes the same way, so the two never disagree.
        Assert.Equal(fails ? 200 : 256, reopened.ReadInt("coin"));
        Assert.Equal(fails ? 0 : 1, reopened.ReadHistory().Count);
    }

    [Fact]
    public void WhenTheStorageFailsTheHistoryGoesOnInMemoryWithWhatItHeld()
    {
        var storage = new FailingStorage("write");
        using var store = TestStores.On(storage, log);
        store.AppendRound(Row(timeLeft: 1));
        store.AppendRound(Row(timeLeft: 2));
        // Broken only after two rounds are stored, so the list below proves that the rounds held
        // by the storage were carried over into memory.
        storage.Broken = true;

        // It is the write of a plain value that meets the fault first; the round appended after it
        // already goes to memory, and the single warning covers both.
        store.WriteInt("coin", 10);
        store.AppendRound(Row(timeLeft: 3));

        Assert.Equal([1, 2, 3], store.ReadHistory().Select(round => round.TimeLeft));
        Assert.Equal(1, TestStores.Warnings(log));
    }

    public void Dispose() => folder.Dispose();

    private void Execute(string sql) => SaveFileSql.Execute(SavePath, sql);

    private List<string> Query(string sql) => SaveFileSql.Query(SavePath, sql);
}
