namespace Bingo75.Engine.Core;

/// <summary>Anything attached to a scene object: behaviours and widgets.</summary>
public abstract class Component
{
    private GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public World World => gameObject.World;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => owner != null && !IsDestroyed && !owner.IsDestroyed;

    public bool IsDestroyed { get; private set; }

    internal void Attach(GameObject target) => owner = target;

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Called once, when the component is created with its object (after the builder has set its fields).</summary>
    internal virtual void RunAwake()
    {
    }

    /// <summary>Called when the component or its object is destroyed.</summary>
    internal virtual void RunDestroy()
    {
    }

    /// <summary>Called when the object becomes shown or hidden in the hierarchy.</summary>
    internal virtual void ShownChanged(bool shown)
    {
    }
}
