namespace Bingo75.Engine.Core;

// Destroying objects and behaviours, at once or at the end of the frame, and keeping objects across scene loads.
public sealed partial class World
{
    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy(GameObject target)
    {
        if (!target.IsDestroyed && !pendingDestroyObjects.ContainsSame(target))
        {
            pendingDestroyObjects.Add(target);
        }
    }

    /// <summary>Removes one behaviour or widget at the end of the frame.</summary>
    public void Destroy(Component target)
    {
        if (!target.IsDestroyed && !pendingDestroyComponents.ContainsSame(target))
        {
            pendingDestroyComponents.Add(target);
        }
    }

    public void DestroyImmediate(GameObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            DestroyImmediate(target.Children[i]);
        }
        // Backwards, because each call removes its component from this list while the object is
        // not yet marked destroyed.
        for (var i = target.Components.Count - 1; i >= 0; i--)
        {
            DestroyComponentNow(target.Components[i]);
        }
        target.Detach();
        // Set after the destroy hooks have run, so they still see a live owner.
        target.IsDestroyed = true;
        Tweens.Kill(target);
        Input.Forget(target);
    }

    public void DestroyImmediate(Component target) => DestroyComponentNow(target);

    /// <summary>Keeps a scene root alive across scene loads.</summary>
    public void KeepAcrossLoads(GameObject target)
    {
        var root = target;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        // The flag goes on the topmost ancestor because UnloadScene tests roots only.
        root.KeptAcrossLoads = true;
    }

    internal void UnloadScene()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].KeptAcrossLoads)
            {
                DestroyImmediate(roots[i]);
            }
        }
        DropStock();
        // The scene's timed calls, stopped with their owners, are spare again before the next scene counts what it needs.
        Routines.RemoveFinished();
        CompactHooks();
    }

    private void EndOfFrame()
    {
        if (pendingDestroyComponents.Count > 0)
        {
            // Count is read again on each pass, so a component queued by a destroy hook here is
            // still handled before Clear; one queued during the object loop below waits for the
            // next frame.
            for (var i = 0; i < pendingDestroyComponents.Count; i++)
            {
                DestroyComponentNow(pendingDestroyComponents[i]);
            }
            pendingDestroyComponents.Clear();
        }
        if (pendingDestroyObjects.Count > 0)
        {
            for (var i = 0; i < pendingDestroyObjects.Count; i++)
            {
                DestroyImmediate(pendingDestroyObjects[i]);
            }
            pendingDestroyObjects.Clear();
        }
        Scenes.ApplyPending();
        if (hooksChanged)
        {
            CompactHooks();
        }
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }
        // A behaviour that never awoke gets no destroy hook; components that are not behaviours
        // get it regardless.
        if (component is not Behaviour behaviour || behaviour.HasAwoken)
        {
            Guard(component, runDestroy);
        }
        component.MarkDestroyed();
        if (!component.gameObject.IsDestroyed)
        {
            component.gameObject.RemoveComponent(component);
        }
        hooksChanged = true;
    }
}
