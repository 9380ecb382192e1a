/*
 * Checks the save store against a real file: a test writes through one store, disposes it and
 * reads the same path through a second, so the asserted values come from disk and not from memory.
 * The using blocks set the order, since a store holds its file until disposed and an earlier
 * reopening would throw SaveInUseException. The group tests also read the rows over a separate
 * SQLite connection while a store is open. A null Notice and an empty log show that nothing went
 * wrong unnoticed.
 */
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    private string SavePath => folder.PathOf("save.db");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ValuesOfEachTypeAndDeletionsSurviveAReopen(bool flush)
    {
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("coin", 290);
            store.WriteFloat("level_progress", 0.4f);
            store.WriteString("userName", "User name");
            store.WriteInt("review", 1);
            // Written first and then deleted, so the reopened file shows that a deletion is stored
            // too and not just dropped from memory.
            store.DeleteKey("review");
            // The false case never calls Flush, which shows that values survive without it.
            if (flush)
            {
                store.Flush();
            }
        }

        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal(290, reopened.ReadInt("coin"));
        Assert.Equal(0.4f, reopened.ReadFloat("level_progress"));
        Assert.Equal("User name", reopened.ReadString("userName"));
        Assert.False(reopened.HasKey("review"));
        Assert.Null(reopened.Notice);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("'; DROP TABLE save; --", "'); DELETE FROM save; --")]
    [InlineData("\"quoted\" key", "it's a 'value' with \"quotes\"")]
    [InlineData("$key", "@value :value ?1")]
    [InlineData("%_*", "100%")]
    [InlineData("", "an empty key")]
    [InlineData("map12", "ᚠᛇᚻ 🎱")]
    public void KeysAndValuesThatLookLikeSqlAreStoredAsText(string key, string value)
    {
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("coin", 200);
            store.WriteString(key, value);
            // A second key that differs only by a trailing quote, such as "$key'". Spliced into a
            // statement it would end the literal early, so both the write and the later read
            // depend on keys being passed as data.
            store.WriteInt(key + "'", 7);
            Assert.Equal(value, store.ReadString(key));
        }

        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal(value, reopened.ReadString(key));
        Assert.Equal(7, reopened.ReadInt(key + "'"));
        // The coin row is the witness: had the DROP TABLE or DELETE text been run, the 200 would
        // be gone.
        Assert.Equal(200, reopened.ReadInt("coin"));
        Assert.Null(reopened.Notice);
    }

    [Fact]
    public void ASecondStoreOnAnOpenSaveIsRefusedUntilTheFirstCloses()
    {
        using (var first = TestStores.OpenFile(SavePath, log))
        {
            first.WriteInt("coin", 200);

            var refused = Assert.Throws<SaveInUseException>(() => TestStores.OpenFile(SavePath, log));
            Assert.Equal($"The save file {SavePath} is in use by another copy of the game.", refused.Message);
            // The refused opening must not disturb the store that holds the file: it still reads
            // 200 and writes 200 + 90 = 290, which the later store finds.
            first.WriteInt("coin", first.ReadInt("coin") + 90);
        }

        using var later = TestStores.OpenFile(SavePath, log);
        Assert.Equal(290, later.ReadInt("coin"));
        Assert.Null(later.Notice);
        Assert.Empty(log.Entries);
    }

    /// <summary>What another reader of the file (or the game after a kill) finds: nothing of a group until it ends.</summary>
    [Fact]
    public void AGroupOfWritesIsOneChangeOfTheFileEvenWithAGroupAndAFlushInsideIt()
    {
        using var store = TestStores.OpenFile(SavePath, log);
        store.WriteInt("coin", 200);

        // The lambda is static and captures nothing, so the test instance goes in as the state
        // argument to give it access to seen and Rows.
        store.WriteTogether(this, static (store, test) =>
        {
            store.WriteInt("coin", 228);
            store.WriteTogether(0, static (store, _) => store.WriteInt("ticket", 14));
            // Neither the end of the inner group nor this Flush may commit the outer group; the
            // rows taken two lines below would otherwise show coin 228.
            store.Flush();
            store.WriteFloat("level_progress", 0.5f);
            test.seen = test.Rows();
        });

        Assert.Equal([("coin", "200")], seen);
        Assert.Equal([("coin", "228"), ("level_progress", "0.5"), ("ticket", "14")], Rows());
        Assert.Null(store.Notice);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AGroupWhoseWritingFailsKeepsNoneOfIt()
    {
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("coin", 200);
            // The exception has to come back out to the caller after the group is undone, so that
            // a failed save isn't mistaken for a finished one.
            Assert.Throws<InvalidOperationException>(() => store.WriteTogether(0, static (store, _) =>
            {
                store.WriteInt("coin", 228);
                store.WriteInt("ticket", 14);
                throw new InvalidOperationException("a fault half way");
            }));
            Assert.Equal((200, false), (store.ReadInt("coin"), store.HasKey("ticket")));
            // A write after the failed group must reach the file, which shows that the store isn't
            // stuck in the abandoned group.
            store.WriteInt("score", 10);
        }

        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal((200, false, 10), (reopened.ReadInt("coin"), reopened.HasKey("ticket"), reopened.ReadInt("score")));
        Assert.Null(reopened.Notice);
    }

    /// <summary>
    /// Filled from inside the open group and asserted after it ends, for comparison with the rows
    /// then on file.
    /// </summary>
    private List<(string Key, string Value)> seen = [];

    /// <summary>The file's rows as a second connection reads them, as another program would.</summary>
    private List<(string Key, string Value)> Rows()
    {
        // Without pooling, disposing really closes the connection, so no handle outlives the read
        // to hold the file when the folder is deleted.
        using var reader = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={SavePath};Mode=ReadOnly;Pooling=False");
        reader.Open();
        using var command = reader.CreateCommand();
        command.CommandText = "SELECT key, value FROM save ORDER BY key";
        using var rows = command.ExecuteReader();
        var all = new List<(string, string)>();
        while (rows.Read())
        {
            // Values come back as numbers or text depending on what was stored; the invariant
            // culture makes 0.5 read "0.5" even where the decimal sign is a comma.
            all.Add((rows.GetString(0), Convert.ToString(rows.GetValue(1), System.Globalization.CultureInfo.InvariantCulture)!));
        }
        return all;
    }

    [Fact]
    public void MissingFoldersAreCreated()
    {
        var path = folder.PathOf("a", "b", "bingo75", "save.db");

        using (var store = TestStores.OpenFile(path, log))
        {
            store.WriteInt("ticket", 10);
        }

        Assert.True(File.Exists(path));
        using var reopened = TestStores.OpenFile(path, log);
        Assert.Equal(10, reopened.ReadInt("ticket"));
    }

    public void Dispose() => folder.Dispose();
}
