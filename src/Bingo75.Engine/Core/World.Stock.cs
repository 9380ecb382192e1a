namespace Bingo75.Engine.Core;

// Copies of templates built ahead of time, so that making one during play allocates nothing.
public sealed partial class World
{
    // The components of the copy being built ahead; null when building for the scene.
    private List<Component>? stocking;

    // The templates holding copies built ahead for this scene, which go with it.
    private readonly List<ObjectTemplate> stockedTemplates = new();

    // Hooks of the copies built ahead and not yet taken, which the world's lists keep room for.
    private int stockedUpdaters;
    private int stockedFixed;
    private int stockedLate;
    private int stockedBehaviours;

    /// <summary>
    /// Builds <paramref name="count"/> more copies of the template now, while the scene loads: as many
    /// later <see cref="Instantiate"/> calls take one instead of building, and the world's own lists
    /// are sized for them, so making them during play allocates nothing. A copy waits unseen and
    /// unwoken: its creation hooks run when it is taken, as for a copy built then. The copies serve
    /// the scene being loaded: those still untaken when it goes are dropped with it.
    /// </summary>
    public void Reserve(ObjectTemplate? template, int count)
    {
        if (template == null)
        {
            return;
        }
        if (!stockedTemplates.ContainsSame(template))
        {
            stockedTemplates.Add(template);
        }
        var components = new List<Component>();
        for (var i = 0; i < count; i++)
        {
            components.Clear();
            stocking = components;
            GameObject root;
            try
            {
                root = template.Build(this);
            }
            finally
            {
                stocking = null;
            }
            template.Stock(new StockedCopy(root, [.. components]));
            CountHooks(components, 1);
        }
        updaters.EnsureCapacity(updaters.Count + stockedUpdaters);
        fixedUpdaters.EnsureCapacity(fixedUpdaters.Count + stockedFixed);
        lateUpdaters.EnsureCapacity(lateUpdaters.Count + stockedLate);
        pendingStart.EnsureCapacity(pendingStart.Count + stockedBehaviours);
        // A copy taken without a parent is a root until it is given one.
        roots.EnsureCapacity(roots.Count + Stocked.Copies);
        // A behaviour of a copy may well keep a timed call running (a flight, a stop timer).
        Routines.ReserveCalls(Routines.Count + stockedBehaviours);
    }

    /// <summary>How many copies built ahead wait untaken, and how many behaviours they hold.</summary>
    public (int Copies, int Behaviours) Stocked
    {
        get
        {
            var copies = 0;
            foreach (var template in stockedTemplates)
            {
                copies += template.StockedFor(this);
            }
            return (copies, stockedBehaviours);
        }
    }

    /// <summary>Drops the copies the scene going away left untaken, and the room kept for their hooks.</summary>
    private void DropStock()
    {
        foreach (var template in stockedTemplates)
        {
            template.DropStock(this);
        }
        stockedTemplates.Clear();
        stockedUpdaters = 0;
        stockedFixed = 0;
        stockedLate = 0;
        stockedBehaviours = 0;
    }

    /// <summary>Whether a component being added belongs to a copy built ahead, which the world learns of only when it is taken.</summary>
    private bool Stocking(Component component)
    {
        if (stocking == null)
        {
            return false;
        }
        stocking.Add(component);
        return true;
    }

    /// <summary>Takes a copy built ahead into the world: a root until it is given a parent, its components registered.</summary>
    private GameObject Enter(in StockedCopy copy, GameObject? parent)
    {
        if (parent == null)
        {
            roots.Add(copy.Root);
        }
        var components = copy.Components;
        for (var i = 0; i < components.Length; i++)
        {
            Register(components[i]);
        }
        CountHooks(components, -1);
        return copy.Root;
    }

    private void CountHooks(IReadOnlyList<Component> components, int sign)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour)
            {
                continue;
            }
            var hooks = UpdateHooks.Of(behaviour);
            stockedUpdaters += hooks.Update ? sign : 0;
            stockedFixed += hooks.Fixed ? sign : 0;
            stockedLate += hooks.Late ? sign : 0;
            stockedBehaviours += sign;
        }
    }
}
