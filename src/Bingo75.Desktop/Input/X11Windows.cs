using Bingo75.Desktop.Native;

namespace Bingo75.Desktop.Input;

/// <summary>Finding the game's window on an X display and the top-level window that holds it.</summary>
internal static unsafe class X11Windows
{
    private const nuint Cardinal = 6;

    /// <summary>
    /// The window the window library made for this process, found by the process id it sets on it. Call it
    /// while the window is still hidden: until it is shown and a window manager frames it, it is a child of the root.
    /// </summary>
    public static nuint OfProcess(nint display, nuint root, int processId)
    {
        var pidAtom = Xlib.XInternAtom(display, "_NET_WM_PID", 1);
        if (pidAtom == 0 || Xlib.XQueryTree(display, root, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }
        try
        {
            // Children come bottom to top, and a window just made is on top.
            for (var i = (int)count - 1; i >= 0; i--)
            {
                if (ProcessOf(display, children[i], pidAtom) == processId)
                {
                    return children[i];
                }
            }
            return 0;
        }
        finally
        {
            if (children != null)
            {
                _ = Xlib.XFree(children);
            }
        }
    }

    /// <summary>The child of the root that holds the window (the window manager's frame, or the window itself); 0 when it is gone.</summary>
    public static nuint TopLevelOf(nint display, nuint window)
    {
        for (var current = window; current != 0;)
        {
            if (Xlib.XQueryTree(display, current, out var root, out var parent, out var children, out _) == 0)
            {
                return 0;
            }
            if (children != null)
            {
                _ = Xlib.XFree(children);
            }
            if (parent == root)
            {
                return current;
            }
            current = parent;
        }
        return 0;
    }

    private static long ProcessOf(nint display, nuint window, nuint pidAtom)
    {
        if (Xlib.XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out var type, out var format, out var items, out _, out var data) != 0)
        {
            return -1;
        }
        try
        {
            // Format 32 comes as C longs.
            return type == Cardinal && format == 32 && items == 1 ? *(nint*)data : -1;
        }
        finally
        {
            if (data != null)
            {
                _ = Xlib.XFree(data);
            }
        }
    }
}
