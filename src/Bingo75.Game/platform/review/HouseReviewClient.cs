/*
 * Forwards both review steps to one HouseReviewService, which holds all the state.
 */
namespace Bingo75.Game.Platform.Review;

internal sealed class HouseReviewClient(HouseReviewService service) : IReviewClient
{
    public ReviewOperation RequestReviewFlow() => service.Request();

    public ReviewOperation LaunchReviewFlow(ReviewInfo info) => service.Launch(info);
}
