/*
 * Checks when destroyed objects and behaviours really leave the world. Destroy only marks its
 * target, which goes on through the current frame and is removed at the end of it;
 * DestroyImmediate removes it within the call. Probes count their hooks and write them to the
 * scene's journal as "label.Hook@frame", and the tests read the timing from there.
 */
namespace Bingo75.Tests.EngineTests;

public sealed class DestroyTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrame()
    {
        var parent = scene.World.CreateObject("parent");
        // The killer is made before the victim and so updates first; otherwise the victim's Update
        // would prove nothing about the delay.
        var killer = scene.AddProbe("killer");
        var victim = scene.AddProbe("victim", parent);
        scene.AddProbe(scene.World.CreateObject("grandchild", victim.gameObject), "grandchild");
        scene.Host.Frame();
        killer.OnUpdate = _ =>
        {
            scene.World.Destroy(victim.gameObject);
            // The second request in the same frame must not lead to a second OnDestroy, which the
            // count below checks.
            scene.World.Destroy(victim.gameObject);
            Assert.False(victim.gameObject.IsDestroyed);
            Assert.Same(victim.gameObject, scene.World.Find("victim"));
        };

        scene.Host.Frame();

        // The victim finishes the frame it was destroyed in, then is gone with everything under it.
        Assert.Contains("victim.Update@2", scene.Journal);
        Assert.Contains("victim.LateUpdate@2", scene.Journal);
        Assert.True(victim.gameObject.IsDestroyed);
        Assert.Empty(parent.Children);
        Assert.Null(scene.World.Find("victim"));
        Assert.Null(scene.World.Find("grandchild"));
        Assert.Equal(1, victim.Destroys);
        Assert.Contains("grandchild.OnDestroy@2", scene.Journal);
        // The hook has to go before more frames run, since it asserts that the victim is not yet
        // destroyed.
        killer.OnUpdate = null;
        scene.Host.Frames(3);
        Assert.Equal(2, victim.Updates);
    }

    [Fact]
    public void DestroyImmediateTakesEffectAtOnce()
    {
        var killer = scene.AddProbe("killer");
        var victim = scene.AddProbe("victim");
        scene.Host.Frame();
        killer.OnUpdate = _ =>
        {
            scene.World.DestroyImmediate(victim.gameObject);
            Assert.True(victim.gameObject.IsDestroyed);
            Assert.Null(scene.World.Find("victim"));
            Assert.Equal(1, victim.Destroys);
        };

        scene.Host.Frame();

        // The victim comes after the killer in the frame step and gets no more hooks.
        Assert.DoesNotContain("victim.Update@2", scene.Journal);
        Assert.DoesNotContain("victim.LateUpdate@2", scene.Journal);
        Assert.DoesNotContain(scene.World.Roots, root => root.Name == "victim");
        // Destroying what is already gone does nothing: the count of destroy hooks stays at 1.
        scene.World.DestroyImmediate(victim.gameObject);
        Assert.Equal(1, victim.Destroys);
    }

    [Fact]
    public void ABehaviourDestroyedAtTheEndOfTheFrameLeavesItsObject()
    {
        var node = scene.World.CreateObject("node");
        var kept = scene.AddProbe(node, "kept");
        var removed = scene.AddProbe(node, "removed");
        scene.Host.Frame();

        scene.World.Destroy(removed);
        // Until a frame ends the marked behaviour is still attached, so the object has two
        // components here.
        Assert.Same(kept, node.GetComponent<Probe>());
        Assert.Equal(2, node.Components.Count);
        scene.Host.Frames(2);

        Assert.Single(node.Components);
        Assert.True(removed.IsDestroyed);
        Assert.Equal(1, removed.Destroys);
        // The kept probe updates in all three frames. The other was marked after frame 1 and still
        // gets frame 2, hence 2.
        Assert.Equal(3, kept.Updates);
        Assert.Equal(2, removed.Updates);
    }

    public void Dispose() => scene.Dispose();
}
