/*
 * Tests how objects are found by tag, by name and by behaviour type. Tag and name searches walk
 * the tree from the roots, parent before children and children in their order, and pass over
 * hidden objects, whereas the search by type finds hidden ones as well. The trees are built so
 * that scene order and creation order differ, and the names that come back show which one was
 * used.
 */
namespace Bingo75.Tests.EngineTests;

public sealed class SceneQueryTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Fact]
    public void TaggedObjectsComeBackShownOnlyInSceneOrder()
    {
        var world = scene.World;
        var first = Tagged("first", null);
        var a = Tagged("a", first);
        Tagged("a1", a);
        var hidden = Tagged("hidden", first);
        Tagged("underHidden", hidden);
        // Hiding this one also keeps out the object beneath it, which was not hidden itself.
        hidden.SetActive(false);
        Tagged("c", first);
        var second = world.CreateObject("second");
        Tagged("d", second);
        world.CreateObject("untagged", second).Tag = "other";
        // Made last, but under the first root: scene order, not creation order, decides.
        Tagged("late", first);
        Tagged("lateChild", a);

        var names = world.FindAllWithTag("ball").ConvertAll(o => o.Name);

        // The child made last comes straight after a1, inside its parent's branch and before c.
        Assert.Equal(["first", "a", "a1", "lateChild", "c", "late", "d"], names);
        Assert.Empty(world.FindAllWithTag("nothing"));
    }

    [Fact]
    public void ReparentingMovesAnObjectToTheEndOfItsNewParentsChildren()
    {
        var world = scene.World;
        var root = Tagged("root", null);
        var x = Tagged("x", root);
        Tagged("y", root);
        var z = Tagged("z", root);
        x.SetParent(z);

        // Although x was the first child of root, it now comes after z, its new parent.
        Assert.Equal(["root", "y", "z", "x"], world.FindAllWithTag("ball").ConvertAll(o => o.Name));
    }

    [Fact]
    public void FindingByNameThroughAWholeTreeAllocatesNothing()
    {
        var world = scene.World;
        var top = world.CreateObject("top");
        for (var i = 0; i < 20; i++)
        {
            world.CreateObject("leaf", world.CreateObject("branch", top));
        }
        // Placed after the 20 branches and their leaves, so the search has to pass 41 objects to
        // reach it.
        var last = world.CreateObject("last", top);
        // Runs the search once before measuring, so that first-run costs are not counted.
        Assert.Same(last, world.Find("last"));

        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = world.Find("last");
        // A name that does not exist makes the search go through the whole tree.
        var missing = world.Find("nobody");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(last, found);
        Assert.Null(missing);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void FindByNameGivesTheFirstShownOneInSceneOrder()
    {
        var world = scene.World;
        var top = world.CreateObject("top");
        var hiddenTwin = world.CreateObject("twin", top);
        hiddenTwin.SetActive(false);
        var shownTwin = world.CreateObject("twin", world.CreateObject("other"));

        Assert.Same(shownTwin, world.Find("twin"));
        // Once shown, the twin under the earlier root comes first in scene order and wins.
        hiddenTwin.SetActive(true);
        Assert.Same(hiddenTwin, world.Find("twin"));
        Assert.Null(world.Find("nobody"));
        // The host's search throws for a missing name where the world's gives null.
        Assert.Throws<InvalidOperationException>(() => scene.Host.Find("nobody"));
    }

    [Fact]
    public void FindBehaviourSeesHiddenObjects()
    {
        var probe = scene.AddProbe("deep", scene.World.CreateObject("holder"), shown: false);

        Assert.Same(probe, scene.World.FindBehaviour<Probe>());
        Assert.Same(probe, scene.Host.Find<Probe>());
    }

    public void Dispose() => scene.Dispose();

    private Bingo75.Engine.Core.GameObject Tagged(string name, Bingo75.Engine.Core.GameObject? parent)
    {
        var node = scene.World.CreateObject(name, parent);
        node.Tag = "ball";
        return node;
    }
}
