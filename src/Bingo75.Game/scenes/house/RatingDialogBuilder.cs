/*
 * Builds the rating dialog once, hidden, and returns the screen component that holds it. Build
 * makes a full-layer root for that component, puts a modal panel under it, then fills the panel
 * with a text line, five stars and two buttons whose clicks all go to the one RatingDialog on the
 * shade. The stars are stored in order, so index 0 is the star for a count of 1.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Platform.Review;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.House;

/// <summary>The rating dialog: the game's own panel with a row of five stars and two buttons.</summary>
public static class RatingDialogBuilder
{
    public const string DialogName = "RatingDialog";
    public const string RateName = "RateButton";
    public const string NotNowName = "NotNowButton";

    /// <summary>The star giving <paramref name="count"/> stars, 1 to 5.</summary>
    public static string StarName(int count) => "Star" + (char)('0' + count);

    private static readonly Vector2 size = new(600f, 400f);
    private static readonly Vector2 buttonSize = new(200f, 60f);

    public static HouseReviewScreen Build(World world, GameObject layer)
    {
        var root = UiKit.Fill(world, "HouseReview", layer);
        var screen = root.AddComponent<HouseReviewScreen>();
        var (shade, box) = ModalPanelBuilder.Build(world, root, DialogName, "ENJOYING BINGO 75?", size);
        var dialog = shade.AddComponent<RatingDialog>();
        // Escape runs the same handler as the NOT NOW button, so both ways out end alike.
        Overlay.Add(shade, modal: true, OverlayEscape.Call, dialog.NotNow);
        screen.Dialog = dialog;
        dialog.lit = Palette.Gold;
        dialog.unlit = Color.FromHex("#D6D0E6");
        dialog.line = UiKit.Text(world, "Line", box, "", 24f, Palette.PanelNote, new Vector2(520f, 32f), new Vector2(size.X / 2f, 122f), FontKind.Ui);
        dialog.stars = new Image[5];
        for (var i = 0; i < 5; i++)
        {
            // A fresh local for each pass: a handler that captured i would see 5 from every star,
            // as the loop shares one i.
            var count = i + 1;
            // Centres step 88 from the middle star at 300, giving 124 to 476; stars 72 wide leave
            // gaps of 16.
            var star = UiKit.Picture(world, StarName(count), box, "ui/star", new Vector2(72f, 72f), new Vector2((size.X / 2f) + ((i - 2) * 88f), 200f));
            star.RaycastTarget = true;
            var button = star.gameObject.AddComponent<Button>();
            button.ClickSound = UiKit.ClickSound;
            button.OnClick.AddListener(() => dialog.Star(count));
            dialog.stars[i] = star;
        }
        dialog.notNowButton = UiKit.Button(world, NotNowName, box, "ui/button_blue", "NOT NOW", buttonSize, new Vector2(175f, 320f));
        dialog.notNowButton.OnClick.AddListener(dialog.NotNow);
        dialog.rateButton = UiKit.Button(world, RateName, box, "ui/button_pink", "RATE", buttonSize, new Vector2(425f, 320f));
        dialog.rateButton.OnClick.AddListener(dialog.Rate);
        // Only the shade is switched off; the root with the returned screen stays active.
        shade.SetActive(false);
        return screen;
    }
}
