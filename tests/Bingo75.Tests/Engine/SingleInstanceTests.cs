/*
 * Checks the claim and release of a single live object, held both in a static field and in its
 * world's services. Solo claims when it wakes and releases when it is destroyed, and the tests
 * create and destroy Solos in one or two worlds to see who holds the place. The static field is
 * shared by every world, while each world has services of its own. These tests share that field
 * too, so they must not run at the same time.
 */
using Bingo75.Engine.Core;

namespace Bingo75.Tests.EngineTests;

public sealed class SingleInstanceTests
{
    [Fact]
    public void TheFirstOfAWorldHoldsTheFieldAndTheServiceUntilItIsDestroyed()
    {
        using var scene = new EngineScene();
        var first = Solo.Make(scene.World, "first");
        var second = Solo.Make(scene.World, "second");

        Assert.Same(first, Solo.live);
        Assert.Same(first, scene.World.Services.TryGet<Solo>());
        // The second object still exists after being refused; it just holds neither place.
        Assert.False(second.Claimed);

        scene.World.DestroyImmediate(first.gameObject);
        Assert.Null(Solo.live);
        Assert.Null(scene.World.Services.TryGet<Solo>());

        var third = Solo.Make(scene.World, "third");
        Assert.Same(third, Solo.live);
    }

    [Fact]
    public void ARefusedOneGoingLeavesTheHolderInPlace()
    {
        using var scene = new EngineScene();
        var first = Solo.Make(scene.World, "first");
        var second = Solo.Make(scene.World, "second");

        // The release runs for a refused object too, so it must leave a field that holds another
        // object alone.
        scene.World.DestroyImmediate(second.gameObject);

        Assert.Same(first, Solo.live);
        Assert.Same(first, scene.World.Services.TryGet<Solo>());
    }

    [Fact]
    public void AHolderLeftAliveInAnotherWorldDoesNotStopANewWorldsFirst()
    {
        using var old = new EngineScene();
        var stale = Solo.Make(old.World, "stale");
        using var fresh = new EngineScene();

        // The field still points at stale here. A claim that refused whenever the field was filled
        // would turn this one away.
        var first = Solo.Make(fresh.World, "first");

        Assert.True(first.Claimed);
        Assert.Same(first, Solo.live);
        Assert.Same(first, fresh.World.Services.TryGet<Solo>());
        // The old world still knows its own, and its going does not clear the new world's.
        Assert.Same(stale, old.World.Services.TryGet<Solo>());
        old.World.DestroyImmediate(stale.gameObject);
        Assert.Same(first, Solo.live);
    }

    /// <summary>A behaviour that keeps its one live object the way the game's classes do.</summary>
    private sealed class Solo : Behaviour
    {
        public static Solo? live;

        public bool Claimed { get; private set; }

        public static Solo Make(World world, string name) => world.CreateObject(name).AddComponent<Solo>();

        /// <summary>
        /// Solo registers no service itself, so the tests rely on the claim to fill the field and
        /// the service together.
        /// </summary>
        protected override void Awake() => Claimed = SingleInstance.Claim(ref live, this);

        protected override void OnDestroy() => SingleInstance.Release(ref live, this);
    }
}
