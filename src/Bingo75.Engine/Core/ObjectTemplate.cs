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
