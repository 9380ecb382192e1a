namespace Bingo75.Game.Platform.Review;

/// <summary>How a review step ended: <see cref="NoError"/> is success, every other value a failure.</summary>
public enum ReviewErrorCode
{
    NoError,

    /// <summary>The service can't be reached.</summary>
    ServiceUnavailable,

    /// <summary>The info given to a launch was not a fresh one from a request.</summary>
    InvalidRequest,
}
