namespace Bingo75.Game.Save;

/// <summary>The way into a round, as the round history names it.</summary>
public enum HistoryMode
{
    Free,
    Challenge,
    Island,
    Classic,
}
