/*
 * Opens saves whose files or permissions are in a bad state and checks that the progress in them
 * is still read and, where the file system allows it, added to. A test writes known values,
 * changes what is on the disk (modes, a leftover index, a refused row, a link), then opens the
 * save through a StoreProbe child process or through TestStores.OpenFile here. Where saving should
 * go on, a last open in this process shows what reached the disk. An open store keeps others off
 * its file, so one has to be closed before the next opens the same save.
 */
using System.Runtime.Versioning;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;
using Microsoft.Data.Sqlite;

namespace Bingo75.Tests.Save;

/// <summary>
/// Saves that an earlier run, another program or another user left in a state the game must get
/// through without losing the player's progress: side files it can't use, a WAL it can't fold in,
/// the same file reached by other names, one value the table's checks refuse. The player's runs are
/// the store probe without root's way past permission bits (<see cref="StoreProbe.Start"/>).
/// </summary>
[Collection(ChildProcessCollection.Name)]
[UnsupportedOSPlatform("windows")]
public sealed class SaveFileRepairTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    private string SavePath => folder.PathOf("save.db");

    /// <summary>
    /// The second string is SQL pasted as it stands after the key in a VALUES list, so it must give
    /// a kind and a value. The number in the third row is 2 to the power 40, past int.MaxValue
    /// (2147483647).
    /// </summary>
    public static TheoryData<string, string> RefusedValues => new()
    {
        { "text in an int key", "'int', 'lots'" },
        { "a blob", "'int', x'00ff'" },
        { "a number past the int", "'int', 1099511627776" },
        { "a string key holding a number", "'string', 12" },
    };

    [Fact]
    public async Task ARunOnASaveItCantWriteLeavesNothingBesideItAndTheNextRunSaves()
    {
        WriteProgress();
        File.SetUnixFileMode(SavePath, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        // Taken after the mode change, because the snapshot holds each file's mode as well as its
        // bytes and would otherwise differ by the mode alone.
        var before = Files();

        using (var player = StoreProbe.Start(SavePath, "1400", "0.25", "player", asPlayer: true))
        {
            Assert.Contains("can't be saved", await player.FirstLine(), StringComparison.Ordinal);
            Assert.Equal("5", await player.Read("int", "level"));
            // Closing the input ends the probe, so this comes after the last question, and the
            // comparison below looks at a folder the run has finished with.
            Assert.Equal(0, await player.ExitCode());
        }
        Assert.Equal(before, Files());

        File.SetUnixFileMode(SavePath, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using (var player = StoreProbe.Start(SavePath, "1402", "0.25", "player", asPlayer: true))
        {
            Assert.Equal("written", await player.FirstLine());
            Assert.Equal(0, await player.ExitCode());
        }
        using var later = TestStores.OpenFile(SavePath, log);
        // Level 5 comes from WriteProgress and coin 1402 from the second run; 1400 would mean that
        // the read-only run reached the disk, 1324 that the second one didn't.
        Assert.Equal((1402, 5), (later.ReadInt("coin"), later.ReadInt("level")));
    }

    [Fact]
    public async Task AnIndexThePlayerCantWriteIsMadeAgainAndSavingGoesOn()
    {
        WriteProgress();
        LeaveAReadOnlyIndex();

        using (var player = StoreProbe.Start(SavePath, "1402", "0.25", "player", asPlayer: true))
        {
            Assert.Equal("written", await player.FirstLine());
            // Errors closes the probe's input and waits for its end, which also frees the save for
            // the open below.
            Assert.Contains("could not be written", await player.Errors(), StringComparison.Ordinal);
        }
        using var later = TestStores.OpenFile(SavePath, log);
        Assert.Equal((1402, 5), (later.ReadInt("coin"), later.ReadInt("level")));
    }

    [Fact]
    public async Task ASaveThatCantTakeItsFirstWriteSaysSoAtOnceAndPlaysOnWhatItHolds()
    {
        WriteProgress();
        LeaveAReadOnlyIndex();
        // Nor can the index be removed: the folder takes no changes, though the file itself could be written.
        TempFolder.MakeReadOnly(folder.FullPath);

        using var player = StoreProbe.Start(SavePath, "1402", "0.25", "player", asPlayer: true);
        Assert.Contains("can't be saved", await player.FirstLine(), StringComparison.Ordinal);
        Assert.Equal("5", await player.Read("int", "level"));
        // The save was left with 1324; 1402 is the value the probe couldn't store, answered from
        // what its store holds in memory.
        Assert.Equal("1402", await player.Read("int", "coin"));
    }

    [Fact]
    public async Task AReadOnlyFolderWithAWalAndNoIndexShowsThePlayersProgress()
    {
        var kept = folder.PathOf("kept");
        Directory.CreateDirectory(kept);
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("level", 5);
            store.WriteInt("coin", 1324);
            // The values are in the WAL until the store closes: these copies are what a kill leaves.
            File.Copy(SavePath, Path.Combine(kept, "save.db"));
            File.Copy(SavePath + "-wal", Path.Combine(kept, "save.db-wal"));
        }
        // Made read-only once the copies are in. No -shm file was copied, so the probe finds a WAL
        // without its index and can't create one beside it.
        TempFolder.MakeReadOnly(kept);
        var copy = Path.Combine(kept, "save.db");

        using var player = StoreProbe.Start(copy, "1400", "0.25", "player", asPlayer: true);
        Assert.Contains("nothing from now on will be kept", await player.FirstLine(), StringComparison.Ordinal);
        Assert.Equal("5", await player.Read("int", "level"));
        Assert.Equal("1400", await player.Read("int", "coin"));
        // The probe is still running here, so the list also shows that it adds no index or other
        // side file while it plays.
        Assert.Equal(["save.db", "save.db-wal"], Directory.GetFiles(kept).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("a symbolic link")]
    [InlineData("a hard link")]
    [InlineData("a link to its folder")]
    public void TheSameFileByAnotherNameIsInUse(string name)
    {
        using var first = TestStores.OpenFile(SavePath, log);
        first.WriteInt("coin", 200);
        var other = folder.PathOf("other.db");
        switch (name)
        {
            case "a symbolic link":
                File.CreateSymbolicLink(other, SavePath);
                break;
            // A hard link is a second directory entry for one file: neither path resolves to the
            // other, so comparing resolved paths wouldn't show that they are the same.
            case "a hard link":
                Link(SavePath, other);
                break;
            // The link sits inside the folder it points to, so linked/save.db leads back to the
            // open save; other.db isn't created in this case.
            default:
                Directory.CreateSymbolicLink(folder.PathOf("linked"), folder.FullPath);
                other = folder.PathOf("linked", "save.db");
                break;
        }

        Assert.Throws<SaveInUseException>(() => TestStores.OpenFile(other, log));
        first.WriteInt("coin", 290);
        Assert.Equal(290, first.ReadInt("coin"));
    }

    [Theory]
    [MemberData(nameof(RefusedValues))]
    public void OneRefusedValueIsDroppedAndNamedAndTheRestOfTheProgressCarriedOver(string refused, string row)
    {
        WriteProgress();
        Execute(SavePath, $"PRAGMA ignore_check_constraints = 1; INSERT INTO save (key, kind, value) VALUES ('trophy', {row})");

        using (var store = TestStores.OpenFile(SavePath, log))
        {
            Assert.Equal((5, 1324, 7, "{\"chal\":[4]}"), (store.ReadInt("level"), store.ReadInt("coin"), store.ReadInt("ticket"), store.ReadString("data")));
            Assert.Equal(0.4f, store.ReadFloat("level_progress"));
            Assert.False(store.HasKey("trophy"), refused);
            Assert.Equal("Your save file was damaged; it was kept as save.db.corrupt-20261223-071500, and all that could be read was carried over except \"trophy\".", store.Notice);
        }

        // WriteProgress logs here too, so a single warning also means that making the save raised
        // none. The 5 values are the ones it wrote: level, coin, ticket, level_progress and data.
        var said = Assert.Single(log.Entries, entry => entry.Level == LogLevel.Warning);
        Assert.EndsWith("a new save was started with the 5 values that could be read; dropped: \"trophy\".", said.Message, StringComparison.Ordinal);
        Assert.True(File.Exists(folder.PathOf("save.db.corrupt-20261223-071500")));
        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal(1324, reopened.ReadInt("coin"));
        Assert.Null(reopened.Notice);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Pooling is off so that disposing the connection closes the file; a pooled one could stay
    /// open in this process while the store opens the save.
    /// </summary>
    private static void Execute(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private static void Link(string existing, string link)
    {
        using var ln = System.Diagnostics.Process.Start("ln", [existing, link])!;
        ln.WaitForExit();
        Assert.Equal(0, ln.ExitCode);
    }

    /// <summary>What an older run as another user left: an index only that user could write.</summary>
    private void LeaveAReadOnlyIndex()
    {
        File.WriteAllBytes(SavePath + "-shm", new byte[32768]);
        File.SetUnixFileMode(SavePath + "-shm", UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
    }

    private void WriteProgress()
    {
        // Closed when the method returns; otherwise the next open would find the save in use.
        using var store = TestStores.OpenFile(SavePath, log);
        store.WriteInt("level", 5);
        store.WriteInt("coin", 1324);
        store.WriteInt("ticket", 7);
        store.WriteFloat("level_progress", 0.4f);
        store.WriteString("data", "{\"chal\":[4]}");
    }

    /// <summary>The save's files, by name, with their modes and bytes.</summary>
    private List<string> Files() =>
        [.. Directory.GetFiles(folder.FullPath).Order(StringComparer.Ordinal).Select(file => $"{Path.GetFileName(file)} {File.GetUnixFileMode(file)}: {Convert.ToHexString(File.ReadAllBytes(file))}")];
}
