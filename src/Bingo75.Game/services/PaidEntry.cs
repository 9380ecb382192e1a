using Bingo75.Engine.Core;

namespace Bingo75.Game.Services;

/// <summary>
/// The tickets a paid entry took, held from the press of play until the loading screen sends the player
/// into the round: a game closed on that screen gives them back, since the round was never played; once
/// the round is on its way they are what it cost, which its record of the history keeps. Play again pays
/// nothing, so there is nothing to give back after it and the round it starts cost nothing.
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

    /// <summary>The round is on its way: the tickets are spent for good, as its cost, and the next round costs nothing until paid for.</summary>
    public void Started()
    {
        Spent = Tickets;
        Tickets = 0;
    }

    /// <summary>The tickets went back to the player: the round they paid for was never played.</summary>
    public void GivenBack() => Tickets = 0;
}
