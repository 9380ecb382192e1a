using Bingo75.Engine.Core;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Services;

namespace Bingo75.Game.DevTools;

/// <summary>
/// Explains every change of the coins, tickets, trophies and avatars owned from one frame to the next
/// by one of the game's own sources, and throws <see cref="PlayFault"/> on any other: the start-up's
/// 90 coins (once a run, after the first start), the menu's first-run values, a ticket pack, a
/// background, an avatar, the treasure (once a visit, and again for a player who is broke), a video's
/// 100 or 300 coins in the frame it pays, the wheel's trophy, an entry's 3 tickets a card as it leaves
/// for the loading screen, and a won round's coins (two a coin landed, at most 28 a bingo) and 4 tickets.
/// No balance may go below zero unless the save began so.
/// </summary>
public sealed class BalanceLedger
{
    private readonly World world;
    private readonly SaveStore store;
    private readonly bool coinsBeganNegative;
    private readonly bool ticketsBeganNegative;
    private Reading last;
    private int scene;
    private MenuManager? visit;
    private int treasuresThisVisit;
    private bool startUpPaid;
    private GameEvent? roundPaid;
    private bool videoPaid;

    public BalanceLedger(World world)
    {
        this.world = world;
        store = world.Services.Get<SaveStore>();
        last = Read();
        scene = world.Scenes.CurrentIndex;
        coinsBeganNegative = last.Coins < 0;
        ticketsBeganNegative = last.Tickets < 0;
        world.Services.Get<IAdService>().RewardedAdReceivedReward += _ => videoPaid = true;
    }

    public int Entries { get; private set; }

    /// <summary>The ways into a round taken, counted: "free", "challenge", "islands" and "classic".</summary>
    public Dictionary<string, int> Ways { get; } = new();

    public int Purchases { get; private set; }

    public int Wins { get; private set; }

    public int Rewards { get; private set; }

    /// <summary>Looks at the balances after a frame.</summary>
    public void Check()
    {
        var now = Read();
        var sceneNow = world.Scenes.CurrentIndex;
        if (MenuManager.menuManager != visit)
        {
            visit = MenuManager.menuManager;
            treasuresThisVisit = 0;
        }
        var change = new Reading(now.Coins - last.Coins, now.Tickets - last.Tickets, now.Trophies - last.Trophies, now.Avatars - last.Avatars, now.SetUp);
        if (change != new Reading(0, 0, 0, 0, now.SetUp) || now.SetUp != last.SetUp)
        {
            var rule = Rule(sceneNow, change, now);
            if (rule == null)
            {
                throw new PlayFault($"no rule of the game explains the change in scene {scene} to {sceneNow}: coins {last.Coins} to {now.Coins}, tickets {last.Tickets} to {now.Tickets}, trophies {last.Trophies} to {now.Trophies}, avatars {last.Avatars} to {now.Avatars}");
            }
        }
        if ((now.Coins < 0 && !coinsBeganNegative) || (now.Tickets < 0 && !ticketsBeganNegative))
        {
            throw new PlayFault($"a balance went below zero in scene {sceneNow}: coins {now.Coins}, tickets {now.Tickets}");
        }
        last = now;
        scene = sceneNow;
        videoPaid = false;
    }

    /// <summary>The rule that explains the change, or null when none does.</summary>
    private string? Rule(int sceneNow, Reading change, Reading now)
    {
        if (!last.SetUp && now.SetUp)
        {
            return change == new Reading(Counts(SaveKeys.Coin), Counts(SaveKeys.Ticket), Counts(SaveKeys.Trophy), Counts(SaveKeys.Avatar), true) ? "the first-run values" : null;
        }
        if (scene == SceneNumbers.StartUp && sceneNow == SceneNumbers.StartUp)
        {
            var paid = !startUpPaid && change == new Reading(Loading.StartCoins, 0, 0, 0, now.SetUp);
            startUpPaid |= paid;
            return paid ? "the start-up's coins" : null;
        }
        if (scene == SceneNumbers.Menu && sceneNow == SceneNumbers.LoadingToGame)
        {
            Entries++;
            var way = store.ReadInt(SaveKeys.Classic) == 1 ? "classic" : store.ReadInt(SaveKeys.GameMode) switch { 1 => "challenge", 3 => "islands", _ => "free" };
            Ways[way] = Ways.GetValueOrDefault(way) + 1;
            var price = -SelectCards.TicketsPerCard * store.ReadInt(SaveKeys.TicketNumber);
            return change == new Reading(0, price, 0, 0, now.SetUp) && price < 0 ? "an entry's price" : null;
        }
        if (scene == SceneNumbers.Game && sceneNow == SceneNumbers.Game)
        {
            return Win(change);
        }
        return scene == SceneNumbers.Menu && sceneNow == SceneNumbers.Menu ? MenuRule(change, now) : null;
    }

    private string? Win(Reading change)
    {
        var round = GameEvent.instent;
        if (round == null || round == roundPaid || change.Tickets != GameEvent.TicketsPerWin || change.Trophies != 0 || change.Avatars != 0)
        {
            return null;
        }
        roundPaid = round;
        Wins++;
        var most = GameEvent.CoinsPerBingo * GameEvent.CoinValue * round.bingoCount;
        return change.Coins >= 0 && change.Coins <= most && change.Coins % GameEvent.CoinValue == 0 ? "a won round" : null;
    }

    private string? MenuRule(Reading change, Reading now)
    {
        if (change.Avatars != 0)
        {
            Purchases++;
            return change == new Reading(-AvatarShop.Price, 0, 0, 1, now.SetUp) && now.Avatars <= AvatarShop.Avatars ? "an avatar" : null;
        }
        if (change.Trophies != 0)
        {
            return change == new Reading(0, 0, 1, 0, now.SetUp) ? "the wheel's trophy" : null;
        }
        if (videoPaid)
        {
            Rewards++;
            return change.Tickets == 0 && change.Coins is 100 or 300 ? "a video's reward" : null;
        }
        if (change.Tickets != 0)
        {
            Purchases++;
            return (change.Coins, change.Tickets) == (-shopManager.SmallPackPrice, shopManager.SmallPackTickets)
                || (change.Coins, change.Tickets) == (-ShopPanelBuilder.LargePackPrice, shopManager.LargePackTickets) ? "a ticket pack" : null;
        }
        if (change.Coins == 100)
        {
            // Once a visit, and again for a player who could neither pay for a card nor buy tickets.
            treasuresThisVisit++;
            var broke = last.Tickets < SelectCards.TicketsPerCard && last.Coins < shopManager.SmallPackPrice;
            return treasuresThisVisit == 1 || broke ? "the treasure" : null;
        }
        Purchases++;
        return change.Coins < 0 && -change.Coins % MapSelect.PricePerNumber == 0
            && -change.Coins <= MapSelect.PricePerNumber * BackgroundBrowserBuilder.Backgrounds ? "a background" : null;
    }

    private static int Counts(string key) => FirstRunValues.Counts.Single(count => count.Key == key).Value;

    private Reading Read() => new(
        store.ReadInt(SaveKeys.Coin), store.ReadInt(SaveKeys.Ticket), store.ReadInt(SaveKeys.Trophy), store.ReadInt(SaveKeys.Avatar), store.HasKey(SaveKeys.Level));

    private readonly record struct Reading(int Coins, int Tickets, int Trophies, int Avatars, bool SetUp);
}
