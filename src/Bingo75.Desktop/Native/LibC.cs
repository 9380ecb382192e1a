using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Native;

/// <summary>The C library calls the host makes on Linux.</summary>
internal static unsafe partial class LibC
{
    public const short PollIn = 1;

    /// <summary>statx's "relative to the current folder", for a path that may be relative.</summary>
    public const int AtCurrentFolder = -100;

    /// <summary>statx's mask bit that asks for the file's type (in its mode).</summary>
    public const uint StatxType = 1;

    /// <summary>Where stx_mode lies in struct statx, the same on every Linux machine.</summary>
    public const int StatxModeOffset = 28;

    /// <summary>The size of struct statx.</summary>
    public const int StatxSize = 256;

    public const int FileTypeMask = 0xF000;
    public const int RegularFile = 0x8000;

    private const string Library = "libc.so.6";

    /// <summary>Formats a message whose arguments a native library hands over as a va_list.</summary>
    [LibraryImport(Library)]
    public static partial int vsnprintf(byte* buffer, nuint size, sbyte* format, nint arguments);

    [LibraryImport(Library, SetLastError = true)]
    public static partial int poll(PollFd* fds, nuint count, int timeoutMilliseconds);

    /// <summary>Describes a file without opening it; struct statx lies in <paramref name="buffer"/> of <see cref="StatxSize"/> bytes.</summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int statx(int folder, string path, int flags, uint mask, byte* buffer);

    /// <summary>The CPU time of the whole process, every thread of it (the software driver's among them).</summary>
    public const int ProcessCpuClock = 2;

    [LibraryImport(Library)]
    public static partial int clock_gettime(int clock, TimeSpec* time);

    [StructLayout(LayoutKind.Sequential)]
    public struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct PollFd
    {
        public int Fd;
        public short Events;
        public short ReturnedEvents;
    }
}
