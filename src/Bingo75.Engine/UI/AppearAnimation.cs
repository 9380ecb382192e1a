using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>
/// Plays each time the object is shown: it pops up from a smaller scale, may drift upwards,
/// and may fade out after a hold. With the world's calmer motion it pops shorter and smaller, or
/// not at all (<see cref="Calm"/>); its timing stays the same either way.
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

    public CalmAppearance Calm { get; set; } = CalmAppearance.Shorter;

    /// <summary>With calmer motion, the pop takes this share of its time and of its growth.</summary>
    public const float CalmShare = 1f / 3f;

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
        var calm = World.ReduceMotion;
        var still = calm && Calm == CalmAppearance.Still;
        var scale = still ? 1f : calm ? Pop(Ease.OutQuad, Duration * CalmShare, 1f - ((1f - FromScale) * CalmShare)) : Pop(Ease.OutBack, Duration, FromScale);
        var node = gameObject;
        node.LocalScale = new Vector3(scale, scale, 1f);
        var total = FadeAfter >= 0f ? FadeAfter + FadeDuration : Duration;
        var drift = still ? 0f : Easing.Apply(Ease.OutQuad, total <= 0f ? 1f : elapsed / total);
        node.LocalPosition = restPosition - new Vector3(0f, Rise * drift, 0f);
        node.Opacity = FadeAfter < 0f || elapsed <= FadeAfter
            ? 1f
            : 1f - Math.Clamp((elapsed - FadeAfter) / FadeDuration, 0f, 1f);
    }

    private float Pop(Ease ease, float duration, float from) =>
        from + ((1f - from) * Easing.Apply(ease, duration <= 0f ? 1f : elapsed / duration));
}
