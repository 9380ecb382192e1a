using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>Short steps for driving the real menu scene through the pointer.</summary>
internal static class MenuKit
{
    /// <summary>The menu on a store prepared as given (fresh when nothing is), after its first frame.</summary>
    /// <param name="ads">How the house adverts behave; by default as in a player's run.</param>
    public static GameHarness Menu(Action<SaveStore>? prepare = null, int seed = 75, Action<World>? addScenes = null, SaveStore? store = null, HouseAdOptions? ads = null)
    {
        var game = new GameHarness(SceneNumbers.Menu, seed, store, prepare, addScenes: addScenes, ads: ads);
        game.Host.Frame();
        return game;
    }

    /// <summary>The menu on a store that has had its first menu visit, with this many tickets, then changed as given.</summary>
    public static GameHarness WithTickets(int tickets, Action<SaveStore>? then = null) =>
        Menu(SetUp(store =>
        {
            store.WriteInt(SaveKeys.Ticket, tickets);
            then?.Invoke(store);
        }));

    /// <summary>A store that has had its first menu visit, changed as given.</summary>
    public static Action<SaveStore> SetUp(Action<SaveStore>? then = null) => store =>
    {
        FirstRunValues.WriteIfNew(store);
        then?.Invoke(store);
    };

    public static MenuManager Manager(this GameHarness h) =>
        MenuManager.menuManager is { IsAlive: true } menu ? menu : throw new InvalidOperationException("no live menu");

    /// <summary>Whether the object is shown on screen: it and all its parents are shown.</summary>
    public static bool Shows(this GameHarness h, string name) => h.World.Find(name) != null;

    /// <summary>Every panel of the menu that is shown, in the menu's order.</summary>
    public static List<string> OpenPanels(this GameHarness h) => Panels.Where(h.Shows).ToList();

    public static readonly string[] Panels =
    [
        MenuSceneBuilder.ShadeName, EntryPanelBuilder.FreeName, EntryPanelBuilder.ChallengeName, EntryPanelBuilder.IslandName, ClassicPanelBuilder.Name,
        OfferPanelsBuilder.TreasureName, OfferPanelsBuilder.GiftName, SettingsPanelBuilder.Name, ShopPanelBuilder.Name,
        OfferPanelsBuilder.CoinsName, WheelPanelBuilder.Name, AvatarPanelBuilder.Name, NoticesBuilder.RewardName, NoticesBuilder.TicketName,
        NoticesBuilder.AnnouncementName,
    ];

    /// <summary>Each button that opens a panel of its own over the shade, with that panel.</summary>
    public static TheoryData<string, string> ButtonsAndPanels => new()
    {
        { MenuButtonsBuilder.FreePlayName, EntryPanelBuilder.FreeName },
        { MenuButtonsBuilder.ChallengesName, EntryPanelBuilder.ChallengeName },
        { MenuButtonsBuilder.IslandsName, EntryPanelBuilder.IslandName },
        { MenuButtonsBuilder.TreasureName, OfferPanelsBuilder.TreasureName },
        { MenuButtonsBuilder.GiftName, OfferPanelsBuilder.GiftName },
        { MenuHudBuilder.SettingsName, SettingsPanelBuilder.Name },
        { MenuButtonsBuilder.ShopName, ShopPanelBuilder.Name },
    };

    public static void Press(this GameHarness h, string button) => h.Host.Click(button);

    public static Label Label(this GameHarness h, string name) =>
        h.World.Find(name)?.GetComponent<Label>() ?? throw new InvalidOperationException($"no shown label '{name}'");

    public static string Text(this GameHarness h, string name) => h.Label(name).Text;

    public static SelectCards Selector(this GameHarness h, string panel) =>
        h.Host.Find(panel).GetComponent<SelectCards>() ?? throw new InvalidOperationException($"no card selector on '{panel}'");

    public static MapSelect Browser(this GameHarness h) => h.Host.Find<MapSelect>();

    public static int Plays(this GameHarness h, string clip) => h.Audio.Played.Count(p => p.ClipPath == clip);

    public static int LogLines(this GameHarness h, string fragment) =>
        h.Log.Entries.Count(e => e.Message.Contains(fragment, StringComparison.Ordinal));

    /// <summary>The values a test most often checks together: level, tickets and coins, as stored and as shown.</summary>
    public static (int Level, int Tickets, int Coins) Stored(this GameHarness h) =>
        (h.Store.ReadInt(SaveKeys.Level), h.Store.ReadInt(SaveKeys.Ticket), h.Store.ReadInt(SaveKeys.Coin));

    public static (string Level, string Tickets, string Coins) Shown(this GameHarness h) =>
        (h.Text(MenuHudBuilder.LevelName), h.Text(MenuHudBuilder.TicketsName), h.Text(MenuHudBuilder.CoinsName));
}
