using System.Globalization;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Game.Platform;

/// <summary>
/// Opens the save file so that the game always starts, unless another copy plays on it: a damaged file
/// is kept aside under a time-stamped name and a new one started; a save that can't be written is played
/// on a copy in memory of what it holds.
/// </summary>
public static class SaveFileOpener
{
    /// <summary>
    /// The most the game adds to the save's file name for the files it keeps beside it: a damaged
    /// save's kept copy, stamped and numbered, and its WAL, "save.db.corrupt-20261223-071500-12-wal".
    /// </summary>
    public const int LongestCompanionSuffix = 31;

    private const string KeptStamp = "yyyyMMdd-HHmmss";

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
            return Store(Unwritable(path, e.Message, log, null), log, null);
        }

        // Taken before anything is read or moved, and kept until the store is closed.
        var saveLock = SaveFileLock.Take(fullPath, out var lockProblem);
        var opened = saveLock == null
            ? ReadOnly(fullPath, $"the folder can't be written: {lockProblem}", log)
            : OnFile(fullPath, log, clock);
        return Store(opened, log, saveLock);
    }

    private static SaveStore Store(Opened opened, Log log, SaveFileLock? saveLock) => new(opened.Storage, log, opened.Notice, saveLock);

    private static Opened OnFile(string fullPath, Log log, Func<DateTimeOffset> clock)
    {
        try
        {
            return FromFile(fullPath, log, null);
        }
        catch (SaveFileException e) when (e.Problem == SaveFileProblem.Damaged)
        {
            return StartAnew(fullPath, e.Message, log, clock());
        }
        catch (SaveFileException e) when (e.Problem == SaveFileProblem.Newer)
        {
            return Newer(fullPath, e.Message, log);
        }
        catch (SaveFileException e)
        {
            // The folder may refuse SQLite's -wal and -shm: what the file holds can still be read.
            return ReadOnly(fullPath, e.Message, log);
        }
    }

    private static Opened FromFile(string fullPath, Log log, string? notice)
    {
        var file = SqliteSaveStorage.Open(fullPath);
        if (file.StartedEmpty)
        {
            log.Warning($"Save file {fullPath} was empty; a new save was started in it.");
        }

        return file.IsReadOnly ? Unwritable(fullPath, "the file is read-only", log, file) : new(file, notice);
    }

    /// <summary>The game on a copy in memory of what the file holds, the file left as it is.</summary>
    private static Opened ReadOnly(string fullPath, string reason, Log log)
    {
        try
        {
            return Unwritable(fullPath, reason, log, SqliteSaveStorage.OpenReadOnly(fullPath));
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
            "Your save file comes from a newer version of the game; it was left untouched and this game won't save.");
    }

    private static Opened StartAnew(string fullPath, string reason, Log log, DateTimeOffset now)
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

        log.Warning($"Save file {fullPath} is damaged ({reason}); it was kept as {kept} and a new save was started.");
        var notice = $"Your save file was damaged; it was kept as {Path.GetFileName(kept)} and a new game started.";
        try
        {
            return FromFile(fullPath, log, notice);
        }
        catch (SaveFileException e)
        {
            return Unwritable(fullPath, e.Message, log, null);
        }
    }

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
    private static Opened Unwritable(string path, string reason, Log log, ISaveStorage? file)
    {
        string? unread = null;
        var memory = file == null ? new MemorySaveStorage() : MemorySaveStorage.TakeOver(file, out unread);
        var playedOn = file == null ? "the game runs on memory"
            : unread == null ? "the game plays on a copy in memory of what it holds"
            : $"what it holds could not be read ({unread}), so the game runs on memory";
        log.Warning($"Save file {path} can't be written ({reason}); {playedOn}, and nothing will be kept.");
        return new(memory, $"Your progress can't be saved ({path} can't be written); the game goes on, but nothing from now on will be kept.");
    }

    private readonly record struct Opened(ISaveStorage Storage, string? Notice);
}
