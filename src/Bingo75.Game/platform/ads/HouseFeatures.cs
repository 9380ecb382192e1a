/*
 * Holds the fixed list of features that the adverts' screen is built from.
 */
namespace Bingo75.Game.Platform.Ads;

/// <summary>What the house adverts talk about, taken in turn.</summary>
public static class HouseFeatures
{
    /// <summary>
    /// HouseAdScreenBuilder makes one picture per entry, in this order, and reads entry 0 for the
    /// banner's first line, so the list must not be empty.
    /// </summary>
    public static readonly HouseFeature[] All =
    [
        new("THE ISLAND MAP", "Win island rounds to sail from one island to the next.", "background/bg2"),
        new("THE PRIZE WHEEL", "Every won round earns a spin of the prize wheel.", "effects/bingo2"),
        new("NEW BACKGROUNDS", "Spend your coins in the shop on a new look for the menu.", "background/bg1"),
        new("TROPHIES", "Each spin of the wheel adds a trophy to your collection.", "trophy/coin"),
    ];
}
