/*
 * Names each advert format as its own bit, so FailingLoads can hold several at once.
 */
namespace Bingo75.Game.Platform.Ads;

[Flags]
public enum AdFormats
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
    Banner = 4,
    All = Interstitial | Rewarded | Banner,
}
