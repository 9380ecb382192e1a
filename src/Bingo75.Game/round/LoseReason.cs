using System.Globalization;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;

namespace Bingo75.Game.Round;

/// <summary>
/// What the lose panel says ended the round (the clock, a penalty that took its last seconds, or the
/// balls running out) as the round controller saw it end, and, from the round's own record, what cost
/// the round the most: the slip that took the most time, or, with none, the patterns left to claim.
/// </summary>
public sealed class LoseReason : GameBehaviour
{
    public const string Clock = "The clock ran out";
    public const string Balls = "The balls ran out";
    public const string Penalty = "A penalty took the last seconds";
    public const string Other = "The round is over";

    public Label? reason;
    public Label? cost;
    public Image? picture;
    public Engine.Resources.Sprite? clockPicture;
    public Engine.Resources.Sprite? ballsPicture;

    /// <summary>The clock icon's ink; the ball keeps its own colours.</summary>
    public Engine.Maths.Color clockTint;

    public static string TextFor(RoundOutcome? outcome) => outcome switch
    {
        RoundOutcome.Clock => Clock,
        RoundOutcome.Penalty => Penalty,
        RoundOutcome.Balls => Balls,
        _ => Other,
    };

    /// <summary>What the slips of one reason cost, as "4 late taps cost 16 s".</summary>
    public static string CostText(PenaltyReason why, int times)
    {
        var what = (why, times == 1) switch
        {
            (PenaltyReason.TooLate, true) => "late tap",
            (PenaltyReason.TooLate, false) => "late taps",
            (PenaltyReason.NotCalledYet, true) => "tap on a number not called yet",
            (PenaltyReason.NotCalledYet, false) => "taps on numbers not called yet",
            (_, true) => "BINGO! with no new line",
            _ => "BINGO! presses with no new line",
        };
        return string.Create(CultureInfo.InvariantCulture, $"{times} {what} cost {times * GameEvent.TimePenalty} s");
    }

    /// <summary>A round lost with no slip: how many of its patterns it still had to claim, or that no line was claimed.</summary>
    public static string NoSlipText(GameMode mode, CardKind kind, IReadOnlyList<int> challenges, IReadOnlyList<int> claimed)
    {
        if (kind == CardKind.Classic || mode == GameMode.FreePlay || challenges.Count == 0)
        {
            return "No slips, but no line was claimed in time";
        }
        var left = challenges.Count - challenges.Count(claimed.Contains);
        return string.Create(CultureInfo.InvariantCulture, $"No slips, but {left} of the {challenges.Count} patterns {(left == 1 ? "was" : "were")} still to claim");
    }

    protected override void Start()
    {
        var round = GameEvent.instent;
        var outcome = round?.Outcome;
        reason?.Text = TextFor(outcome);
        var balls = outcome == RoundOutcome.Balls;
        picture?.Sprite = balls ? ballsPicture : clockPicture;
        picture?.Color = balls ? Engine.Maths.Color.White : clockTint;
        var record = World.Services.TryGet<RoundRecord>();
        if (round == null || record == null)
        {
            cost?.Text = "";
            return;
        }
        cost?.Text = record.Costliest() is var (why, times)
            ? CostText(why, times)
            : NoSlipText(round.Mode, round.setup?.Kind ?? CardKind.Bingo, round.challenges, round.myChallengesWon);
    }
}
