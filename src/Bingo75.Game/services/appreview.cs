using System.Collections;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;
using Bingo75.Game.Platform.Review;
using Bingo75.Game.Save;

// The game's own name for its review prompt is all lower case.
#pragma warning disable CS8981

namespace Bingo75.Game.Services;

/// <summary>
/// The review prompt, offered once in the life of an installation. On a first start it registers
/// itself and keeps its object past the start-up scene, so the rating dialog, which comes after the
/// menu has loaded, is not cut off with that scene.
/// </summary>
public sealed class appreview : GameBehaviour
{
    public const float Delay = 1f;

    private static readonly WaitForSeconds delay = new(Delay);

    // Each world has its own, on the thread it steps on (SingleInstance).
    [ThreadStatic]
    public static appreview? instant;
    public IReviewClient? _reviewManager;
    public ReviewInfo? _playReviewInfo;

    public void showReview() => StartCoroutine(review());

    /// <summary>Asks the review service for its dialog and shows it; a refused request ends it quietly.</summary>
    public IEnumerator review()
    {
        yield return delay;
        // Only a first start makes a client; a prompt of a later start has nothing to ask with.
        if (_reviewManager == null)
        {
            yield break;
        }
        var request = _reviewManager.RequestReviewFlow();
        while (!request.IsDone)
        {
            yield return null;
        }
        if (request.Error != ReviewErrorCode.NoError)
        {
            yield break;
        }
        _playReviewInfo = request.Result;
        if (_playReviewInfo == null)
        {
            yield break;
        }
        var launch = _reviewManager.LaunchReviewFlow(_playReviewInfo);
        while (!launch.IsDone)
        {
            yield return null;
        }
        _playReviewInfo = null;
    }

    protected override void Start()
    {
        Log.Debug("ok");
        if (Store.HasKey(SaveKeys.Review))
        {
            return;
        }
        if (SingleInstance.Claim(ref instant, this))
        {
            World.KeepAcrossLoads(gameObject);
        }
        else
        {
            World.Destroy(this);
        }
        _reviewManager = World.Services.Get<IReviewService>().CreateClient();
    }

    protected override void OnDestroy() => SingleInstance.Release(ref instant, this);
}
