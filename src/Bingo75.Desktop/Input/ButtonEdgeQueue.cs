namespace Bingo75.Desktop.Input;

/// <summary>
/// Presses and releases handed from the thread that hears them to the frame loop, in order. A fixed
/// ring: nothing is allocated as edges come and go; when it is full the newest are dropped.
/// </summary>
internal sealed class ButtonEdgeQueue
{
    public const int Capacity = 64;

    private readonly ButtonEdge[] ring = new ButtonEdge[Capacity];
    private readonly Lock gate = new();
    private int head;
    private int count;

    public bool Add(in ButtonEdge edge)
    {
        lock (gate)
        {
            if (count == Capacity)
            {
                return false;
            }
            ring[(head + count) % Capacity] = edge;
            count++;
            return true;
        }
    }

    public bool TryTake(out ButtonEdge edge)
    {
        lock (gate)
        {
            if (count == 0)
            {
                edge = default;
                return false;
            }
            edge = ring[head];
            head = (head + 1) % Capacity;
            count--;
            return true;
        }
    }
}
