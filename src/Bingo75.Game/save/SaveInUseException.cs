namespace Bingo75.Game.Save;

/// <summary>
/// Another running copy of the game holds the save: two copies playing on one save would each write
/// over the other's coins, so the second one does not start.
/// </summary>
public sealed class SaveInUseException(string path, Exception inner)
    : Exception($"The save file {path} is in use by another copy of the game.", inner);
