using Bingo75.Engine.Maths;

namespace Bingo75.Game.Platform.Ads;

/// <summary>A banner: its load, and the colour of the strip it sits on.</summary>
internal sealed class BannerSlot() : AdSlot(AdFormats.Banner)
{
    public Color Colour { get; set; } = Color.Black;
}
