using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Input;

namespace Bingo75.Engine.UI;

/// <summary>
/// The world's one keyboard and gamepad focus. It stands on a button or slider of the topmost open
/// modal overlay (and what that overlay admits), or of the whole scene while none is open, so the
/// focus never leaves a modal panel; when the panel closes, it goes back to the control it stood on
/// before the panel opened. The arrows move it to the nearest control that way, Tab and Shift+Tab
/// through the Tab order (<see cref="FocusCandidates"/>), Enter and Space press it, Left and Right
/// move a focused slider, and PageUp and PageDown press the nearest page arrow (as does an arrow key
/// pointing on from a page arrow that has no control beyond it that way). The ring is drawn only
/// while the keys are in use: the first key shows it where the focus is, and the pointer hides it
/// again and takes the focus to the control it goes over, so the two mix. A behaviour that plays the
/// scene beneath the panels by keys itself (<see cref="SceneKeys"/>) keeps the ring to the panels.
/// </summary>
public sealed class FocusRing
{
    /// <summary>
    /// While the ring shows on a panel's first control and the player has not moved it (or has nothing to
    /// stand on), it looks again this often, in frames, for the panel's first: an advert's close button
    /// comes a few seconds after the advert.
    /// </summary>
    private const int LookAgainFrames = 10;

    /// <summary>How far the pointer must go, in logical pixels, to take over from the keys: a hand resting on the mouse does not.</summary>
    private const float PointerTakesOver = 4f;

    private readonly World world;
    private readonly FocusCandidates candidates;
    private readonly FocusMemory memory = new();
    private Overlay? scope;
    private Component? focused;
    private bool keysInUse;

    /// <summary>The player has put the focus where it is in this scope, by a key or the pointer, rather than it standing on the first control.</summary>
    private bool chosen;
    private Vector2 pointerAtKey = new(float.NaN, float.NaN);
    private int framesSinceLook;

    internal FocusRing(World world)
    {
        this.world = world;
        candidates = new FocusCandidates(world);
    }

    /// <summary>Whether the ring shows, the keys being in use: it is drawn round <see cref="RingTarget"/>, when there is one.</summary>
    public bool Showing { get; private set; }

    /// <summary>The control the focus stands on, shown or not; null when none.</summary>
    public GameObject? Focused => focused is { IsAlive: true } ? focused.gameObject : null;

    /// <summary>The control the ring is drawn round this frame, or null.</summary>
    public GameObject? RingTarget => Showing && InPlay ? Focused : null;

    /// <summary>A behaviour that plays the scene by keys itself; while it is shown and enabled, the ring keeps to modal overlays.</summary>
    public Behaviour? SceneKeys { get; set; }

    public FocusRingLook Look { get; } = new();

    /// <summary>Whether the ring works now: inside a modal overlay, or over a scene that leaves its keys to it.</summary>
    private bool InPlay => scope != null || SceneKeys is not { IsActiveAndEnabled: true };

    /// <summary>A key came: true when the ring used it, and the scene should not hear it.</summary>
    internal bool Key(Key key)
    {
        if (!keysInUse)
        {
            pointerAtKey = world.Input.PointerPosition;
        }
        keysInUse = true;
        Follow();
        if (!InPlay)
        {
            return false;
        }
        var wasShowing = Showing && Valid(focused);
        switch (key)
        {
            case Input.Key.Left:
            case Input.Key.Right:
            case Input.Key.Up:
            case Input.Key.Down:
                if (wasShowing)
                {
                    chosen = true;
                    var way = Way(key);
                    if (way.Y != 0f || !((IFocusable)focused!).Nudge((int)way.X))
                    {
                        Move(way);
                    }
                }
                // With nothing to stand on, the scene may use the key.
                return Show();
            case Input.Key.Tab:
            case Input.Key.ShiftTab:
                if (wasShowing)
                {
                    chosen = true;
                    Step(key == Input.Key.Tab ? 1 : -1);
                }
                return Show();
            case Input.Key.Enter:
            case Input.Key.Space:
                if (wasShowing)
                {
                    chosen = true;
                    ((IFocusable)focused!).Press();
                    return true;
                }
                // Over the scene the key is the scene's until the ring is in use; in a panel it shows the ring first.
                return scope != null && Show();
            case Input.Key.PageUp:
            case Input.Key.PageDown:
                return Page(key == Input.Key.PageUp ? -1 : 1);
            default:
                return false;
        }
    }

    /// <summary>The pointer moved to the point: once it has gone a little way from where it was when the keys took over, as <see cref="PointerUsed"/>.</summary>
    internal void PointerMoved(IPointerTarget? over, Vector2 point)
    {
        if (!keysInUse || !(Vector2.Distance(point, pointerAtKey) <= PointerTakesOver))
        {
            PointerUsed(over);
        }
    }

    /// <summary>The pointer pressed, or moved away: the ring hides, and the focus goes to the control under it, if it may.</summary>
    internal void PointerUsed(IPointerTarget? over)
    {
        keysInUse = false;
        Showing = false;
        if (over is Component control && over is IFocusable && InPlay && InScope(control.gameObject))
        {
            focused = control;
            chosen = true;
        }
    }

    /// <summary>Once a frame, after the frame's steps: follows the overlays, and lets go of a control that is gone.</summary>
    internal void Refresh()
    {
        Follow();
        if (focused != null && !Valid(focused))
        {
            focused = null;
            if (Showing)
            {
                focused = First();
            }
        }
        else if (Showing && (focused == null || (scope != null && !chosen)) && ++framesSinceLook >= LookAgainFrames)
        {
            focused = First() ?? focused;
        }
    }

    /// <summary>Draws the ring round the control, as the scene placed it this frame.</summary>
    internal void Draw(Rendering.IRenderer renderer, in Placement placement) => Look.Draw(renderer, placement);

    private static Vector2 Way(Key key) => key switch
    {
        Input.Key.Left => new Vector2(-1f, 0f),
        Input.Key.Right => new Vector2(1f, 0f),
        Input.Key.Up => new Vector2(0f, -1f),
        _ => new Vector2(0f, 1f),
    };

    /// <summary>When another modal overlay has come on top, or the one on top went, the focus goes with it.</summary>
    private void Follow()
    {
        var top = world.Overlays.TopModal;
        if (top == scope)
        {
            return;
        }
        memory.Remember(scope, focused);
        scope = top;
        focused = memory.Recall(top);
        chosen = focused != null;
        memory.Forget();
        if (scope != null && keysInUse)
        {
            Showing = true;
        }
        if (Showing && !Valid(focused))
        {
            focused = First();
        }
    }

    /// <summary>Shows the ring, on the first control when the focus stands on none; false when there is none.</summary>
    private bool Show()
    {
        Showing = true;
        if (!Valid(focused))
        {
            focused = First();
        }
        return focused != null;
    }

    private void Move(Vector2 way)
    {
        candidates.Gather(InPlay && scope == null);
        var from = candidates.IndexOf(focused);
        if (from < 0)
        {
            focused = candidates.Entries.Count > 0 ? candidates.Entries[0].Control : null;
            return;
        }
        var next = candidates.Toward(from, way);
        if (next >= 0)
        {
            focused = candidates.Entries[next].Control;
        }
        else if (way.Y == 0f && focused is Component control && control.gameObject.GetComponent<PageArrow>() is { } arrow && arrow.Direction == MathF.Sign(way.X))
        {
            // Past the last control that way, on a page arrow that points that way: the way goes on to the next page.
            ((IFocusable)control).Press();
        }
    }

    /// <summary>On (or back) through the Tab order, round from the last to the first.</summary>
    private void Step(int by)
    {
        candidates.Gather(InPlay && scope == null);
        var count = candidates.Entries.Count;
        if (count == 0)
        {
            return;
        }
        var from = candidates.IndexOf(focused);
        var next = from < 0 ? 0 : (from + by + count) % count;
        focused = candidates.Entries[next].Control;
    }

    private bool Page(int direction)
    {
        candidates.Gather(InPlay && scope == null);
        var near = Focused?.WorldRect.Center ?? (world.Screen / 2f);
        var arrow = candidates.PageArrow(direction, near);
        if (arrow < 0)
        {
            return false;
        }
        ((IFocusable)candidates.Entries[arrow].Control).Press();
        return true;
    }

    private Component? First()
    {
        framesSinceLook = 0;
        if (!InPlay)
        {
            return null;
        }
        candidates.Gather(scope == null);
        return candidates.Entries.Count > 0 ? candidates.Entries[0].Control : null;
    }

    private bool Valid(Component? control) =>
        control is IFocusable { Interactable: true } && control is Behaviour { IsActiveAndEnabled: true } && InPlay && InScope(control.gameObject);

    /// <summary>
    /// Whether the object is where the focus may be now: in what the top modal overlay admits, or anywhere
    /// while none is open; and while the scene is held, only among what runs on.
    /// </summary>
    private bool InScope(GameObject node)
    {
        if (world.Time.IsHeld && !node.RunsFree)
        {
            return false;
        }
        if (!world.Overlays.Admitted(out var parts))
        {
            return true;
        }
        for (var i = 0; i < parts.Count; i++)
        {
            if (node == parts[i] || node.IsDescendantOf(parts[i]))
            {
                return true;
            }
        }
        return false;
    }
}
