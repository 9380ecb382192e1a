namespace Bingo75.Game.Save;

/// <summary>One of the latest rounds, as the statistics chart them: how it ended and the time it had left.</summary>
public readonly record struct RecentRound(HistoryMode Mode, RoundOutcome Outcome, int TimeLeft);
