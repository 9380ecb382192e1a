using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Engine.Input;

/// <summary>
/// Pointer and keys. The host queues events between frames; the world routes them at the start of
/// the next frame: a press goes to the topmost shown widget under the pointer (within the topmost
/// modal overlay, when one is open), and a click fires on release only when press and release land
/// on the same interactable target. Esc goes to the open overlays before the scene. While the scene is
/// held, only what runs while it is held hears the pointer and Esc.
/// </summary>
public sealed class InputState
{
    private readonly World world;
    private readonly Queue<(PointerEventKind Kind, Vector2 Position, Key Key)> queued = new();
    private readonly List<Key> keysThisFrame = new(8);
    private IPointerTarget? pressed;
    private GameObject? pressedObject;
    private IPointerTarget? hovered;

    internal InputState(World world) => this.world = world;

    /// <summary>The pointer in logical coordinates.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1f, -1f);

    public bool IsPointerDown { get; private set; }

    /// <summary>Touches on the screen: the pointer counts as one while held.</summary>
    public int TouchCount => IsPointerDown ? 1 : 0;

    /// <summary>A touch by its index, from 0 to <see cref="TouchCount"/> − 1: the pointer is the first while it is held.</summary>
    public Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, TouchCount);
        return new Touch(PointerPosition);
    }

    public void QueuePointerMove(Vector2 position) => queued.Enqueue((PointerEventKind.Move, position, default));

    public void QueuePointerDown(Vector2 position) => queued.Enqueue((PointerEventKind.Down, position, default));

    public void QueuePointerUp(Vector2 position) => queued.Enqueue((PointerEventKind.Up, position, default));

    public void QueueKey(Key key) => queued.Enqueue((PointerEventKind.Key, default, key));

    /// <summary>Whether the key was pressed since the previous frame.</summary>
    public bool WasPressed(Key key) => keysThisFrame.Contains(key);

    /// <summary>The topmost shown widget under the point that takes raycasts and that a press may reach, or null.</summary>
    public Widget? WidgetAt(Vector2 point) => Raycast.TopmostAt(world, point);

    internal void ProcessFrame()
    {
        keysThisFrame.Clear();
        while (queued.Count > 0)
        {
            var (kind, position, key) = queued.Dequeue();
            switch (kind)
            {
                case PointerEventKind.Key:
                    // Esc goes to the open overlays first; the scene hears it only when none took it.
                    if (key != Key.Escape || !world.Overlays.PressEscape())
                    {
                        keysThisFrame.Add(key);
                    }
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
        PointerPosition = position;
        if (pressed != null)
        {
            pressed.PointerDrag(position);
        }
        var over = TargetAt(position, out _);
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

    private IPointerTarget? TargetAt(Vector2 position, out GameObject? owner)
    {
        owner = null;
        var hit = Raycast.TopmostAt(world, position);
        for (var node = hit?.gameObject; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is IPointerTarget target && !components[i].IsDestroyed)
                {
                    owner = node;
                    return target;
                }
            }
        }
        return null;
    }
}
