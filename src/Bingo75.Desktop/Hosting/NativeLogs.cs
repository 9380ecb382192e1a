using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Bingo75.Desktop.Native;
using Bingo75.Engine.Diagnostics;
using Raylib_cs;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// What raylib and ALSA say goes into the game's log instead of straight to the terminal: as debug
/// lines (shown with --verbose), but raylib's errors as errors. Where a library is missing, or the
/// platform is not one whose calling convention the handlers are written for, it keeps its own way.
/// </summary>
internal static unsafe class NativeLogs
{
    private const int MessageBytes = 1024;

    private static Log? log;

    public static void Route(Log target)
    {
        log = target;
        // Without --verbose raylib's chatter is not even formatted.
        Raylib.SetTraceLogLevel(target.IsVerbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture is not (Architecture.X64 or Architecture.Arm64))
        {
            return;
        }
        Raylib.SetTraceLogCallback(&OnRaylib);
        try
        {
            _ = Alsa.snd_lib_error_set_handler(&OnAlsa);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: it has nothing to say either.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRaylib(int level, sbyte* format, sbyte* arguments)
    {
        var text = stackalloc byte[MessageBytes];
        _ = LibC.vsnprintf(text, MessageBytes, format, (nint)arguments);
        var message = "raylib: " + Marshal.PtrToStringUTF8((nint)text);
        if (level >= (int)TraceLogLevel.Error)
        {
            log?.Error(message);
        }
        else
        {
            log?.Debug(message);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnAlsa(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        if (log is not { IsVerbose: true } verbose)
        {
            return;
        }
        // The values the format refers to are the variadic part, which is not read: the format is shown as it is.
        var reason = error != 0 ? $" ({Marshal.PtrToStringUTF8((nint)Alsa.snd_strerror(error))})" : "";
        verbose.Debug($"ALSA {Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}{reason} [{Marshal.PtrToStringUTF8((nint)file)}:{line}]");
    }
}
