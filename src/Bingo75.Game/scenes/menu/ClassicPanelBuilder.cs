/*
 * Builds the classic game's entry panel on a MenuPanel box and puts a SelectCards on that box to
 * run it. The selector receives a single card picture and the counter label, and is marked
 * classic. Play then calls its FreeMode, the same handler the free play panel uses.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The classic game's entry panel: what the game is, its one card and its price, and the play button.</summary>
public static class ClassicPanelBuilder
{
    public const string Name = "classic_panel";
    /// <summary>
    /// Both names start with the panel's own, so they come out as classic_panelPlay and
    /// classic_panelCounter.
    /// </summary>
    public const string PlayName = Name + EntryPanelBuilder.PlaySuffix;
    public const string CounterName = Name + EntryPanelBuilder.CounterSuffix;

    private static readonly Vector2 size = new(680f, 540f);
    private static readonly Vector2 pictureSize = new(150f, 150f);

    public static void Build(World world, GameObject parent, MenuManager menu)
    {
        var box = MenuPanel.Box(world, parent, menu, MenuPanelSlot.Classic, Name, "CLASSIC", size);
        var centreX = size.X / 2f;
        MenuPanel.Note(world, box, "One card with a free centre, and no patterns:", 132f);
        MenuPanel.Note(world, box, "tap the last five calls, the first line wins.", 166f);
        var card = UiKit.Picture(world, "Card", box, "menu/classic", pictureSize, new Vector2(centreX, 280f)).gameObject;
        // The count is written once as the prefix followed by 1, since this panel has no plus or
        // minus button to change it.
        var counter = UiKit.Text(world, CounterName, box, SelectCards.CounterPrefix + 1, 28f, Palette.Ink, new Vector2(300f, 40f), new Vector2(centreX, 380f));
        MenuPanel.Note(world, box, "The card costs " + SelectCards.TicketsPerCard + " tickets", 420f, 18f);

        MenuPanel.Close(world, box, menu, new Vector2(centreX - 120f, 474f));
        var play = UiKit.Button(world, PlayName, box, "ui/button_pink", "PLAY", MenuPanel.ButtonSize, new Vector2(centreX + 120f, 474f));
        FocusOrder.Set(play.gameObject, -1);

        // The selector must exist before play's listener is added, as the listener is bound to
        // this instance.
        var selector = box.AddComponent<SelectCards>();
        selector.Cards = [card];
        selector.counterText = counter;
        selector.red = Palette.Red;
        selector.nomral = Palette.Ink;
        selector.isClassic = true;
        play.OnClick.AddListener(selector.FreeMode);
    }
}
