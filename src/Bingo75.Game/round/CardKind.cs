namespace Bingo75.Game.Round;

/// <summary>Which card the round plays, as stored under "classic": 0 the bingo cards, any other value the classic card.</summary>
public enum CardKind
{
    Bingo = 0,
    Classic = 1,
}
