using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Tests.EngineTests;

public sealed class StockedCopyTests : IDisposable
{
    private readonly EngineScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void CopiesBuiltAheadAndTakenAsRootsAllocateNothing()
    {
        var world = scene.World;
        // With the first copy below, as many roots as the world's list has room for.
        for (var i = 0; i < 15; i++)
        {
            world.CreateObject("root " + i);
        }
        var template = new ObjectTemplate("icon", w => w.CreateObject("icon"));
        world.Reserve(template, 9);
        // The first take runs the taking code for the first time.
        world.Instantiate(template, Vector3.Zero);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 8; i++)
        {
            world.Instantiate(template, Vector3.Zero);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0, template.Stocked);
    }
}
