namespace Bingo75.Game.Round;

/// <summary>
/// Starts the round clock on its first frame. The classic card's round has no countdown: its card
/// deals and calls by itself from its own first frame, and the clock runs from the same moment.
/// </summary>
public sealed class ClockStarter : GameBehaviour
{
    protected override void Start() => GameEvent.instent?.StartClock();
}
