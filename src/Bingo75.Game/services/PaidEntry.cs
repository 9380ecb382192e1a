using Bingo75.Engine.Core;

namespace Bingo75.Game.Services;

/// <summary>
/// The tickets an entry took, carried from the press of play to the round it paid for: the round's
/// record says what it cost. Play again pays nothing, so the round it starts cost nothing.
/// </summary>
public sealed class PaidEntry
{
    /// <summary>Tickets paid for a round that has not begun yet.</summary>
    public int Tickets { get; private set; }

    /// <summary>What the round now on its way cost.</summary>
    public int Spent { get; private set; }

    /// <summary>The world's one record of the entry in progress.</summary>
    public static PaidEntry Of(World world)
    {
        var entry = world.Services.TryGet<PaidEntry>();
        if (entry == null)
        {
            entry = new PaidEntry();
            world.Services.Set(entry);
        }
        return entry;
    }

    public void Paid(int tickets) => Tickets = tickets;

    /// <summary>The round is on its way: the tickets paid are its cost, and the next round costs nothing until paid for.</summary>
    public void Started()
    {
        Spent = Tickets;
        Tickets = 0;
    }
}
