using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>How an animator flag moves its object between the hidden pose (false) and the shown pose (true).</summary>
public sealed record AnimatorMotion
{
    /// <summary>Added to the shown local position in the hidden pose.</summary>
    public Vector3 HiddenOffset { get; init; }

    public float HiddenScale { get; init; } = 1f;

    public float HiddenOpacity { get; init; } = 1f;

    public float Duration { get; init; } = 0.35f;

    public Ease Ease { get; init; } = Ease.OutCubic;
}
