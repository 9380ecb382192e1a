namespace Bingo75.Game.Platform.Ads;

/// <summary>How the house adverts behave in this run, as the player or a developer asked on the command line.</summary>
public sealed record HouseAdOptions
{
    /// <summary>Every load fails, so the ad manager's retries can be watched in the log.</summary>
    public bool FailLoads { get; init; }

    /// <summary>No advert is ever shown: the player wants none.</summary>
    public bool NoAds { get; init; }
}
