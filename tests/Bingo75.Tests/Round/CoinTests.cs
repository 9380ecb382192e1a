/*
 * Follows the coins that fly to the gold label after a bingo, frame by frame. Some tests start a
 * whole burst through Bingo, and others launch a single coin from a chosen point with Launch.
 * Coins collects the live ones under gold_spawn, while references kept by the tests let a coin's
 * last state be read after it is destroyed.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The flying coins of a bingo in the real round scene.</summary>
public sealed class CoinTests : IDisposable
{
    private readonly GameHarness game = RoundKit.WithChallenges(3, [13, 99]);

    /// <summary>
    /// xUnit makes a new instance for each test, so every test gets its own scene with one frame
    /// already run.
    /// </summary>
    public CoinTests() => game.Host.Frame();

    public void Dispose() => game.Dispose();

    private GameObject Label => game.Round().gold_score!.gameObject;

    [Fact]
    public void EveryCoinOfABingoLandsWithinTwoOfTheLabelWithinASecondAndGoes()
    {
        var flights = new List<(Gold Coin, double Started)>();
        var lastDistance = new Dictionary<Gold, float>();
        game.Round().Bingo(0);

        for (var frame = 0; frame < 5 * 60; frame++)
        {
            game.Host.Frame();
            foreach (var coin in Coins())
            {
                // The first sight of a coin counts as one flight. The dictionary keeps coins that
                // have landed, so none is counted twice.
                if (!lastDistance.ContainsKey(coin))
                {
                    flights.Add((coin, game.Host.Time));
                }
                // Each step swings it closer: the arc never backs away from the label.
                Assert.True(!lastDistance.TryGetValue(coin, out var before) || coin.remainingDistance < before);
                lastDistance[coin] = coin.remainingDistance;
            }
        }

        Assert.Equal(GameEvent.CoinsPerBingo, flights.Count);
        Assert.Empty(Coins());
        foreach (var (coin, _) in flights)
        {
            Assert.True(coin.gameObject.IsDestroyed);
            Assert.True(coin.moving);
            Assert.InRange(coin.remainingDistance, 0f, Gold.ArrivalDistance);
            // The flight may take one second, with two frames of slack for the steps at either
            // end.
            Assert.InRange(coin.time, 0f, 1f + (float)(2 * HeadlessHostFrame));
        }
    }

    [Fact]
    public void ACoinFliesAnArcAboutTheWorldOriginNotAStraightLine()
    {
        var coin = Launch(new Vector3(640f, 360f, 0f));
        var start = coin.gameObject.Position;
        var goal = Label.Position;
        var farthestOff = 0f;
        while (!coin.gameObject.IsDestroyed)
        {
            var p = coin.gameObject.Position;
            farthestOff = MathF.Max(farthestOff, OffLine(start, goal, p));
            // An arc about the origin keeps the coin's distance from it between those of start and
            // goal, while a straight chord would cut inside. The 0.01 allows for float rounding.
            Assert.InRange(p.Length(), MathF.Min(start.Length(), goal.Length()) - 0.01f, MathF.Max(start.Length(), goal.Length()) + 0.01f);
            game.Host.Frame();
        }

        Assert.True(farthestOff > 5f, $"the coin kept within {farthestOff} px of the straight line");
    }

    [Fact]
    public void ACoinMadeWithinTwoOfTheLabelGoesInItsFirstFrameOfFlight()
    {
        // The offset (1, 1) is about 1.41 long, which is inside the arrival distance of two.
        var coin = Launch(Label.Position + new Vector3(1f, 1f, 0f));
        // Move alone does not remove the coin, even when it is already there; that waits for the
        // next frame.
        Assert.False(coin.gameObject.IsDestroyed);
        Assert.InRange(coin.remainingDistance, 0f, Gold.ArrivalDistance);

        game.Host.Frame();

        Assert.True(coin.gameObject.IsDestroyed);
    }

    [Fact]
    public void CoinsInFlightLandEvenWhenTheControllerStopsItsRoutines()
    {
        game.Round().Bingo(0);
        Assert.True(game.Host.RunUntil(() => Coins().Count >= 3, 2.0));
        var flying = Coins();

        // The controller's routines release the coins over time, so stopping them ends the burst
        // but must not strand the coins already flying.
        game.Round().StopAllCoroutines();
        // A flight lasts about a second, so 1.1 seconds is enough for the coins in the air to
        // land.
        game.Host.Advance(1.1);

        Assert.All(flying, coin => Assert.True(coin.gameObject.IsDestroyed));
        game.Host.Advance(2.0);
        Assert.Empty(Coins());
    }

    [Fact]
    public void ACoinWhoseLabelHasGoneGoesToo()
    {
        // Built by hand because Launch would pass the real label, and this coin needs a null
        // target.
        var coin = game.World.Instantiate(CoinTemplate.Create(), new Vector3(640f, 360f, 0f), game.Host.Find("gold_spawn")).GetComponent<Gold>()!;

        coin.Move(null);
        game.Host.Frame();

        Assert.True(coin.gameObject.IsDestroyed);
    }

    private const double HeadlessHostFrame = Engine.Headless.HeadlessHost.FrameTime;

    /// <summary>
    /// Places the coin under gold_spawn, as a burst does, and starts its flight to the label at
    /// once.
    /// </summary>
    private Gold Launch(Vector3 at)
    {
        var coin = game.World.Instantiate(CoinTemplate.Create(), at, game.Host.Find("gold_spawn")).GetComponent<Gold>()!;
        coin.Move(Label);
        return coin;
    }

    private List<Gold> Coins()
    {
        var found = new List<Gold>();
        foreach (var node in game.Host.Find("gold_spawn").Children)
        {
            // Skips destroyed nodes and children without a Gold component, so the list holds only
            // coins in flight.
            if (!node.IsDestroyed && node.GetComponent<Gold>() is Gold coin)
            {
                found.Add(coin);
            }
        }
        return found;
    }

    /// <summary>
    /// Projects p onto the line from a to b and returns its distance from that point: for a (0, 0),
    /// b (10, 0) and p (4, 3), along is 4 and the result is 3. The points a and b must differ, or
    /// the direction is not a number.
    /// </summary>
    private static float OffLine(Vector3 a, Vector3 b, Vector3 p)
    {
        var line = Vector3.Normalize(b - a);
        var along = Vector3.Dot(p - a, line);
        return Vector3.Distance(p, a + (line * along));
    }
}
