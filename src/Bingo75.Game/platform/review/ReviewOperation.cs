namespace Bingo75.Game.Platform.Review;

/// <summary>One step of the review service, running until the service ends it.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    /// <summary>The info a successful request gives; null otherwise.</summary>
    public ReviewInfo? Result { get; private set; }

    /// <summary>Game time at which the service ends the step; NaN while it waits on the player.</summary>
    internal double DueAt { get; init; } = double.NaN;

    internal void Complete(ReviewErrorCode error, ReviewInfo? result = null)
    {
        Error = error;
        Result = error == ReviewErrorCode.NoError ? result : null;
        IsDone = true;
    }
}
