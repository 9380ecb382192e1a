using System.Globalization;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Save;

namespace Bingo75.Game.Platform;

/// <summary>
/// Opens the save file so that the game always starts: a damaged file is kept aside under a time-stamped
/// name and a new one started; a file or folder that can't be written leaves the game running on memory.
/// </summary>
public static class SaveFileOpener
{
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
            return Unwritable(path, e.Message, log, new MemorySaveStorage());
        }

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
            log.Warning($"Save file {fullPath} was left untouched: {e.Message}. The game runs without saving.");
            return new SaveStore(
                new MemorySaveStorage(),
                log,
                "Your save file comes from a newer version of the game; it was left untouched and this game won't save.");
        }
        catch (SaveFileException e)
        {
            return Unwritable(fullPath, e.Message, log, new MemorySaveStorage());
        }
    }

    private static SaveStore FromFile(string fullPath, Log log, string? notice)
    {
        var file = SqliteSaveStorage.Open(fullPath);
        if (!file.IsReadOnly)
        {
            return new SaveStore(file, log, notice);
        }

        // Keep the player's progress on screen even though nothing new can be kept.
        using (file)
        {
            var memory = new MemorySaveStorage();
            var reason = "the file is read-only";
            try
            {
                memory.CopyFrom(file);
            }
            catch (SaveStorageException e)
            {
                reason = $"the file is read-only, and {e.Message}";
            }

            return Unwritable(fullPath, reason, log, memory);
        }
    }

    private static SaveStore StartAnew(string fullPath, string reason, Log log, DateTimeOffset now)
    {
        string kept;
        try
        {
            kept = MoveAside(fullPath, now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unwritable(fullPath, $"it is damaged ({reason}) and could not be moved aside ({e.Message})", log, new MemorySaveStorage());
        }

        log.Warning($"Save file {fullPath} is damaged ({reason}); it was kept as {kept} and a new save was started.");
        var notice = $"Your save file was damaged; it was kept as {Path.GetFileName(kept)} and a new game started.";
        try
        {
            return FromFile(fullPath, log, notice);
        }
        catch (SaveFileException e)
        {
            return Unwritable(fullPath, e.Message, log, new MemorySaveStorage());
        }
    }

    /// <summary>Renames the file (and its WAL files, so the kept copy still opens) to name.corrupt-stamp.</summary>
    private static string MoveAside(string fullPath, DateTimeOffset now)
    {
        var stamped = $"{fullPath}.corrupt-{now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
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

    private static SaveStore Unwritable(string path, string reason, Log log, MemorySaveStorage memory)
    {
        log.Warning($"Save file {path} can't be written ({reason}); the game runs on memory and nothing will be kept.");
        return new SaveStore(memory, log, $"Your progress can't be saved ({path} can't be written); the game goes on without saving.");
    }
}
