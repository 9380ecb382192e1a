using Bingo75.Engine.Core;

namespace Bingo75.Game.Platform.Review;

/// <summary>The review service's place on the platform layer: the rating dialog, and the service's clock.</summary>
public sealed class HouseReviewScreen : Behaviour
{
    internal HouseReviewService? service;
    public RatingDialog Dialog = null!;

    internal static HouseReviewScreen Build(World world, GameObject layer, HouseReviewService service)
    {
        var screen = RatingDialogBuilder.Build(world, layer);
        screen.service = service;
        screen.Dialog.service = service;
        return screen;
    }

    protected override void Update() => service?.Step();
}
