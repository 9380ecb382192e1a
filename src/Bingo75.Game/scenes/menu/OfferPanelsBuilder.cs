/*
 * Builds the treasure, gift and out-of-coins panels of the menu. Each public method calls Offer
 * for the common layout, gets back the box and its action button, and then connects that button.
 * The treasure's button opens a TreasureChest component on the box, while the other two hand a
 * reward number to the menu and swap places with a waiting text through VideoOffer. Offer also
 * puts the box in its menu slot, so the caller adds only what differs.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The three panels that offer coins: the treasure (100 coins, free once a visit), the gift (300 coins
/// for a rewarded video) and the one that opens when coins run short (100 coins for a rewarded video).
/// </summary>
public static class OfferPanelsBuilder
{
    public const string TreasureName = "treasure_panel";
    public const string GiftName = "Gift_panel";
    public const string CoinsName = "rewarDpanel";
    public const string TreasureOpenName = "TreasureOpen";
    public const string GiftWatchName = "GiftWatch";
    public const string CoinsWatchName = "CoinsWatch";
    /// <summary>
    /// The number handed to CheckReward to say which reward is asked for, not an amount of coins:
    /// this panel's text promises 300.
    /// </summary>
    public const int GiftReward = 4;
    public const int CoinsReward = 3;

    /// <summary>The wait for the next video is named after its panel with this.</summary>
    public const string WaitSuffix = "VideoWait";

    /// <summary>
    /// Shared by all three panels; the fixed positions in Offer are measured for this box, so a new
    /// size means new positions.
    /// </summary>
    private static readonly Vector2 size = new(560f, 420f);

    public static void Treasure(World world, GameObject parent, MenuManager menu)
    {
        var (box, open) = Offer(world, parent, menu, MenuPanelSlot.Treasure, TreasureName, "TREASURE", "menu/treasure", "A chest of 100 coins,", "free once every visit.", TreasureOpenName, "OPEN", "ui/button_green");
        var chest = box.AddComponent<TreasureChest>();
        chest.openButton = open;
        // The caption is the label inside the button, so the button must already be built with its
        // text when it is looked up.
        chest.caption = open.gameObject.GetComponentInChildren<Label>();
        open.OnClick.AddListener(chest.Open);
    }

    public static void Gift(World world, GameObject parent, MenuManager menu)
    {
        var (box, watch) = Offer(world, parent, menu, MenuPanelSlot.Gift, GiftName, "FREE GIFT", "menu/gift", "Watch a short video", "and win 300 coins.", GiftWatchName, "WATCH", "ui/button_pink");
        box.AddComponent<RandomGift>();
        watch.OnClick.AddListener(() => menu.CheckReward(GiftReward));
        WaitForVideo(world, box, watch);
    }

    public static void OutOfCoins(World world, GameObject parent, MenuManager menu)
    {
        var (box, watch) = Offer(world, parent, menu, MenuPanelSlot.Coins, CoinsName, "NEED COINS?", "menu/coins", "Watch a short video", "for 100 coins.", CoinsWatchName, "WATCH", "ui/button_pink");
        watch.OnClick.AddListener(() => menu.CheckReward(CoinsReward));
        WaitForVideo(world, box, watch);
    }

    /// <summary>Where the video's button is, the time to the next video, while the service has none for a while.</summary>
    private static void WaitForVideo(World world, GameObject box, Button watch)
    {
        var offer = box.AddComponent<VideoOffer>();
        offer.watchButton = watch.gameObject;
        // The button's own position becomes the text's centre, so the two share one spot. The text
        // is 40 wider than the button, 240 against 200, and starts hidden so that they don't show
        // on top of each other.
        var at = watch.gameObject.LocalPosition;
        offer.wait = UiKit.Text(world, box.Name + WaitSuffix, box, "", 22f, Palette.PanelNote, MenuPanel.ButtonSize + new Vector2(40f, 0f),
            new Vector2(at.X, at.Y), FontKind.Ui);
        offer.wait.gameObject.SetActive(false);
    }

    private static (GameObject Box, Button Action) Offer(World world, GameObject parent, MenuManager menu, MenuPanelSlot slot, string name, string title,
        string picture, string firstLine, string secondLine, string actionName, string actionCaption, string actionSprite)
    {
        var box = MenuPanel.Box(world, parent, menu, slot, name, title, size);
        UiKit.Picture(world, "Picture", box, picture, new Vector2(150f, 150f), new Vector2(size.X / 2f, 170f));
        MenuPanel.Note(world, box, firstLine, 262f);
        MenuPanel.Note(world, box, secondLine, 294f);
        // The two buttons are 200 wide and mirror each other about the middle of the box at 280:
        // CLOSE covers 60 to 260 and the action 300 to 500.
        MenuPanel.Close(world, box, menu, new Vector2(160f, 364f));
        var action = UiKit.Button(world, actionName, box, actionSprite, actionCaption, MenuPanel.ButtonSize, new Vector2(400f, 364f));
        // The close button is made first, so the action's place in the focus order is set
        // explicitly.
        FocusOrder.Set(action.gameObject, -1);
        return (box, action);
    }
}
