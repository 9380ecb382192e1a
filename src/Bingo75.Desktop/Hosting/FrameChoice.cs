namespace Bingo75.Desktop.Hosting;

/// <summary>
/// When a frame is worth showing. Copying the frame into the window and swapping cost most of a bare
/// frame under a software driver, so a frame that changed nothing is not shown, while input is still
/// read every frame. A window restored, resized or focused is shown again whatever changed (the system
/// may have let go of what it showed), and one frame a second is shown anyway.
/// </summary>
internal sealed class FrameChoice
{
    /// <summary>The longest a window goes without a frame shown, whatever changed.</summary>
    public const double LongestUnshown = 1.0;

    /// <summary>How long a minimised window rests between reads of its events: a close is honoured within it.</summary>
    public const double Rest = 0.05;

    private bool restoring = true;
    private bool? wasFocused;
    private double shownAt = double.NegativeInfinity;

    /// <summary>
    /// Whether the frame only rests: a minimised window is not stepped (the game waits, as it did when
    /// raylib waited for the window's events) and shows nothing, but goes on reading its events.
    /// </summary>
    public bool Rests(bool minimised)
    {
        restoring |= minimised;
        return minimised;
    }

    /// <summary>Whether the frame is copied into the window and swapped, or the window keeps the frame shown last.</summary>
    /// <param name="changed">The frame target differs from the frame shown last.</param>
    /// <param name="input">A key, a button or the pointer came in this frame.</param>
    /// <param name="resized">The window changed size or went to or from full screen.</param>
    /// <param name="focused">The window has the keyboard's focus.</param>
    /// <param name="now">Seconds on the host's clock.</param>
    public bool Shows(bool changed, bool input, bool resized, bool focused, double now)
    {
        var refocused = wasFocused is bool before && before != focused;
        wasFocused = focused;
        if (changed || input || resized || refocused || restoring || now - shownAt >= LongestUnshown)
        {
            restoring = false;
            shownAt = now;
            return true;
        }
        return false;
    }
}
