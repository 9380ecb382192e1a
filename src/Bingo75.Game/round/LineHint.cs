using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The card's "to go" hint beside its bingo button: how many numbers its nearest line still needs,
/// glowing at "1 to go", and a call to claim once a line is complete. It only reads the card: it
/// marks and claims nothing.
/// </summary>
public sealed class LineHint : GameBehaviour
{
    public const string Ready = "BINGO!";
    public const float GlowSpeed = 5f;

    /// <summary>How far towards white the pulses take the pill: at the top of its pulse the ready pill still carries white text.</summary>
    public const float ReadyPulse = 0.15f;

    public const float ClosePulse = 0.45f;

    /// <summary>Shades a pulse goes through on its way up: its pill is drawn again about ten times a second, not every frame.</summary>
    public const float PulseSteps = 6f;

    private static readonly string[] counts = ["", "1 to go", "2 to go", "3 to go", "4 to go", "5 to go"];

    public NewGametest? card;
    public Label? label;
    public Image? pill;
    public Color idle;
    public Color close;
    public Color ready;
    public Color inkIdle;
    public Color inkReady;

    private int shown = int.MinValue;
    private int readAt = -1;
    private float glow;

    /// <summary>The words of the hint for a card whose nearest line needs this many numbers.</summary>
    public static string TextFor(int toGo) => toGo switch
    {
        LinesToGo.AllClaimed => "",
        0 => Ready,
        _ => counts[Math.Clamp(toGo, 1, counts.Length - 1)],
    };

    protected override void Update()
    {
        if (card == null)
        {
            return;
        }
        // The card's lines are counted again only when it changed.
        var toGo = readAt == card.Changes ? shown : LinesToGo.Nearest(card);
        readAt = card.Changes;
        if (toGo != shown)
        {
            shown = toGo;
            label?.Text = TextFor(toGo);
            label?.Color = toGo == 0 ? inkReady : inkIdle;
        }
        if (pill == null)
        {
            return;
        }
        // One to go and a line to claim pulse, so the eye finds them across four cards.
        glow = toGo is 0 or 1 ? glow + (Time.DeltaTime * GlowSpeed) : 0f;
        var beat = MathF.Round((0.5f + (0.5f * MathF.Sin(glow))) * PulseSteps) / PulseSteps;
        var colour = toGo switch
        {
            0 => Color.Lerp(ready, Color.White, ReadyPulse * beat),
            1 => Color.Lerp(close, Color.White, ClosePulse * beat),
            _ => idle,
        };
        if (pill.Color != colour)
        {
            pill.Color = colour;
        }
    }
}
