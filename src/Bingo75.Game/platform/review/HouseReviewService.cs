using Bingo75.Engine.Core;

namespace Bingo75.Game.Platform.Review;

/// <summary>
/// The game's own review service: a star-rating dialog drawn on the platform layer. The stars chosen
/// go nowhere and are not kept; the game learns only that the dialog came and went.
/// </summary>
/// <param name="makeScreen">Builds the dialog's screen on the platform layer the first time it is needed.</param>
public sealed class HouseReviewService(World world, Func<World, GameObject, HouseReviewScreen> makeScreen) : IReviewService
{
    /// <summary>Game time the service takes to answer a request.</summary>
    public const float RequestSeconds = 0.5f;

    private readonly List<(ReviewOperation Step, ReviewErrorCode Error, ReviewInfo? Info)> answers = new();
    private ReviewOperation? launch;
    private HouseReviewScreen? screen;

    /// <summary>Requests end in an error, as on a machine without the service.</summary>
    public bool FailRequests { get; set; }

    /// <summary>The rating dialog is on screen.</summary>
    public bool DialogShown => screen is { IsAlive: true } && screen.Dialog.gameObject.ActiveSelf;

    public IReviewClient CreateClient() => new HouseReviewClient(this);

    internal ReviewOperation Request()
    {
        var step = new ReviewOperation { DueAt = world.HostTime.Time + RequestSeconds };
        answers.Add(FailRequests ? (step, ReviewErrorCode.ServiceUnavailable, null) : (step, ReviewErrorCode.NoError, new ReviewInfo()));
        Screen();
        return step;
    }

    internal ReviewOperation Launch(ReviewInfo info)
    {
        var dialog = Screen()?.Dialog;
        if (info.Used || launch != null || dialog == null)
        {
            var refused = new ReviewOperation { DueAt = world.HostTime.Time };
            answers.Add((refused, ReviewErrorCode.InvalidRequest, null));
            return refused;
        }
        info.Used = true;
        launch = new ReviewOperation();
        dialog.Open();
        return launch;
    }

    /// <summary>The player closed the dialog, with a rating or without.</summary>
    internal void DialogClosed()
    {
        launch?.Complete(ReviewErrorCode.NoError);
        launch = null;
    }

    /// <summary>Ends the steps that are due; the screen calls it every frame.</summary>
    internal void Step()
    {
        if (answers.Count == 0)
        {
            return;
        }
        var now = world.HostTime.Time;
        for (var i = 0; i < answers.Count; i++)
        {
            var (step, error, info) = answers[i];
            if (now + 1e-7 >= step.DueAt)
            {
                step.Complete(error, info);
            }
        }
        answers.RemoveAll(static a => a.Step.IsDone);
    }

    private HouseReviewScreen? Screen()
    {
        if (screen == null)
        {
            screen = makeScreen(world, PlatformLayer.Of(world));
            screen.Connect(this);
        }
        return screen.IsAlive ? screen : null;
    }
}
