using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>What the lose panel says ended the round: the clock, or the balls running out.</summary>
public sealed class LoseReason : GameBehaviour
{
    public const string Clock = "The clock ran out";
    public const string Balls = "The balls ran out";
    public const string Other = "The round is over";

    public Label? reason;
    public Image? picture;
    public Engine.Resources.Sprite? clockPicture;
    public Engine.Resources.Sprite? ballsPicture;

    /// <summary>The clock icon's ink; the ball keeps its own colours.</summary>
    public Engine.Maths.Color clockTint;

    public static string TextFor(int time, int ballsLeft) => ballsLeft < 2 ? Balls : time <= 0 ? Clock : Other;

    protected override void Start()
    {
        var time = GameEvent.instent?.time ?? 0;
        var left = BingoBallsManager.instant?.balls.Count ?? 0;
        var text = TextFor(time, left);
        reason?.Text = text;
        var balls = ReferenceEquals(text, Balls);
        picture?.Sprite = balls ? ballsPicture : clockPicture;
        picture?.Color = balls ? Engine.Maths.Color.White : clockTint;
    }
}
