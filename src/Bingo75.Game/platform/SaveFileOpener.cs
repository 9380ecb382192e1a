using System.Globalization;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Game.Platform;

/// <summary>
/// Opens the save file so that the game always starts, unless another copy plays on it: a damaged file
/// is kept aside under a time-stamped name and a new one started with what could still be read from
/// it; a save that can't be written is played on a copy in memory of what it holds.
/// </summary>
public static class SaveFileOpener
{
    /// <summary>
    /// The most the game adds to the save's file name for the files it keeps beside it: a damaged
    /// save's kept copy, stamped and numbered, and its WAL, "save.db.corrupt-20261223-071500-12-wal".
    /// </summary>
    public const int LongestCompanionSuffix = 31;

    private const string KeptStamp = "yyyyMMdd-HHmmss";
    private const int KeysNamed = 5;
    private const int KeyNameShown = 30;

    private static readonly string[] Companions = ["-wal", "-shm"];

    public static SaveStore Open(string path, Log log, Func<DateTimeOffset> clock)
    {
        string fullPath;
        try
        {
            fullPath = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(fullPath);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Store(Unwritable(path, e.Message, log, null), clock, log, null);
        }

        // Taken before anything is read or moved, and kept until the store is closed.
        var saveLock = SaveFileLock.Take(fullPath, out var lockProblem);
        if (saveLock == null)
        {
            return Store(ReadOnly(fullPath, $"it can't be written: {lockProblem}", log), clock, log, null);
        }
        try
        {
            var opened = OnFile(fullPath, log, clock, ref saveLock);
            return Store(opened, clock, log, saveLock);
        }
        catch
        {
            saveLock.Dispose();
            throw;
        }
    }

    /// <summary>A store in memory only, for a game with no place for its save: one warning says why, and the player is told nothing will be kept.</summary>
    /// <param name="clock">What stamps the rounds of its history, which are kept in memory too.</param>
    public static SaveStore OnMemory(string reason, Log log, Func<DateTimeOffset> clock)
    {
        log.Warning($"Save: {reason}; the game runs on memory, and nothing will be kept.");
        return new SaveStore(new MemorySaveStorage(), SqliteRoundHistory.InMemory(), clock, log,
            $"Your progress can't be saved ({reason}); the game goes on, but nothing from now on will be kept.");
    }

    /// <summary>
    /// The round history of the save at the path, read from a copy of it, without taking the save's lock
    /// or changing anything beside it, so it can be read while the game plays on it; empty when there is
    /// no save there. Null with <paramref name="problem"/> saying why when the save or its history can't
    /// be read.
    /// </summary>
    public static IReadOnlyList<RoundHistoryRow>? ReadHistory(string path, out string? problem)
    {
        problem = null;
        try
        {
            var fullPath = Path.GetFullPath(path);
            if (!File.Exists(fullPath))
            {
                return [];
            }
            using var file = SqliteSaveStorage.OpenCopy(fullPath);
            if (file is { History.IsKept: false })
            {
                problem = "its round history comes from a newer version of the game";
                return null;
            }
            return file?.History.ReadAll() ?? [];
        }
        catch (Exception e) when (e is SaveFileException or SaveStorageException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            problem = e.Message;
            return null;
        }
    }

    private static SaveStore Store(Opened opened, Func<DateTimeOffset> clock, Log log, SaveFileLock? saveLock) =>
        new(opened.Storage, opened.History, clock, log, opened.Notice, saveLock);

    private static Opened OnFile(string fullPath, Log log, Func<DateTimeOffset> clock, ref SaveFileLock saveLock)
    {
        SaveFileIndex.RemoveIfUnusable(fullPath, log);
        try
        {
            return FromFile(fullPath, log, null, saveLock.MadeTheFile);
        }
        catch (SaveFileException e) when (e.Problem == SaveFileProblem.Damaged)
        {
            return StartAnew(fullPath, e.Message, log, clock(), ref saveLock);
        }
        catch (SaveFileException e) when (e.Problem == SaveFileProblem.Newer)
        {
            return Newer(fullPath, e.Message, log);
        }
        catch (SaveFileException e)
        {
            // The folder may refuse SQLite's -wal and -shm, or a first write fail: what the file holds can still be read.
            return ReadOnly(fullPath, e.Message, log);
        }
    }

    private static Opened FromFile(string fullPath, Log log, string? notice, bool madeEmpty)
    {
        var file = SqliteSaveStorage.Open(fullPath, madeEmpty);
        if (file.StartedEmpty)
        {
            log.Warning($"Save file {fullPath} was empty; a new save was started in it.");
        }
        if (file.IsReadOnly)
        {
            file.Dispose();
            return ReadOnly(fullPath, "the file is read-only", log);
        }
        return new(file, file.History, notice);
    }

    /// <summary>The game on a copy in memory of what the file holds, the file and its folder left as they are.</summary>
    private static Opened ReadOnly(string fullPath, string reason, Log log)
    {
        try
        {
            return Unwritable(fullPath, reason, log, SqliteSaveStorage.OpenCopy(fullPath));
        }
        catch (SaveFileException e) when (e.Problem == SaveFileProblem.Newer)
        {
            return Newer(fullPath, e.Message, log);
        }
        catch (SaveFileException e)
        {
            return Unwritable(fullPath, $"{reason}; nor can it be read: {e.Message}", log, null);
        }
    }

    private static Opened Newer(string fullPath, string reason, Log log)
    {
        log.Warning($"Save file {fullPath} was left untouched: {reason}. The game runs without saving.");
        return new(
            new MemorySaveStorage(),
            SqliteRoundHistory.InMemory(),
            "Your save file comes from a newer version of the game; it was left untouched and this game won't save.");
    }

    /// <summary>
    /// Keeps the damaged file aside and starts a new save in its place, with every value that can still
    /// be read from it. The lock moves to the new file, which no other copy must take meanwhile.
    /// </summary>
    private static Opened StartAnew(string fullPath, string reason, Log log, DateTimeOffset now, ref SaveFileLock saveLock)
    {
        string kept;
        try
        {
            kept = MoveAside(fullPath, now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unwritable(fullPath, $"it is damaged ({reason}) and could not be moved aside ({e.Message})", log, null);
        }

        var fresh = SaveFileLock.Take(fullPath, out var lockProblem);
        if (fresh == null)
        {
            return Unwritable(fullPath, $"it was damaged, kept as {kept}, and no new one can be made: {lockProblem}", log, null);
        }
        saveLock.Dispose();
        saveLock = fresh;

        var dropped = new List<string>();
        var salvaged = SaveSalvage.Read(kept, dropped);
        var carried = salvaged.Count == 0 ? "a new save was started"
            : dropped.Count == 0 ? $"a new save was started with all {salvaged.Count} values it held"
            : $"a new save was started with the {salvaged.Count} values that could be read; dropped: {string.Join(", ", dropped.Select(Quoted))}";
        log.Warning($"Save file {fullPath} is damaged ({reason}); it was kept as {kept} and {carried}.");
        var keptName = Path.GetFileName(kept);
        var notice = salvaged.Count == 0 ? $"Your save file was damaged; it was kept as {keptName} and a new game started."
            : dropped.Count == 0 ? $"Your save file was damaged; it was kept as {keptName}, and all it held was carried over."
            : $"Your save file was damaged; it was kept as {keptName}, and all that could be read was carried over except {Named(dropped)}.";
        try
        {
            var opened = FromFile(fullPath, log, notice, madeEmpty: true);
            opened.Storage.BeginGroup();
            foreach (var (key, value) in salvaged)
            {
                opened.Storage.Write(key, value);
            }
            opened.Storage.EndGroup(keep: true);
            return opened;
        }
        catch (Exception e) when (e is SaveFileException or SaveStorageException)
        {
            return Unwritable(fullPath, e.Message, log, null);
        }
    }

    /// <summary>The dropped keys for the player's line: the first few, each cut short, and how many more.</summary>
    private static string Named(List<string> keys)
    {
        var named = string.Join(", ", keys.Take(KeysNamed).Select(key => Quoted(key.Length > KeyNameShown ? key[..KeyNameShown] + "…" : key)));
        return keys.Count > KeysNamed ? $"{named} and {keys.Count - KeysNamed} more" : named;
    }

    /// <summary>A key as a line can show it: quoted, with no control characters to break the line.</summary>
    private static string Quoted(string key) => $"\"{string.Concat(key.Select(c => char.IsControl(c) ? '?' : c))}\"";

    /// <summary>Renames the file (and its WAL files, so the kept copy still opens) to name.corrupt-stamp.</summary>
    private static string MoveAside(string fullPath, DateTimeOffset now)
    {
        var stamped = $"{fullPath}.corrupt-{now.ToString(KeptStamp, CultureInfo.InvariantCulture)}";
        var kept = stamped;
        for (var copy = 2; Taken(kept); copy++)
        {
            kept = $"{stamped}-{copy}";
        }

        File.Move(fullPath, kept);
        foreach (var companion in Companions)
        {
            if (File.Exists(fullPath + companion))
            {
                File.Move(fullPath + companion, kept + companion);
            }
        }

        return kept;
    }

    private static bool Taken(string path)
    {
        foreach (var companion in Companions)
        {
            if (File.Exists(path + companion))
            {
                return true;
            }
        }

        return File.Exists(path);
    }

    /// <summary>The game in memory, on a copy of what <paramref name="file"/> holds when there is one; nothing will be kept.</summary>
    private static Opened Unwritable(string path, string reason, Log log, SqliteSaveStorage? file)
    {
        string? unread = null;
        // The history is copied first: the values' take-over closes the file.
        var history = file?.History.CopyToMemory(out unread) ?? SqliteRoundHistory.InMemory();
        var memory = file == null ? new MemorySaveStorage() : MemorySaveStorage.TakeOver(file, out unread);
        var playedOn = file == null ? "the game runs on memory"
            : unread == null ? "the game plays on a copy in memory of what it holds"
            : $"what it holds could not be read ({unread}), so the game runs on memory";
        log.Warning($"Save file {path} can't be written ({reason}); {playedOn}, and nothing will be kept.");
        return new(memory, history, $"Your progress can't be saved ({path} can't be written); the game goes on, but nothing from now on will be kept.");
    }

    private readonly record struct Opened(ISaveStorage Storage, IRoundHistory History, string? Notice);
}
