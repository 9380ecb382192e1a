using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.House;
using Bingo75.Game.Scenes.Menu;

namespace Bingo75.Game.DevTools;

/// <summary>
/// A developer's round of every change the game makes to the balances, for the crash test to kill the
/// game in the middle of: the start-up's coins, the prize wheel, the treasure, a ticket pack, a
/// background, an avatar, a video's coins and an entry, then the round (played by the careful player)
/// and home again, over and over. Before each change it writes one line to the log, "tour: what: coin
/// c ticket t trophy r avatar a -> coin c' ...", waits half a second, and makes it; a change that does
/// not come in its time is said and left. Nothing else changes a balance while it tours, so the save
/// holds one side of the last line at any moment. Adverts are closed as soon as they let themselves be,
/// and so is the how-to-play guide before the first round.
/// </summary>
public sealed class MenuTour(World world, Action<Button> press)
{
    /// <summary>The line that starts each announcement.</summary>
    public const string LinePrefix = "tour: ";

    private const double PressDelay = 0.5;
    private const double Patience = 12;
    private const double Settle = 3;

    private SaveStore Store => world.Services.Get<SaveStore>();

    private Reading? expected;
    private Action? act;
    private double pressAt;
    private double deadline;
    private double nextAt;
    private string step = "";
    private int stepOfVisit;
    private MenuManager? visit;
    private GameEvent? announcedRound;
    private int scene = -1;

    /// <summary>Looks at the game and does what is due; called once a frame, before the frame runs.</summary>
    public void Play()
    {
        CloseAdvert();
        CloseGuide();
        var now = world.Time.Time;
        if (world.Scenes.CurrentIndex != scene)
        {
            scene = world.Scenes.CurrentIndex;
            nextAt = now;
        }
        if (expected is { } awaited)
        {
            Await(awaited, now);
            return;
        }
        if (now < nextAt)
        {
            return;
        }
        switch (world.Scenes.CurrentIndex)
        {
            case SceneNumbers.StartUp:
                StartUp();
                break;
            case SceneNumbers.Menu:
                Menu();
                break;
            case SceneNumbers.Game:
                Round();
                break;
        }
    }

    private void Await(Reading awaited, double now)
    {
        if (act != null && now >= pressAt)
        {
            act();
            act = null;
        }
        var reading = Read();
        var round = GameEvent.instent;
        var over = world.Scenes.CurrentIndex == SceneNumbers.Game && round != null && round.StopPlaying;
        if (act == null && (awaited.Matches(reading) || over || now > deadline))
        {
            if (!awaited.Matches(reading))
            {
                world.Log.Info($"{LinePrefix}{step}: it did not come; the save holds {reading}");
            }
            expected = null;
            nextAt = now + Settle;
        }
    }

    /// <summary>Announces a change, then makes it half a second later.</summary>
    private void Announce(string what, Reading after, Action doing, double patience = Patience)
    {
        var now = world.Time.Time;
        step = what;
        world.Log.Info($"{LinePrefix}{what}: {Read()} -> {after}");
        expected = after;
        act = doing;
        pressAt = now + PressDelay;
        deadline = now + patience;
    }

    private void StartUp()
    {
        var now = Read();
        if (!Store.HasKey(SaveKeys.Level))
        {
            Announce("the first run's values", now with
            {
                Coins = Count(SaveKeys.Coin),
                Tickets = Count(SaveKeys.Ticket),
                Trophies = Count(SaveKeys.Trophy),
                Avatars = Count(SaveKeys.Avatar),
            }, () => { }, patience: 30);
        }
        else if (Store.HasKey(SaveKeys.Review))
        {
            Announce("the start-up's coins", now with { Coins = Balance.Add(now.Coins, Services.Loading.StartCoins) }, () => { }, patience: 30);
        }
        // Either way, nothing more here: the menu comes by itself.
        nextAt = double.MaxValue;
    }

    private void Menu()
    {
        if (MenuManager.menuManager != visit)
        {
            visit = MenuManager.menuManager;
            stepOfVisit = 0;
            // Room for the wheel, which a won round opens two seconds in.
            nextAt = world.Time.Time + Settle;
            return;
        }
        var now = Read();
        if (Shown(WheelPanelBuilder.CollectName) is { } collect)
        {
            Announce("the wheel's trophy", now with { Trophies = Balance.Add(now.Trophies, 1) }, () => press(collect));
            return;
        }
        switch (stepOfVisit++)
        {
            case 0:
                Announce("the treasure", now with { Coins = Balance.Add(now.Coins, 100) }, () => Press(MenuButtonsBuilder.TreasureName, OfferPanelsBuilder.TreasureOpenName));
                break;
            case 1 when now.Coins >= shopManager.SmallPackPrice:
                Announce("a ticket pack", now with { Coins = now.Coins - shopManager.SmallPackPrice, Tickets = Balance.Add(now.Tickets, shopManager.SmallPackTickets) },
                    () => Press(MenuButtonsBuilder.ShopName, ShopPanelBuilder.SmallPackName));
                break;
            case 2:
                Background(now);
                break;
            case 3:
                // The avatar row is made on the panel's first frame: the buy button is there a frame after the panel opens.
                Press(AvatarPanelBuilder.HeadName + "Button");
                nextAt = world.Time.Time + 1;
                break;
            case 4 when now.Coins >= AvatarShop.Price && now.Avatars < AvatarShop.Avatars:
                Announce("an avatar", now with { Coins = now.Coins - AvatarShop.Price, Avatars = now.Avatars + 1 }, BuyAvatar);
                break;
            case 5:
                Announce("a video's coins", now with { Coins = Balance.Add(now.Coins, 300) },
                    () => Press(MenuButtonsBuilder.GiftName, OfferPanelsBuilder.GiftWatchName));
                break;
            case 6 when now.Tickets >= SelectCards.TicketsPerCard:
                Announce("an entry", now with { Tickets = now.Tickets - SelectCards.TicketsPerCard },
                    () => Press(MenuButtonsBuilder.FreePlayName, EntryPanelBuilder.FreeName + EntryPanelBuilder.PlaySuffix));
                break;
            case > 6:
                // A player who can't pay for a card waits for the next visit's treasure: none comes without a round.
                world.Log.Info($"{LinePrefix}no tickets for a round; the tour ends");
                nextAt = double.MaxValue;
                break;
        }
    }

    /// <summary>The next background along that is not owned yet, bought when the coins are there.</summary>
    private void Background(Reading now)
    {
        Press(MenuButtonsBuilder.ShopName);
        var browser = world.FindBehaviour<MapSelect>();
        for (var page = 0; browser != null && page < BackgroundBrowserBuilder.Backgrounds && IsOwned(browser.mapId); page++)
        {
            Press(BackgroundBrowserBuilder.NextName);
        }
        if (browser == null || IsOwned(browser.mapId) || now.Coins < browser.costCoin)
        {
            Press(ShopPanelBuilder.Name + MenuPanel.CloseSuffix);
            return;
        }
        Announce($"background {browser.mapId}", now with { Coins = now.Coins - browser.costCoin }, () => Press(BackgroundBrowserBuilder.ActionName));
    }

    private bool IsOwned(int background) => background == 0 || Store.ReadInt(SaveKeys.Map(background)) == 1;

    private void BuyAvatar()
    {
        var list = world.Find(AvatarPanelBuilder.AvatarListName)?.GetComponentInChildren<AvatarHandeler>();
        var buy = list?.parent?.Children.LastOrDefault(child => child.GetComponent<ButtonsID>() is { isBuy: true })?.GetComponent<Button>();
        if (buy != null)
        {
            press(buy);
        }
    }

    /// <summary>The round: its one possible change, the win's, is announced at its start; home once it is over.</summary>
    private void Round()
    {
        var round = GameEvent.instent;
        if (round == null)
        {
            return;
        }
        var now = Read();
        if (round != announcedRound)
        {
            announcedRound = round;
            Announce("a won round", now with { Tickets = Balance.Add(now.Tickets, GameEvent.TicketsPerWin), CoinsAtLeast = true }, () => { }, patience: 600);
            return;
        }
        if (round.StopPlaying)
        {
            Press("WinHome");
            Press("LoseHome");
            nextAt = world.Time.Time + Settle;
        }
    }

    private void CloseAdvert()
    {
        if (world.Services.TryGet<IAdService>() is HouseAdService { Showing: InterstitialView { closeButton: { ActiveInHierarchy: true } } }
            && Shown(HouseAdScreenBuilder.InterstitialCloseName) is { } close)
        {
            press(close);
        }
    }

    /// <summary>A first round waits under the how-to-play guide, which holds its clock: the tour reads no further and closes it.</summary>
    private void CloseGuide()
    {
        if (world.FindBehaviour<HowToPlayGuide>() is { HoldsTheRound: true, close: { } close })
        {
            press(close);
        }
    }

    private void Press(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            if (Shown(name) is { } button)
            {
                press(button);
            }
        }
    }

    private Button? Shown(string name) => world.Find(name)?.GetComponent<Button>();

    private static int Count(string key) => FirstRunValues.Counts.Single(count => count.Key == key).Value;

    private Reading Read() => new(Store.ReadInt(SaveKeys.Coin), Store.ReadInt(SaveKeys.Ticket), Store.ReadInt(SaveKeys.Trophy), Store.ReadInt(SaveKeys.Avatar));

    /// <summary>The balances, as the tour's lines give them; a won round's coins are only known to grow.</summary>
    private readonly record struct Reading(int Coins, int Tickets, int Trophies, int Avatars, bool CoinsAtLeast = false)
    {
        public bool Matches(Reading now) =>
            (CoinsAtLeast ? now.Coins >= Coins : now.Coins == Coins) && now.Tickets == Tickets && now.Trophies == Trophies && now.Avatars == Avatars;

        public override string ToString() => $"coin {Coins}{(CoinsAtLeast ? "+" : "")} ticket {Tickets} trophy {Trophies} avatar {Avatars}";
    }
}
