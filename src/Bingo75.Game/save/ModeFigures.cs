namespace Bingo75.Game.Save;

/// <summary>The rounds of one way into a round: how many were played and won, and their bingos on average (0 with none played).</summary>
public readonly record struct ModeFigures(HistoryMode Mode, int Played, int Won, double BingosPerRound);
