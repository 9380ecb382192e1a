using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Native;

/// <summary>The C library calls the host makes on Linux.</summary>
internal static unsafe partial class LibC
{
    public const short PollIn = 1;

    private const string Library = "libc.so.6";

    /// <summary>Formats a message whose arguments a native library hands over as a va_list.</summary>
    [LibraryImport(Library)]
    public static partial int vsnprintf(byte* buffer, nuint size, sbyte* format, nint arguments);

    [LibraryImport(Library, SetLastError = true)]
    public static partial int poll(PollFd* fds, nuint count, int timeoutMilliseconds);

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
