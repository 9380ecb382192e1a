using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Services;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Round;

/// <summary>
/// The one controller of a bingo round: reads the round's settings, starts the caller and the clock,
/// scores every bingo, decides the win and the loss, writes a won round's results and serves the
/// buttons of the round's panels.
/// </summary>
public sealed partial class GameEvent : GameBehaviour
{
    public const int TimeBonus = 6;
    public const int TimePenalty = 4;
    public const int CoinsPerBingo = 14;
    public const int CoinValue = 2;
    public const int TicketsPerWin = 4;

    private const float CoinGap = 0.15f;

    // How far below its start the clock's texts are made ahead: far more than a round can take off it.
    private const int MostClockSeconds = 1000;
    private static readonly string bonusText = "+ " + TimeBonus;
    private static readonly string penaltyText = "- " + TimePenalty;

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static GameEvent? instent;

    public ObjectTemplate? patern;
    public Label? timer;
    public Label? gold_score;
    public int time;
    public GameObject? parent;
    public GameObject? timerAnimation;
    public Label? timeranimation_text;
    public Color positive;
    public Color negative;
    public bool StopPlaying;
    public int score;
    public int bingoCount;
    public GameObject? winingPanel;
    public GameObject? pause_panel;
    public GameObject? lose_panel;
    public GameObject? patternstowin;
    public GameObject[] ticket = [];
    public ObjectTemplate? golds;
    public GameObject? gold_spawn;
    public int level;
    public bool automatic;
    public int automatic_pref;
    public int gold;
    public List<int> challenges = new();
    public List<int> myChallengesWon = new();
    public DataCenter? data;
    public int gameFree;
    public int ticketnumebr;
    public int counter;

    /// <summary>The round's setup as the scene was built from it; read from the store at set-up when the scene gave none.</summary>
    public RoundSetup? setup;

    // Coins of this round's bingos that have not flown yet; a win keeps them with the rest.
    private int coinsOwed;

    // Claims under way, and a win among them whose results wait for the claim's last bingo.
    private int claims;
    private bool resultsDue;
    private bool won;

    // The timed routines' steps, made once: a method group would be a new delegate at every start.
    private readonly Func<bool> clockTick;
    private readonly Action coinReward;
    private readonly Action spawnCoin;

    public GameEvent()
    {
        clockTick = ClockTick;
        coinReward = () => goldWinSpawnAnimaiton(CoinsPerBingo);
        spawnCoin = SpawnCoin;
    }

    /// <summary>Starts the ball caller (its first call comes at once) and the round clock.</summary>
    public void StartGame()
    {
        // A stored time below zero is out of range: the round is lost as a clock reaching zero loses it,
        // and the caller then calls nothing. A time of 0 (no stored time) keeps its own rule: the clock
        // never ticks, and a win, a penalty or the last ball ends the round.
        LoseOnAClockBelowZero();
        BingoBallsManager.instant?.Spawner();
        Timer();
    }

    /// <summary>Starts the round clock alone: the classic card's round, whose card calls its own balls.</summary>
    public void StartClock()
    {
        LoseOnAClockBelowZero();
        Timer();
    }

    /// <summary>The time bonus (true) or the time penalty (false) on the round clock.</summary>
    public void addTime(bool add)
    {
        if (timerAnimation != null)
        {
            // Showing it again restarts its pop-up.
            timerAnimation.SetActive(false);
            timerAnimation.SetActive(true);
        }
        if (timeranimation_text != null)
        {
            timeranimation_text.Text = add ? bonusText : penaltyText;
            timeranimation_text.Color = add ? positive : negative;
        }
        if (add)
        {
            time = ShiftClock(TimeBonus);
            return;
        }
        time = ShiftClock(-TimePenalty);
        if (time <= 0)
        {
            RunOut();
        }
    }

    /// <summary>Ends the round as lost, unless it is already over.</summary>
    public void Lose()
    {
        if (StopPlaying)
        {
            return;
        }
        StopPlaying = true;
        lose_panel?.SetActive(true);
        AudioManager.instance?.Over();
        BingoBallsManager.instant?.RoundLost();
        adsmanager.instance?.ShowInterstitial();
    }

    public void Pause(bool x) => pause_panel?.SetActive(x);

    /// <summary>Another round with the stored mode, cards and challenges, through the loading screen.</summary>
    public void PlayAgain() => World.Scenes.Load(SceneNumbers.LoadingToGame);

    public void Home()
    {
        adsmanager.instance?.ShowInterstitial();
        World.Scenes.Load(SceneNumbers.Menu);
    }

    public void openPatternsButton()
    {
        if (patternstowin == null)
        {
            return;
        }
        patternstowin.SetActive(true);
        patternstowin.GetComponent<Animator>()?.SetBool("show", true);
    }

    public void ClosePatternsButton() => patternstowin?.GetComponent<Animator>()?.SetBool("show", false);

    public void GameSetup() => automatic = automatic_pref != 0;

    /// <summary>The game mode of <see cref="gameFree"/>.</summary>
    public GameMode Mode => (GameMode)gameFree;

    public void ticketManager()
    {
        for (var i = 0; i < ticketnumebr && i < ticket.Length; i++)
        {
            ticket[i].SetActive(true);
        }
    }

    public void CreatChalenges()
    {
        myChallengesWon = new List<int>(MostBingos);
        data = setup?.Record ?? DataCenter.LoadData(Store, Log);
        challenges = data.chal;
    }

    protected override void Awake()
    {
        if (!SingleInstance.Claim(ref instent, this))
        {
            World.Destroy(this);
            return;
        }
        winingPanel?.SetActive(false);
        timerAnimation?.SetActive(false);
        StopPlaying = false;
        level = Store.ReadInt(SaveKeys.Level);
        time = Store.ReadInt(SaveKeys.Time);
        gold = Store.ReadInt(SaveKeys.Coin);
        score = Store.ReadInt(SaveKeys.Score);
        automatic_pref = Store.ReadInt(SaveKeys.Automatic);
        setup ??= RoundSetup.Read(Store, Log);
        gameFree = (int)setup.Mode;
        ticketnumebr = setup.Cards;
        ReserveForTheRound();
        gold_score?.Text = NumberText.Of(gold);
        automatic = automatic_pref != 0;
        CreatChalenges();
        ticketManager();
    }

    protected override void Start() => adsmanager.instance?.HideBanner();

    protected override void OnDestroy() => SingleInstance.Release(ref instent, this);

    /// <summary>The round clock: a second off every second while there is time left and the round goes on.</summary>
    private void Timer()
    {
        if (time >= 1 && !StopPlaying)
        {
            Every(1f, clockTick);
        }
    }

    private bool ClockTick()
    {
        time -= 1;
        timer?.Text = NumberText.Of(time);
        if (time <= 0)
        {
            RunOut();
        }
        return time >= 1 && !StopPlaying;
    }

    private void LoseOnAClockBelowZero()
    {
        if (time < 0 && !StopPlaying)
        {
            RunOut();
        }
    }

    /// <summary>
    /// The clock is out: the round is lost, and the clock and any coin reward stop. A round already won
    /// keeps its coins flying, since they are kept: the clock has ended by itself.
    /// </summary>
    private void RunOut()
    {
        Lose();
        if (!won)
        {
            StopAllCoroutines();
        }
    }

    /// <summary>The clock moved by the seconds, held at the ends of int so that a stored extreme cannot wrap round.</summary>
    private int ShiftClock(int seconds) => (int)Math.Clamp((long)time + seconds, int.MinValue, int.MaxValue);
}
