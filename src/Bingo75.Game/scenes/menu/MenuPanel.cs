using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The pieces every panel of the menu is made of: the box with its title, a line of text and the close button.</summary>
public static class MenuPanel
{
    public const string CloseSuffix = "Close";

    public static readonly Vector2 ButtonSize = new(200f, 60f);

    /// <summary>
    /// Panels sit in the middle of the room between the top bar and the advert banner's strip at the
    /// bottom, so the banner never covers a panel's buttons.
    /// </summary>
    public const float BelowTopBar = 15f;

    /// <summary>Every panel's title lies below this line, clear of the announcement above it.</summary>
    public const float TitlesFrom = 118f;

    /// <summary>
    /// A panel that pops up in the middle of the screen below the top bar. It joins the menu's panels in
    /// its slot, so the menu shows it alone and every close hides it.
    /// </summary>
    public static GameObject Box(World world, GameObject parent, MenuManager menu, MenuPanelSlot slot, string name, string title, Vector2 size)
    {
        var box = ModalPanelBuilder.Box(world, parent, name, title, size);
        box.LocalPosition = new Vector3(0f, BelowTopBar, 0f);
        menu.AddPanel(slot, box);
        return box;
    }

    public static Label Note(World world, GameObject box, string text, float y, float fontSize = 24f) =>
        Note(world, box, text, new Vector2(box.Size.X / 2f, y), box.Size.X - 60f, fontSize);

    /// <summary>A line of text centred on a point of the panel, no wider than given.</summary>
    public static Label Note(World world, GameObject box, string text, Vector2 centre, float width, float fontSize) =>
        UiKit.Text(world, "Note", box, text, fontSize, Palette.PanelNote, new Vector2(width, fontSize + 10f), centre, FontKind.Ui);

    /// <summary>
    /// The panel's close button, named after the panel: it closes every panel. The panel becomes a
    /// modal overlay, so only it takes clicks while it is the top one, and Esc presses this button.
    /// </summary>
    public static Button Close(World world, GameObject box, MenuManager menu, Vector2 centre)
    {
        var close = UiKit.Button(world, box.Name + CloseSuffix, box, "ui/button_blue", "CLOSE", ButtonSize, centre);
        close.OnClick.AddListener(menu.closeAll);
        Overlay.Add(box, modal: true, OverlayEscape.Call, close.Click);
        return close;
    }
}
