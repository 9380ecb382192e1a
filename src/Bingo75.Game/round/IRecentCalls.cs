namespace Bingo75.Game.Round;

/// <summary>
/// The latest calls that a tap may match, kept in the fields of the behaviour that calls the round's
/// balls (the ball caller's seven, the classic card's five): the call feed shifts them at each call
/// and asks them for the cards.
/// </summary>
public interface IRecentCalls
{
    /// <summary>Moves every recent call one place back and puts the latest call, ballNumber, first.</summary>
    void treeBallsValus();

    /// <summary>Whether the number (1 to 75) is one of the recent calls; 0, the place of no call, never is.</summary>
    bool IsRecent(int number);
}
