using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Routines;

namespace Bingo75.Engine.Core;

/// <summary>
/// A scene behaviour: created with its object, then called on its first frame (only while shown),
/// every frame, every fixed step and when it is removed. It owns the timed routines it starts.
/// </summary>
[DynamicallyAccessedMembers(UpdateHooks.Methods)]
public abstract class Behaviour : Component
{
    private bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (value && IsAlive)
            {
                World.StartsMayBeDue();
            }
            if (IsAlive && gameObject.ActiveInHierarchy)
            {
                if (value)
                {
                    OnEnable();
                }
                else
                {
                    OnDisable();
                }
            }
        }
    }

    /// <summary>Set once the first-frame hook has run.</summary>
    public bool HasStarted { get; internal set; }

    internal bool HasAwoken { get; private set; }

    /// <summary>
    /// Set by a behaviour whose frame step has nothing to do until it hears of a change; the world
    /// skips its frame steps meanwhile (not its fixed or late steps). It clears it itself when woken.
    /// </summary>
    protected internal bool Resting { get; protected set; }

    /// <summary>Gets frame steps: enabled, alive and shown.</summary>
    public bool IsActiveAndEnabled => enabled && IsAlive && gameObject.ActiveInHierarchy;

    /// <summary>The clock the behaviour lives by: the scene's, or the host's for an object that runs while the scene is held.</summary>
    protected GameClock Time => gameObject.Clock;

    protected RandomSource Random => World.Random;

    protected Log Log => World.Log;

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public Routine? StartCoroutine(IEnumerator routine) => CanStartRoutines() ? World.Routines.Start(this, routine) : null;

    /// <summary>
    /// Starts a timed routine that nobody waits for or stops but this behaviour's own ending (hidden,
    /// destroyed, <see cref="StopAllCoroutines"/>): as it gives out no <see cref="Routine"/>, the
    /// runner starts it on a spare routine and keeps that for the next once it ends.
    /// </summary>
    public void Run(IEnumerator routine)
    {
        if (CanStartRoutines())
        {
            World.Routines.StartUnheld(this, routine);
        }
    }

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every timed routine of this behaviour, and only of this behaviour.</summary>
    public void StopAllCoroutines() => World.Routines.StopAll(this);

    /// <summary>Calls the action after a delay of game time (a routine of this behaviour).</summary>
    public Routine? Invoke(Action action, float delaySeconds) => StartCoroutine(Delayed(action, delaySeconds));

    // The timed calls below are routines of this behaviour like any other (stopped with its routines, when
    // it is hidden or destroyed), but they have no body to allocate and their routine is reused once done,
    // so nothing is allocated per call: keep the action in a field, as a method group is a new delegate each time.

    /// <summary>Calls the action once after a delay of game time.</summary>
    public void After(float delaySeconds, Action action) => StartCall(TimedCall.Times(action, delaySeconds, 1));

    /// <summary>Calls the action the given number of times, each after a wait of game time.</summary>
    public void Repeat(float intervalSeconds, int times, Action action) => StartCall(TimedCall.Times(action, intervalSeconds, times));

    /// <summary>Calls the action after each wait of game time for as long as it returns true.</summary>
    public void Every(float intervalSeconds, Func<bool> action) => StartCall(TimedCall.While(action, intervalSeconds, callAtOnce: false));

    /// <summary>Calls the action at once, then once a frame, for as long as it returns true.</summary>
    public void EachFrame(Func<bool> action) => StartCall(TimedCall.While(action, 0f, callAtOnce: true));

    protected virtual void Awake()
    {
    }

    private bool CanStartRoutines()
    {
        if (IsAlive && gameObject.ActiveInHierarchy)
        {
            return true;
        }
        World.Log.Once($"routine-inactive:{GetType().Name}", LogLevel.Warning,
            $"{GetType().Name} on '{gameObject.Name}' cannot start a routine while hidden");
        return false;
    }

    private void StartCall(in TimedCall call)
    {
        if (CanStartRoutines())
        {
            World.Routines.StartCall(this, call);
        }
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void RunStart()
    {
        HasStarted = true;
        Start();
    }

    internal void RunUpdate() => Update();

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunLateUpdate() => LateUpdate();

    internal override void RunAwake()
    {
        if (HasAwoken)
        {
            return;
        }
        HasAwoken = true;
        Awake();
        if (IsAlive && gameObject.ActiveInHierarchy && enabled)
        {
            OnEnable();
        }
    }

    internal override void RunDestroy()
    {
        World.Routines.StopAll(this);
        OnDestroy();
    }

    internal override void ShownChanged(bool shown)
    {
        if (!HasAwoken)
        {
            return;
        }
        if (!shown)
        {
            // A hidden object's routines stop, as they would in any scene engine.
            World.Routines.StopAll(this);
        }
        if (!enabled)
        {
            return;
        }
        if (shown)
        {
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    private static IEnumerator Delayed(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }
}
