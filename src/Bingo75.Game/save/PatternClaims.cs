namespace Bingo75.Game.Save;

/// <summary>How often one pattern (by pattern id) was claimed over the whole history.</summary>
public readonly record struct PatternClaims(int PatternId, int Times);
