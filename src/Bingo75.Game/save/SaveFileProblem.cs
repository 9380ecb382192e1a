namespace Bingo75.Game.Save;

/// <summary>Why a save file could not be opened.</summary>
internal enum SaveFileProblem
{
    /// <summary>Not a database, a damaged one, or one laid out differently from ours: keep it aside and start anew.</summary>
    Damaged,

    /// <summary>Written by a later version of the game: leave it alone.</summary>
    Newer,

    /// <summary>The file or its folder can't be opened or written.</summary>
    Unusable,
}
