namespace Bingo75.Game.Platform.Review;

/// <summary>
/// A client of the review service. Both steps run in the background and end with an error code; a
/// timed routine waits for them frame by frame.
/// </summary>
public interface IReviewClient
{
    /// <summary>Asks whether the rating dialog may be shown; on success the operation's info opens it.</summary>
    ReviewOperation RequestReviewFlow();

    /// <summary>Opens the rating dialog; the operation ends when the dialog is gone, whatever the player did.</summary>
    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
