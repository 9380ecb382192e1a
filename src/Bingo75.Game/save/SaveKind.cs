namespace Bingo75.Game.Save;

/// <summary>The three types a saved value can have.</summary>
internal enum SaveKind
{
    Int,
    Float,
    String,
}
