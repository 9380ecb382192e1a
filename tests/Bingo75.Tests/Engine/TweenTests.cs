/*
 * Checks the tweens that change an object's position, scale, rotation and opacity over time. Each
 * test starts tweens on a box, lets the host advance game time, then compares the object's
 * properties and usually the number of tweens still alive. Starting a tween changes nothing by
 * itself; the frames do the work.
 */
using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Tests.EngineTests;

public sealed class TweenTests : IDisposable
{
    private readonly EngineScene scene = new();

    /// <summary>
    /// The cases come from the enum itself, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> Eases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryTweenReachesItsEndValueExactly(Ease ease)
    {
        var node = scene.Box("n", 10f, 20f, 50f, 50f);
        var tweens = scene.World.Tweens;

        tweens.MoveLocal(node, new Vector3(300f, -40f, 0f), 0.7f, ease);
        tweens.ScaleTo(node, new Vector3(2f, 0.5f, 1f), 0.4f, ease);
        tweens.RotateTo(node, 90f, 0.5f, ease);
        tweens.FadeTo(node, 0.25f, 1.1f, ease);
        // The longest tween takes 1.1 seconds, so all four have ended by 1.2. The end values are
        // compared exactly, so a curve that stops just short of its end would fail.
        scene.Host.Advance(1.2);

        Assert.Equal(new Vector3(300f, -40f, 0f), node.LocalPosition);
        Assert.Equal(new Vector3(2f, 0.5f, 1f), node.LocalScale);
        Assert.Equal(90f, node.LocalEulerAngles.Z);
        Assert.Equal(0.25f, node.Opacity);
        Assert.Equal(0, tweens.Count);
        Assert.False(tweens.IsTweening(node));
    }

    [Fact]
    public void ALinearMoveIsHalfWayAtHalfTime()
    {
        var node = scene.Box("n", 0f, 0f, 10f, 10f);

        scene.World.Tweens.MoveLocal(node, new Vector3(100f, 200f, 0f), 1f, Ease.Linear);
        scene.Host.Advance(0.5);

        // Halfway values are compared to two decimals because they depend on summed frame times,
        // unlike end values.
        Assert.Equal(50f, node.LocalPosition.X, 2);
        Assert.Equal(100f, node.LocalPosition.Y, 2);
        Assert.True(scene.World.Tweens.IsTweening(node));
    }

    [Fact]
    public void ADelayedTweenWaitsThenRuns()
    {
        var node = scene.Box("n", 0f, 0f, 10f, 10f);

        scene.World.Tweens.FadeTo(node, 0f, 0.2f, Ease.Linear, delay: 0.5f);
        scene.Host.Advance(0.45);
        Assert.Equal(1f, node.Opacity);
        // The fade runs from 0.5 to 0.7 seconds. The first check, at 0.45, falls before it and
        // this advance reaches 0.75, after it.
        scene.Host.Advance(0.3);

        Assert.Equal(0f, node.Opacity);
    }

    [Fact]
    public void ANewTweenOfThePropertyReplacesTheOldOne()
    {
        var node = scene.Box("n", 0f, 0f, 10f, 10f);
        var tweens = scene.World.Tweens;

        tweens.MoveLocal(node, new Vector3(500f, 0f, 0f), 1f);
        scene.Host.Advance(0.2);
        tweens.MoveLocal(node, new Vector3(0f, 300f, 0f), 0.5f);
        tweens.FadeTo(node, 0.5f, 0.5f);
        // The second move replaced the first, while the fade acts on another property, so one move
        // and one fade remain.
        Assert.Equal(2, tweens.Count);
        scene.Host.Advance(2);

        // X ends at 0, which shows that the first move did not go on pulling towards 500.
        Assert.Equal(new Vector3(0f, 300f, 0f), node.LocalPosition);
        Assert.Equal(0.5f, node.Opacity);
    }

    [Fact]
    public void TheTweensOfADestroyedObjectGoWithIt()
    {
        var node = scene.Box("n", 0f, 0f, 10f, 10f);
        scene.World.Tweens.ScaleTo(node, new Vector3(3f), 1f);

        // The scale tween still has its full second to run, so a count of zero can come only from
        // the object's removal.
        scene.World.DestroyImmediate(node);
        scene.Host.Frame();

        Assert.Equal(0, scene.World.Tweens.Count);
    }

    public void Dispose() => scene.Dispose();
}
