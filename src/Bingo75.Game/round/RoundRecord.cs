using Bingo75.Game.Save;
using Bingo75.Game.Services;

namespace Bingo75.Game.Round;

/// <summary>
/// The round's own record: every penalty with its reason and every pattern claimed, kept as the round
/// goes, and written once, as the round ends, as its row of the round history. It lives as its world's
/// service, so the cards tell it of each penalty before the penalty takes its time.
/// </summary>
public sealed class RoundRecord : GameBehaviour
{
    private static readonly int[] noChallenges = [];

    private readonly int[] penalties = new int[Enum.GetValues<PenaltyReason>().Length];
    private readonly List<int> claimed = new(PatternPicture.Ids * 4);
    private int levelBefore;
    private int ticketsSpent;
    private bool written;

    /// <summary>The round's setup as the scene was built from it: its mode, cards, kind of card and challenge list.</summary>
    public RoundSetup? setup;

    /// <summary>The pattern id of every bingo of the round, in order: the line the card made, whatever picture it shows.</summary>
    public IReadOnlyList<int> Claimed => claimed;

    public int Penalties(PenaltyReason why) => penalties[(int)why];

    /// <summary>A tap or a claim is about to cost time, for this reason.</summary>
    public void Penalty(PenaltyReason why) => penalties[(int)why]++;

    /// <summary>One bingo of the round, by the card's pattern number.</summary>
    public void Bingo(int x) => claimed.Add(PatternId(x, setup?.Kind ?? CardKind.Bingo));

    /// <summary>
    /// The pattern id a card's bingo stands for: the bingo cards report the id less one; the classic
    /// card reports its lines by their ids (row 1 as 1), though the round shows the next id's picture.
    /// </summary>
    public static int PatternId(int x, CardKind kind) => kind == CardKind.Classic ? x : x + 1;

    /// <summary>The reason that cost the round the most time, and how often it came; null when nothing cost time.</summary>
    public (PenaltyReason Reason, int Times)? Costliest()
    {
        var most = 0;
        for (var i = 1; i < penalties.Length; i++)
        {
            if (penalties[i] > penalties[most])
            {
                most = i;
            }
        }
        return penalties[most] == 0 ? null : ((PenaltyReason)most, penalties[most]);
    }

    /// <summary>
    /// Writes the round's row of the history, once: the first end of a round is its end. A won round
    /// writes it within the change that keeps its results.
    /// </summary>
    /// <param name="timeLeft">What the round's clock holds at its end.</param>
    public void Write(RoundOutcome outcome, int bingos, int timeLeft, int coinsWon)
    {
        if (written || setup == null)
        {
            return;
        }
        written = true;
        var mode = HistoryModeOf(setup.Mode, setup.Kind);
        Store.AppendRound(new RoundHistoryRow(
            mode,
            outcome,
            setup.Cards,
            mode is HistoryMode.Challenge or HistoryMode.Island ? setup.Challenges : noChallenges,
            bingos,
            claimed,
            Penalties(PenaltyReason.TooLate),
            Penalties(PenaltyReason.NotCalledYet),
            Penalties(PenaltyReason.NoNewLine),
            timeLeft,
            coinsWon,
            ticketsSpent,
            levelBefore,
            Store.ReadInt(SaveKeys.Level)));
    }

    /// <summary>The round's mode as the history names it: the classic game apart from the free play it is entered as.</summary>
    public static HistoryMode HistoryModeOf(GameMode mode, CardKind kind) => kind == CardKind.Classic ? HistoryMode.Classic : mode switch
    {
        GameMode.FreePlay => HistoryMode.Free,
        GameMode.Island => HistoryMode.Island,
        _ => HistoryMode.Challenge,
    };

    protected override void Awake()
    {
        World.Services.Set(this);
        levelBefore = Store.ReadInt(SaveKeys.Level);
        ticketsSpent = PaidEntry.Of(World).Spent;
    }

    protected override void OnDestroy() => World.Services.Remove(this);
}
