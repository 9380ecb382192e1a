using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;

namespace Bingo75.Game.Decor;

/// <summary>
/// A strip that follows a horizontal drag of the first finger, one local unit per pixel, from where the
/// last drag left it and never past its limits; its foreground rides along at 0.9 of the strip's local x.
/// When the keys' focus stands on something of the strip that the screen cuts off, the strip glides
/// until it is in view, and the next drag goes on from there.
/// </summary>
public sealed class FingerTracker : Behaviour
{
    public const float ForegroundShare = 0.9f;

    /// <summary>The room kept between a focused piece of the strip and the screen's edge.</summary>
    public const float FocusMargin = 40f;

    private const float focusGlide = 10f;
    public const string LinePrefix = "strip at ";


    public Touch touch;
    public GameObject? strip;
    public GameObject? fg;
    public float x_max;
    public float x_min;
    public float x_zero;
    public float x_diff;
    public float x_temp;
    public Vector3 vect_zero;
    public Vector3 temp;
    public Vector3 fg_zero;
    public Vector3 fg_temp;
    public bool touching;

    /// <summary>One frame of following: the strip and the foreground move while a finger is down.</summary>
    public void Tracking()
    {
        var input = World.Input;
        // A finger that comes down while a panel is open over the strip (a volume slider, say) is the
        // panel's: the strip behind it stays where it is.
        if (input.TouchCount > 0 && (touching || World.Overlays.TopModal == null))
        {
            touch = input.GetTouch(0);
            if (!touching)
            {
                touching = true;
                x_zero = touch.Position.X;
                temp = vect_zero;
            }
            Follow(touch.Position.X - x_zero);
            Log.Debug($"{LinePrefix}{MathF.Round(x_temp * 10f) / 10f:0.#}");
            strip?.LocalPosition = temp;
            fg?.LocalPosition = fg_temp;
        }
        else if (touching)
        {
            vect_zero = strip?.LocalPosition ?? vect_zero;
            fg_zero = fg?.LocalPosition ?? fg_zero;
            touching = false;
        }
    }

    protected override void Start()
    {
        vect_zero = strip?.LocalPosition ?? Vector3.Zero;
        fg_zero = fg?.LocalPosition ?? Vector3.Zero;
        temp = vect_zero;
        fg_temp = fg_zero;
        Follow(touch.Position.X - x_zero);
        // The strip itself stays where the scene put it until the first drag.
        fg?.LocalPosition = fg_temp;
    }

    protected override void Update()
    {
        Tracking();
        FollowFocus();
    }

    private void FollowFocus()
    {
        var focus = World.Focus;
        if (touching || strip == null || !focus.Showing || focus.Focused is not GameObject control || !control.IsDescendantOf(strip))
        {
            return;
        }
        var rect = control.WorldRect;
        var screen = World.Screen.X;
        var shift = rect.X < FocusMargin ? FocusMargin - rect.X : rect.Right > screen - FocusMargin ? screen - FocusMargin - rect.Right : 0f;
        var at = strip.LocalPosition.X;
        var target = Clamp(at + shift);
        var x = MathF.Abs(target - at) < 0.5f ? target : at + ((target - at) * MathF.Min(1f, focusGlide * Time.DeltaTime));
        if (x == at)
        {
            return;
        }
        vect_zero = new Vector3(x, strip.LocalPosition.Y, strip.LocalPosition.Z);
        strip.LocalPosition = vect_zero;
        fg_temp.X = ForegroundShare * x;
        fg_zero = fg_temp;
        fg?.LocalPosition = fg_temp;
    }

    private void Follow(float drag)
    {
        x_diff = drag;
        x_temp = Clamp(vect_zero.X + x_diff);
        temp.X = x_temp;
        fg_temp.X = ForegroundShare * x_temp;
    }

    private float Clamp(float x) => x < x_min ? x_min : x > x_max ? x_max : x;
}
