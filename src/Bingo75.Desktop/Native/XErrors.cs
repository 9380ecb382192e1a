using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bingo75.Desktop.Native;

/// <summary>
/// Xlib's error handler is one for the whole process, and its default ends the process. Errors on the
/// host's own connection (a window that closed while it was being asked about) are ignored; every other
/// connection's go to the handler that was there before, as they always did.
/// </summary>
internal static unsafe class XErrors
{
    private static nint quietDisplay;
    private static nint earlier;

    /// <summary>Call on the thread the window library uses, which swaps handlers in and out itself.</summary>
    public static void Quieten(nint display)
    {
        quietDisplay = display;
        earlier = Xlib.XSetErrorHandler(&OnError);
    }

    public static void Restore()
    {
        _ = Xlib.XSetErrorHandler((delegate* unmanaged[Cdecl]<nint, Xlib.XErrorEvent*, int>)earlier);
        quietDisplay = 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, Xlib.XErrorEvent* error)
    {
        if (display == quietDisplay || earlier == 0)
        {
            return 0;
        }
        return ((delegate* unmanaged[Cdecl]<nint, Xlib.XErrorEvent*, int>)earlier)(display, error);
    }
}
