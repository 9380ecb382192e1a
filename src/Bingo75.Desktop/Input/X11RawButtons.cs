using System.Numerics;
using Bingo75.Desktop.Native;
using Bingo75.Engine.Diagnostics;

namespace Bingo75.Desktop.Input;

/// <summary>
/// Hears every press and release of the left button on X11, however short. Raylib only compares the
/// button's state between two frames, so a click let go within one frame never happened for it. This
/// listens on a connection of its own for X Input 2 raw button events, selected on the root window,
/// which every client may select and which change nothing of what the window library receives; on each
/// one it asks the server at once where the pointer is over the game's window, and queues the edge.
/// </summary>
internal sealed unsafe class X11RawButtons : IDisposable
{
    private const int LeftButton = 1;
    private const int PollMilliseconds = 100;
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(1);

    private readonly nint display;
    private readonly int opcode;
    private readonly nuint root;
    private readonly nuint window;
    private readonly ButtonEdgeQueue edges;
    private readonly Thread thread;
    private readonly byte[] buttonMap = new byte[256];
    private int mappedButtons;
    private nuint topLevel;
    private volatile bool stopping;

    private X11RawButtons(nint display, int opcode, nuint root, nuint window, ButtonEdgeQueue edges)
    {
        this.display = display;
        this.opcode = opcode;
        this.root = root;
        this.window = window;
        this.edges = edges;
        ReadButtonMap();
        thread = new Thread(Listen) { IsBackground = true, Name = "X11 pointer buttons" };
        thread.Start();
    }

    /// <summary>
    /// Starts listening for the game's window, which must exist (it may still be hidden); call on the
    /// window's thread. Null, and the edges never come, when there is no X11, no X Input 2.1 or no such window.
    /// </summary>
    public static X11RawButtons? Start(ButtonEdgeQueue edges, Log log)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        var display = (nint)0;
        try
        {
            display = Xlib.XOpenDisplay(null);
            if (display == 0)
            {
                return null;
            }
            XErrors.Quieten(display);
            var root = Xlib.XDefaultRootWindow(display);
            var window = X11Windows.OfProcess(display, root, Environment.ProcessId);
            if (window != 0 && SelectRawButtons(display, root, out var opcode))
            {
                log.Debug("pointer: presses and releases come from X Input 2 raw events");
                return new X11RawButtons(display, opcode, root, window, edges);
            }
            log.Debug(window == 0 ? "pointer: the game's X11 window was not found; presses come from raylib's button state" : "pointer: the X server has no X Input 2.1; presses come from raylib's button state");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Debug($"pointer: {e.Message}; presses come from raylib's button state");
        }
        if (display != 0)
        {
            XErrors.Restore();
            _ = Xlib.XCloseDisplay(display);
        }
        return null;
    }

    public void Dispose()
    {
        stopping = true;
        // A listener that is still inside a call keeps the connection; the process is on its way out anyway.
        if (thread.Join(StopWait))
        {
            XErrors.Restore();
            _ = Xlib.XCloseDisplay(display);
        }
    }

    private static bool SelectRawButtons(nint display, nuint root, out int opcode)
    {
        if (Xlib.XQueryExtension(display, XInput.ExtensionName, out opcode, out _, out _) == 0)
        {
            return false;
        }
        // 2.1 is where raw events reach every client that selects them, whoever holds a grab.
        int major = 2, minor = 2;
        if (XInput.XIQueryVersion(display, ref major, ref minor) != 0 || (major == 2 && minor < 1))
        {
            return false;
        }
        var bits = stackalloc byte[4];
        bits[XInput.RawButtonPress >> 3] |= (byte)(1 << (XInput.RawButtonPress & 7));
        bits[XInput.RawButtonRelease >> 3] |= (byte)(1 << (XInput.RawButtonRelease & 7));
        var mask = new XInput.XIEventMask { DeviceId = XInput.AllMasterDevices, MaskLength = 4, Mask = bits };
        if (XInput.XISelectEvents(display, root, &mask, 1) != 0)
        {
            return false;
        }
        _ = Xlib.XFlush(display);
        return true;
    }

    private void Listen()
    {
        var e = default(Xlib.XEvent);
        var wait = new LibC.PollFd { Fd = Xlib.XConnectionNumber(display), Events = LibC.PollIn };
        while (!stopping)
        {
            while (!stopping && Xlib.XPending(display) > 0)
            {
                _ = Xlib.XNextEvent(display, &e);
                Handle(&e);
            }
            _ = LibC.poll(&wait, 1, PollMilliseconds);
        }
    }

    private void Handle(Xlib.XEvent* e)
    {
        if (e->Type == Xlib.MappingNotify && ((Xlib.XMappingEvent*)e)->Request == Xlib.MappingPointer)
        {
            ReadButtonMap();
            return;
        }
        var cookie = (Xlib.XGenericEventCookie*)e;
        if (e->Type != Xlib.GenericEvent || cookie->Extension != opcode || Xlib.XGetEventData(display, cookie) == 0)
        {
            return;
        }
        try
        {
            var raw = (XInput.XIRawEvent*)cookie->Data;
            var down = cookie->EventType == XInput.RawButtonPress;
            if ((down || cookie->EventType == XInput.RawButtonRelease) && Logical(raw->Detail) == LeftButton)
            {
                edges.Add(EdgeNow(down));
            }
        }
        finally
        {
            Xlib.XFreeEventData(display, cookie);
        }
    }

    /// <summary>The edge with the pointer where it is now, a moment after the button moved.</summary>
    private ButtonEdge EdgeNow(bool down)
    {
        _ = Xlib.XQueryPointer(display, root, out _, out var under, out _, out _, out _, out _, out _);
        var onScreen = Xlib.XQueryPointer(display, window, out _, out _, out _, out _, out var x, out var y, out _) != 0;
        if (!onScreen || Xlib.XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) == 0)
        {
            return new ButtonEdge(down, new Vector2(-1f, -1f), Vector2.Zero, OverWindow: false);
        }
        // The window manager frames the window once it is shown, so the frame is looked up again when it changes.
        if (under != topLevel && under != 0)
        {
            topLevel = X11Windows.TopLevelOf(display, window);
        }
        var inside = x >= 0 && y >= 0 && x < width && y < height;
        return new ButtonEdge(down, new Vector2(x, y), new Vector2(width, height), inside && under == topLevel && under != 0);
    }

    /// <summary>Raw events carry the button as the hardware numbers it; the pointer's mapping (a left-handed mouse) makes it the logical one.</summary>
    private int Logical(int physical) => physical >= 1 && physical <= mappedButtons ? buttonMap[physical - 1] : physical;

    private void ReadButtonMap()
    {
        fixed (byte* map = buttonMap)
        {
            mappedButtons = Xlib.XGetPointerMapping(display, map, buttonMap.Length);
        }
    }
}
