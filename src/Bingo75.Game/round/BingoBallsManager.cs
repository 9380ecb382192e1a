using Bingo75.Engine.Core;

namespace Bingo75.Game.Round;

/// <summary>
/// The ball caller: draws the round's numbers from the pool of 75 at a fixed interval and keeps the
/// seven latest calls for the cards; the call feed puts each call on the rail and has it announced.
/// </summary>
public sealed class BingoBallsManager : GameBehaviour, IRecentCalls
{

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static BingoBallsManager? instant;

    public int ballNumber;
    public int b1;
    public int b2;
    public int b3;
    public int b4;
    public int b5;
    public int b6;
    public int b7;
    public int id;
    public float spawnRate;
    public List<int> balls = new();
    public bool IsPlaying;

    private readonly Action nextCall;
    private bool lost;

    public BingoBallsManager() => nextCall = Spawner;

    /// <summary>Makes one call and schedules the next; with the pool run low, or while paused, the round is lost instead.</summary>
    public void Spawner()
    {
        if (balls.Count < 2 || !IsPlaying)
        {
            GameEvent.instent?.Lose();
            return;
        }
        id = Random.Range(0, balls.Count - 1);
        ballNumber = balls[id];
        balls.RemoveAt(id);
        // The feed shifts the recent calls, then the rail and the voice take the number.
        World.Services.TryGet<CallFeed>()?.Announce(this, ballNumber);
        // The interval is read each time a call schedules the next one.
        After(spawnRate, nextCall);
    }

    public void StartGame() => Spawner();

    public void PauseAllCouretin()
    {
        StopAllCoroutines();
        IsPlaying = false;
    }

    /// <summary>Resumes with a call at once; the interval starts again from that call. After a loss it does nothing.</summary>
    public void ContinueAllCouretin()
    {
        if (lost)
        {
            return;
        }
        IsPlaying = true;
        Spawner();
    }

    /// <summary>The round is lost: the scheduled call is cancelled and no resume brings the calls back.</summary>
    public void RoundLost()
    {
        StopAllCoroutines();
        IsPlaying = false;
        lost = true;
    }

    public void CreatBalls()
    {
        balls = new List<int>(75);
        for (var n = 1; n <= 75; n++)
        {
            balls.Add(n);
        }
    }

    public void treeBallsValus()
    {
        b7 = b6;
        b6 = b5;
        b5 = b4;
        b4 = b3;
        b3 = b2;
        b2 = b1;
        b1 = ballNumber;
    }

    /// <summary>Whether the number is one of the seven latest calls.</summary>
    public bool IsRecent(int number) =>
        number != 0 && (number == b1 || number == b2 || number == b3 || number == b4 || number == b5 || number == b6 || number == b7);

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instant, this))
        {
            World.Destroy(this);
            return;
        }
        IsPlaying = true;
        CreatBalls();
        World.Services.Set<IRecentCalls>(this);
    }

    protected override void OnDestroy()
    {
        SingleInstance.Release(ref instant, this);
        World.Services.Remove<IRecentCalls>(this);
    }
}
