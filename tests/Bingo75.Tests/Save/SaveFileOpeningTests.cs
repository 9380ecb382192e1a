/*
 * Opens the save file in the states a player's disk may leave it in: damaged, empty, unwritable or
 * of a newer layout. A helper prepares the place, TestStores.OpenFile opens it, and the test
 * checks three things: what the store reads, what its notice and the log say, and which bytes are
 * left on disk. The theory names choose the preparation, by switch or by a phrase within the name,
 * so rewording one can silently select another case. Read-only saves are also opened from a child
 * process, since permissions do not bind root.
 */
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Tests.Save;

/// <summary>
/// Sharing a collection keeps these tests from running in parallel with the others in it, which
/// also start processes.
/// </summary>
[Collection(ChildProcessCollection.Name)]
public sealed class SaveFileOpeningTests : IDisposable
{
    /// <summary>
    /// The time in the name comes from the test stores' fixed clock, so damage met twice in one
    /// test asks for the same name twice.
    /// </summary>
    private const string KeptName = "save.db.corrupt-20261223-071500";

    private readonly TempFolder folder = new();
    private readonly Log log = new();

    private string SavePath => folder.PathOf("save.db");

    /// <summary>
    /// The last name has no case of its own in MakeDamagedFile and is handled by its default
    /// branch.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new()
    {
        "random bytes",
        "a text file",
        "a database of another program",
        "a save table of another layout",
        "a save file cut short",
    };

    /// <summary>
    /// MakeReadOnly looks for the phrases "no lock file" and "its files" in these names; the first
    /// name holds neither and gets the folder's change alone.
    /// </summary>
    public static TheoryData<string> ReadOnlyPlaces => new()
    {
        "the folder is read-only",
        "the folder is read-only and holds no lock file",
        "the folder and its files are read-only",
    };

    public static TheoryData<string> EmptyFiles => new() { "no bytes at all", "a database with nothing in it" };

    /// <summary>
    /// Pairs each place with the coins the store should still read: 0 where there is no save to
    /// read, and 7 where the file can be read but not written.
    /// </summary>
    public static TheoryData<string, int> UnwritablePlaces
    {
        get
        {
            var data = new TheoryData<string, int> { { "the folder's parent is a file", 0 }, { "the path is a folder", 0 } };

            // Root writes through permission bits; these places only fail for other users.
            if (PermissionsAreEnforced())
            {
                data.Add("the folder is read-only", 0);
                data.Add("the file is read-only", 7);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsKeptAsideAndANewGameStarts(string damage)
    {
        MakeDamagedFile(damage);
        // Taken before the opening, to show below that the kept copy is the damaged file byte for
        // byte.
        var original = File.ReadAllBytes(SavePath);

        using (var store = TestStores.OpenFile(SavePath, log))
        {
            Assert.Equal(0, store.ReadInt("coin"));
            Assert.False(store.HasKey("level"));
            store.WriteInt("coin", 200);
            Assert.Equal($"Your save file was damaged; it was kept as {KeptName} and a new game started.", store.Notice);
        }

        Assert.Equal(original, File.ReadAllBytes(folder.PathOf(KeptName)));
        Assert.Equal(1, TestStores.Warnings(log));
        Assert.True(log.Contains(folder.PathOf(KeptName)));
        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal(200, reopened.ReadInt("coin"));
        Assert.Null(reopened.Notice);
        // Still one warning in all: the new file opened cleanly, so the damage is not reported
        // again.
        Assert.Equal(1, TestStores.Warnings(log));
    }

    [Fact]
    public void ADamagedFileKeepsItsWalFilesAndAnEarlierKeptCopy()
    {
        File.WriteAllText(SavePath, "first damage");
        // SQLite's log and index go by the database's name plus a suffix, so they have to move
        // along with it and keep matching names.
        File.WriteAllText(SavePath + "-wal", "its log");
        File.WriteAllText(SavePath + "-shm", "its index");
        TestStores.OpenFile(SavePath, log).Dispose();
        // Clears away what the first new save may have left, so that the second damage is the main
        // file alone.
        File.Delete(SavePath + "-wal");
        File.Delete(SavePath + "-shm");
        File.WriteAllText(SavePath, "second damage in the same second");

        using var store = TestStores.OpenFile(SavePath, log);

        Assert.Equal("first damage", File.ReadAllText(folder.PathOf(KeptName)));
        Assert.Equal("its log", File.ReadAllText(folder.PathOf(KeptName + "-wal")));
        Assert.Equal("its index", File.ReadAllText(folder.PathOf(KeptName + "-shm")));
        // The name is already taken by the first copy, so the second gets "-2" added and the
        // earlier one is not overwritten.
        Assert.Equal("second damage in the same second", File.ReadAllText(folder.PathOf(KeptName + "-2")));
        Assert.Contains(KeptName + "-2", store.Notice, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(UnwritablePlaces))]
    public void AnUnwritablePlaceLeavesTheGameRunningOnMemory(string place, int coinsOnFile)
    {
        var path = MakeUnwritable(place);

        using var store = TestStores.OpenFile(path, log);

        Assert.Equal(1, TestStores.Warnings(log));
        Assert.NotNull(store.Notice);
        Assert.Contains("can't be saved", store.Notice, StringComparison.Ordinal);
        // A file that can be read still supplies its coins, though later changes stay in memory.
        Assert.Equal(coinsOnFile, store.ReadInt("coin"));
        store.WriteInt("coin", 290);
        store.WriteString("data", "{}");
        store.Flush();
        Assert.Equal(290, store.ReadInt("coin"));
        Assert.Equal("{}", store.ReadString("data"));
        Assert.True(store.HasKey("data"));
        // The writes and the flush above add no warning to the one given at opening.
        Assert.Equal(1, TestStores.Warnings(log));
    }

    [Theory]
    [MemberData(nameof(ReadOnlyPlaces))]
    public async Task ASaveInAFolderThatCantBeWrittenIsPlayedOnACopyInMemory(string place)
    {
        // Writes the save while the folder still allows it; the store is disposed before the
        // permissions change, so the file is complete.
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("coin", 290);
            store.WriteInt("level", 3);
            store.WriteFloat("level_progress", 0.4f);
            store.WriteString("data", "{\"chal\":[4]}");
        }

        MakeReadOnly(place);
        var before = Contents(folder.FullPath);

        // Runs the store in another process as an ordinary user, because root would write straight
        // through the permission bits and the case would never arise.
        using (var player = StoreProbe.Start(SavePath, "318", "0.25", "player", asPlayer: true))
        {
            Assert.Equal($"Your progress can't be saved ({SavePath} can't be written); the game goes on, but nothing from now on will be kept.", await player.FirstLine());
            Assert.Equal("3", await player.Read("int", "level"));
            Assert.Equal("0.4", await player.Read("float", "level_progress"));
            Assert.Equal("{\"chal\":[4]}", await player.Read("string", "data"));
            // The file holds 290. The 318 was handed to the child, so reading it back shows that
            // writes work on the copy in memory, while the level, progress and data above come
            // from the file.
            Assert.Equal("318", await player.Read("int", "coin"));
            var warnings = (await player.Errors()).Split('\n').Where(line => line.Contains(" warn: ", StringComparison.Ordinal)).ToList();
            Assert.Single(warnings);
            Assert.Contains("a copy in memory", warnings[0], StringComparison.Ordinal);
        }

        // Compares names as well as bytes, so a lock or log file left behind would fail this too.
        Assert.Equal(before, Contents(folder.FullPath));
    }

    [Theory]
    [MemberData(nameof(EmptyFiles))]
    public void AnEmptyFileStartsANewSaveAndTheLogSaysSo(string empty)
    {
        if (empty == "no bytes at all")
        {
            File.WriteAllBytes(SavePath, []);
        }
        else
        {
            // Setting the journal mode makes SQLite write a valid database file that has no
            // tables, unlike the file of zero length above.
            SaveFileSql.Execute(SavePath, "PRAGMA journal_mode = WAL");
        }

        using (var store = TestStores.OpenFile(SavePath, log))
        {
            Assert.False(store.HasKey("level"));
            // An empty file holds nothing to lose, so the player gets no notice and the log alone
            // mentions it.
            Assert.Null(store.Notice);
            store.WriteInt("coin", 200);
        }

        var said = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, said.Level);
        Assert.Equal($"Save file {SavePath} was empty; a new save was started in it.", said.Message);
        using var reopened = TestStores.OpenFile(SavePath, log);
        Assert.Equal(200, reopened.ReadInt("coin"));
        // The save now has content, so the second opening adds no entry.
        Assert.Single(log.Entries);
    }

    [Fact]
    public void AFileOfANewerLayoutIsLeftUntouched()
    {
        using (var store = TestStores.OpenFile(SavePath, log))
        {
            store.WriteInt("coin", 500);
        }

        // Raises the layout number above the 1 that this game writes; the bytes are read after
        // that, so the change itself does not count as a difference.
        SaveFileSql.Execute(SavePath, "PRAGMA user_version = 2");
        var before = File.ReadAllBytes(SavePath);

        using (var store = TestStores.OpenFile(SavePath, log))
        {
            Assert.Contains("newer version", store.Notice, StringComparison.Ordinal);
            // The 500 coins are on file but not read: the store starts empty, and the write below
            // stays in memory.
            Assert.Equal(0, store.ReadInt("coin"));
            store.WriteInt("coin", 1);
        }

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        // The pattern would also match a lock file, SQLite's side files or a kept copy, so none of
        // these may be left.
        Assert.Equal(["save.db"], Directory.GetFiles(folder.FullPath, "save.db*").Select(Path.GetFileName));
        Assert.Equal(1, TestStores.Warnings(log));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Finds out by trying: writes into a read-only folder and sees whether the system refuses.
    /// Asking for the user's name would miss other ways of being allowed.
    /// </summary>
    private static bool PermissionsAreEnforced()
    {
        using var probe = new TempFolder();
        TempFolder.MakeReadOnly(probe.FullPath);
        try
        {
            File.WriteAllText(probe.PathOf("probe"), "");
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Every file of the folder, by name, with its bytes.</summary>
    private static List<string> Contents(string path) =>
        [.. Directory.GetFiles(path).Order(StringComparer.Ordinal).Select(file => $"{Path.GetFileName(file)}: {Convert.ToHexString(File.ReadAllBytes(file))}")];

    private void MakeReadOnly(string place)
    {
        // Done before the folder is locked, since removing a file needs write permission on its
        // folder. Deleting a file that is not there does nothing.
        if (place.Contains("no lock file", StringComparison.Ordinal))
        {
            File.Delete(SavePath + ".lock");
        }

        if (place.Contains("its files", StringComparison.Ordinal))
        {
            foreach (var file in Directory.GetFiles(folder.FullPath))
            {
                TempFolder.MakeReadOnly(file);
            }
        }

        TempFolder.MakeReadOnly(folder.FullPath);
    }

    private void MakeDamagedFile(string damage)
    {
        switch (damage)
        {
            case "random bytes":
                var bytes = new byte[8192];
                // A fixed seed gives the same bytes on every run, so a failure can be repeated.
                new Random(75).NextBytes(bytes);
                File.WriteAllBytes(SavePath, bytes);
                break;
            case "a text file":
                File.WriteAllText(SavePath, "coin=200\nticket=10\n");
                break;
            case "a database of another program":
                SaveFileSql.Execute(SavePath, "CREATE TABLE scores (name TEXT, points INTEGER); INSERT INTO scores VALUES ('x', 1);");
                break;
            case "a save table of another layout":
                // The layout number is the expected one, but the table lacks the type column, so
                // the number alone cannot tell that the file is unusable.
                SaveFileSql.Execute(SavePath, "CREATE TABLE save (key TEXT PRIMARY KEY, value TEXT); PRAGMA user_version = 1;");
                break;
            default:
                using (var store = TestStores.OpenFile(SavePath, log))
                {
                    // 2,000 values of 100 characters make some 200,000 characters of content, so
                    // cutting the file in half removes pages that the database needs.
                    for (var i = 0; i < 2000; i++)
                    {
                        store.WriteString($"map{i}", new string('m', 100));
                    }
                }

                var whole = File.ReadAllBytes(SavePath);
                File.WriteAllBytes(SavePath, whole[..(whole.Length / 2)]);
                break;
        }
    }

    /// <summary>
    /// Prepares the place and returns the path to open, which is not always SavePath.
    /// </summary>
    private string MakeUnwritable(string place)
    {
        switch (place)
        {
            case "the folder's parent is a file":
                File.WriteAllText(folder.PathOf("bingo75"), "");
                // The folders to be created lie beneath a plain file, so making them fails for
                // root as well.
                return folder.PathOf("bingo75", "saves", "save.db");
            case "the path is a folder":
                Directory.CreateDirectory(SavePath);
                return SavePath;
            case "the folder is read-only":
                var readOnly = Directory.CreateDirectory(folder.PathOf("locked")).FullName;
                TempFolder.MakeReadOnly(readOnly);
                return Path.Combine(readOnly, "save.db");
            default:
                // The save must exist before it is locked; its 7 coins are the count that
                // UnwritablePlaces expects for this place.
                using (var store = TestStores.OpenFile(SavePath, log))
                {
                    store.WriteInt("coin", 7);
                }

                TempFolder.MakeReadOnly(SavePath);
                return SavePath;
        }
    }
}
