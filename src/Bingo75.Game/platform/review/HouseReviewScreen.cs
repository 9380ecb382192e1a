using Bingo75.Engine.Core;

namespace Bingo75.Game.Platform.Review;

/// <summary>The review service's place on the platform layer: the rating dialog, and the service's clock.</summary>
public sealed class HouseReviewScreen : Behaviour
{
    internal HouseReviewService? service;
    public RatingDialog Dialog = null!;

    internal void Connect(HouseReviewService to)
    {
        service = to;
        Dialog.service = to;
    }

    protected override void Update() => service?.Step();
}
