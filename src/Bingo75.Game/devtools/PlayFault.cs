namespace Bingo75.Game.DevTools;

/// <summary>Something the random player found that the game must never do.</summary>
public sealed class PlayFault(string message) : Exception(message);
