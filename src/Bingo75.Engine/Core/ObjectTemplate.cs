namespace Bingo75.Engine.Core;

/// <summary>A builder of an object tree; every copy made from it is built afresh.</summary>
public sealed class ObjectTemplate
{
    private readonly Func<World, GameObject> build;

    public ObjectTemplate(string name, Func<World, GameObject> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    internal GameObject Build(World world) => build(world);
}
