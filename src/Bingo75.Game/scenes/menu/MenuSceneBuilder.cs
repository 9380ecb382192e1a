using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The main menu. From back to front: the applied background; the title, the four ways into a round
/// and the treasure, gift and shop buttons; the floating countdown; the shade; the panels below the top bar, one open at a
/// time (the shop and the offer of coins, built after the others, can open over another); the top bar with level, tickets,
/// coins and settings; the reward and ticket notices; the announcement.
/// </summary>
public static class MenuSceneBuilder
{
    public const string RootName = "MainMenu";
    public const string BackgroundName = "Background";
    public const string ShadeName = "smock";

    public static void Build(World world)
    {
        var root = world.CreateObject(RootName);
        root.Stretch = true;
        var menu = root.AddComponent<MenuManager>();
        menu.red = Palette.Red;

        var background = UiKit.Fill(world, BackgroundName, root).AddComponent<Image>();
        background.Sprite = world.Assets.LoadSprite(MenuPictures.Map(0));
        background.RaycastTarget = false;
        MenuButtonsBuilder.Build(world, root, menu);
        CountdownBuilder.Build(world, root);

        var shade = UiKit.Fill(world, ShadeName, root).AddComponent<Image>();
        shade.Color = ModalPanelBuilder.ShadeColour;
        menu.AddPanel(MenuPanelSlot.Shade, shade.gameObject);

        // Each panel joins the menu's panels as it is made, in its slot.
        EntryPanelBuilder.Free(world, root, menu);
        EntryPanelBuilder.Challenge(world, root, menu);
        EntryPanelBuilder.Island(world, root, menu);
        ClassicPanelBuilder.Build(world, root, menu);
        OfferPanelsBuilder.Treasure(world, root, menu);
        OfferPanelsBuilder.Gift(world, root, menu);
        SettingsPanelBuilder.Build(world, root, menu);
        ShopPanelBuilder.Build(world, root, menu, background);
        WheelPanelBuilder.Build(world, root, menu);
        var avatars = AvatarPanelBuilder.Build(world, root, menu);
        // The offer of coins opens over the shop and over the avatar panel: it is drawn after both.
        OfferPanelsBuilder.OutOfCoins(world, root, menu);
        // Over the shade and the panels, so that tickets and coins are in sight as they change.
        var hud = MenuHudBuilder.Build(world, root, menu);
        AvatarPanelBuilder.HeadButton(world, root, menu, avatars, MenuHudBuilder.HeadCentre);

        (var reward, menu.unlocked_avatar, menu.unlocked_text) = NoticesBuilder.Reward(world, root);
        menu.AddPanel(MenuPanelSlot.Reward, reward);
        (menu.unlocked_ticket, menu.unlocked_ticket_text) = NoticesBuilder.Tickets(world, root);
        (menu.announcement_panel, menu.announcment_text) = NoticesBuilder.Announcement(world, root);
        menu.level_text = hud.Level;
        menu.ticket_text = hud.Tickets;
        menu.coin_text = hud.Coins;
        menu.level_lever = hud.LevelBar;
        MenuPicturesAhead.Ask(world);
    }
}
