using Bingo75.Engine.Core;

namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// How often the house service lets a full-window advert be ready, as an ad network caps it. Times
/// are seconds of play, read from the game's clock, which stands still while an advert covers it.
/// </summary>
internal sealed class AdCadence(World world, HouseAdOptions options)
{
    private const double Tolerance = 1e-6;

    private double lastInterstitial = double.NegativeInfinity;
    private double lastVideo = double.NegativeInfinity;
    private double lastClosed = double.NegativeInfinity;

    // The reasons an interstitial is held back, made with the options: the game asks at every chance of one.
    private readonly string spacing = "one was shown less than " + options.InterstitialSpacing + " s of play ago";
    private readonly string gap = "an advert closed less than " + options.AdvertGap + " s of play ago";
    private readonly string settling = "a panel has been in sight less than " + options.SettleSeconds + " s";

    private double Now => world.Time.Time;

    /// <summary>Why an interstitial may not be shown now, or null when one may.</summary>
    public string? HoldsBackInterstitial()
    {
        if (options.FirstStart && Now < options.FirstStartQuiet - Tolerance)
        {
            return "the first minute of a first start";
        }
        if (Now - lastInterstitial < options.InterstitialSpacing - Tolerance)
        {
            return spacing;
        }
        if (Now - lastClosed < options.AdvertGap - Tolerance)
        {
            return gap;
        }
        return Settled() ? null : settling;
    }

    /// <summary>Seconds of play before a rewarded video may be ready again; 0 when it may be now.</summary>
    public double VideoWait()
    {
        var wait = lastVideo + options.VideoSpacing - Now;
        return wait > Tolerance ? wait : 0;
    }

    public void Shown(AdFormats format)
    {
        if (format == AdFormats.Rewarded)
        {
            lastVideo = Now;
        }
        else
        {
            lastInterstitial = Now;
        }
    }

    public void Closed() => lastClosed = Now;

    /// <summary>Every panel open in the game (not the platform's own screens) has been in sight long enough.</summary>
    private bool Settled()
    {
        var open = world.Overlays.Open;
        for (var i = 0; i < open.Count; i++)
        {
            if (!open[i].gameObject.RunsFree && open[i].OpenFor < options.SettleSeconds - Tolerance)
            {
                return false;
            }
        }
        return true;
    }
}
