using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The main menu. From back to front: the applied background; the title, the four ways into a round
/// and the treasure, gift and shop buttons; the floating countdown; the shade; the panels below the top bar, one open at a
/// time (the shop and the offer of coins can open over another); the top bar with level, tickets,
/// coins and settings; the reward and ticket notices; the announcement.
/// </summary>
public static class MenuSceneBuilder
{
    public const string RootName = "MainMenu";
    public const string BackgroundName = "Background";
    public const string ShadeName = "smock";

    public static void Build(World world)
    {
        AudioManagerBuilder.Build(world);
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
        menu.smock = shade.gameObject;

        menu.freelevel_panel = EntryPanelBuilder.Free(world, root, menu);
        menu.Challenges_panel = EntryPanelBuilder.Challenge(world, root, menu);
        menu.island_panl = EntryPanelBuilder.Island(world, root, menu);
        menu.classic_panel = ClassicPanelBuilder.Build(world, root, menu);
        menu.treasure_panel = OfferPanelsBuilder.Treasure(world, root, menu);
        menu.Gift_panel = OfferPanelsBuilder.Gift(world, root, menu);
        menu.setting_panel = SettingsPanelBuilder.Build(world, root, menu);
        menu.shop_panel = ShopPanelBuilder.Build(world, root, menu, background);
        menu.rewarDpanel = OfferPanelsBuilder.OutOfCoins(world, root, menu);
        menu.wheel_panel = WheelPanelBuilder.Build(world, root);
        (menu.avatar_panel, var avatars) = AvatarPanelBuilder.Build(world, root, menu);
        // Over the shade and the panels, so that tickets and coins are in sight as they change.
        var hud = MenuHudBuilder.Build(world, root, menu);
        AvatarPanelBuilder.HeadButton(world, root, menu, avatars, MenuHudBuilder.HeadCentre);

        (menu.unlocked_panel, menu.unlocked_avatar, menu.unlocked_text) = NoticesBuilder.Reward(world, root);
        (menu.unlocked_ticket, menu.unlocked_ticket_text) = NoticesBuilder.Tickets(world, root);
        (menu.announcement_panel, menu.announcment_text) = NoticesBuilder.Announcement(world, root);
        menu.level_text = hud.Level;
        menu.ticket_text = hud.Tickets;
        menu.coin_text = hud.Coins;
        menu.level_lever = hud.LevelBar;
        MenuPicturesAhead.Ask(world);
    }
}
