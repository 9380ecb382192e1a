namespace Bingo75.Game.Platform.Review;

/// <summary>The in-app review service: asks the player to rate the game. The game never learns the rating.</summary>
public interface IReviewService
{
    IReviewClient CreateClient();
}
