using Bingo75.Desktop.Cli;
using Bingo75.Game.Save;
using Bingo75.Game.Services;
using Raylib_cs;

namespace Bingo75.Desktop.Window;

/// <summary>
/// Keeps what the player did to the window between runs: its size and place (once it has stood still a
/// second after a move or a resize, and at the end), and full screen or not. At the start it puts the
/// window back as the last run left it, within the screens there are now, unless the command line
/// says otherwise. It is also the game's way to the window's full screen (the settings' switch, F11).
/// </summary>
internal sealed class WindowKeeper(SaveStore store) : IWindowMode
{
    /// <summary>Frames a moved or resized window stands still before its place is kept.</summary>
    private const int SettleFrames = 60;

    private readonly List<WindowPlace> screens = new(4);
    private WindowPlace kept;
    private WindowPlace seen;
    private int stillFor;
    private bool keptFullscreen;

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public void SetFullscreen(bool on)
    {
        if (on != IsFullscreen)
        {
            GameWindow.ToggleFullscreen();
        }
    }

    public void ToggleFullscreen() => SetFullscreen(!IsFullscreen);

    /// <summary>While the window is still hidden: its size and place as last left, and the mode to show it in.</summary>
    public DisplayMode Restore(DesktopOptions options)
    {
        keptFullscreen = store.ReadInt(SaveKeys.Fullscreen) != 0;
        if (options.Size == null && WindowPlace.Read(store) is WindowPlace last)
        {
            var place = last.Within(Screens(), Raylib.GetCurrentMonitor());
            Raylib.SetWindowSize(place.Width, place.Height);
            Raylib.SetWindowPosition(place.X, place.Y);
        }
        kept = Current();
        seen = kept;
        return options.Display ?? (keptFullscreen ? DisplayMode.Fullscreen : DisplayMode.Windowed);
    }

    /// <summary>Once a frame: full screen is kept as it changes, a window's place once it has settled.</summary>
    public void Watch()
    {
        var full = IsFullscreen;
        if (full != keptFullscreen)
        {
            keptFullscreen = full;
            store.WriteInt(SaveKeys.Fullscreen, full ? 1 : 0);
        }
        // Full screen and minimised say nothing of where the window itself stands.
        if (full || Raylib.IsWindowMinimized())
        {
            stillFor = 0;
            return;
        }
        var now = Current();
        if (now != seen)
        {
            seen = now;
            stillFor = 0;
            return;
        }
        if (now != kept && ++stillFor >= SettleFrames)
        {
            Keep();
        }
    }

    /// <summary>Keeps the window's place now, if it changed: when the game ends, for one.</summary>
    public void Keep()
    {
        if (seen != kept)
        {
            kept = seen;
            kept.Write(store);
        }
    }

    private static WindowPlace Current()
    {
        var corner = Raylib.GetWindowPosition();
        return new WindowPlace((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private List<WindowPlace> Screens()
    {
        screens.Clear();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var corner = Raylib.GetMonitorPosition(i);
            screens.Add(new WindowPlace((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return screens;
    }
}
