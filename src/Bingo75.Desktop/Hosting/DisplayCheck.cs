namespace Bingo75.Desktop.Hosting;

/// <summary>Whether a window can be opened at all: on Linux without X11 or Wayland, the native side would crash.</summary>
internal static class DisplayCheck
{
    public static bool HasDisplay(out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return true;
        }
        problem = "Bingo 75 needs a display to open its window, and there is none (DISPLAY and WAYLAND_DISPLAY are not set). "
            + "Run it on a desktop, or under a virtual screen: xvfb-run -a dotnet run --project src/Bingo75.Desktop";
        return false;
    }
}
