namespace Bingo75.Game;

/// <summary>The game's scenes by build index, and the developer's widget gallery.</summary>
public static class SceneNumbers
{
    public const int StartUp = 0;
    public const int Menu = 1;
    public const int Game = 2;
    public const int LoadingToGame = 3;

    /// <summary>The widget gallery: every kind of widget on one screen, for checking the look.</summary>
    public const int Gallery = 90;

}
