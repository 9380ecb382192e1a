/*
 * Builds the node tree for the house adverts in code and hands back the screen that drives it.
 * Build makes one root and hangs the banner, the interstitial and the video under it; the two
 * full-window adverts share Card, Describe and CloseButton. Buttons are wired to their view's
 * methods here, but the views get their service only when HouseAdScreen.Connect runs on the
 * finished screen. All three nodes are left inactive, and the Open methods of the views and the
 * strip turn them on. Positions are laid out for a 1280 by 720 window with y growing downwards,
 * and a child's position counts from its parent's top left corner.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// The look of the house adverts: a card over a dark shade with a feature's title, picture and line;
/// the interstitial's countdown and close button, the video's bar; the banner's strip at the bottom centre.
/// </summary>
internal static class HouseAdScreenBuilder
{
    public const string InterstitialName = "HouseInterstitial";
    public const string VideoName = "HouseVideo";
    public const string BannerName = "HouseBanner";
    public const string InterstitialCloseName = "InterstitialClose";
    public const string VideoCloseName = "VideoClose";

    private static readonly Vector2 cardSize = new(960f, 620f);
    private static readonly Vector2 pictureSize = new(860f, 320f);
    private static readonly Vector2 barSize = new(700f, 22f);
    private static readonly Vector2 bannerSize = new(728f, 64f);
    private static readonly Color shade = new(0.03f, 0.02f, 0.1f, 0.9f);
    private static readonly Color body = Color.FromHex("#5B4B8A");
    private static readonly Color track = Color.FromHex("#E4DDF5");

    public static HouseAdScreen Build(World world, GameObject layer)
    {
        var root = UiKit.Fill(world, "HouseAds", layer);
        var screen = root.AddComponent<HouseAdScreen>();
        screen.Banner = BuildBanner(world, root);
        screen.Interstitial = BuildInterstitial(world, root);
        screen.Video = BuildVideo(world, root);
        return screen;
    }

    /// <summary>
    /// The countdown badge and the close button share one corner, at (910, 50) on the card.
    /// InterstitialView shows one of them at a time and swaps them when the countdown ends.
    /// </summary>
    private static InterstitialView BuildInterstitial(World world, GameObject parent)
    {
        var (node, card) = Card(world, parent, InterstitialName, "Find it in the menu.");
        var view = node.AddComponent<InterstitialView>();
        Describe(world, view, card);
        var corner = new Vector2(cardSize.X - 50f, 50f);
        var badge = UiKit.Box(world, "Countdown", card, Palette.Ink, 28f, new Vector2(56f, 56f), corner);
        view.countdown = badge.gameObject;
        view.countdownText = UiKit.Text(world, "Seconds", badge.gameObject, "3", 30f, Color.White, new Vector2(56f, 56f), new Vector2(28f, 28f));
        var close = CloseButton(world, card, InterstitialCloseName, corner);
        close.OnClick.AddListener(view.Close);
        view.closeButton = close.gameObject;
        // InterstitialView.Update takes an active close button to mean that the countdown is over,
        // so the button has to start hidden.
        close.gameObject.SetActive(false);
        // HouseAdScreen.Showing reads this node's active state. Left on, it would count as an
        // advert on screen, and the service would report no other as ready.
        node.SetActive(false);
        return view;
    }

    private static RewardedVideoView BuildVideo(World world, GameObject parent)
    {
        var (node, card) = Card(world, parent, VideoName, "");
        var view = node.AddComponent<RewardedVideoView>();
        Describe(world, view, card);
        var barCentre = new Vector2(cardSize.X / 2f, 540f);
        UiKit.Box(world, "Track", card, track, barSize.Y / 2f, barSize, barCentre);
        var fill = UiKit.Box(world, "Fill", card, Palette.Pink, barSize.Y / 2f, barSize, barCentre).gameObject;
        // The pivot goes to the middle of the left edge, so a change in width grows the bar to the
        // right. The position must then be the track's left end: 480 - 350 = 130.
        fill.Pivot = new Vector2(0f, 0.5f);
        fill.LocalPosition = new Vector3(barCentre.X - (barSize.X / 2f), barCentre.Y, 0f);
        view.fill = fill;
        // 22 / 700 is about 0.031, the share of the full width at which the fill is as wide as it
        // is high.
        view.leastFill = barSize.Y / barSize.X;
        view.status = UiKit.Text(world, "Status", card, "", 24f, body, new Vector2(600f, 32f), new Vector2(cardSize.X / 2f, 582f), FontKind.Ui);
        // Unlike the interstitial's, this button is not hidden here, as a video may be closed
        // before its end.
        var close = CloseButton(world, card, VideoCloseName, new Vector2(cardSize.X - 50f, 50f));
        close.OnClick.AddListener(view.Close);
        node.SetActive(false);
        return view;
    }

    private static BannerStrip BuildBanner(World world, GameObject parent)
    {
        // Half the strip's height above the bottom edge: 720 - 32 = 688, so the strip covers y 656
        // to 720.
        var centre = new Vector2(640f, 720f - (bannerSize.Y / 2f));
        var strip = UiKit.Box(world, BannerName, parent, Color.Black, 14f, bannerSize, centre);
        strip.RaycastTarget = true;
        var node = strip.gameObject;
        var banner = node.AddComponent<BannerStrip>();
        banner.strip = strip;
        // Clicked passes on the unit id of the banner last opened, so the button needs no id of
        // its own.
        node.AddComponent<Button>().OnClick.AddListener(banner.Clicked);
        // The advert has a node apart from the strip, so the strip can show its plain colour while
        // BannerStrip keeps this hidden until the load completes.
        var content = UiKit.Node(world, "Advert", node, bannerSize, bannerSize / 2f);
        UiKit.Picture(world, "Coin", content, "trophy/coin", new Vector2(44f, 44f), new Vector2(40f, bannerSize.Y / 2f));
        // BannerStrip's index starts at 0 and moves on before it writes, so the first entry's line
        // has to be put here.
        banner.line = UiKit.Text(world, "Line", content, HouseFeatures.All[0].Line, 24f, Color.White,
            new Vector2(bannerSize.X - 100f, 36f), new Vector2((bannerSize.X / 2f) + 30f, bannerSize.Y / 2f), FontKind.Ui);
        banner.line.ShadowColor = Palette.TextShadow;
        banner.content = content;
        node.SetActive(false);
        return banner;
    }

    /// <summary>The shade, which shows and hides the advert, and the card in its middle.</summary>
    private static (GameObject Node, GameObject Card) Card(World world, GameObject parent, string name, string hint)
    {
        // The shade's image sits on the same node that the views switch on and off, so the shade
        // and the card come and go together.
        var node = UiKit.Fill(world, name, parent);
        node.AddComponent<Image>().Color = shade;
        var centre = new Vector2(640f, 360f);
        UiKit.Shadow(world, node, cardSize, centre, 28f);
        var card = UiKit.Box(world, "Card", node, Color.White, 28f, cardSize, centre).gameObject;
        var pop = card.AddComponent<AppearAnimation>();
        pop.Duration = 0.35f;
        pop.FromScale = 0.8f;
        var chip = UiKit.Box(world, "Tag", card, Palette.Pink, 16f, new Vector2(200f, 34f), new Vector2(130f, 50f));
        UiKit.Text(world, "Text", chip.gameObject, "AD · BINGO 75", 18f, Color.White, new Vector2(180f, 28f), new Vector2(100f, 17f), FontKind.Ui);
        // The video passes an empty hint because its status text lies there: status covers y 566
        // to 598, a hint 555 to 585.
        if (hint.Length > 0)
        {
            UiKit.Text(world, "Hint", card, hint, 22f, body, new Vector2(600f, 30f), new Vector2(cardSize.X / 2f, 570f), FontKind.Ui);
        }
        return (node, card);
    }

    /// <summary>The title, one picture per feature on a dark frame that takes clicks, and the line.</summary>
    private static void Describe(World world, HouseAdView view, GameObject card)
    {
        // Title and line start empty; HouseAdView.Open writes them for each feature shown.
        view.title = UiKit.Text(world, "Title", card, "", 44f, Palette.Ink, new Vector2(640f, 56f), new Vector2(cardSize.X / 2f, 105f));
        // The frame covers y 140 to 460, between the title, which ends at 133, and the line, which
        // starts at 482.
        var frame = UiKit.Box(world, "Picture", card, Palette.Night, 20f, pictureSize, new Vector2(cardSize.X / 2f, 300f));
        frame.RaycastTarget = true;
        frame.gameObject.AddComponent<Button>().OnClick.AddListener(view.PictureClicked);
        // A picture's index is its feature's place in HouseFeatures.All. HouseAdView.Open picks by
        // that index, so both orders must stay the same.
        var pictures = new GameObject[HouseFeatures.All.Length];
        for (var i = 0; i < pictures.Length; i++)
        {
            // Taking 24 off each dimension and centring leaves 12 units of the dark frame showing
            // on every side.
            pictures[i] = UiKit.Picture(world, "Feature", frame.gameObject, HouseFeatures.All[i].Sprite, pictureSize - new Vector2(24f, 24f), pictureSize / 2f).gameObject;
        }
        view.pictures = pictures;
        view.line = UiKit.Text(world, "Line", card, "", 28f, body, new Vector2(860f, 36f), new Vector2(cardSize.X / 2f, 500f), FontKind.Ui);
    }

    /// <summary>
    /// Attaches no handler: the caller adds view.Close and decides whether the button starts
    /// visible.
    /// </summary>
    private static Button CloseButton(World world, GameObject card, string name, Vector2 centre)
    {
        var face = UiKit.Box(world, name, card, Palette.Pink, 28f, new Vector2(56f, 56f), centre);
        face.RaycastTarget = true;
        var button = face.gameObject.AddComponent<Button>();
        button.ClickSound = UiKit.ClickSound;
        UiKit.Text(world, "X", face.gameObject, "X", 30f, Color.White, new Vector2(56f, 56f), new Vector2(28f, 28f));
        return button;
    }
}
