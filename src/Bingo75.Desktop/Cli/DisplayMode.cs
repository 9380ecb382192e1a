/*
 * Picks how the window is first shown; Windowed, being zero, is the default.
 */
namespace Bingo75.Desktop.Cli;

public enum DisplayMode
{
    Windowed,
    Fullscreen,
}
