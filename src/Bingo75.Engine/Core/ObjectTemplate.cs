namespace Bingo75.Engine.Core;

/// <summary>
/// A builder of an object tree; every copy made from it is built afresh, or taken from the copies
/// built ahead of time by <see cref="World.Reserve"/>, which are as fresh: never shown, never woken.
/// </summary>
public sealed class ObjectTemplate
{
    private readonly Func<World, GameObject> build;
    private readonly Stack<StockedCopy> stock = new();

    public ObjectTemplate(string name, Func<World, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>How many copies are built and waiting.</summary>
    public int Stocked => stock.Count;

    internal GameObject Build(World world) => build(world);

    internal void Stock(in StockedCopy copy) => stock.Push(copy);

    /// <summary>How many of the copies waiting were built for that world.</summary>
    internal int StockedFor(World world)
    {
        var count = 0;
        foreach (var copy in stock)
        {
            count += copy.Root.World == world ? 1 : 0;
        }
        return count;
    }

    /// <summary>Lets go of the copies built for that world; those of another world stay.</summary>
    internal void DropStock(World world)
    {
        if (stock.Count == 0)
        {
            return;
        }
        var others = stock.Where(copy => copy.Root.World != world).Reverse().ToArray();
        stock.Clear();
        foreach (var copy in others)
        {
            stock.Push(copy);
        }
    }

    /// <summary>A copy built ahead for this world, if one waits.</summary>
    internal bool TryTake(World world, out StockedCopy copy)
    {
        while (stock.TryPop(out copy))
        {
            if (copy.Root.World == world)
            {
                return true;
            }
        }
        return false;
    }
}
