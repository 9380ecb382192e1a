using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.House;

/// <summary>
/// The look of the house adverts: a feature's picture in a frame over a dark shade, the interstitial's
/// countdown and close button, the video's bar, and the banner's strip at the bottom centre.
/// </summary>
public static class HouseAdScreenBuilder
{
    public const string InterstitialName = "HouseInterstitial";
    public const string VideoName = "HouseVideo";
    public const string BannerName = "HouseBanner";
    public const string InterstitialCloseName = "InterstitialClose";
    public const string VideoCloseName = "VideoClose";
    public const string PictureName = "AdPicture";

    private static readonly Vector2 pictureSize = new(960f, 540f);
    private static readonly Vector2 pictureCentre = new(640f, 318f);
    private static readonly Vector2 barSize = new(600f, 22f);
    private static readonly Vector2 bannerSize = new(640f, 50f);
    private static readonly Vector2 cornerSize = new(56f, 56f);
    // Near enough opaque that no word of the screen beneath shows through, as a phone's advert covers the app.
    private static readonly Color shade = new(0.03f, 0.02f, 0.1f, 0.98f);
    private static readonly Color soft = new(1f, 1f, 1f, 0.8f);

    public static HouseAdScreen Build(World world, GameObject layer)
    {
        var root = UiKit.Fill(world, "HouseAds", layer);
        var screen = root.AddComponent<HouseAdScreen>();
        // The pictures of both adverts and the banner's lines are built from this same array in
        // the same order, so one index means the same feature in all of them.
        screen.features = HouseFeatures.All;
        screen.Banner = BuildBanner(world, root);
        screen.Interstitial = BuildInterstitial(world, root);
        screen.Video = BuildVideo(world, root);
        return screen;
    }

    private static InterstitialView BuildInterstitial(World world, GameObject parent)
    {
        var node = Shade(world, parent, InterstitialName);
        var view = node.AddComponent<InterstitialView>();
        // Esc goes to the view's own EscapePressed here, not straight to Close as in the video,
        // which leaves the view to decide what the key does.
        Overlay.Add(node, modal: true, OverlayEscape.Call, view.EscapePressed);
        var frame = Picture(world, view, node);
        UiKit.Text(world, "Hint", node, "You'll find it in the menu.", 24f, soft, new Vector2(600f, 32f), new Vector2(640f, 640f), FontKind.Ui);
        var corner = Corner();
        // A white ring keeps the seconds readable over a light picture and a dark one alike.
        var badge = UiKit.Box(world, "Countdown", frame, Color.White, cornerSize.X / 2f, cornerSize, corner);
        // The face is 6 smaller than the white badge and centred in it: 50 inside 56 leaves a ring
        // 3 wide.
        var face = new Vector2(cornerSize.X - 6f, cornerSize.Y - 6f);
        UiKit.Box(world, "Face", badge.gameObject, Palette.Ink, face.X / 2f, face, cornerSize / 2f);
        view.countdown = badge.gameObject;
        view.countdownText = UiKit.Text(world, "Seconds", badge.gameObject, "3", 30f, Color.White, cornerSize, cornerSize / 2f);
        var close = CloseButton(world, frame, InterstitialCloseName, corner);
        close.OnClick.AddListener(view.Close);
        view.closeButton = close.gameObject;
        // The close button has the same centre as the countdown, so it starts hidden. The view
        // holds both objects and can swap one for the other.
        close.gameObject.SetActive(false);
        // Only the advert's own node is switched off. The HouseAds root stays active, and with it
        // the HouseAdScreen that has to show the advert later.
        node.SetActive(false);
        return view;
    }

    private static RewardedVideoView BuildVideo(World world, GameObject parent)
    {
        var node = Shade(world, parent, VideoName);
        var view = node.AddComponent<RewardedVideoView>();
        // Esc is the close button: the video ends early and pays nothing.
        Overlay.Add(node, modal: true, OverlayEscape.Call, view.Close);
        var frame = Picture(world, view, node);
        view.status = UiKit.Text(world, "Status", node, "", 26f, Color.White, new Vector2(600f, 34f), new Vector2(640f, 622f));
        view.status.ShadowColor = Palette.TextShadow;
        var barCentre = new Vector2(640f, 666f);
        // The track is 6 larger than the fill both ways, which leaves an edge of 3 all round: it
        // spans y 652 to 680, the fill 655 to 677.
        UiKit.Box(world, "Track", node, new Color(1f, 1f, 1f, 0.18f), barSize.Y / 2f, barSize + new Vector2(6f, 6f), barCentre);
        var fill = UiKit.Box(world, "Fill", node, Palette.Gold, barSize.Y / 2f, barSize, barCentre).gameObject;
        // With its pivot at the left end, the fill grows to the right only. The position now means
        // that end, not the middle, so it has to be set again: 640 - 300 = 340.
        fill.Pivot = new Vector2(0f, 0.5f);
        fill.LocalPosition = new Vector3(barCentre.X - (barSize.X / 2f), barCentre.Y, 0f);
        view.fill = fill;
        // The share of the full width at which the fill is as wide as it is high: 22 / 600, about
        // 0.037. Below that its rounded ends no longer have room.
        view.leastFill = barSize.Y / barSize.X;
        CloseButton(world, frame, VideoCloseName, Corner()).OnClick.AddListener(view.Close);
        node.SetActive(false);
        return view;
    }

    private static BannerStrip BuildBanner(World world, GameObject parent)
    {
        // Half the height up from 720 puts the centre at y 695, so the strip's lower edge lies
        // exactly on 720.
        var centre = new Vector2(640f, 720f - (bannerSize.Y / 2f));
        var strip = UiKit.Box(world, BannerName, parent, Color.Black, 12f, bannerSize, centre);
        // UiKit.Box turns clicks off, so the strip must turn them on again for its button to work.
        strip.RaycastTarget = true;
        var node = strip.gameObject;
        var banner = node.AddComponent<BannerStrip>();
        banner.strip = strip;
        node.AddComponent<Button>().OnClick.AddListener(banner.Clicked);
        // The advert's content is a node of the strip's full size, so its children use the strip's
        // coordinates, and the coin and the text can be handled together, apart from the black
        // strip.
        var content = UiKit.Node(world, "Advert", node, bannerSize, bannerSize / 2f);
        UiKit.Picture(world, "Coin", content, "trophy/coin", new Vector2(36f, 36f), new Vector2(34f, bannerSize.Y / 2f));
        // The text is 556 wide round x 344, so it runs from 66 to 622 and clears the coin, which
        // ends at 52. Reading entry 0 requires the feature list not to be empty.
        banner.line = UiKit.Text(world, "Line", content, HouseFeatures.All[0].Line, 20f, Color.White,
            new Vector2(bannerSize.X - 84f, 30f), new Vector2((bannerSize.X / 2f) + 24f, bannerSize.Y / 2f), FontKind.Ui);
        banner.line.ShadowColor = Palette.TextShadow;
        banner.lines = [.. HouseFeatures.All.Select(feature => feature.Line)];
        banner.content = content;
        node.SetActive(false);
        return banner;
    }

    /// <summary>The advert's root: a shade over the whole window that takes every click under it.</summary>
    private static GameObject Shade(World world, GameObject parent, string name)
    {
        var node = UiKit.Fill(world, name, parent);
        // The image is added directly because UiKit.Box would switch off its RaycastTarget, and
        // clicks would then reach what lies under the advert.
        node.AddComponent<Image>().Color = shade;
        return node;
    }

    /// <summary>
    /// The feature pictures, one of them shown, in a frame that pops up and takes clicks; a headline and a
    /// line for a picture that carries none; the tag that says it is an advert.
    /// </summary>
    private static GameObject Picture(World world, HouseAdView view, GameObject node)
    {
        UiKit.Shadow(world, node, pictureSize, pictureCentre, 24f);
        var frame = UiKit.Box(world, PictureName, node, Palette.Night, 24f, pictureSize + new Vector2(12f, 12f), pictureCentre);
        frame.RaycastTarget = true;
        frame.gameObject.AddComponent<Button>().OnClick.AddListener(view.PictureClicked);
        var pop = frame.gameObject.AddComponent<AppearAnimation>();
        pop.Duration = 0.35f;
        pop.FromScale = 0.85f;
        // The middle of the frame in its own coordinates, (486, 276): half the picture plus the 6
        // of border. A picture centred here shows an even edge all round.
        var inside = (pictureSize / 2f) + new Vector2(6f, 6f);
        var pictures = new FeaturePicture[HouseFeatures.All.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i] = Feature(world, frame.gameObject, HouseFeatures.All[i], inside);
        }
        view.pictures = pictures;
        // Headline and line start empty for the view to fill. At 820 wide round x 486 they end at
        // 896, just short of the corner button, which begins at 904.
        view.title = UiKit.Text(world, "Headline", frame.gameObject, "", 54f, Palette.Gold, new Vector2(820f, 68f), new Vector2(inside.X, 74f));
        view.title.ShadowColor = Palette.TextShadow;
        view.title.ShadowOffset = new Vector2(0f, 4f);
        view.line = UiKit.Text(world, "Line", frame.gameObject, "", 24f, Color.White, new Vector2(820f, 32f), new Vector2(inside.X, 120f), FontKind.Ui);
        view.line.ShadowColor = Palette.TextShadow;
        var tag = UiKit.Box(world, "Tag", frame.gameObject, Palette.Pink, 14f, new Vector2(64f, 32f), new Vector2(50f, 34f));
        UiKit.Text(world, "Text", tag.gameObject, "AD", 20f, Color.White, new Vector2(56f, 28f), new Vector2(32f, 16f));
        return frame.gameObject;
    }

    /// <summary>A feature's picture, and for one that is not an advert of its own, smaller pictures in a fanned row on white cards.</summary>
    private static FeaturePicture Feature(World world, GameObject frame, HouseFeature feature, Vector2 centre)
    {
        // Pictures are read only when their advert shows (FeaturePicture.Show): the adverts are on every scene.
        var picture = UiKit.Picture(world, "Feature", frame, (Sprite?)null, pictureSize, centre);
        // The two lists run in step: entry 0 is the feature's own picture and entry i + 1 is
        // thumbnail i. FeaturePicture gets both, so an image added without its sprite name would
        // shift the pairs.
        var images = new List<Image> { picture };
        var sprites = new List<string> { feature.Sprite };
        // A feature without thumbnails has null here; the empty array then skips the loop and
        // leaves the one large picture.
        var thumbnails = feature.Thumbnails ?? [];
        var size = new Vector2(256f, 144f);
        for (var i = 0; i < thumbnails.Length; i++)
        {
            // The distance from the middle of the row, in cards. Three thumbnails give -1, 0 and
            // 1, so x is 190, 480 and 770, y is 344, 330 and 344, and the tilt is -5, 0 and 5
            // degrees. Two would give -0.5 and 0.5, still centred.
            var offset = i - ((thumbnails.Length - 1) / 2f);
            var card = UiKit.Box(world, "Thumbnail", picture.gameObject, Color.White, 10f, size + new Vector2(12f, 12f),
                new Vector2((pictureSize.X / 2f) + (offset * 290f), 330f + (MathF.Abs(offset) * 14f))).gameObject;
            card.LocalEulerAngles = new Vector3(0f, 0f, offset * 5f);
            images.Add(UiKit.Picture(world, "Picture", card, (Sprite?)null, size, (size / 2f) + new Vector2(6f, 6f)));
            sprites.Add(thumbnails[i]);
        }
        var shown = new FeaturePicture(picture.gameObject, [.. images], [.. sprites]);
        // Each picture starts hidden, so the view has to show the one it wants.
        shown.Hide();
        return shown;
    }

    /// <summary>The top-right corner of the picture, where the countdown and the close button sit.</summary>
    private static Vector2 Corner() => new(pictureSize.X - 28f, 40f);

    private static Button CloseButton(World world, GameObject frame, string name, Vector2 centre)
    {
        var face = UiKit.Box(world, name, frame, Palette.Pink, cornerSize.X / 2f, cornerSize, centre);
        face.RaycastTarget = true;
        var button = face.gameObject.AddComponent<Button>();
        button.ClickSound = UiKit.ClickSound;
        // The keys and the pad go to the way out first, as soon as it comes.
        FocusOrder.Set(face.gameObject, -1);
        var cross = UiKit.Picture(world, "Cross", face.gameObject, "ui/icon_close", new Vector2(30f, 30f), cornerSize / 2f);
        cross.Color = Color.White;
        return button;
    }
}
