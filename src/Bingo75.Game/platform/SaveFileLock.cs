using Bingo75.Game.Save;

namespace Bingo75.Game.Platform;

/// <summary>
/// Keeps a second copy of the game off the save for as long as the store is open. On Linux the lock is
/// on the save file itself, whatever name reaches it (a symbolic or a hard link): an open-file lock on a
/// byte far past anything SQLite locks (<see cref="SaveFileRegionLock"/>). Elsewhere it is the file
/// save.db.lock beside the save's real path (links followed), held open with no sharing: .NET takes
/// flock(LOCK_EX) on it on macOS, and Windows refuses any other open of it. Either way the system lets
/// go when the program ends, however it ends, so a crash never leaves a stale lock.
/// </summary>
internal sealed class SaveFileLock : IDisposable
{
    public const string Suffix = ".lock";

    // flock's EWOULDBLOCK on macOS and the BSDs is the exception's HResult there.
    private const int BsdWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    private readonly FileStream file;

    private SaveFileLock(FileStream file, bool madeTheFile)
    {
        this.file = file;
        MadeTheFile = madeTheFile;
    }

    /// <summary>True when there was no save file and taking the lock made it, empty.</summary>
    public bool MadeTheFile { get; }

    /// <summary>
    /// Takes the lock of the save at <paramref name="savePath"/>; null, and why, when the save can't be
    /// written (a read-only file, or a folder that can't take the file): it must then only be read.
    /// </summary>
    /// <exception cref="SaveInUseException">Another running program holds it.</exception>
    public static SaveFileLock? Take(string savePath, out string? problem)
    {
        problem = null;
        var existed = File.Exists(savePath);
        try
        {
            // The save itself opened for writing: a file that refuses it is never let near SQLite, which
            // would open it read-only and leave an index file beside it that the next run can't use.
            var save = new FileStream(savePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            if (OperatingSystem.IsLinux())
            {
                return OnTheFile(save, savePath, !existed);
            }
            save.Dispose();
            var besides = (File.ResolveLinkTarget(savePath, returnFinalTarget: true)?.FullName ?? savePath) + Suffix;
            return new SaveFileLock(new FileStream(besides, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), !existed);
        }
        catch (IOException e) when (HeldElsewhere(e))
        {
            throw new SaveInUseException(savePath, e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    public void Dispose() => file.Dispose();

    private static SaveFileLock OnTheFile(FileStream save, string savePath, bool madeTheFile)
    {
        if (SaveFileRegionLock.TryTake(save.SafeFileHandle, out var error))
        {
            return new SaveFileLock(save, madeTheFile);
        }
        save.Dispose();
        if (SaveFileRegionLock.IsHeldElsewhere(error))
        {
            throw new SaveInUseException(savePath, new IOException($"the save's lock is held (errno {error})"));
        }
        throw new IOException($"the save file could not be locked (errno {error})");
    }

    private static bool HeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? e.HResult is WindowsSharingViolation or WindowsLockViolation
        : !OperatingSystem.IsLinux() && e.HResult == BsdWouldBlock;
}
