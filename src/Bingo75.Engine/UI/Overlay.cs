using Bingo75.Engine.Core;

namespace Bingo75.Engine.UI;

/// <summary>
/// Marks a panel's root as an overlay: open while the object is shown in the hierarchy (and, for a
/// panel that slides away instead of hiding, while its animator's open flag is set), it stands in
/// its world's <see cref="OverlayStack"/>. The panel opens and closes as it always does; the overlay
/// only follows. A modal overlay takes every click for itself and what lies above it or is allowed.
/// </summary>
public sealed class Overlay : Behaviour
{
    private readonly List<GameObject> allowed = new();
    private Animator? animator;
    private bool open;
    private double openedAt;

    public bool Modal { get; set; }

    public OverlayEscape Escape { get; set; } = OverlayEscape.Close;

    /// <summary>Called by Esc with <see cref="OverlayEscape.Call"/>.</summary>
    public Action? OnEscape { get; set; }

    /// <summary>The flag of the animator on the same object that says the panel is open; none for a panel that hides.</summary>
    public string? OpenFlag { get; set; }

    public bool IsOpen => open;

    /// <summary>Seconds the overlay has been open by its own clock, so how long the player has had it in sight; 0 while closed.</summary>
    public double OpenFor => open ? Time.Time - openedAt : 0;

    /// <summary>Objects outside the overlay that still take clicks while it is the topmost modal one (a notice, say).</summary>
    public IReadOnlyList<GameObject> Allowed => allowed;

    /// <summary>
    /// Makes the panel an overlay. Its settings are in place before it looks at the panel, wherever
    /// it is called from; a scene's builder calls this once for each of its panels.
    /// </summary>
    public static Overlay Add(GameObject panel, bool modal, OverlayEscape escape, Action? onEscape = null, string? openFlag = null)
    {
        Overlay? made = null;
        panel.World.Construct(() =>
        {
            made = panel.AddComponent<Overlay>();
            made.Modal = modal;
            made.Escape = escape;
            made.OnEscape = onEscape;
            made.OpenFlag = openFlag;
        });
        return made!;
    }

    public void Allow(GameObject target) => allowed.Add(target);

    /// <summary>What <see cref="OverlayEscape.Close"/> does: clears the open flag, or hides the panel.</summary>
    public void Close()
    {
        if (OpenFlag != null && animator != null)
        {
            animator.SetBool(OpenFlag, false);
        }
        else
        {
            gameObject.SetActive(false);
        }
    }

    protected override void Awake()
    {
        if (OpenFlag != null)
        {
            animator = gameObject.GetComponent<Animator>();
            if (animator == null)
            {
                Log.Error($"overlay '{gameObject.Name}' opens with the flag '{OpenFlag}' but has no animator");
                return;
            }
            animator.FlagChanged += FlagChanged;
        }
    }

    protected override void OnEnable() => Follow();

    protected override void OnDisable() => Follow();

    protected override void OnDestroy()
    {
        open = false;
        World.Overlays.Remove(this);
    }

    private void FlagChanged(string flag)
    {
        if (flag == OpenFlag)
        {
            Follow();
        }
    }

    private void Follow()
    {
        var now = IsActiveAndEnabled && (OpenFlag == null || (animator?.GetBool(OpenFlag) ?? false));
        if (now == open)
        {
            return;
        }
        open = now;
        if (now)
        {
            openedAt = Time.Time;
            World.Overlays.Push(this);
        }
        else
        {
            World.Overlays.Remove(this);
        }
    }
}
