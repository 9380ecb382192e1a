/*
 * Turns pointer positions and key nudges into a value from 0 to 1 and paints it. Presses, drags
 * and nudges all end in the Value setter, which clamps, drops an unchanged result and then calls
 * the listeners in the order they were added. Draw reads the stored value afresh at each call, so
 * a silent change through SetValueWithoutNotify shows as well.
 */
using System.Numerics;
using Bingo75.Engine.Input;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;

namespace Bingo75.Engine.UI;

/// <summary>A horizontal slider from 0 to 1: a track, its filled part and a knob that the pointer drags.</summary>
public sealed class Slider : Widget, IPointerTarget, IFocusable
{
    private readonly List<Action<float>> listeners = new();
    private float value;

    public Slider() => RaycastTarget = true;

    public bool Interactable { get; set; } = true;

    public Color TrackColor { get; set; } = new(1f, 1f, 1f, 0.25f);

    public Color FillColor { get; set; } = Color.FromHex("#27AE60");

    public Color KnobColor { get; set; } = Color.White;

    /// <summary>Setting the value raises the change event when it changes.</summary>
    public float Value
    {
        get => value;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == this.value)
            {
                return;
            }
            // Stored before the calls, so a listener that reads Value sees the new number.
            this.value = clamped;
            // By index, since a listener may add another during the loop, which would make a
            // foreach over the list throw.
            for (var i = 0; i < listeners.Count; i++)
            {
                listeners[i](clamped);
            }
        }
    }

    /// <summary>How far Left or Right moves the focused slider.</summary>
    public float KeyStep { get; set; } = 0.1f;

    public void AddChangeListener(Action<float> listener) => listeners.Add(listener);

    public void SetValueWithoutNotify(float newValue) => value = Math.Clamp(newValue, 0f, 1f);

    void IFocusable.Press()
    {
    }

    /// <summary>
    /// With a step of 0.1, a nudge right from 0.23 gives 0.33, or 3.3 steps, which rounds to 3 and
    /// lands on 0.3. A disabled slider still returns true.
    /// </summary>
    bool IFocusable.Nudge(int direction)
    {
        if (Interactable)
        {
            // On the steps' grid, so that ten steps from the bottom reach the top exactly.
            Value = MathF.Round((Value + (direction * KeyStep)) / KeyStep) * KeyStep;
        }
        return true;
    }

    void IPointerTarget.PointerDown(Vector2 position) => DragTo(position);

    void IPointerTarget.PointerDrag(Vector2 position) => DragTo(position);

    void IPointerTarget.PointerUp(Vector2 position, bool click)
    {
    }

    void IPointerTarget.HoverChanged(bool hovered)
    {
    }

    internal override void Draw(IRenderer renderer, in Placement placement)
    {
        var bounds = placement.Bounds;
        var trackHeight = MathF.Max(4f, bounds.Height * 0.35f);
        var radius = trackHeight / 2f;
        var top = bounds.Y + ((bounds.Height - trackHeight) / 2f);
        var opacity = placement.Opacity * (Interactable ? 1f : 0.5f);
        var track = new Quad(new Vector2(bounds.X, top), new Vector2(bounds.Width, trackHeight), Vector2.Zero, 0f);
        renderer.DrawRect(track, TrackColor.MultiplyAlpha(opacity), radius);
        // Never narrower than the track is high, so the rounded ends keep their shape near 0.
        var fill = track with { Size = new Vector2(MathF.Max(trackHeight, bounds.Width * value), trackHeight) };
        renderer.DrawRect(fill, FillColor.MultiplyAlpha(opacity), radius);
        var knob = new Vector2(bounds.X + (bounds.Width * value), bounds.Y + (bounds.Height / 2f));
        // The shadow goes first, 2 units lower, so the knob covers all but its lower rim.
        renderer.DrawCircle(knob + new Vector2(0f, 2f), bounds.Height * 0.5f, new Color(0f, 0f, 0f, 0.25f * opacity));
        renderer.DrawCircle(knob, bounds.Height * 0.5f, KnobColor.MultiplyAlpha(opacity));
    }

    private void DragTo(Vector2 position)
    {
        if (!Interactable)
        {
            return;
        }
        var bounds = gameObject.WorldRect;
        // A rectangle without width would make the division below meaningless.
        if (bounds.Width > 0f)
        {
            // A pointer at 150 on a slider from 100 to 300 gives 0.25; one beyond either end is
            // clamped by the setter.
            Value = (position.X - bounds.X) / bounds.Width;
        }
    }
}
