namespace Bingo75.Engine.Core;

// The frame step: first-frame hooks, fixed and frame steps, routines, tweens, late steps, each behaviour guarded.
public sealed partial class World
{
    // The hooks and tests handed to Guard and RemoveAll, made with the type: a lambda's delegate is
    // otherwise made at its first use, which may fall in the middle of play.
    private static readonly Action<Component> runAwake = static c => c.RunAwake();
    private static readonly Action<Component> runStart = static b => ((Behaviour)b).RunStart();
    private static readonly Action<Component> runDestroy = static c => c.RunDestroy();
    private static readonly Predicate<Behaviour> startedOrGone = static b => b.HasStarted || !b.IsAlive;
    private static readonly Predicate<Behaviour> destroyed = static b => b.IsDestroyed || b.gameObject.IsDestroyed;

    /// <summary>Advances the game by one frame of the given length in seconds.</summary>
    public void Step(double delta)
    {
        FollowSteppingThread();
        HostTime.BeginFrame(delta);
        if (IsHeld)
        {
            Time.HeldFrame();
        }
        else
        {
            Time.BeginFrame(delta);
        }
        Log.GameTime = HostTime.Time;
        RunPendingStarts();
        Input.ProcessFrame();
        RunPendingStarts();
        // The scene's fixed steps count off its own clock, which a hold stops; the free objects' the host's.
        while (Time.NextFixedStep())
        {
            RunHook(fixedUpdaters, HookKind.Fixed, free: false);
        }
        while (HostTime.NextFixedStep())
        {
            RunHook(fixedUpdaters, HookKind.Fixed, free: true);
        }
        RunPendingStarts();
        RunHook(updaters, HookKind.Update);
        Routines.StepAll(reportRoutineFault);
        Tweens.Step(Time, HostTime);
        RunHook(lateUpdaters, HookKind.Late);
        Focus.Refresh();
        EndOfFrame();
    }

    internal void ReportFault(Exception fault, Component where)
    {
        var name = where.IsDestroyed ? "(destroyed)" : where.gameObject.Name;
        Log.Error($"{where.GetType().Name} on '{name}' failed: {fault}");
        if (rethrowFaults)
        {
            throw new BehaviourFaultException($"{where.GetType().Name} on '{name}' failed", fault);
        }
    }

    private void AwakePending()
    {
        for (var i = 0; i < pendingAwake.Count; i++)
        {
            var component = pendingAwake[i];
            if (component.IsAlive)
            {
                Guard(component, runAwake);
            }
        }
        pendingAwake.Clear();
    }

    private void RunPendingStarts()
    {
        // Behaviours of hidden objects wait here, often for the whole scene; they are looked at
        // again only after something was added, shown or enabled.
        if (!startsMayBeDue)
        {
            return;
        }
        startsMayBeDue = false;
        var count = pendingStart.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = pendingStart[i];
            if (behaviour.HasStarted || !behaviour.IsAlive || !behaviour.IsActiveAndEnabled)
            {
                continue;
            }
            if (Waits(behaviour))
            {
                // Its first frame comes when the scene goes on.
                startsMayBeDue = true;
                continue;
            }
            Guard(behaviour, runStart);
        }
        pendingStart.RemoveAll(startedOrGone);
    }

    private enum HookKind
    {
        Update,
        Fixed,
        Late,
    }

    /// <param name="free">For fixed steps, which are counted per clock: the objects that run while held (true) or the scene's (false).</param>
    private void RunHook(List<Behaviour> list, HookKind kind, bool? free = null)
    {
        // Whether this pass looks at which objects run while held: only while the scene is held (then
        // only those run), or for the fixed steps, which each clock counts off on its own.
        var sorting = Time.IsHeld || free.HasValue;
        var runsFree = free ?? true;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.HasStarted || (kind == HookKind.Update && behaviour.Resting) || !behaviour.IsActiveAndEnabled)
            {
                continue;
            }
            if (sorting && behaviour.gameObject.RunsFree != runsFree)
            {
                continue;
            }
            try
            {
                switch (kind)
                {
                    case HookKind.Fixed:
                        behaviour.RunFixedUpdate();
                        break;
                    case HookKind.Late:
                        behaviour.RunLateUpdate();
                        break;
                    default:
                        behaviour.RunUpdate();
                        break;
                }
            }
            catch (Exception e) when (e is not BehaviourFaultException)
            {
                ReportFault(e, behaviour);
            }
        }
    }

    private void CompactHooks()
    {
        updaters.RemoveAll(destroyed);
        fixedUpdaters.RemoveAll(destroyed);
        lateUpdaters.RemoveAll(destroyed);
        pendingStart.RemoveAll(destroyed);
        hooksChanged = false;
    }

    private void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception e) when (e is not BehaviourFaultException)
        {
            ReportFault(e, component);
        }
    }
}
