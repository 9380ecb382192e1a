using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

/// <summary>Opens the store under test on either storage, so every rule is checked on both.</summary>
internal static class TestStores
{
    public const string Memory = "memory";
    /// <summary>
    /// Within this class the name hides System.IO.File.
    /// </summary>
    public const string File = "file";

    public static readonly DateTimeOffset Now = new(2026, 12, 23, 7, 15, 0, TimeSpan.Zero);

    public static TheoryData<string> Both => new() { Memory, File };

    public static SaveStore Open(string storage, TempFolder folder, Log log) =>
        storage == Memory ? MemorySave.Open(log, () => Now) : OpenFile(folder.PathOf("save.db"), log);

    public static SaveStore OpenFile(string path, Log log) => SaveFileOpener.Open(path, log, () => Now);

    /// <summary>A store on a storage of the test's own, with a round history in memory.</summary>
    public static SaveStore On(ISaveStorage storage, Log log) => new(storage, SqliteRoundHistory.InMemory(), () => Now, log, null);

    public static int Warnings(Log log) => log.Entries.Count(entry => entry.Level == LogLevel.Warning);
}
