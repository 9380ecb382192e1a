using Bingo75.Engine.Core;

namespace Bingo75.Game.Services;

/// <summary>
/// The tickets a paid entry took, held from the press of play until the loading screen sends the player
/// into the round: a game closed on that screen gives them back, since the round was never played. Play
/// again pays nothing, so there is nothing to give back after it.
/// </summary>
public sealed class PaidEntry
{
    public int Tickets { get; private set; }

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

    /// <summary>The round is on its way: the tickets are spent for good.</summary>
    public void Started() => Tickets = 0;
}
