namespace Bingo75.Game.Round;

/// <summary>
/// The game mode as the menu stores it under "gamemode". Any other stored value plays as a mode that
/// is not free play and not island play: by the challenge list, without island progress.
/// </summary>
public enum GameMode
{
    /// <summary>The first bingo wins, whatever the challenge list holds.</summary>
    FreePlay = 0,

    /// <summary>The panel's random challenge list must be claimed.</summary>
    Challenge = 1,

    /// <summary>The island level's list must be claimed, and a win moves the player along the islands.</summary>
    Island = 3,
}
