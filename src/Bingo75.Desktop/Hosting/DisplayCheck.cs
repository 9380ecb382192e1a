using Bingo75.Desktop.Native;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// Whether a window can be opened at all. On Linux raylib's window goes through X11 only (XWayland in a
/// Wayland session) and crashes when no X server answers or the server has no OpenGL (GLX), so the
/// display is opened once first and asked.
/// </summary>
internal static class DisplayCheck
{
    private const string VirtualScreen = "run it under a virtual screen: xvfb-run -a dotnet run --project src/Bingo75.Desktop";

    public static bool HasDisplay(out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (string.IsNullOrEmpty(display))
        {
            problem = wayland
                ? "Bingo 75 opens its window through X11, and this Wayland session has no X display (DISPLAY is not set): install XWayland (Debian: apt-get install xwayland) and log in again, or use an X11 session."
                : $"Bingo 75 needs a display to open its window, and there is none (DISPLAY and WAYLAND_DISPLAY are not set). Run it on a desktop, or {VirtualScreen}";
            return false;
        }
        return Answers(display, wayland, out problem);
    }

    private static bool Answers(string display, bool wayland, out string? problem)
    {
        problem = null;
        nint connection;
        try
        {
            // The first Xlib call of the process, before the window library's.
            _ = Xlib.XInitThreads();
            connection = Xlib.XOpenDisplay(null);
        }
        catch (DllNotFoundException)
        {
            problem = "Bingo 75 needs the X11 client library (libX11.so.6) to open its window: install it (Debian: apt-get install libx11-6).";
            return false;
        }
        if (connection == 0)
        {
            problem = wayland
                ? $"Bingo 75 can't reach the X display '{display}' (DISPLAY): in a Wayland session that is XWayland's, so check that XWayland runs (Debian: apt-get install xwayland)."
                : $"Bingo 75 can't reach the X display '{display}' (DISPLAY): no X server answers there. Check DISPLAY, or {VirtualScreen}";
            return false;
        }
        // Without GLX the window library's OpenGL context fails deep in the driver, and the process with it.
        var hasOpenGl = Xlib.XQueryExtension(connection, "GLX", out _, out _, out _) != 0;
        Xlib.XCloseDisplay(connection);
        if (!hasOpenGl)
        {
            problem = $"Bingo 75 draws with OpenGL, and the X display '{display}' (DISPLAY) has none: its server offers no GLX. Run it on a desktop whose X server has OpenGL, or {VirtualScreen}";
            return false;
        }
        return true;
    }
}
