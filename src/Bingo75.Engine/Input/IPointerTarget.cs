using System.Numerics;

namespace Bingo75.Engine.Input;

/// <summary>A widget that takes the pointer: a button or a slider.</summary>
public interface IPointerTarget
{
    bool Interactable { get; }

    void PointerDown(Vector2 position);

    void PointerDrag(Vector2 position);

    /// <summary>The pointer was released; <paramref name="click"/> when press and release landed on this target.</summary>
    void PointerUp(Vector2 position, bool click);

    void HoverChanged(bool hovered);
}
