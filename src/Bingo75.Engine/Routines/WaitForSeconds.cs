namespace Bingo75.Engine.Routines;

/// <summary>
/// Yielded by a timed routine to wait this many seconds of game time. It holds no state of its own,
/// so a routine can keep one in a static field and yield it again and again.
/// </summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
