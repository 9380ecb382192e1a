namespace Bingo75.Game.Services;

/// <summary>What the game may ask of the window it is drawn in, where it has one: full screen or not.</summary>
public interface IWindowMode
{
    bool IsFullscreen { get; }

    /// <summary>Goes full screen or back to a window, and keeps the choice for the next start.</summary>
    void SetFullscreen(bool on);
}
