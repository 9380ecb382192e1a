/*
 * Fills the upper row of the gallery with three sections, each made by one method that takes the
 * section's top-left corner. Buttons and Texts are complete once built, apart from a click counter
 * that lives in its listener. Images hands its three filled pictures to the WidgetGalleryDemo,
 * whose Update sweeps them from then on. The sections are 320 high and the gallery sets them at y
 * 76, so they end at 396, 10 above the lower row.
 */
using System.Globalization;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Gallery;

/// <summary>The gallery's upper row: buttons in each look, text in both faces and sizes, pictures and their fills.</summary>
internal static class WidgetGalleryTopBuilder
{
    /// <summary>
    /// At 56 high, the lower three buttons with centres 64 apart leave gaps of 8, and the last ends
    /// at 318 in a section of 320, so a taller button would need new positions.
    /// </summary>
    private static readonly Vector2 buttonSize = new(220f, 56f);

    public static void Buttons(World world, GameObject root, Vector2 topLeft)
    {
        var section = WidgetGallerySectionBuilder.Section(world, root, "Buttons", topLeft, new Vector2(300f, 320f));
        var play = UiKit.Button(world, "Play", section, "ui/button_pink", "Play", buttonSize, new Vector2(150f, 82f));
        var count = UiKit.Text(world, "Clicks", section, "Click it", 14f, Palette.Caption, new Vector2(260f, 18f), new Vector2(150f, 122f), FontKind.Ui);
        var clicks = 0;
        // The listener captures the local counter, so it lives as long as the button and starts at
        // 0 again when the scene is rebuilt. It is raised before it is shown: the first click
        // reads "Clicks: 1".
        play.OnClick.AddListener(() => count.Text = string.Create(CultureInfo.InvariantCulture, $"Clicks: {++clicks}"));

        // The looks a pointer gives, held still so that a screenshot shows them.
        var hovered = UiKit.Button(world, "Hovered", section, "ui/button_blue", "Hovered", buttonSize, new Vector2(150f, 162f));
        // Takes the tint from the button's own setting, so the sample follows a change of the
        // default look. The lookup relies on the Image being on the same object as the Button;
        // without one this line would throw.
        hovered.gameObject.GetComponent<Image>()!.Color = hovered.HoverTint;
        var pressed = UiKit.Button(world, "Pressed", section, "ui/button_green", "Pressed", buttonSize, new Vector2(150f, 226f));
        pressed.gameObject.GetComponent<Image>()!.Color = pressed.PressedTint;
        // A press changes size as well as colour, so the squash is applied by hand too, equally in
        // width and height.
        pressed.gameObject.LocalScale = new Vector3(pressed.Squash, pressed.Squash, 1f);
        var disabled = UiKit.Button(world, "Disabled", section, "ui/button_blue", "Disabled", buttonSize, new Vector2(150f, 290f));
        // Only the state is set here, unlike the two samples above: the look is left to the button
        // itself.
        disabled.Interactable = false;
    }

    public static void Texts(World world, GameObject root, Vector2 topLeft)
    {
        var section = WidgetGallerySectionBuilder.Section(world, root, "Text", topLeft, new Vector2(500f, 320f));
        // Width and height of the left-hand lines. Centred at x 185, a width of 330 begins at 20
        // and ends at 350, where the box of the big "75" starts. The larger lines add height only,
        // so the left edges stay in line; a new width would need a new centre.
        var left = new Vector2(330f, 20f);
        var white = Color.White;
        UiKit.Text(world, "Display14", section, "Display face at 14 px", 14f, white, left, new Vector2(185f, 52f), FontKind.Display, TextAlign.Left);
        UiKit.Text(world, "Display24", section, "Display at 24 px", 24f, white, left + new Vector2(0f, 10f), new Vector2(185f, 78f), FontKind.Display, TextAlign.Left);
        UiKit.Text(world, "Display40", section, "BINGO 40", 40f, Palette.Gold, left + new Vector2(0f, 24f), new Vector2(185f, 114f), FontKind.Display, TextAlign.Left);
        var big = UiKit.Text(world, "Display96", section, "75", 96f, white, new Vector2(140f, 104f), new Vector2(420f, 96f));
        big.ShadowColor = Palette.TextShadow;
        big.ShadowOffset = new Vector2(0f, 4f);
        UiKit.Text(world, "Display64", section, "B 12 N 40", 64f, white, new Vector2(460f, 70f), new Vector2(250f, 176f));
        // The signs and accented letters after the sentence show whether the face has glyphs
        // beyond plain ASCII.
        UiKit.Text(world, "Ui14", section, "UI face at 14 px: the quick brown fox jumps over the lazy dog. 3 × 4 − 2 • é ñ € …", 14f,
            Palette.Caption, new Vector2(460f, 18f), new Vector2(250f, 226f), FontKind.Ui, TextAlign.Left);
        UiKit.Text(world, "Ui20", section, "UI face at 20 px, aligned right", 20f, white, new Vector2(460f, 26f), new Vector2(250f, 252f), FontKind.Ui, TextAlign.Right);
        // Built from a bare node because it needs a RichLabel, which reads the colour tags in the
        // text, where UiKit.Text makes a plain label.
        var rich = UiKit.Node(world, "Rich", section, new Vector2(460f, 30f), new Vector2(250f, 290f)).AddComponent<RichLabel>();
        rich.Font = FontKind.Ui;
        rich.FontSize = 22f;
        rich.Text = "Rich text: time left <color=#F2C94C>8:03:20</color>, <color=#27AE60>+6 s</color> or <color=#EB5757>−4 s</color>";
    }

    public static void Images(World world, GameObject root, Vector2 topLeft, WidgetGalleryDemo demo)
    {
        var section = WidgetGallerySectionBuilder.Section(world, root, "Pictures and fills", topLeft, new Vector2(420f, 320f));
        var ball = new Vector2(96f, 96f);
        // Kept in the demo because its Update sets the fill anew each frame: horizontal and radial
        // go from 0 to 1 in about 3.3 seconds, while vertical runs the other way. At 5 seconds, 5
        // × 0.3 leaves 0.5, so all three are half full.
        demo.horizontal = Filled(world, section, "balls/b1", FillMethod.Horizontal, ball, new Vector2(75f, 100f));
        WidgetGallerySectionBuilder.Caption(world, section, "Horizontal fill", new Vector2(75f, 160f));
        demo.vertical = Filled(world, section, "balls/b4", FillMethod.Vertical, ball, new Vector2(210f, 100f));
        WidgetGallerySectionBuilder.Caption(world, section, "Vertical fill", new Vector2(210f, 160f));
        demo.radial = Filled(world, section, "balls/b2", FillMethod.Radial, ball, new Vector2(345f, 100f));
        WidgetGallerySectionBuilder.Caption(world, section, "Radial fill", new Vector2(345f, 160f));

        var aspect = UiKit.Box(world, "AspectBox", section, new Color(0f, 0f, 0f, 0.25f), 10f, new Vector2(150f, 90f), new Vector2(95f, 235f));
        // The picture has the size of its box and sits at the box's middle, (75, 45), so wherever
        // keeping the proportions leaves room, the dark box shows through.
        UiKit.Picture(world, "Kept", aspect.gameObject, "paterns/br11", new Vector2(150f, 90f), new Vector2(75f, 45f));
        WidgetGallerySectionBuilder.Caption(world, section, "Aspect kept", new Vector2(95f, 295f));
        var tinted = UiKit.Picture(world, "Tinted", section, "trophy/coin", new Vector2(80f, 80f), new Vector2(225f, 235f));
        tinted.Color = new Color(0.6f, 0.9f, 1f, 0.7f);
        WidgetGallerySectionBuilder.Caption(world, section, "Tint, opacity", new Vector2(225f, 295f));
        // The look of a missing picture, made directly: asking the store for an absent file would warn on every start.
        UiKit.Picture(world, "Missing", section, Sprite.Placeholder("gallery/missing"), new Vector2(80f, 80f), new Vector2(345f, 235f));
        WidgetGallerySectionBuilder.Caption(world, section, "Missing picture", new Vector2(345f, 295f));
    }

    /// <summary>
    /// Puts two copies of the sprite in the same place and returns only the upper one, whose fill
    /// changes. The faint copy below stays whole, so the part not yet filled can still be seen.
    /// </summary>
    private static Image Filled(World world, GameObject parent, string sprite, FillMethod method, Vector2 size, Vector2 centre)
    {
        UiKit.Picture(world, "Behind", parent, sprite, size, centre).Color = new Color(1f, 1f, 1f, 0.2f);
        var image = UiKit.Picture(world, sprite, parent, sprite, size, centre);
        image.FillMethod = method;
        // A starting amount only; for a picture given to the demo it lasts until the first Update.
        image.FillAmount = 0.65f;
        return image;
    }
}
