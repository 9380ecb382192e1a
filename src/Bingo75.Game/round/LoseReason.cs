using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// What the lose panel says ended the round: the clock, a penalty that took its last seconds, or the
/// balls running out. The clock shows its last tick, so after a penalty it still reads what it read
/// then: the panel says why, in words that match it.
/// </summary>
public sealed class LoseReason : GameBehaviour
{
    public const string Clock = "The clock ran out";
    public const string Balls = "The balls ran out";
    public const string Penalty = "A penalty took the last seconds";
    public const string Other = "The round is over";

    public Label? reason;
    public Image? picture;
    public Engine.Resources.Sprite? clockPicture;
    public Engine.Resources.Sprite? ballsPicture;

    /// <summary>The clock icon's ink; the ball keeps its own colours.</summary>
    public Engine.Maths.Color clockTint;

    /// <param name="clockShown">What the round's clock reads.</param>
    public static string TextFor(int time, int ballsLeft, string clockShown) =>
        ballsLeft < 2 ? Balls : time > 0 ? Other : clockShown == "0" ? Clock : Penalty;

    protected override void Start()
    {
        var round = GameEvent.instent;
        var time = round?.time ?? 0;
        var left = BingoBallsManager.instant?.balls.Count ?? 0;
        var text = TextFor(time, left, round?.timer?.Text ?? "0");
        reason?.Text = text;
        var balls = ReferenceEquals(text, Balls);
        picture?.Sprite = balls ? ballsPicture : clockPicture;
        picture?.Color = balls ? Engine.Maths.Color.White : clockTint;
    }
}
