using System.Globalization;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Services;

namespace Bingo75.Game.Menu;

/// <summary>
/// One entry panel's card selector: the number of cards to play, the round's patterns for challenge
/// and island play, and the play button that pays 3 tickets a card and leaves for the game.
/// </summary>
public sealed class SelectCards : GameBehaviour
{
    public const int TicketsPerCard = 3;
    public const string CounterPrefix = "Cards : ";
    public const string Refusal = "not enough tickets";
    public const int MostChallenges = 5;
    public const int HighestChallengeId = 12;

    public GameObject[] Cards = [];
    public Label? counterText;
    public Color red;
    public Color nomral;
    public int cardOwned;
    public bool isChallenge;
    public bool isisland;
    public bool isClassic;
    public List<int> challenges = new();
    public ObjectTemplate? patern;
    public GameObject? parent;
    public DataCenter? data;
    public int count;
    public int currentActive;

    // "Cards : 1" and on, one for each number of cards, made with the panel.
    private string[] counterTexts = [];

    // The island record of the level the panel was made at, written at its first opening.
    private string islandRecord = "";
    private int islandRecordLevel = -1;

    /// <summary>The number of cards, one more or one fewer (x is +1 or −1), kept within 1 to the number of pictures.</summary>
    public void AddCard(int x)
    {
        currentActive += x;
        if (currentActive >= count)
        {
            currentActive = count - 1;
        }
        else if (currentActive < 0)
        {
            currentActive = 0;
        }
        ShowCards();
        counterText?.Color = nomral;
        counterText?.Text = CounterText();
        Log.Debug($"card selector: {currentActive}");
    }

    /// <summary>Free play: any bingo wins. The classic game enters the same way, with its one classic card.</summary>
    public void FreeMode() => Enter(background: 1, GameMode.FreePlay);

    /// <summary>Challenge play: the panel's random list is saved at every press, then the entry is paid.</summary>
    public void EnterGame()
    {
        cardOwned = Store.ReadInt(SaveKeys.Ticket);
        SaveRecord();
        Log.Debug($"tickets: {cardOwned}");
        if (Enter(background: 2, GameMode.Challenge))
        {
            Log.Debug($"tickets left: {Store.ReadInt(SaveKeys.Ticket)}");
        }
    }

    /// <summary>Island play: the level's list was saved when the panel first opened.</summary>
    public void IslandEnter() => Enter(background: 3, GameMode.Island);

    /// <summary>What the panel's first opening shows and saves is made with the scene, so that opening allocates nothing.</summary>
    protected override void Awake()
    {
        counterTexts = new string[Math.Max(Cards.Length, 1)];
        for (var i = 0; i < counterTexts.Length; i++)
        {
            counterTexts[i] = CounterPrefix + (i + 1).ToString(CultureInfo.InvariantCulture);
        }
        challenges = new List<int>(MostChallenges);
        data = new DataCenter();
        if (isisland)
        {
            islandRecordLevel = Store.ReadInt(SaveKeys.Level);
            islandRecord = DataCenter.Text(new DataCenter { chal = LevelList(islandRecordLevel) });
        }
    }

    protected override void Start()
    {
        count = Cards.Length;
        currentActive = 0;
        cardOwned = Store.ReadInt(SaveKeys.Ticket);
        counterText?.Text = CounterText();
        ShowCards();
        if (isChallenge)
        {
            ChallengeSpawn();
        }
        if (isisland)
        {
            islandLevel();
        }
    }

    /// <summary>
    /// Pays and stores the round's setup as one change of the save, then leaves for the game; the
    /// challenge record stays as the panel saved it (free play keeps an earlier entry's).
    /// </summary>
    private bool Enter(int background, GameMode mode)
    {
        cardOwned = Store.ReadInt(SaveKeys.Ticket);
        if (!CanPay())
        {
            Refuse();
            return false;
        }
        var setup = new RoundSetup(mode, currentActive + 1, isClassic ? CardKind.Classic : CardKind.Bingo, background, Record: null);
        Store.WriteTogether(setup, static (store, setup) =>
        {
            setup.Write(store);
            store.AddInt(SaveKeys.Ticket, -(TicketsPerCard * setup.Cards));
        });
        PaidEntry.Of(World).Paid(TicketsPerCard * setup.Cards);
        World.Scenes.Load(SceneNumbers.LoadingToGame);
        return true;
    }

    private void ChallengeSpawn()
    {
        var n = Random.Range(1, MostChallenges);
        for (var i = 0; i < n; i++)
        {
            var id = Random.Range(1, HighestChallengeId);
            challenges.Add(id);
            AddIcon(id);
        }
        data!.chal = challenges;
    }

    private void islandLevel()
    {
        var level = Store.ReadInt(SaveKeys.Level);
        challenges = LevelList(level);
        data!.chal = challenges;
        if (level == islandRecordLevel)
        {
            DataCenter.saveData(Store, islandRecord);
        }
        else
        {
            SaveRecord();
        }
        IslandChalenges();
    }

    // A level past the table (a win at the last level stores 30) gets the last list.
    private List<int> LevelList(int level) => gameObject.GetComponent<GameREquirements>()?.ThisList(level) ?? new List<int>();

    private void IslandChalenges()
    {
        foreach (var id in challenges)
        {
            AddIcon(id);
        }
    }

    private void AddIcon(int id)
    {
        if (patern == null || parent == null)
        {
            return;
        }
        var icon = World.Instantiate(patern, Vector3.Zero, parent);
        icon.LocalScale = Vector3.One;
        icon.GetComponent<Image>()?.Sprite = PatternPicture.Load(World, id);
    }

    private void SaveRecord()
    {
        if (data != null)
        {
            DataCenter.saveData(Store, data);
        }
    }

    // The whole price must be there: an entry never leaves the balance below zero.
    private bool CanPay() => cardOwned >= TicketsPerCard * (currentActive + 1);

    private void Refuse()
    {
        MenuManager.menuManager?.noCoin();
        counterText?.Color = red;
        counterText?.Text = Refusal;
    }

    private void ShowCards()
    {
        for (var i = 0; i < Cards.Length; i++)
        {
            Cards[i].SetActive(i <= currentActive);
        }
    }

    private string CounterText() => (uint)currentActive < (uint)counterTexts.Length
        ? counterTexts[currentActive]
        : CounterPrefix + (currentActive + 1).ToString(CultureInfo.InvariantCulture);
}
