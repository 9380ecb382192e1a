using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The messages that close themselves: the reward notice, the ticket notice and the announcement.</summary>
public static class NoticesBuilder
{
    public const string RewardName = "unlocked_panel";
    public const string RewardPictureName = "unlocked_avatar";
    public const string RewardCaptionName = "unlocked_text";
    public const string TicketName = "unlocked_ticket";
    public const string TicketTextName = "unlocked_ticket_text";
    public const string AnnouncementName = "announcement_panel";
    public const string AnnouncementTextName = "announcment_text";

    private static readonly Color toast = new(0.07f, 0.03f, 0.2f, 0.88f);
    private static readonly Vector2 announcementSize = new(760f, 32f);

    /// <summary>The reward notice: the reward's picture and its caption.</summary>
    public static (GameObject Notice, Image Picture, Label Caption) Reward(World world, GameObject parent)
    {
        var notice = Popup(world, parent, RewardName, new Vector2(380f, 360f), Vector2.Zero);
        UiKit.Picture(world, "Glow", notice, "ui/glow", new Vector2(300f, 300f), new Vector2(190f, 160f)).Color = Palette.Gold;
        var picture = UiKit.Picture(world, RewardPictureName, notice, MenuPictures.Coin, new Vector2(170f, 170f), new Vector2(190f, 160f));
        var caption = UiKit.Text(world, RewardCaptionName, notice, "", 40f, Palette.Pink, new Vector2(340f, 52f), new Vector2(190f, 304f));
        caption.ShadowColor = new Color(0.3f, 0.05f, 0.2f, 0.25f);
        return (notice, picture, caption);
    }

    /// <summary>The ticket notice: the tickets a pack added, under the ticket picture.</summary>
    public static (GameObject Notice, Label Text) Tickets(World world, GameObject parent)
    {
        var notice = Popup(world, parent, TicketName, new Vector2(300f, 240f), new Vector2(0f, -40f));
        UiKit.Picture(world, "Ticket", notice, "menu/tickets", new Vector2(130f, 130f), new Vector2(150f, 96f));
        var text = UiKit.Text(world, TicketTextName, notice, "+ 3", 48f, Palette.Green, new Vector2(260f, 60f), new Vector2(150f, 190f));
        notice.SetActive(false);
        return (notice, text);
    }

    /// <summary>
    /// The announcement: a dark band that takes no clicks, on the top bar's lower edge, so that it stays
    /// above every panel's title (<see cref="MenuPanel.TitlesFrom"/>).
    /// </summary>
    public static (GameObject Panel, Label Text) Announcement(World world, GameObject parent)
    {
        var panel = UiKit.Node(world, AnnouncementName, parent, announcementSize, new Vector2(640f, MenuPanel.TitlesFrom - (announcementSize.Y / 2f) - 1f));
        var back = panel.AddComponent<Image>();
        back.Color = toast;
        back.CornerRadius = announcementSize.Y / 2f;
        back.RaycastTarget = false;
        var pop = panel.AddComponent<AppearAnimation>();
        pop.Duration = 0.25f;
        pop.FromScale = 0.8f;
        var text = UiKit.Text(world, AnnouncementTextName, panel, "", 20f, Color.White, announcementSize - new Vector2(40f, 6f), announcementSize / 2f, FontKind.Ui);
        panel.SetActive(false);
        return (panel, text);
    }

    /// <summary>A white card in a gold rim that bounces in at the middle of the screen, offset as given.</summary>
    private static GameObject Popup(World world, GameObject parent, string name, Vector2 size, Vector2 offset)
    {
        var notice = world.CreateObject(name, parent);
        notice.Size = size;
        notice.LocalPosition = new Vector3(offset, 0f);
        UiKit.Shadow(world, notice, size, size / 2f, 30f);
        UiKit.Box(world, "Rim", notice, Palette.Gold, 34f, size + new Vector2(12f, 12f), size / 2f);
        UiKit.Box(world, "Face", notice, Color.White, 30f, size, size / 2f).RaycastTarget = true;
        var pop = notice.AddComponent<AppearAnimation>();
        pop.Duration = 0.45f;
        pop.FromScale = 0.3f;
        // A card over the panel it shows on, which takes the clicks while it is up; it closes itself,
        // and Esc goes on to that panel.
        Overlay.Add(notice, modal: true, OverlayEscape.PassBy);
        return notice;
    }
}
