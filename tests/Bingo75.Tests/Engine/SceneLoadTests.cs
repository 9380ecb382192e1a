/*
 * Checks how the engine swaps scenes: which objects live through a load, and what a bad scene
 * number does. Builder callbacks are registered under a number, scene 0 is loaded at once, and a
 * later load is requested and then carried out by running a frame.
 */
using System.Collections;

namespace Bingo75.Tests.EngineTests;

public sealed class SceneLoadTests : IDisposable
{
    private readonly EngineScene scene = new();

    [Fact]
    public void KeptObjectsSurviveASceneLoadAndTheRestGo()
    {
        Probe? keeper = null;
        Probe? plain = null;
        Probe? next = null;
        scene.World.Scenes.Register(0, world =>
        {
            keeper = scene.AddProbe("keeper");
            scene.World.CreateObject("keptChild", keeper.gameObject);
            plain = scene.AddProbe("plain");
            scene.World.CreateObject("plainChild", plain.gameObject);
        });
        scene.World.Scenes.Register(1, world => next = scene.AddProbe("next"));
        scene.World.Scenes.LoadNow(0);
        // The object marked is a child, yet the checks below expect its whole root, keeper, to be
        // kept.
        scene.World.KeepAcrossLoads(scene.World.Find("keptChild")!);
        scene.Host.Frame();
        var ticks = 0;
        keeper!.StartCoroutine(Tick(() => ticks++));

        scene.World.Scenes.Load(1);
        // Load merely records the request, so scene 0 is still current until the next frame runs.
        Assert.Equal(0, scene.World.Scenes.CurrentIndex);
        Assert.NotNull(scene.World.Find("plain"));
        scene.Host.Frame();

        Assert.Equal(1, scene.World.Scenes.CurrentIndex);
        Assert.Equal(["keeper", "next"], scene.World.Roots.Select(r => r.Name));
        Assert.NotNull(scene.World.Find("keptChild"));
        Assert.Null(scene.World.Find("plainChild"));
        Assert.Equal(1, plain!.Destroys);
        Assert.True(keeper.gameObject.KeptAcrossLoads);
        scene.Host.Frames(3);
        // One frame before the load, the load frame and three after make 5. The new probe counts
        // 3, so it gets no update in the frame that loads it.
        Assert.Equal(5, keeper.Updates);
        Assert.Equal(3, next!.Updates);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void LoadingAnUnknownSceneIsLoggedAndChangesNothing()
    {
        scene.World.Scenes.Register(0, _ => scene.AddProbe("only"));
        scene.World.Scenes.LoadNow(0);

        scene.World.Scenes.Load(7);
        scene.Host.Frame();

        Assert.Equal(0, scene.World.Scenes.CurrentIndex);
        Assert.NotNull(scene.World.Find("only"));
        Assert.True(scene.Log.Contains("there is no scene 7"));
    }

    public void Dispose() => scene.Dispose();

    private static IEnumerator Tick(Action tick)
    {
        while (true)
        {
            // Yielding before the tick means that starting the coroutine counts nothing. The load
            // frame and three more give the 4 ticks expected.
            yield return null;
            tick();
        }
    }
}
