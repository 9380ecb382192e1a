using Bingo75.Game.Save;

namespace Bingo75.Game.Platform;

/// <summary>
/// Keeps a second copy of the game off the save for as long as the store is open: the file save.db.lock
/// beside the save, held open with no sharing. .NET takes flock(LOCK_EX) on it on Linux and macOS, and
/// Windows refuses any other open of it; the system lets go when the program ends, however it ends, so
/// a crash never leaves a stale lock. The file itself stays, empty: only the lock on it counts.
/// </summary>
internal sealed class SaveFileLock : IDisposable
{
    public const string Suffix = ".lock";

    // flock's EWOULDBLOCK (11 on Linux, 35 on macOS and the BSDs) is the exception's HResult there.
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    private readonly FileStream file;

    private SaveFileLock(FileStream file)
    {
        this.file = file;
    }

    /// <summary>
    /// Takes the lock of the save at <paramref name="savePath"/>; null, and why, when the lock file
    /// can't be made or opened (a folder that can't be written): the save must then only be read.
    /// </summary>
    /// <exception cref="SaveInUseException">Another running program holds it.</exception>
    public static SaveFileLock? Take(string savePath, out string? problem)
    {
        problem = null;
        try
        {
            return new SaveFileLock(new FileStream(savePath + Suffix, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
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

    private static bool HeldElsewhere(IOException e) => OperatingSystem.IsWindows()
        ? e.HResult is WindowsSharingViolation or WindowsLockViolation
        : e.HResult == (OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);
}
