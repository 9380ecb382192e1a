/*
 * Tests the rule that a class has one live object, kept both in a static field and in its world's
 * services. Solo claims the place in Awake and gives it up in OnDestroy, so making and destroying
 * objects drives the whole exchange. The field is separate for each thread, while services belong
 * to a world, and the later tests mix several worlds and threads to see that the two stay in step.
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
        // The second is still created, but its claim is refused and it has to know that it does
        // not hold the place.
        Assert.False(second.Claimed);

        scene.World.DestroyImmediate(first.gameObject);
        // The place stays empty: the refused second one is still alive but does not move up.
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

        // Its OnDestroy also calls Release, which must leave the field alone because another
        // object holds it.
        scene.World.DestroyImmediate(second.gameObject);

        Assert.Same(first, Solo.live);
        Assert.Same(first, scene.World.Services.TryGet<Solo>());
    }

    [Fact]
    public void AHolderLeftAliveInAnotherWorldDoesNotStopANewWorldsFirst()
    {
        // Both worlds are on one thread and so share the static field, which still points at the
        // old world's object when the new one claims it.
        using var old = new EngineScene();
        var stale = Solo.Make(old.World, "stale");
        using var fresh = new EngineScene();

        var first = Solo.Make(fresh.World, "first");

        Assert.True(first.Claimed);
        Assert.Same(first, Solo.live);
        Assert.Same(first, fresh.World.Services.TryGet<Solo>());
        // The old world still knows its own, and its going does not clear the new world's.
        Assert.Same(stale, old.World.Services.TryGet<Solo>());
        old.World.DestroyImmediate(stale.gameObject);
        Assert.Same(first, Solo.live);
    }

    [Fact]
    public void AWorldBuiltOnAnotherThreadTakesItsHoldersToTheThreadThatStepsIt()
    {
        EngineScene? scene = null;
        Solo? first = null;
        var builder = new Thread(() =>
        {
            scene = new EngineScene();
            first = Solo.Make(scene.World, "first");
        });
        builder.Start();
        builder.Join();
        using var built = scene!;
        // The claim was written to the builder thread's copy of the field, so this thread sees
        // none yet.
        Assert.Null(Solo.live);

        // The first frame stepped on this thread puts the world's holder into this thread's field.
        built.Host.Frame();

        Assert.Same(first, Solo.live);
        Assert.False(Solo.Make(built.World, "second").Claimed);
    }

    [Fact]
    public void WorldsSteppingSideBySideEachHoldTheirOwn()
    {
        using var start = new Barrier(2);
        var held = new string?[2];
        var threads = new[] { "one", "two" }.Select((name, i) => new Thread(() =>
        {
            using var scene = new EngineScene();
            var mine = Solo.Make(scene.World, name);
            // Neither thread steps until both have made their object, so the two holders exist
            // side by side.
            start.SignalAndWait();
            // Stops early if the field no longer holds this thread's own object; the name noted
            // below would then be wrong or missing.
            for (var frame = 0; frame < 200 && Solo.live == mine; frame++)
            {
                scene.Host.Frame();
            }
            held[i] = Solo.live?.gameObject.Name;
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal("one two", string.Join(" ", held));
    }

    /// <summary>A behaviour that keeps its one live object the way the game's classes do.</summary>
    private sealed class Solo : Behaviour
    {
        /// <summary>
        /// Each thread has its own copy, which starts as null.
        /// </summary>
        [ThreadStatic]
        public static Solo? live;

        public bool Claimed { get; private set; }

        public static Solo Make(World world, string name) => world.CreateObject(name).AddComponent<Solo>();

        /// <summary>
        /// Runs within AddComponent, so Claimed is already settled when Make returns.
        /// </summary>
        protected override void Awake() => Claimed = SingleInstance.Claim(ref live, this);

        protected override void OnDestroy() => SingleInstance.Release(ref live, this);
    }
}
