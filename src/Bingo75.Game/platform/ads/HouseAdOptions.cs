namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// How the house adverts behave in this run: what the player or a developer asked on the command line,
/// and how often the service lets a full-screen advert be ready, as an ad network caps it. The caps
/// count seconds of play: the game's own time, which stands still while an advert covers it.
/// </summary>
public sealed record HouseAdOptions
{
    /// <summary>No cap at all: an advert is ready as soon as it has loaded (what the tests of the ad manager's own rules want).</summary>
    public static readonly HouseAdOptions Uncapped = new()
    {
        InterstitialSpacing = 0f,
        AdvertGap = 0f,
        FirstStartQuiet = 0f,
        VideoSpacing = 0f,
        SettleSeconds = 0f,
    };

    /// <summary>Every load fails, so the ad manager's retries can be watched in the log.</summary>
    public bool FailLoads { get; init; }

    /// <summary>No advert is ever shown: the player wants none.</summary>
    public bool NoAds { get; init; }

    /// <summary>This run is the installation's first start, which opens with a quiet minute.</summary>
    public bool FirstStart { get; init; }

    /// <summary>At most one interstitial in any this many seconds of play.</summary>
    public float InterstitialSpacing { get; init; } = 180f;

    /// <summary>No interstitial within this many seconds of play after a full-window advert closed.</summary>
    public float AdvertGap { get; init; } = 60f;

    /// <summary>No interstitial in the first this many seconds of play of a first start.</summary>
    public float FirstStartQuiet { get; init; } = 60f;

    /// <summary>A rewarded video is ready at most once in this many seconds of play.</summary>
    public float VideoSpacing { get; init; } = 600f;

    /// <summary>
    /// No interstitial over a panel the player has not had in sight this long (a result just shown,
    /// a win or a lose panel just up): every open panel of the game must have been open this long.
    /// </summary>
    public float SettleSeconds { get; init; } = 2f;
}
