/*
 * Fills and empties a ButtonEdgeQueue to show that edges keep their order when the ring wraps, and
 * that a full ring refuses the new edge and keeps the old ones.
 */
using System.Numerics;
using Bingo75.Desktop.Input;

namespace Bingo75.Desktop.Tests.Input;

public sealed class ButtonEdgeQueueTests
{
    [Fact]
    public void EdgesComeOutInTheOrderTheyWentInAcrossTheRingsEndAndAFullRingDropsTheNewest()
    {
        var queue = new ButtonEdgeQueue();
        var taken = new List<float>();
        var next = 0;
        // These 40 edges, once taken, move the ring's start so that the full load after them
        // wraps. That needs a Capacity above 40.
        for (var i = 0; i < 40; i++)
        {
            Assert.True(queue.Add(Edge(next++)));
        }
        TakeAll(queue, taken);
        for (var i = 0; i < ButtonEdgeQueue.Capacity; i++)
        {
            Assert.True(queue.Add(Edge(next++)));
        }

        // The refused edge carries the number 40 + Capacity, which the expected range stops just
        // short of.
        Assert.False(queue.Add(Edge(next)));
        TakeAll(queue, taken);

        Assert.Equal(Enumerable.Range(0, 40 + ButtonEdgeQueue.Capacity).Select(i => (float)i), taken);
        Assert.False(queue.TryTake(out _));
    }

    private static ButtonEdge Edge(int order) => new(order % 2 == 0, new Vector2(order, 0f), new Vector2(1280f, 720f), OverWindow: true);

    private static void TakeAll(ButtonEdgeQueue queue, List<float> taken)
    {
        while (queue.TryTake(out var edge))
        {
            taken.Add(edge.Position.X);
        }
    }
}
