using System.Collections;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes;
using Bingo75.Game.Services;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Round;

/// <summary>
/// The one controller of a bingo round: reads the round's settings, starts the caller and the clock,
/// scores every bingo, decides the win and the loss, writes a won round's results and serves the
/// buttons of the round's panels.
/// </summary>
public sealed class GameEvent : GameBehaviour
{
    public const int TimeBonus = 6;
    public const int TimePenalty = 4;
    public const int CoinsPerBingo = 14;
    public const int CoinValue = 2;

    private static readonly WaitForSeconds oneSecond = new(1f);
    private static readonly WaitForSeconds coinGap = new(0.15f);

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

    /// <summary>Starts the ball caller (its first call comes at once) and the round clock.</summary>
    public void StartGame()
    {
        BingoBallsManager.instant?.Spawner();
        StartCoroutine(Timer());
    }

    /// <summary>One pattern newly claimed on a card; x is the card's pattern number, the pattern id less one.</summary>
    public void Bingo(int x)
    {
        bingoCount += 1;
        BingoAnnouncements(Math.Min(bingoCount, 5));
        score += 10;
        Store.WriteInt("score", score);
        AddPatternIcon(x + 1);
        StartCoroutine(GoldAnimation());
        AudioManager.instance?.Bingo();
        AudioManager.instance?.Win();
        addTime(true);
        winCondition(x);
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
            timeranimation_text.Text = add ? "+ " + TimeBonus : "- " + TimePenalty;
            timeranimation_text.Color = add ? positive : negative;
        }
        if (add)
        {
            time += TimeBonus;
            return;
        }
        time -= TimePenalty;
        if (time <= 0)
        {
            Lose();
            StopAllCoroutines();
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
        var caller = BingoBallsManager.instant;
        if (caller != null)
        {
            caller.StopAllCoroutines();
            caller.IsPlaying = false;
        }
        adsmanager.instance?.ShowInterstitial();
    }

    public void Pause(bool x) => pause_panel?.SetActive(x);

    /// <summary>Another round with the stored mode, cards and challenges, through the loading screen.</summary>
    public void PlayAgain() => World.Scenes.Load(SceneCatalog.LoadingToGame);

    public void Home()
    {
        adsmanager.instance?.ShowInterstitial();
        World.Scenes.Load(SceneCatalog.Menu);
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

    public void ticketManager()
    {
        for (var i = 0; i < ticketnumebr && i < ticket.Length; i++)
        {
            ticket[i].SetActive(true);
        }
    }

    public void CreatChalenges()
    {
        myChallengesWon = new List<int>();
        data = DataCenter.LoadData(Store, Log);
        challenges = data.chal;
    }

    /// <summary>The challenge test; its argument plays no part.</summary>
    public void winCondition(int x)
    {
        counter = 0;
        if (gameFree == 0)
        {
            win();
            return;
        }
        for (var i = 0; i < challenges.Count; i++)
        {
            if (myChallengesWon.Contains(challenges[i]))
            {
                counter += 1;
            }
        }
        if (counter >= challenges.Count)
        {
            win();
        }
    }

    public void win()
    {
        if (StopPlaying)
        {
            return;
        }
        scoreSubmit();
        StopPlaying = true;
        winingPanel?.SetActive(true);
        Store.WriteInt("gift", 1);
        AudioManager.instance?.Win();
    }

    /// <summary>The results of a won round: island progress in island play, then tickets and coins.</summary>
    public void scoreSubmit()
    {
        if (gameFree == 3)
        {
            var progress = Store.ReadFloat("level_progress") + 0.2f;
            Store.WriteFloat("level_progress", progress > 1.0f ? 0f : progress);
            if (level <= 29)
            {
                Store.WriteInt("level", level + 1);
                Store.WriteInt("island", Math.Max(1, level / 5));
            }
            else
            {
                Store.WriteInt("level", 1);
                Store.WriteInt("island", 1);
            }
        }
        Store.WriteInt("ticket", Store.ReadInt("ticket") + 4);
        Store.WriteInt("coin", gold);
    }

    public void BingoAnnouncements(int x) => Bingowin.instant?.Win(x);

    protected override void Awake()
    {
        if (instent != null && instent.IsAlive)
        {
            World.Destroy(this);
            return;
        }
        instent = this;
        winingPanel?.SetActive(false);
        timerAnimation?.SetActive(false);
        StopPlaying = false;
        level = Store.ReadInt("level");
        time = Store.ReadInt("time");
        gold = Store.ReadInt("coin");
        score = Store.ReadInt("score");
        automatic_pref = Store.ReadInt("automatic");
        gameFree = Store.ReadInt("gamemode");
        ticketnumebr = Store.ReadInt("ticketnumebr");
        gold_score?.Text = gold.ToString();
        automatic = automatic_pref != 0;
        CreatChalenges();
        ticketManager();
    }

    protected override void Start() => adsmanager.instance?.HideBanner();

    private IEnumerator Timer()
    {
        while (time >= 1 && !StopPlaying)
        {
            yield return oneSecond;
            time -= 1;
            timer?.Text = time.ToString();
            if (time <= 0)
            {
                Lose();
                StopAllCoroutines();
            }
        }
    }

    private void AddPatternIcon(int patternId)
    {
        myChallengesWon.Add(patternId);
        if (patern == null)
        {
            return;
        }
        var icon = World.Instantiate(patern, Vector3.Zero);
        icon.GetComponentInChildren<Image>()?.Sprite = World.Assets.LoadSprite("paterns/br" + patternId);
        icon.SetParent(parent, keepWorldPosition: true);
        icon.LocalScale = Vector3.One;
    }

    private IEnumerator GoldAnimation()
    {
        yield return oneSecond;
        StartCoroutine(goldWinSpawnAnimaiton(CoinsPerBingo));
    }

    private IEnumerator goldWinSpawnAnimaiton(int ss)
    {
        var i = 0;
        while (i < ss)
        {
            yield return coinGap;
            SpawnCoin();
            i += 1;
        }
    }

    private void SpawnCoin()
    {
        var coin = golds != null && gold_spawn != null ? World.Instantiate(golds, gold_spawn.Position, gold_spawn) : null;
        gold += CoinValue;
        coin?.GetComponent<Gold>()?.Move(gold_score?.gameObject);
        gold_score?.Text = gold.ToString();
        AudioManager.instance?.coinSound();
    }
}
