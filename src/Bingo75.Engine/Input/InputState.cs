using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Engine.Input;

/// <summary>
/// Pointer and keys. The host queues events between frames; the world routes them at the start of
/// the next frame: a press goes to the topmost shown widget under the pointer (within the topmost
/// modal overlay, when one is open), and a click fires on release only when press and release land
/// on the same interactable target. Esc goes to the open overlays before the scene, and the other
/// keys to the focus ring before the scene. While the scene is held, only what runs while it is held
/// hears the pointer and Esc. A gamepad's buttons arrive as keys too (<see cref="PadButton"/>).
/// </summary>
public sealed class InputState
{
    private readonly World world;
    private readonly Queue<(PointerEventKind Kind, Vector2 Position, Key Key, PadButton Button)> queued = new();
    private readonly List<Key> keysThisFrame = new(8);
    private readonly List<PadButton> buttonsThisFrame = new(8);
    private readonly PadKeys pad = new();
    private IPointerTarget? pressed;
    private GameObject? pressedObject;
    private IPointerTarget? hovered;

    internal InputState(World world) => this.world = world;

    /// <summary>The pointer in logical coordinates.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1f, -1f);

    public bool IsPointerDown { get; private set; }

    /// <summary>The widget the pointer is over, if it takes the pointer.</summary>
    public IPointerTarget? Hovered => hovered;

    /// <summary>Touches on the screen: the pointer counts as one while held.</summary>
    public int TouchCount => IsPointerDown ? 1 : 0;

    /// <summary>A touch by its index, from 0 to <see cref="TouchCount"/> − 1: the pointer is the first while it is held.</summary>
    public Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, TouchCount);
        return new Touch(PointerPosition);
    }

    public void QueuePointerMove(Vector2 position) => queued.Enqueue((PointerEventKind.Move, position, default, default));

    public void QueuePointerDown(Vector2 position) => queued.Enqueue((PointerEventKind.Down, position, default, default));

    public void QueuePointerUp(Vector2 position) => queued.Enqueue((PointerEventKind.Up, position, default, default));

    public void QueueKey(Key key) => queued.Enqueue((PointerEventKind.Key, default, key, default));

    public void QueuePadDown(PadButton button) => queued.Enqueue((PointerEventKind.PadDown, default, default, button));

    public void QueuePadUp(PadButton button) => queued.Enqueue((PointerEventKind.PadUp, default, default, button));

    /// <summary>Where the left stick leans now: x to the right, y downwards, each from −1 to 1.</summary>
    public void QueueStick(Vector2 lean) => queued.Enqueue((PointerEventKind.Stick, lean, default, default));

    /// <summary>Whether the key was pressed since the previous frame, on the keyboard or as a pad's button, and neither an open panel nor the focus ring took it.</summary>
    public bool WasPressed(Key key) => keysThisFrame.Contains(key);

    /// <summary>Whether the pad's button was pressed since the previous frame.</summary>
    public bool WasPressed(PadButton button) => buttonsThisFrame.Contains(button);

    /// <summary>The topmost shown widget under the point that takes raycasts and that a press may reach, or null.</summary>
    public Widget? WidgetAt(Vector2 point) => Raycast.TopmostAt(world, point);

    internal void ProcessFrame()
    {
        keysThisFrame.Clear();
        buttonsThisFrame.Clear();
        // The host's clock: a held direction repeats over an advert that holds the scene, too.
        var now = world.HostTime.Time;
        while (queued.Count > 0)
        {
            var (kind, position, key, button) = queued.Dequeue();
            switch (kind)
            {
                case PointerEventKind.Key:
                    PressKey(key);
                    break;
                case PointerEventKind.PadDown:
                    buttonsThisFrame.Add(button);
                    pad.Down(button, now, this);
                    break;
                case PointerEventKind.PadUp:
                    pad.Up(button, now, this);
                    break;
                case PointerEventKind.Stick:
                    pad.Stick(position, now, this);
                    break;
                case PointerEventKind.Move:
                    Move(position);
                    break;
                case PointerEventKind.Down:
                    Move(position);
                    Down(position);
                    break;
                case PointerEventKind.Up:
                    Move(position);
                    Up(position);
                    break;
            }
        }
        pad.Repeat(now, this);
        if (pressedObject != null && !pressedObject.ActiveInHierarchy)
        {
            pressed = null;
            pressedObject = null;
        }
        else if (pressedObject != null && world.Time.IsHeld && !pressedObject.RunsFree)
        {
            // A press on a scene that is now held comes to nothing; it lets go as if the pointer had slid off.
            pressed!.PointerUp(PointerPosition, click: false);
            pressed = null;
            pressedObject = null;
        }
    }

    /// <summary>
    /// A key, from the keyboard or the pad: Esc goes to the open overlays first, the others to the focus
    /// ring; the scene hears it only when neither took it.
    /// </summary>
    internal void PressKey(Key key)
    {
        if (!world.Focus.Key(key) && (key != Key.Escape || !world.Overlays.PressEscape()))
        {
            keysThisFrame.Add(key);
        }
    }

    internal void Forget(GameObject target)
    {
        if (pressedObject == target)
        {
            pressed = null;
            pressedObject = null;
        }
        if (hovered is Widget widget && widget.IsDestroyed)
        {
            hovered = null;
        }
    }

    private void Move(Vector2 position)
    {
        var moved = position != PointerPosition;
        PointerPosition = position;
        if (pressed != null)
        {
            pressed.PointerDrag(position);
        }
        var over = TargetAt(position, out _);
        if (moved)
        {
            world.Focus.PointerMoved(over, position);
        }
        if (over != hovered)
        {
            hovered?.HoverChanged(false);
            hovered = over;
            hovered?.HoverChanged(true);
        }
    }

    private void Down(Vector2 position)
    {
        IsPointerDown = true;
        var target = TargetAt(position, out var owner);
        world.Focus.PointerUsed(target);
        if (target == null || !target.Interactable)
        {
            return;
        }
        pressed = target;
        pressedObject = owner;
        target.PointerDown(position);
    }

    private void Up(Vector2 position)
    {
        IsPointerDown = false;
        var was = pressed;
        pressed = null;
        pressedObject = null;
        if (was == null)
        {
            return;
        }
        var target = TargetAt(position, out _);
        was.PointerUp(position, click: target == was && was.Interactable);
    }

    private IPointerTarget? TargetAt(Vector2 position, out GameObject? owner) => Raycast.TargetAt(world, position, out owner);
}
