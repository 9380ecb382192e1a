using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>
/// Plays each time the object is shown: it pops up from a smaller scale, may drift upwards,
/// and may fade out after a hold.
/// </summary>
public sealed class AppearAnimation : Core.Behaviour
{
    private Vector3 restPosition;
    private float elapsed;

    public float Duration { get; set; } = 0.3f;

    public float FromScale { get; set; } = 0.4f;

    /// <summary>How far it drifts up over the whole animation, in pixels.</summary>
    public float Rise { get; set; }

    /// <summary>Seconds after showing when the fade out starts; negative keeps it visible.</summary>
    public float FadeAfter { get; set; } = -1f;

    public float FadeDuration { get; set; } = 0.4f;

    public bool IsPlaying => elapsed < Duration || (FadeAfter >= 0f && elapsed < FadeAfter + FadeDuration);

    protected override void Awake() => restPosition = gameObject.LocalPosition;

    protected override void OnEnable()
    {
        elapsed = 0f;
        Apply();
    }

    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }
        elapsed += Time.DeltaTime;
        Apply();
    }

    private void Apply()
    {
        var pop = Easing.Apply(Ease.OutBack, Duration <= 0f ? 1f : elapsed / Duration);
        var scale = FromScale + ((1f - FromScale) * pop);
        var node = gameObject;
        node.LocalScale = new Vector3(scale, scale, 1f);
        var total = FadeAfter >= 0f ? FadeAfter + FadeDuration : Duration;
        var drift = Easing.Apply(Ease.OutQuad, total <= 0f ? 1f : elapsed / total);
        node.LocalPosition = restPosition - new Vector3(0f, Rise * drift, 0f);
        node.Opacity = FadeAfter < 0f || elapsed <= FadeAfter
            ? 1f
            : 1f - Math.Clamp((elapsed - FadeAfter) / FadeDuration, 0f, 1f);
    }
}
