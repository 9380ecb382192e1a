namespace Bingo75.Game.Save;

/// <summary>A storage failed while the game was running (disk full, file locked too long, file gone bad).</summary>
internal sealed class SaveStorageException(string message, Exception inner) : Exception(message, inner);
