using Bingo75.Game.Save;

// The game's own name for its ticket shop starts in lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Menu;

/// <summary>The ticket shop: two packs bought with coins, 3 tickets for the 30-coin pack and 9 for the other.</summary>
public sealed class shopManager : GameBehaviour
{
    public const int SmallPackPrice = 30;
    public const int SmallPackTickets = 3;
    public const int LargePackTickets = 9;

    /// <summary>Buys the pack that costs x coins, or says the coins are too few.</summary>
    public void TicketBuy(int x)
    {
        var menu = MenuManager.menuManager;
        if (Store.ReadInt(SaveKeys.Coin) < x)
        {
            menu?.nomoney();
            return;
        }
        var tickets = x == SmallPackPrice ? SmallPackTickets : LargePackTickets;
        // One change of the save: a game killed in the middle keeps the coins with the tickets, or neither.
        Store.WriteTogether((price: x, tickets), static (store, pack) =>
        {
            store.AddInt(SaveKeys.Coin, -pack.price);
            store.AddInt(SaveKeys.Ticket, pack.tickets);
        });
        menu?.UpdateValues();
        menu?.ticketUnlocked(tickets);
    }
}
