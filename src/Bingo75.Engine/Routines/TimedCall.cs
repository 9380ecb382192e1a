namespace Bingo75.Engine.Routines;

/// <summary>
/// What a timed call does at each of its steps: the first step only starts the wait (unless it calls
/// at once), each later one calls, and the call goes on while steps remain and the action asks for more.
/// </summary>
internal struct TimedCall
{
    private readonly Action? once;
    private readonly Func<bool>? repeat;
    private int remaining;
    private bool started;

    private TimedCall(Action? once, Func<bool>? repeat, float wait, int times, bool callAtOnce)
    {
        this.once = once;
        this.repeat = repeat;
        Wait = wait;
        remaining = times;
        started = callAtOnce;
    }

    /// <summary>Seconds between steps; 0 waits one frame.</summary>
    public float Wait { get; }

    /// <summary>Calls the action after the wait, as many times as given, a wait before each.</summary>
    public static TimedCall Times(Action action, float wait, int times) => new(action, null, wait, times, false);

    /// <summary>Calls the action after each wait for as long as it returns true.</summary>
    public static TimedCall While(Func<bool> action, float wait, bool callAtOnce) => new(null, action, wait, int.MaxValue, callAtOnce);

    /// <summary>Runs one step; false when the call is over.</summary>
    public bool Step()
    {
        if (!started)
        {
            started = true;
            return remaining > 0;
        }
        remaining--;
        if (once != null)
        {
            once();
            return remaining > 0;
        }
        return repeat!() && remaining > 0;
    }
}
