using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Native;

/// <summary>The ALSA library's error reporting, which the sound device's back end opens at run time.</summary>
internal static unsafe partial class Alsa
{
    private const string Library = "libasound.so.2";

    /// <summary>
    /// Replaces the handler that prints ALSA's errors to standard error. ALSA calls it as a variadic
    /// function; the handler reads only the five fixed arguments, which sit where a plain call puts
    /// them on x86-64 and AArch64 Linux.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);

    [LibraryImport(Library)]
    public static partial sbyte* snd_strerror(int error);
}
