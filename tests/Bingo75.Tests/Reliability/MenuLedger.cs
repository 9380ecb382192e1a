using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// Explains every change of the coin and ticket balances and of the avatars owned between two steps
/// by one of the game's rules, and fails on any other: in the menu a pack, a background, an avatar,
/// the treasure once a visit (and again when the player is broke), a watched video's 100 or 300 coins as the video pays; at the way into a
/// round (the loading screen) the price of its cards; in a round a win's coins and 4 tickets.
/// </summary>
internal sealed class MenuLedger
{
    private readonly SaveStore store;
    private int coins;
    private int tickets;
    private int avatars;
    private int scene = -1;
    private MenuManager? visit;
    private int treasuresThisVisit;
    private bool videoPaid;

    public MenuLedger(SaveStore store, IAdService ads)
    {
        this.store = store;
        coins = store.ReadInt(SaveKeys.Coin);
        tickets = store.ReadInt(SaveKeys.Ticket);
        avatars = store.ReadInt(SaveKeys.Avatar);
        ads.RewardedAdReceivedReward += _ => videoPaid = true;
    }

    public int Entries { get; private set; }

    public int Purchases { get; private set; }

    public void Check(int sceneNow, double gameTime)
    {
        var coinsNow = store.ReadInt(SaveKeys.Coin);
        var ticketsNow = store.ReadInt(SaveKeys.Ticket);
        var avatarsNow = store.ReadInt(SaveKeys.Avatar);
        var coinChange = coinsNow - coins;
        var ticketChange = ticketsNow - tickets;
        var avatarChange = avatarsNow - avatars;
        if (MenuManager.menuManager != visit)
        {
            visit = MenuManager.menuManager;
            treasuresThisVisit = 0;
        }
        var where = $"at {gameTime:F2} s (scene {scene} to {sceneNow}): coins {coins} to {coinsNow}, tickets {tickets} to {ticketsNow}, avatars {avatars} to {avatarsNow}";
        Assert.True(coinsNow >= 0 && ticketsNow >= 0, $"a balance below zero {where}");
        if (avatarChange != 0)
        {
            Purchases++;
            Assert.True(scene == SceneNumbers.Menu && sceneNow == SceneNumbers.Menu && avatarChange == 1 && ticketChange == 0
                && coinChange == -AvatarShop.Price && avatarsNow <= AvatarShop.Avatars, $"no rule explains the change {where}");
        }
        else if (coinChange != 0 || ticketChange != 0)
        {
            Assert.True(Explains(sceneNow, coinChange, ticketChange), $"no rule explains the change {where}");
        }
        coins = coinsNow;
        tickets = ticketsNow;
        avatars = avatarsNow;
        scene = sceneNow;
        videoPaid = false;
    }

    private bool Explains(int sceneNow, int coinChange, int ticketChange)
    {
        if (scene == SceneNumbers.Menu && sceneNow == SceneNumbers.LoadingToGame)
        {
            Entries++;
            return coinChange == 0 && ticketChange < 0 && ticketChange % 3 == 0 && ticketChange >= -3 * EntryPanelBuilder.MostCards;
        }
        if (scene == SceneNumbers.Game && sceneNow == SceneNumbers.Game)
        {
            return coinChange >= 0 && ticketChange is 0 or 4;
        }
        if (scene != SceneNumbers.Menu || sceneNow != SceneNumbers.Menu)
        {
            return false;
        }
        if (videoPaid)
        {
            return ticketChange == 0 && coinChange is 100 or 300;
        }
        if (ticketChange != 0)
        {
            Purchases++;
            return (coinChange, ticketChange) is (-shopManager.SmallPackPrice, shopManager.SmallPackTickets)
                or (-ShopPanelBuilder.LargePackPrice, shopManager.LargePackTickets);
        }
        if (coinChange == 100)
        {
            // Once a visit, and again for a player who could neither pay for a card nor buy tickets.
            treasuresThisVisit++;
            return treasuresThisVisit == 1 || (tickets < SelectCards.TicketsPerCard && coins < shopManager.SmallPackPrice);
        }
        Purchases++;
        return coinChange < 0 && -coinChange % MapSelect.PricePerNumber == 0
            && -coinChange <= MapSelect.PricePerNumber * BackgroundBrowserBuilder.Backgrounds;
    }
}
