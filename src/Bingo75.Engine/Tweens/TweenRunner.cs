/*
 * Keeps one list of timed changes to an object's position, scale, rotation or opacity. The public
 * starters read the property's present value as the start and hand it to Add, which first drops a
 * tween of the same property on that object, so no two write to it. Nothing moves until Step runs:
 * it advances each tween by its clock, writes the eased value to the target, and last drops the
 * tweens that are over or whose target is destroyed.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.Tweens;

/// <summary>
/// Eased motion that scene content adds to objects: move, scale, turn and fade over a duration.
/// A new tween of the same property on the same object replaces the old one.
/// </summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = new(64);
    public int Count => tweens.Count;

    /// <summary>
    /// The start is read now, not when the delay ends, so a move made by other code during the
    /// delay is overwritten at the first eased step.
    /// </summary>
    public void MoveLocal(GameObject target, Vector3 to, float duration, Ease ease = Ease.OutCubic, float delay = 0f) =>
        Add(target, TweenProperty.LocalPosition, target.LocalPosition, to, duration, ease, delay);

    public void ScaleTo(GameObject target, Vector3 to, float duration, Ease ease = Ease.OutBack, float delay = 0f) =>
        Add(target, TweenProperty.LocalScale, target.LocalScale, to, duration, ease, delay);

    /// <summary>
    /// Angles are blended as plain numbers, not by the shorter way round: from 350 to 10 the
    /// halfway value is 180.
    /// </summary>
    public void RotateTo(GameObject target, float degrees, float duration, Ease ease = Ease.OutCubic, float delay = 0f) =>
        Add(target, TweenProperty.Rotation, target.LocalEulerAngles, target.LocalEulerAngles with { Z = degrees }, duration, ease, delay);

    public void FadeTo(GameObject target, float opacity, float duration, Ease ease = Ease.Linear, float delay = 0f) =>
        Add(target, TweenProperty.Opacity, new Vector3(target.Opacity, 0f, 0f), new Vector3(opacity, 0f, 0f), duration, ease, delay);

    public bool IsTweening(GameObject target)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].Target == target)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Leaves each property at the value last written; nothing jumps to its end.
    /// </summary>
    public void Kill(GameObject target)
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i].Target == target)
            {
                tweens.RemoveAt(i);
            }
        }
    }

    /// <summary>Moves every tween on by its object's clock: a tween of a held scene waits with it.</summary>
    internal void Step(GameClock scene, GameClock host)
    {
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Target.IsDestroyed)
            {
                continue;
            }
            var free = tween.Target.RunsFree;
            if (!free && scene.IsHeld)
            {
                continue;
            }
            tween.Elapsed += free ? host.DeltaTime : scene.DeltaTime;
            // Tween is a struct, so the copy with the new elapsed time must be stored back or the
            // tween would never advance.
            tweens[i] = tween;
            var running = tween.Elapsed - tween.Delay;
            if (running < 0f)
            {
                continue;
            }
            // With delay 0.5, duration 2 and elapsed 1.5, running is 1 and t is 0.5. A zero
            // duration goes straight to the end value.
            var t = tween.Duration <= 0f ? 1f : Math.Clamp(running / tween.Duration, 0f, 1f);
            Apply(tween, Easing.Apply(tween.Ease, t));
        }
        // Runs after the loop so that indices stay valid and a finishing tween has already been
        // applied at t = 1.
        tweens.RemoveAll(static t => t.Target.IsDestroyed || t.Elapsed - t.Delay >= t.Duration);
    }

    private void Add(GameObject target, TweenProperty property, Vector3 from, Vector3 to, float duration, Ease ease, float delay)
    {
        for (var i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i].Target == target && tweens[i].Property == property)
            {
                tweens.RemoveAt(i);
            }
        }
        tweens.Add(new Tween(target, property, from, to, duration, ease, delay));
    }

    private static void Apply(Tween tween, float eased)
    {
        // Lerp does not clamp, so an ease that passes 1 carries the value beyond its end.
        var value = Vector3.Lerp(tween.From, tween.To, eased);
        switch (tween.Property)
        {
            case TweenProperty.LocalPosition:
                tween.Target.LocalPosition = value;
                break;
            case TweenProperty.LocalScale:
                tween.Target.LocalScale = value;
                break;
            case TweenProperty.Rotation:
                tween.Target.LocalEulerAngles = value;
                break;
            case TweenProperty.Opacity:
                tween.Target.Opacity = value.X;
                break;
        }
    }

    private struct Tween(GameObject target, TweenProperty property, Vector3 from, Vector3 to, float duration, Ease ease, float delay)
    {
        public readonly GameObject Target = target;
        public readonly TweenProperty Property = property;
        public readonly Vector3 From = from;
        public readonly Vector3 To = to;
        public readonly float Duration = duration;
        public readonly Ease Ease = ease;
        public readonly float Delay = delay;
        public float Elapsed;
    }
}
