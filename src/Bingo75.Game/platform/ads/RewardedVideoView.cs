using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// A rewarded video: a bar runs for a few seconds and the reward is earned only when it reaches its
/// end. The close button is there from the start; closing early earns nothing.
/// </summary>
public sealed class RewardedVideoView : HouseAdView
{
    public const float PlaySeconds = 5f;

    /// <summary>How long "reward earned" stays up before the video closes by itself.</summary>
    public const float EarnedSeconds = 0.8f;

    private static readonly string[] waiting = ["Reward in 1 s", "Reward in 2 s", "Reward in 3 s", "Reward in 4 s", "Reward in 5 s"];
    private const string Earned = "Reward earned!";

    public GameObject? fill;

    /// <summary>The fill's scale when the video starts, so the bar begins as a round dot rather than nothing.</summary>
    public float leastFill;

    public Label? status;
    private bool earned;

    internal override AdFormats Format => AdFormats.Rewarded;

    protected override void Opened()
    {
        earned = false;
        status?.Text = waiting[^1];
        SetFill(0f);
    }

    protected override void Update()
    {
        var elapsed = Elapsed + 1e-6;
        if (!earned && elapsed >= PlaySeconds)
        {
            earned = true;
            SetFill(1f);
            status?.Text = Earned;
            service?.Rewarded(UnitId);
        }
        if (earned)
        {
            if (elapsed >= PlaySeconds + EarnedSeconds)
            {
                Close();
            }
            return;
        }
        SetFill((float)(elapsed / PlaySeconds));
        status?.Text = waiting[Math.Clamp((int)Math.Ceiling(PlaySeconds - elapsed), 1, waiting.Length) - 1];
    }

    private void SetFill(float progress)
    {
        if (fill != null)
        {
            fill.LocalScale = new Vector3(MathF.Max(leastFill, progress), 1f, 1f);
        }
    }
}
