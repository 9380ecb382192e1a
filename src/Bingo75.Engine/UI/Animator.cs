/*
 * Holds named flags and turns each flag's value into a gradual change of the object's position,
 * scale and opacity. SetBool only stores the value and raises FlagChanged; Update later moves the
 * flag's Progress towards 0 or 1, and Apply turns it into a pose. Awake must record the shown
 * position first, because poses are offsets from it. Flags without a motion are plain stored
 * values.
 */
using System.Numerics;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>
/// Named bool flags, each playing a show/hide motion of the object: true eases it into its shown
/// pose (its local position, scale 1, full opacity as built), false back to its hidden pose.
/// </summary>
public sealed class Animator : Core.Behaviour
{
    private readonly List<Flag> flags = new();
    private Vector3 shownPosition;
    private bool poseKnown;

    /// <summary>
    /// Progress starts at the end matching the initial value, so the object begins in that pose
    /// without playing the motion.
    /// </summary>
    public void AddFlag(string name, AnimatorMotion motion, bool initial = false) =>
        flags.Add(new Flag(name, motion) { Value = initial, Progress = initial ? 1f : 0f });

    /// <summary>Raised with the flag's name when a flag changes its value.</summary>
    public event Action<string>? FlagChanged;

    public void SetBool(string name, bool value)
    {
        var flag = FindFlag(name);
        if (flag == null)
        {
            // An unknown name becomes a flag without motion, and FlagChanged is raised even if its
            // first value is false.
            flags.Add(new Flag(name, null) { Value = value });
        }
        else if (flag.Value != value)
        {
            flag.Value = value;
        }
        else
        {
            return;
        }
        FlagChanged?.Invoke(name);
    }

    public bool GetBool(string name) => FindFlag(name)?.Value ?? false;

    /// <summary>How far the flag's motion is towards its shown pose, 0 to 1.</summary>
    public float Progress(string name) => FindFlag(name)?.Progress ?? 0f;

    protected override void Awake()
    {
        // Taken once; later motions are placed from this position, whatever moved the object
        // since.
        shownPosition = gameObject.LocalPosition;
        poseKnown = true;
        for (var i = 0; i < flags.Count; i++)
        {
            Apply(flags[i]);
        }
    }

    protected override void Update()
    {
        for (var i = 0; i < flags.Count; i++)
        {
            var flag = flags[i];
            if (flag.Motion == null)
            {
                continue;
            }
            var target = flag.Value ? 1f : 0f;
            if (flag.Progress == target)
            {
                continue;
            }
            // The share of the motion covered this frame: 0.07 s of a 0.35 s duration is 0.2, and
            // a zero duration finishes at once.
            var step = flag.Motion.Duration <= 0f ? 1f : Time.DeltaTime / flag.Motion.Duration;
            // Min and Max stop exactly on the target, which the equality test above relies on. A
            // flag reversed midway turns back from its current Progress.
            flag.Progress = flag.Progress < target ? MathF.Min(target, flag.Progress + step) : MathF.Max(target, flag.Progress - step);
            Apply(flag);
        }
    }

    private void Apply(Flag flag)
    {
        if (flag.Motion == null || !poseKnown)
        {
            return;
        }
        var eased = Easing.Apply(flag.Motion.Ease, flag.Progress);
        var node = gameObject;
        // Each call writes the whole pose, so when two flags move in one frame the later added one
        // wins.
        node.LocalPosition = shownPosition + (flag.Motion.HiddenOffset * (1f - eased));
        // With HiddenScale 0.8, eased 0 gives 0.8, 0.5 gives 0.9 and 1 gives 1.
        var scale = flag.Motion.HiddenScale + ((1f - flag.Motion.HiddenScale) * eased);
        node.LocalScale = new Vector3(scale, scale, 1f);
        node.Opacity = flag.Motion.HiddenOpacity + ((1f - flag.Motion.HiddenOpacity) * eased);
    }

    /// <summary>
    /// With duplicate names the first added flag is found.
    /// </summary>
    private Flag? FindFlag(string name)
    {
        for (var i = 0; i < flags.Count; i++)
        {
            if (flags[i].Name == name)
            {
                return flags[i];
            }
        }
        return null;
    }

    private sealed class Flag(string name, AnimatorMotion? motion)
    {
        public string Name { get; } = name;

        public AnimatorMotion? Motion { get; } = motion;

        public bool Value { get; set; }

        public float Progress { get; set; }
    }
}
