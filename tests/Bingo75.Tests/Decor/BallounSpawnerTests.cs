/*
 * Runs the balloon spawner in a headless scene and checks when its balloon appears and how it is
 * placed. The first test repeats the run over forty seeds to gather the random delays; the second
 * keeps the spawner hidden to show that its wait starts at its first frame. Both set the template
 * before a frame runs.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Game.Decor;
using Bingo75.Tests.EngineTests;

namespace Bingo75.Tests.Decor;

public sealed class BallounSpawnerTests
{
    [Fact]
    public void EachSpawnerLetsOneBalloonGoAWholeNumberOfSecondsFromTwoToFiveAfterItsFirstFrame()
    {
        var delays = new SortedSet<int>();
        for (var seed = 1; seed <= 40; seed++)
        {
            using var scene = new EngineScene(seed);
            var spawner = scene.World.CreateObject("spawner");
            spawner.LocalPosition = new Vector3(300f, 500f, 0f);
            spawner.LocalScale = new Vector3(2f, 2f, 1f);
            spawner.AddComponent<BallounSpawner>().balloon = new ObjectTemplate("balloon", world =>
            {
                var node = world.CreateObject("balloon");
                node.LocalScale = new Vector3(3f, 3f, 1f);
                return node;
            });
            scene.Host.Frame();
            var firstFrame = scene.Host.Time;
            // The limit of six seconds leaves a second over the longest delay of five.
            Assert.True(scene.Host.RunUntil(() => spawner.Children.Count > 0, 6), $"seed {seed}: no balloon");
            var delay = scene.Host.Time - firstFrame;
            Assert.Equal(Math.Round(delay), delay, 6);
            delays.Add((int)Math.Round(delay));

            var balloon = Assert.Single(spawner.Children);
            Assert.Equal(Vector3.Zero, balloon.LocalPosition);
            // The template asks for a scale of 3 under a parent scaled by 2, so a local scale of 1
            // shows that the spawner sets it anew.
            Assert.Equal(Vector3.One, balloon.LocalScale);
            scene.Host.Advance(10);
            Assert.Single(spawner.Children);
        }
        // The set sorts and drops repeats, so each of the four delays must have come up at least
        // once and no other may have.
        Assert.Equal([2, 3, 4, 5], delays);
    }

    [Fact]
    public void AHiddenSpawnerWaitsForItsFirstFrame()
    {
        using var scene = new EngineScene();
        var spawner = scene.World.CreateObject("spawner");
        spawner.SetActive(false);
        spawner.AddComponent<BallounSpawner>().balloon = new ObjectTemplate("balloon", world => world.CreateObject("balloon"));
        scene.Host.Advance(8);
        Assert.Empty(spawner.Children);
        spawner.SetActive(true);
        scene.Host.Advance(5.1);
        Assert.Single(spawner.Children);
    }
}
