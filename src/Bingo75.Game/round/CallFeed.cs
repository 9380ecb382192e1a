using Bingo75.Game.Sound;

namespace Bingo75.Game.Round;

/// <summary>
/// The round's calls, one feed in each world's game scene. Announcing a number puts it first among the
/// recent calls, on the rail and in the voice, in that order, and then tells whoever listens. The cards
/// ask it whether a number is recent, and whether it was called at all.
/// </summary>
public sealed class CallFeed : GameBehaviour
{
    private readonly bool[] called = new bool[ballsArrane.MostBalls + 1];

    /// <summary>Raised after each call, with its number: the rail shows it and the voice has said it.</summary>
    public event Action<int>? Called;

    /// <summary>The latest number announced; 0 before the first call.</summary>
    public int Latest { get; private set; }

    /// <summary>One call of the round, by the behaviour that drew it and keeps the recent calls.</summary>
    public void Announce(IRecentCalls calls, int number)
    {
        calls.treeBallsValus();
        Latest = number;
        if (number is >= 1 and <= ballsArrane.MostBalls)
        {
            called[number] = true;
        }
        ballsArrane.instance?.spawnBalls(number);
        AudioManager.instance?.ballsCall(number);
        Called?.Invoke(number);
    }

    /// <summary>Whether the number is among the recent calls of the round's caller; nothing is recent without one.</summary>
    public bool IsRecent(int number) => World.Services.TryGet<IRecentCalls>()?.IsRecent(number) ?? false;

    /// <summary>Whether the number was announced in this round.</summary>
    public bool WasCalled(int number) => number is >= 1 and <= ballsArrane.MostBalls && called[number];

    protected override void Awake() => World.Services.Set(this);

    protected override void OnDestroy() => World.Services.Remove(this);
}
