using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;

namespace Bingo75.Engine.UI;

/// <summary>
/// A window onto a row or column of children longer than the window. The content, an object under
/// the window anchored at its top-left corner, moves along one axis: with the pointer while a press
/// that began on the window (not on a button in it) drags, and gliding when asked to scroll by a
/// distance. It never moves past its ends: the room before the first child is kept after the last
/// one as well, and a row scrolled to its end stays at its end as it grows. When the keys' focus
/// stands on a child the window cuts off, it glides until the child is in view. The window's object
/// also wants a <see cref="Mask"/> and an image that catches presses.
/// </summary>
public sealed class ScrollView : Behaviour, IPointerTarget
{
    private float target;
    private bool dragging;
    private float grabbedAt;
    private float grabbedOffset;
    private bool moved;
    private float shownMiddle = float.NaN;

    public GameObject? Content { get; set; }

    /// <summary>Scrolls up and down instead of sideways.</summary>
    public bool Vertical { get; set; }

    /// <summary>How fast a glide closes in on where it goes (per second).</summary>
    public float Smoothing { get; set; } = 10f;

    /// <summary>When above 0, a drag let go settles on the nearest whole number of these (one item of a carousel).</summary>
    public float Snap { get; set; }

    /// <summary>Shows the middle of the content (the item nearest it, with <see cref="Snap"/>) until the player moves it.</summary>
    public bool StartInTheMiddle { get; set; }

    /// <summary>How far the content has moved back from its start, 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset { get; private set; }

    /// <summary>Where the content is gliding to.</summary>
    public float Target => target;

    public float MaxOffset { get; private set; }

    public bool Interactable => true;

    /// <summary>Glides by the distance, forwards (positive) or back, as far as the ends allow.</summary>
    public void ScrollBy(float distance)
    {
        moved = true;
        Measure();
        target = Math.Clamp(target + distance, 0f, MaxOffset);
    }

    /// <summary>Goes to the offset at once, as far as the ends allow.</summary>
    public void JumpTo(float offset)
    {
        moved = true;
        Measure();
        target = Math.Clamp(offset, 0f, MaxOffset);
        Offset = target;
        Apply();
    }

    void IPointerTarget.PointerDown(Vector2 position)
    {
        moved = true;
        Measure();
        dragging = true;
        grabbedAt = Along(position);
        grabbedOffset = Offset;
    }

    void IPointerTarget.PointerDrag(Vector2 position)
    {
        if (!dragging)
        {
            return;
        }
        var scale = Vertical ? gameObject.WorldScale.Y : gameObject.WorldScale.X;
        var moved = scale == 0f ? 0f : (Along(position) - grabbedAt) / scale;
        target = Math.Clamp(grabbedOffset - moved, 0f, MaxOffset);
        Offset = target;
        Apply();
    }

    void IPointerTarget.PointerUp(Vector2 position, bool click)
    {
        dragging = false;
        if (Snap > 0f)
        {
            target = Math.Clamp(MathF.Round(Offset / Snap) * Snap, 0f, MaxOffset);
        }
    }

    void IPointerTarget.HoverChanged(bool hovered)
    {
    }

    protected override void LateUpdate()
    {
        var atEnd = MaxOffset > 0f && target >= MaxOffset;
        Measure();
        target = atEnd ? MaxOffset : Math.Clamp(target, 0f, MaxOffset);
        ShowFocused();
        if (StartInTheMiddle && !moved)
        {
            // The content may still be filling in and laying out: the middle is kept until the player
            // scrolls. It shows once the middle has held for a frame, so what its children work out
            // from where they stand is never seen from their places before it.
            var middle = MaxOffset / 2f;
            target = Snap > 0f ? MathF.Min(MathF.Round(middle / Snap) * Snap, MaxOffset) : middle;
            Content?.Opacity = target == shownMiddle ? 1f : 0f;
            shownMiddle = target;
            Offset = target;
        }
        if (!dragging && Offset != target)
        {
            var t = Math.Clamp(Smoothing * Time.DeltaTime, 0f, 1f);
            Offset = MathF.Abs(target - Offset) < 0.5f ? target : Offset + ((target - Offset) * t);
        }
        Apply();
    }

    protected override void OnDisable()
    {
        dragging = false;
        shownMiddle = float.NaN;
    }

    private float Along(Vector2 point) => Vertical ? point.Y : point.X;

    private void ShowFocused()
    {
        var focus = World.Focus;
        if (dragging || Content == null || !focus.Showing || focus.Focused is not GameObject control || !control.IsDescendantOf(Content))
        {
            return;
        }
        var view = gameObject.WorldRect;
        var shown = control.WorldRect;
        var (start, end) = Vertical ? (shown.Y - view.Y, shown.Bottom - view.Bottom) : (shown.X - view.X, shown.Right - view.Right);
        var scale = Vertical ? gameObject.WorldScale.Y : gameObject.WorldScale.X;
        if (scale <= 0f)
        {
            return;
        }
        // How far the content must still move, from where it is now towards where it glides.
        var past = (start < 0f ? start : end > 0f ? end : 0f) / scale;
        if (past != 0f)
        {
            target = Math.Clamp(Offset + past, 0f, MaxOffset);
        }
    }

    /// <summary>The content's length from its first child's near edge to its last child's far edge, at scale 1.</summary>
    private void Measure()
    {
        if (Content == null)
        {
            MaxOffset = 0f;
            return;
        }
        var near = float.MaxValue;
        var far = 0f;
        var area = Content.EffectiveSize;
        var children = Content.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf)
            {
                continue;
            }
            var start = (child.Anchor * area) + new Vector2(child.LocalPosition.X, child.LocalPosition.Y) - (child.Pivot * child.EffectiveSize);
            var startAlong = Along(start);
            near = MathF.Min(near, startAlong);
            far = MathF.Max(far, startAlong + Along(child.EffectiveSize));
        }
        var window = Along(gameObject.EffectiveSize);
        MaxOffset = near == float.MaxValue ? 0f : MathF.Max(0f, far + MathF.Max(0f, near) - window);
    }

    private void Apply()
    {
        if (Content == null)
        {
            return;
        }
        if (moved)
        {
            Content.Opacity = 1f;
        }
        Content.LocalPosition = Vertical ? new Vector3(0f, -Offset, 0f) : new Vector3(-Offset, 0f, 0f);
    }
}
