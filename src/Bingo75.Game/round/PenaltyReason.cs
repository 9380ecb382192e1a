namespace Bingo75.Game.Round;

/// <summary>Why a tap or a claim cost time.</summary>
public enum PenaltyReason
{
    /// <summary>The number was called, but before the seven latest calls.</summary>
    TooLate,

    /// <summary>The number has not been called (or the cell not dealt yet).</summary>
    NotCalledYet,

    /// <summary>A claim that found no line completed since the last one.</summary>
    NoNewLine,
}
