using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Bingo75.Game.Platform;

/// <summary>
/// Linux's open-file-description lock (fcntl F_OFD_SETLK) on one byte of the save file, a terabyte in,
/// far from the bytes near the first gigabyte that SQLite locks, so the two never meet. It belongs to
/// the open file, not the process: no other opening and closing of the save in the game lets go of
/// it, and every path to the file (a link included) meets it. The system drops it when the file
/// closes, so a crash leaves nothing held.
/// </summary>
internal static partial class SaveFileRegionLock
{
    private const int OpenFileSetLock = 37;
    private const short WriteLock = 1;
    private const long Byte = 1L << 40;

    // errno when another open file holds a lock over the byte.
    private const int TryAgain = 11;
    private const int AccessDenied = 13;

    /// <summary>Takes the lock on the open save; false with the errno when it can't.</summary>
    public static bool TryTake(SafeFileHandle file, out int error)
    {
        var region = new Region { Type = WriteLock, Start = Byte, Length = 1 };
        var taken = fcntl(file, OpenFileSetLock, ref region) == 0;
        error = taken ? 0 : Marshal.GetLastPInvokeError();
        return taken;
    }

    public static bool IsHeldElsewhere(int error) => error is TryAgain or AccessDenied;

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command, ref Region region);

    /// <summary>The C library's lock record (flock), laid out as on every 64-bit Linux.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Region
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }
}
