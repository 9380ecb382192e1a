using Bingo75.Engine.Core;

namespace Bingo75.Engine.UI;

/// <summary>
/// The world's open overlays, in the order they opened, the last on top. Esc goes to the topmost
/// overlay that takes it; while a modal overlay is open, clicks reach only it, the overlays opened
/// after it, and what it allows. While the scene is held, only the overlays that run while it is held count.
/// </summary>
public sealed class OverlayStack
{
    // Room made ahead: the first press or pointer move over an open panel comes in the middle of play.
    private readonly List<Overlay> open = new(8);
    private readonly List<GameObject> admitted = new(16);

    /// <summary>The open overlays, bottom first.</summary>
    public IReadOnlyList<Overlay> Open => open;

    public Overlay? Top => open.Count > 0 ? open[^1] : null;

    /// <summary>The topmost open modal overlay, or null when the pointer reaches the whole scene.</summary>
    public Overlay? TopModal
    {
        get
        {
            var index = TopModalIndex();
            return index < 0 ? null : open[index];
        }
    }

    /// <summary>Hands Esc to the topmost overlay that takes it; false when none did, and the scene may use the key.</summary>
    public bool PressEscape()
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            var overlay = open[i];
            if (Waits(overlay))
            {
                continue;
            }
            switch (overlay.Escape)
            {
                case OverlayEscape.PassBy:
                    continue;
                case OverlayEscape.Close:
                    overlay.Close();
                    return true;
                case OverlayEscape.Call:
                    overlay.OnEscape?.Invoke();
                    return true;
                default:
                    return true;
            }
        }
        return false;
    }

    internal void Push(Overlay overlay)
    {
        open.Remove(overlay);
        open.Add(overlay);
    }

    internal void Remove(Overlay overlay) => open.Remove(overlay);

    /// <summary>
    /// Fills the parts of the scene a press may reach while a modal overlay is open; false when no
    /// modal overlay is open and the whole scene may be reached.
    /// </summary>
    internal bool Admitted(out IReadOnlyList<GameObject> parts)
    {
        admitted.Clear();
        parts = admitted;
        var index = TopModalIndex();
        if (index < 0)
        {
            return false;
        }
        var modal = open[index];
        admitted.Add(modal.gameObject);
        var allowed = modal.Allowed;
        for (var i = 0; i < allowed.Count; i++)
        {
            admitted.Add(allowed[i]);
        }
        for (var i = index + 1; i < open.Count; i++)
        {
            admitted.Add(open[i].gameObject);
        }
        return true;
    }

    private int TopModalIndex()
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Modal && !Waits(open[i]))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>A panel of a held scene takes neither Esc nor the pointer until the scene goes on.</summary>
    private static bool Waits(Overlay overlay) => overlay.World.Time.IsHeld && !overlay.gameObject.RunsFree;
}
