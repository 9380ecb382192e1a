namespace Bingo75.Game.DevTools;

/// <summary>What the careful player presses on the cards of one kind: the cells of a call, and the claim of a line.</summary>
internal interface ICardPresses
{
    /// <summary>Presses every unmarked cell that shows the number; with <paramref name="claimAtOnce"/>, claims each card a press gave a line.</summary>
    void Tap(int number, bool claimAtOnce);

    /// <summary>Claims each card that holds a line it has not claimed.</summary>
    void Claim();
}
