using System.Numerics;
using Bingo75.Engine.Input;
using Bingo75.Engine.Maths;

namespace Bingo75.Engine.UI;

/// <summary>
/// An action and an enabled flag. Its look (hover, pressed and disabled tints of its image and a
/// squash while held) is kept apart from what it does. Once its look has settled it rests, and wakes
/// when the pointer or its settings change it: a screen of idle buttons costs no frame steps.
/// </summary>
public sealed class Button : Core.Behaviour, IPointerTarget, IFocusable
{
    private bool hovered;
    private bool held;
    private Vector2 pressedAt;
    private bool interactable = true;
    private Image? targetGraphic;
    private Color hoverTint = new(1.08f, 1.08f, 1.08f);
    private Color pressedTint = new(0.85f, 0.85f, 0.88f);
    private Color disabledTint = new(0.75f, 0.75f, 0.75f, 0.6f);
    private float squash = 0.93f;

    public ClickEvent OnClick { get; } = new();

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            Resting = false;
        }
    }

    /// <summary>The image the look is applied to; by default the image on the same object.</summary>
    public Image? TargetGraphic
    {
        get => targetGraphic;
        set
        {
            targetGraphic = value;
            Resting = false;
        }
    }

    public Color HoverTint
    {
        get => hoverTint;
        set
        {
            hoverTint = value;
            Resting = false;
        }
    }

    public Color PressedTint
    {
        get => pressedTint;
        set
        {
            pressedTint = value;
            Resting = false;
        }
    }

    public Color DisabledTint
    {
        get => disabledTint;
        set
        {
            disabledTint = value;
            Resting = false;
        }
    }

    /// <summary>Display scale while held.</summary>
    public float Squash
    {
        get => squash;
        set
        {
            squash = value;
            Resting = false;
        }
    }

    /// <summary>Played on every click before the bound actions (the click sound).</summary>
    public Action? ClickSound { get; set; }

    /// <summary>
    /// How far the pointer may travel from press to release for the release to click; further, it was a
    /// swipe (of a strip the button rides on, say). No limit unless set.
    /// </summary>
    public float ClickSlop { get; set; } = float.PositiveInfinity;

    public bool IsHovered => hovered;

    public bool IsHeld => held;

    /// <summary>Clicks the button as the pointer would, when it is interactable.</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled)
        {
            return;
        }
        ClickSound?.Invoke();
        OnClick.Invoke();
    }

    void IFocusable.Press() => Click();

    bool IFocusable.Nudge(int direction) => false;

    void IPointerTarget.PointerDown(Vector2 position)
    {
        held = true;
        pressedAt = position;
        Resting = false;
    }

    void IPointerTarget.PointerDrag(Vector2 position)
    {
    }

    void IPointerTarget.PointerUp(Vector2 position, bool click)
    {
        held = false;
        Resting = false;
        if (click && Vector2.Distance(position, pressedAt) <= ClickSlop)
        {
            Click();
        }
    }

    void IPointerTarget.HoverChanged(bool hovered)
    {
        this.hovered = hovered;
        Resting = false;
    }

    protected override void Awake() => TargetGraphic ??= gameObject.GetComponent<Image>();

    protected override void Update()
    {
        var target = !Interactable ? DisabledTint : held ? PressedTint : hovered ? HoverTint : Color.White;
        if (TargetGraphic != null && TargetGraphic.StateTint != target)
        {
            TargetGraphic.StateTint = target;
        }
        var scale = held && Interactable ? Squash : 1f;
        var current = gameObject.DisplayScale;
        if (current != scale)
        {
            var step = Time.DeltaTime * 2.5f;
            gameObject.DisplayScale = MathF.Abs(scale - current) <= step ? scale : current + MathF.Sign(scale - current) * step;
        }
        Resting = gameObject.DisplayScale == scale;
    }

    protected override void OnEnable() => Resting = false;

    protected override void OnDisable()
    {
        held = false;
        hovered = false;
        gameObject.DisplayScale = 1f;
    }
}
