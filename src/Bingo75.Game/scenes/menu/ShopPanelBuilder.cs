/*
 * Builds the shop box with two ticket packs on the left and the background browser on the right.
 * Build puts a shopManager on the box before making the packs, because each pack's buy button
 * calls it. The menu's own background image is passed through to the browser. Positions are fixed
 * numbers measured inside the box, so Size and the layout must change together.
 */
using System.Globalization;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The shop: ticket packs on the left half, the background browser on the right.</summary>
public static class ShopPanelBuilder
{
    public const string Name = "shop_panel";
    public const string SmallPackName = "SmallPack";
    public const string LargePackName = "LargePack";

    /// <summary>The second pack's price: 9 tickets for a little less than three small packs.</summary>
    public const int LargePackPrice = 80;

    public static readonly Vector2 Size = new(1100f, 550f);

    /// <summary>
    /// A faint tint that sets each half apart from the panel.
    /// </summary>
    private static readonly Color half = new(0.36f, 0.29f, 0.54f, 0.08f);

    public static void Build(World world, GameObject parent, MenuManager menu, Image background)
    {
        // Between the top bar and the advert banner, like the other panels, so the banner never covers CLOSE.
        var box = MenuPanel.Box(world, parent, menu, MenuPanelSlot.Shop, Name, "SHOP", Size);
        var shop = box.AddComponent<shopManager>();
        // The halves cover 40 to 460 and 470 to 1070 across, and both 110 to 460 down, which
        // leaves room for CLOSE from 470 to 530.
        UiKit.Box(world, "TicketsHalf", box, half, 22f, new Vector2(420f, 350f), new Vector2(250f, 285f));
        Heading(world, box, "TICKETS", new Vector2(250f, 130f));
        Pack(world, box, SmallPackName, shopManager.SmallPackTickets, shopManager.SmallPackPrice, 198f, shop);
        // Packs are 104 high and their centres 110 apart, which leaves a gap of 6 between the two
        // cards.
        Pack(world, box, LargePackName, shopManager.LargePackTickets, LargePackPrice, 308f, shop);
        UiKit.Text(world, "TicketsNote", box, "Each card of a round costs " + SelectCards.TicketsPerCard + " tickets.", 18f, Palette.PanelNote,
            new Vector2(380f, 28f), new Vector2(250f, 418f), FontKind.Ui);

        UiKit.Box(world, "BackgroundsHalf", box, half, 22f, new Vector2(600f, 350f), new Vector2(770f, 285f));
        Heading(world, box, "BACKGROUNDS", new Vector2(770f, 130f));
        BackgroundBrowserBuilder.Build(world, box, new Vector2(770f, 268f), background);

        MenuPanel.Close(world, box, menu, new Vector2(Size.X / 2f, 500f));
    }

    private static void Heading(World world, GameObject box, string text, Vector2 centre) =>
        UiKit.Text(world, text + "Heading", box, text, 26f, Palette.PanelNote, new Vector2(360f, 32f), centre);

    /// <summary>A pack: its tickets on the left, its price on the buy button on the right.</summary>
    private static void Pack(World world, GameObject box, string name, int tickets, int price, float y, shopManager shop)
    {
        // Within the card, which covers 60 to 440, the icon ends at 152, the text runs from 162 to
        // 292 and the button from 308 to 432. A longer ticket text has only those 130 to fit in.
        UiKit.Box(world, name + "Back", box, Color.White, 18f, new Vector2(380f, 104f), new Vector2(250f, y));
        UiKit.Picture(world, name + "Icon", box, "menu/tickets", new Vector2(84f, 84f), new Vector2(110f, y));
        UiKit.Text(world, name + "Tickets", box, tickets + " TICKETS", 24f, Palette.Ink, new Vector2(130f, 34f), new Vector2(227f, y), FontKind.Display, TextAlign.Left);
        // The button's own caption stays empty because the coin and the price are placed inside it
        // as children, in the button's own coordinates.
        var buy = UiKit.Button(world, name, box, "ui/button_green", "", new Vector2(124f, 56f), new Vector2(370f, y));
        UiKit.Picture(world, "Coin", buy.gameObject, MenuPictures.Coin, new Vector2(30f, 30f), new Vector2(34f, 26f));
        var label = UiKit.Text(world, "Caption", buy.gameObject, price.ToString(CultureInfo.InvariantCulture), 26f, Color.White,
            new Vector2(64f, 36f), new Vector2(80f, 26f));
        label.ShadowColor = Palette.TextShadow;
        // Only the price reaches TicketBuy; the ticket count above is just shown. A change to
        // either number must therefore agree with what TicketBuy does for that price.
        buy.OnClick.AddListener(() => shop.TicketBuy(price));
    }
}
