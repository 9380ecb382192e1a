/*
 * Checks that the object destroys itself, child included, one Lifetime after its first frame,
 * whether it is shown at once or only later.
 */
using Bingo75.Game.Decor;
using Bingo75.Tests.EngineTests;

namespace Bingo75.Tests.Decor;

public sealed class SelfDestroyTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(1.5)]
    public void TheObjectAndItsChildrenAreGoneTwoSecondsAfterItsFirstFrame(double shownAfter)
    {
        using var scene = new EngineScene();
        var sparkle = scene.World.CreateObject("sparkle");
        var child = scene.World.CreateObject("glint", sparkle);
        sparkle.SetActive(shownAfter == 0.0);
        sparkle.AddComponent<SelfDestroy>();
        // In the 1.5 second case the object is still hidden here; a lifetime counted from its
        // creation would end 1.5 seconds too early.
        scene.Host.Advance(shownAfter);
        sparkle.SetActive(true);
        scene.Host.Frame();
        var firstFrame = scene.Host.Time;

        Assert.True(scene.Host.RunUntil(() => sparkle.IsDestroyed, 3));

        Assert.Equal(SelfDestroy.Lifetime, scene.Host.Time - firstFrame, 1e-6);
        Assert.True(child.IsDestroyed);
        Assert.Null(scene.World.Find("glint"));
    }
}
