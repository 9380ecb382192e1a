using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The avatar panel: the avatars owned in a row that scrolls, ending in the buy button, and under them
/// the trophies won as a carousel that draws the trophy in its middle largest. Each row has arrows at
/// its ends and follows a drag. The chosen avatar's head in the top bar opens the panel.
/// </summary>
public static class AvatarPanelBuilder
{
    public const string Name = "avatar_panel";
    public const string HeadName = "currentIAvatar";
    public const string AvatarListName = "AvatarList";
    public const string TrophyListName = "TrophyList";
    public const string BackSuffix = "Back";
    public const string ForwardSuffix = "Forward";

    /// <summary>Beyond these, the pictures run out: avatar (30) and trophy (99).</summary>
    public const int MostAvatars = AvatarShop.Avatars;
    public const int MostTrophies = 99;

    /// <summary>How far "anchrMin" stands from the carousel's middle ("anchrMax"): a trophy there is drawn at 0.3.</summary>
    public const float CarouselReach = 300f;

    /// <summary>From one trophy's middle to the next.</summary>
    public const float TrophyStep = 130f;

    private static readonly Vector2 size = new(1000f, 570f);
    private static readonly Vector2 avatarWindow = new(800f, 112f);
    private static readonly Vector2 avatarCentre = new(500f, 220f);
    private const float avatarSpacing = 12f;

    // Half as wide as the reach of the scaling, less half a trophy: a trophy not yet scaled is out of sight.
    private static readonly Vector2 trophyWindow = new(610f, 150f);
    private static readonly Vector2 trophyCentre = new(500f, 404f);
    private static readonly Color strip = new(0.36f, 0.29f, 0.54f, 0.1f);

    /// <returns>What its avatar buttons do, which the head in the top bar joins.</returns>
    public static AvatarShop Build(World world, GameObject parent, MenuManager menu)
    {
        var box = MenuPanel.Box(world, parent, menu, MenuPanelSlot.Avatars, Name, "AVATARS", size);
        MenuPanel.Note(world, box, "Tap an avatar to wear it, or + to buy a new one for " + AvatarShop.Price + " coins.", 132f, 20f);

        var (avatars, avatarContent) = Row(world, box, AvatarListName, avatarWindow, avatarCentre, avatarWindow.X * 0.75f, 0f);
        var avatarLayout = avatarContent.AddComponent<RowLayout>();
        avatarLayout.CellSize = PictureItemTemplate.AvatarSize;
        avatarLayout.Spacing = new Vector2(avatarSpacing, 0f);
        avatarLayout.Padding = (avatarWindow.Y - PictureItemTemplate.AvatarSize.Y) / 2f;
        avatarLayout.CentreAcross = true;
        var avatarList = avatars.AddComponent<AvatarHandeler>();
        var shop = avatars.AddComponent<AvatarShop>();
        avatarList.maxavatarNumber = MostAvatars;
        avatarList.avatarIcon = PictureItemTemplate.Avatar(shop.Press);
        avatarList.parent = avatarContent;
        // The rows are made with the menu, one more of each for what the visit adds, so the first opening builds nothing.
        var store = world.Services.Get<SaveStore>();
        Ahead(world, avatarList.avatarIcon, avatarContent, Math.Min(store.ReadInt(SaveKeys.Avatar), MostAvatars) + 2);
        avatarList.playerpref_tag = SaveKeys.Avatar;
        avatarList.isAvatar = true;
        shop.list = avatarList;

        UiKit.Text(world, "TrophiesHeading", box, "TROPHIES", 26f, Palette.PanelNote, new Vector2(360f, 32f), new Vector2(size.X / 2f, 302f));
        var (trophies, trophyContent) = Row(world, box, TrophyListName, trophyWindow, trophyCentre, TrophyStep, TrophyStep);
        // The carousel opens on the middle of the collection, trophies on both sides of the largest.
        trophies.GetComponent<ScrollView>()!.StartInTheMiddle = true;
        var trophyLayout = trophyContent.AddComponent<RowLayout>();
        trophyLayout.CellSize = PictureItemTemplate.TrophySize;
        trophyLayout.Spacing = new Vector2(TrophyStep - PictureItemTemplate.TrophySize.X, 0f);
        // Room for the first and the last trophy to come to the middle.
        trophyLayout.Padding = (trophyWindow.X - PictureItemTemplate.TrophySize.X) / 2f;
        trophyLayout.CentreAcross = true;
        trophyLayout.PlaceUnscaled = true;
        var trophyList = trophies.AddComponent<AvatarHandeler>();
        trophyList.maxavatarNumber = MostTrophies;
        trophyList.avatarIcon = PictureItemTemplate.Trophy();
        trophyList.parent = trophyContent;
        Ahead(world, trophyList.avatarIcon, trophyContent, Math.Min(store.ReadInt(SaveKeys.Trophy), MostTrophies) + 2);
        trophyList.playerpref_tag = SaveKeys.Trophy;
        Anchors(world, parent, box);

        MenuPanel.Close(world, box, menu, new Vector2(size.X / 2f, 516f));
        return shop;
    }

    /// <summary>The chosen avatar's head beside the level in the top bar; it opens the avatar panel, and shows the avatar worn.</summary>
    public static void HeadButton(World world, GameObject parent, MenuManager menu, AvatarShop shop, Vector2 centre)
    {
        var button = UiKit.FlatButton(world, HeadName + "Button", parent, Palette.Gold, 34f, "", new Vector2(68f, 68f), centre);
        UiKit.Box(world, "Face", button.gameObject, Color.White, 30f, new Vector2(60f, 60f), new Vector2(34f, 34f));
        var head = UiKit.Picture(world, HeadName, button.gameObject, MenuPictures.Head(0), new Vector2(54f, 54f), new Vector2(34f, 36f));
        head.gameObject.AddComponent<currentIAvatar>();
        button.OnClick.AddListener(menu.Avatars);
        shop.heads = [head];
    }

    private static void Ahead(World world, ObjectTemplate item, GameObject content, int count)
    {
        world.Reserve(item, Math.Max(count, 0));
        content.ReserveChildren(Math.Max(count, 0));
    }

    /// <summary>A strip with a window that scrolls its content, and the arrows at its two ends.</summary>
    private static (GameObject Window, GameObject Content) Row(World world, GameObject box, string name, Vector2 window, Vector2 centre, float arrowStep, float snap)
    {
        UiKit.Box(world, name + "Strip", box, strip, 18f, window + new Vector2(12f, 12f), centre);
        var view = UiKit.Box(world, name, box, Color.Clear, 0f, window, centre);
        // The window takes the presses that are not on a button in it: they drag the row.
        view.RaycastTarget = true;
        view.gameObject.AddComponent<Mask>();
        var content = UiKit.Node(world, name + "Content", view.gameObject, window, Vector2.Zero);
        content.Pivot = Vector2.Zero;
        var scroll = view.gameObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Snap = snap;
        var reach = (window.X / 2f) + 40f;
        var back = UiKit.IconButton(world, name + BackSuffix, box, Palette.Blue, "ui/icon_left", 52f, centre - new Vector2(reach, 0f));
        var forward = UiKit.IconButton(world, name + ForwardSuffix, box, Palette.Blue, "ui/icon_right", 52f, centre + new Vector2(reach, 0f));
        PageArrow.Mark(back, -1);
        PageArrow.Mark(forward, 1);
        back.OnClick.AddListener(() => scroll.ScrollBy(-arrowStep));
        forward.OnClick.AddListener(() => scroll.ScrollBy(arrowStep));
        return (view.gameObject, content);
    }

    /// <summary>
    /// The carousel's two reference points, where the trophy in the middle and one a reach away stand.
    /// They stand outside the panel, whose pop-up scale would otherwise move them as they are measured.
    /// </summary>
    private static void Anchors(World world, GameObject parent, GameObject box)
    {
        var middle = (World.LogicalSize.X / 2f) + trophyCentre.X - (box.Size.X / 2f);
        UiKit.Node(world, ButtonsID.AnchorMaxName, parent, Vector2.Zero, new Vector2(middle, 0f));
        UiKit.Node(world, ButtonsID.AnchorMinName, parent, Vector2.Zero, new Vector2(middle - CarouselReach, 0f));
    }
}
