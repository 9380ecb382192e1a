/*
 * Holds the fixed list from which HouseAdScreenBuilder makes the advert pictures and the banner's
 * lines, both in this order.
 */
using Bingo75.Game.Menu;
using Bingo75.Game.Platform.Ads;

namespace Bingo75.Game.Scenes.House;

/// <summary>What the house adverts talk about, taken in turn.</summary>
public static class HouseFeatures
{
    /// <summary>
    /// Keep at least one entry, as the banner takes its first text from entry 0. Thumbnails are
    /// optional.
    /// </summary>
    public static readonly HouseFeature[] All =
    [
        new("ads/advert_islands", "Win island rounds to sail from one island to the next."),
        new("ads/advert_wheel", "Every won round earns a spin of the prize wheel."),
        new(MenuPictures.Map(8), "Spend your coins in the shop on a new look for the menu.", "NEW LOOKS IN THE SHOP",
            [MenuPictures.Map(1), MenuPictures.Map(3), MenuPictures.Map(10)]),
        new("ads/advert_trophies", "Each spin of the wheel adds a trophy to your collection."),
    ];
}
