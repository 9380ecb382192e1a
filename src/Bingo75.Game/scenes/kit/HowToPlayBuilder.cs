using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>
/// The how-to-play guide over a shade of its own: its pages (<see cref="GuidePagesBuilder"/>), the
/// arrows and dots that page it, and its close button. It runs while the scene is held, since before
/// the first round it is what holds it; Esc closes it like its close button.
/// </summary>
public static class HowToPlayBuilder
{
    public const string Name = "HowToPlay";
    public const string BackName = "GuideBack";
    public const string NextName = "GuideNext";
    public const string CloseName = "GuideClose";

    public static readonly Vector2 Size = new(840f, 560f);

    private const float footerY = 498f;

    /// <param name="opensBeforeFirstRound">In the game scene: the guide opens by itself before the player's first round.</param>
    public static HowToPlayGuide Build(World world, GameObject parent, bool opensBeforeFirstRound)
    {
        var (root, box) = ModalPanelBuilder.Build(world, parent, Name, "HOW TO PLAY", Size);
        root.RunsWhileHeld = true;
        var guide = root.AddComponent<HowToPlayGuide>();
        guide.opensBeforeFirstRound = opensBeforeFirstRound;
        guide.pages = GuidePagesBuilder.Build(world, box);
        guide.dots = new Image?[guide.pages.Length];
        for (var i = 0; i < guide.pages.Length; i++)
        {
            var x = (Size.X / 2f) + ((i - ((guide.pages.Length - 1) / 2f)) * 22f);
            guide.dots[i] = UiKit.Box(world, "Dot" + i, box, Palette.PanelTile, 6f, new Vector2(12f, 12f), new Vector2(x, footerY - 46f));
        }
        (guide.dotOn, guide.dotOff) = (Palette.Pink, new Color(0.36f, 0.29f, 0.54f, 0.25f));
        guide.back = UiKit.IconButton(world, BackName, box, Palette.Blue, "ui/icon_left", 56f, new Vector2(84f, footerY));
        guide.next = UiKit.IconButton(world, NextName, box, Palette.Blue, "ui/icon_right", 56f, new Vector2(Size.X - 84f, footerY));
        var close = UiKit.Button(world, CloseName, box, "ui/button_green", HowToPlayGuide.CloseText, new Vector2(220f, 60f), new Vector2(Size.X / 2f, footerY));
        guide.close = close;
        guide.closeCaption = close.gameObject.FindChild("Caption")?.GetComponent<Label>();
        guide.back.OnClick.AddListener(guide.Back);
        guide.next.OnClick.AddListener(guide.Next);
        close.OnClick.AddListener(guide.Close);
        // By keys or a pad the guide opens on its way on, the next page, and its last page on the close
        // button; Page Up and Page Down (the pad's shoulders) page it from wherever the focus is.
        FocusOrder.Set(guide.next.gameObject, -2);
        FocusOrder.Set(close.gameObject, -1);
        PageArrow.Mark(guide.back, -1);
        PageArrow.Mark(guide.next, 1);
        Overlay.Add(root, modal: true, OverlayEscape.Call, close.Click);
        return guide;
    }

    /// <summary>The button that opens the guide, on the settings or the pause panel.</summary>
    public static Button OpenButton(World world, GameObject parent, Vector2 size, Vector2 centre) =>
        UiKit.FlatButton(world, "HowToPlayButton", parent, Palette.Blue, size.Y / 2f, "HOW TO PLAY", size, centre, 17f);
}
