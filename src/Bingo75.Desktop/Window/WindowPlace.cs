using Bingo75.Desktop.Cli;
using Bingo75.Game.Save;

namespace Bingo75.Desktop.Window;

/// <summary>
/// A window's place on the desktop, or a screen's: the top-left corner and the size, in screen
/// coordinates. The window's own is kept in the save between runs ("window_x", "window_y",
/// "window_width", "window_height").
/// </summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height)
{
    /// <summary>The place the last run left, or null when the save holds none (or one that is no window).</summary>
    public static WindowPlace? Read(SaveStore store)
    {
        if (!store.HasKey(SaveKeys.WindowWidth) || !store.HasKey(SaveKeys.WindowHeight))
        {
            return null;
        }
        var place = new WindowPlace(store.ReadInt(SaveKeys.WindowX), store.ReadInt(SaveKeys.WindowY),
            store.ReadInt(SaveKeys.WindowWidth), store.ReadInt(SaveKeys.WindowHeight));
        return place.Width > 0 && place.Height > 0 ? place : null;
    }

    /// <summary>Keeps the place for the next run, in one write.</summary>
    public void Write(SaveStore store) => store.WriteTogether(this, static (s, place) =>
    {
        s.WriteInt(SaveKeys.WindowX, place.X);
        s.WriteInt(SaveKeys.WindowY, place.Y);
        s.WriteInt(SaveKeys.WindowWidth, place.Width);
        s.WriteInt(SaveKeys.WindowHeight, place.Height);
    });

    /// <summary>
    /// The kept place within the screens there are now: on the screen it covers most (or, off them all, the
    /// one the window is on now), no larger than that screen and no smaller than the smallest window a screen
    /// that large allows, and wholly on it. With no screens known it stays as it was.
    /// </summary>
    public WindowPlace Within(IReadOnlyList<WindowPlace> screens, int current)
    {
        if (screens.Count == 0)
        {
            return this;
        }
        var screen = screens[Math.Clamp(current, 0, screens.Count - 1)];
        var most = 0L;
        foreach (var candidate in screens)
        {
            var covered = Overlap(candidate);
            if (covered > most)
            {
                (screen, most) = (candidate, covered);
            }
        }
        var width = Math.Clamp(Width, Math.Min(WindowSize.MinWidth, screen.Width), screen.Width);
        var height = Math.Clamp(Height, Math.Min(WindowSize.MinHeight, screen.Height), screen.Height);
        var x = Math.Clamp(X, screen.X, screen.X + screen.Width - width);
        var y = Math.Clamp(Y, screen.Y, screen.Y + screen.Height - height);
        return new WindowPlace(x, y, width, height);
    }

    private long Overlap(WindowPlace other)
    {
        long across = Math.Max(0, Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X));
        long down = Math.Max(0, Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y));
        return across * down;
    }
}
