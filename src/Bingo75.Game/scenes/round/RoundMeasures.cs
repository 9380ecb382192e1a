using Bingo75.Engine.Maths;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The game scene's values that its builders share: the interval between calls, and where the cards and the rivals stand.</summary>
public static class RoundMeasures
{
    /// <summary>Seconds between two calls: a careful player on four cards usually clears the first island level, one card rarely the last.</summary>
    public const float SpawnRate = 2.5f;

    /// <summary>The strip kept free at the right of the cards for the rival players board.</summary>
    public const float RivalStripWidth = 200f;

    /// <summary>Where the cards go: right of the side panel, left of the rival strip, the whole height.</summary>
    public static readonly Rect CardArea = new(HudBuilder.Width + 6f, 8f, 1280f - RivalStripWidth - 12f - (HudBuilder.Width + 6f), 704f);
}
