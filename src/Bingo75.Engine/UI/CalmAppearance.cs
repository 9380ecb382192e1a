namespace Bingo75.Engine.UI;

/// <summary>How an <see cref="AppearAnimation"/> shows when the player asked for calmer motion.</summary>
public enum CalmAppearance
{
    /// <summary>A short, small pop without the overshoot: a panel still comes up, gently.</summary>
    Shorter,

    /// <summary>No pop and no drift: it stands in its place at full size (and still fades, if it fades).</summary>
    Still,
}
