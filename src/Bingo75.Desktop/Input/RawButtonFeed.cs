using System.Numerics;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Input;

namespace Bingo75.Desktop.Input;

/// <summary>
/// Hands the left button's presses and releases, as the display server saw them, to the world in the
/// order they came, however many fell into one frame: a click that was pressed and let go between two
/// frames is still a press and a release on the same target. A press counts only on the game's own
/// window while it has the focus; a release counts only after a press that counted, wherever it lands.
/// </summary>
internal sealed class RawButtonFeed(ButtonEdgeQueue edges)
{
    /// <summary>Whether the last press that counted has not been let go yet.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether any press or release has come at all, counted or not.</summary>
    public bool HasHeardAny { get; private set; }

    /// <summary>Queues this frame's presses and releases; true when it queued any.</summary>
    /// <param name="screenSize">The window in the units the letterbox is measured in.</param>
    public bool Feed(InputState input, in Letterbox letterbox, Vector2 screenSize, bool focused)
    {
        var fed = false;
        while (edges.TryTake(out var edge))
        {
            HasHeardAny = true;
            if (edge.Down == IsHeld || (edge.Down && !(focused && edge.OverWindow)))
            {
                continue;
            }
            IsHeld = edge.Down;
            var position = letterbox.ToLogical(InScreenUnits(edge, screenSize));
            if (edge.Down)
            {
                input.QueuePointerDown(position);
            }
            else
            {
                input.QueuePointerUp(position);
            }
            fed = true;
        }
        return fed;
    }

    /// <summary>The edge's window pixels in the window's screen units (they differ on a scaled high-DPI screen).</summary>
    private static Vector2 InScreenUnits(in ButtonEdge edge, Vector2 screenSize) =>
        edge.WindowSize.X > 0f && edge.WindowSize.Y > 0f ? edge.Position * screenSize / edge.WindowSize : edge.Position;
}
