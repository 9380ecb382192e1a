/*
 * Checks how called balls enter the rail, move along it and retire from its far end. Most tests
 * use RailOnly, a small scene with a rail of chosen length and no caller, and feed it numbers
 * through spawnBalls; the last one plays the real round scene instead. A ball's number is read
 * from its label and its place from its Id, where 0 is the newest.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

public class RailTests
{
    private const int RailScene = 77;

    /// <summary>A scene holding only a rail of the given length, its places 100 pixels apart.</summary>
    private static GameHarness RailOnly(int count) => new(RailScene, addScenes: world => world.Scenes.Register(RailScene, w =>
    {
        var root = w.CreateObject("Rail");
        root.Stretch = true;
        var places = new GameObject[count];
        for (var i = 0; i < count; i++)
        {
            places[i] = w.CreateObject("place" + i, root);
            places[i].Anchor = Vector2.Zero;
            // Places run left to right: a rail of three has them at x = 100, 200 and 300.
            places[i].LocalPosition = new Vector3(100f + (100f * i), 100f, 0f);
        }
        var rail = root.AddComponent<ballsArrane>();
        rail.place = places;
        rail.ball = RailBallTemplate.Create();
        rail.parent = root;
        rail.Count = count;
        rail.lastParent = w.CreateObject("Retired", root);
    }));

    /// <summary>
    /// Spawns a ball and waits 1.6 seconds, long enough for the balls already on the rail to finish
    /// moving, so positions can be checked straight afterwards.
    /// </summary>
    private static void Call(GameHarness h, int x)
    {
        h.Rail().spawnBalls(x);
        h.Host.Advance(1.6);
    }

    /// <summary>
    /// Skips ring slots that are still empty. Single throws when no ball or more than one shows the
    /// number, so a test must not have the same number on the rail twice.
    /// </summary>
    private static GameObject BallShowing(GameHarness h, int x) =>
        h.Rail().ballRing.Single(b => b != null && b.GetComponent<ballsID>()!.text!.Text == x.ToString())!;

    private static void AssertAt(GameHarness h, int x, int place)
    {
        var ball = BallShowing(h, x);
        Assert.Equal(place, ball.GetComponent<ballsID>()!.Id);
        // Within one pixel, while places stand 100 apart, so a ball still on its way or at a
        // neighbouring place fails.
        Assert.True(Vector3.Distance(ball.Position, h.Rail().place[place].Position) < 1f, $"{x} is at {ball.Position}");
    }

    [Fact]
    public void ARailOfThreeShowsTheLatestThreeNewestFirstAndRetiresTheOldest()
    {
        using var h = RailOnly(3);
        Call(h, 5);
        Call(h, 20);
        Call(h, 33);
        AssertAt(h, 33, 0);
        AssertAt(h, 20, 1);
        AssertAt(h, 5, 2);
        Call(h, 48);
        AssertAt(h, 48, 0);
        AssertAt(h, 33, 1);
        AssertAt(h, 20, 2);
        // The fourth call pushes 5 off the end. It moves under the Retired object, changes from a
        // "b" picture to the "p" picture of the same column, returns to full size and has its
        // ballsID switched off.
        var retired = Assert.Single(h.World.Find("Retired")!.Children);
        Assert.Equal("5", retired.GetComponent<ballsID>()!.text!.Text);
        Assert.Equal("balls/p1", retired.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal(Vector3.One, retired.LocalScale);
        Assert.False(retired.GetComponent<ballsID>()!.Enabled);
    }

    [Fact]
    public void ARailOfOneRetiresEveryBallAtTheNextCallAndNeverMovesOne()
    {
        using var h = RailOnly(1);
        foreach (var x in new[] { 60, 61, 62 })
        {
            h.Rail().spawnBalls(x);
            // Checked right after the spawn, before any frame runs: with a single place there is
            // nowhere to move to, so no ball may be flagged as moving.
            Assert.All(h.Rail().ballRing, b => Assert.False(b!.GetComponent<ballsID>()!.move));
            h.Host.Advance(0.5);
        }
        // 62 is still on the rail, so two balls have retired: 60, the last number of column 4, and
        // 61, the first of column 5.
        Assert.Equal(["60", "61"], h.World.Find("Retired")!.Children.Select(b => b.GetComponent<ballsID>()!.text!.Text));
        Assert.Equal(["balls/p4", "balls/p5"], h.World.Find("Retired")!.Children.Select(b => b.GetComponent<Image>()!.Sprite!.Path));
    }

    /// <summary>
    /// The cases are both ends of each column of fifteen: 15 is still column 1, 16 is already
    /// column 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(30, 2)]
    [InlineData(31, 3)]
    [InlineData(45, 3)]
    [InlineData(46, 4)]
    [InlineData(60, 4)]
    [InlineData(61, 5)]
    [InlineData(75, 5)]
    public void ABallTakesTheColourOfItsColumn(int x, int code)
    {
        using var h = RailOnly(2);
        h.Rail().spawnBalls(x);
        var ball = h.Rail().ballRing[0]!;
        Assert.Equal(code, ball.GetComponent<ballsID>()!.color);
        Assert.Equal("balls/b" + code, ball.GetComponent<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void AMovingBallTurnsNearlyAFullCircleAndSnapsBackWhenItsMoveEnds()
    {
        using var h = RailOnly(2);
        Call(h, 7);
        // Calling 8 pushes 7 from place 0 to place 1, which sets it turning.
        h.Rail().spawnBalls(8);
        var ball = BallShowing(h, 7);
        h.Host.Advance(0.5);
        Assert.InRange(ball.LocalEulerAngles.Z, 200f, 359f);
        Assert.True(ball.LocalScale.X < 0.8f);
        // 0.5 + 1.1 makes the same 1.6 seconds that Call waits. The angle must then be exactly
        // zero, not merely close to it.
        h.Host.Advance(1.1);
        Assert.Equal(0f, ball.LocalEulerAngles.Z);
        Assert.False(ball.GetComponent<ballsID>()!.move);
    }

    [Fact]
    public void TheGameRailHoldsSixAndTheCalledBallsReadInCallingOrder()
    {
        // A clock of 1000 keeps time from running out before ten calls are made.
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 1000));
        h.Started();
        var calls = new List<int> { h.Caller().ballNumber };
        for (var i = 0; i < 9; i++)
        {
            calls.Add(h.NextCall());
        }
        h.Host.Advance(1);
        Assert.Equal(6, h.Rail().Count);
        var onRail = h.Rail().ballRing.Select(b => b!.GetComponent<ballsID>()!).OrderBy(b => b.Id).Select(b => int.Parse(b.text!.Text));
        // Ordered by Id the rail reads newest first, so it must match the last six of the ten
        // calls reversed. The first four have retired to the history, oldest first.
        Assert.Equal(calls.AsEnumerable().Reverse().Take(6), onRail);
        var history = h.World.Find(RailBuilder.HistoryName)!.Children.Select(b => int.Parse(b.GetComponent<ballsID>()!.text!.Text));
        Assert.Equal(calls.Take(4), history);
    }
}
