namespace Bingo75.Engine.Core;

// The frame step: first-frame hooks, fixed and frame steps, routines, tweens, late steps, each behaviour guarded.
public sealed partial class World
{
    /// <summary>Advances the game by one frame of the given length in seconds.</summary>
    public void Step(double delta)
    {
        Time.BeginFrame(delta);
        Log.GameTime = Time.Time;
        RunPendingStarts();
        Input.ProcessFrame();
        RunPendingStarts();
        while (Time.NextFixedStep())
        {
            RunHook(fixedUpdaters, HookKind.Fixed);
        }
        RunPendingStarts();
        RunHook(updaters, HookKind.Update);
        Routines.StepAll(reportRoutineFault);
        Tweens.Step(Time.DeltaTime);
        RunHook(lateUpdaters, HookKind.Late);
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
                Guard(component, static c => c.RunAwake());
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
            Guard(behaviour, static b => ((Behaviour)b).RunStart());
        }
        pendingStart.RemoveAll(static b => b.HasStarted || !b.IsAlive);
    }

    private enum HookKind
    {
        Update,
        Fixed,
        Late,
    }

    private void RunHook(List<Behaviour> list, HookKind kind)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.HasStarted || !behaviour.IsActiveAndEnabled)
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
        updaters.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
        fixedUpdaters.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
        lateUpdaters.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
        pendingStart.RemoveAll(static b => b.IsDestroyed || b.gameObject.IsDestroyed);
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
