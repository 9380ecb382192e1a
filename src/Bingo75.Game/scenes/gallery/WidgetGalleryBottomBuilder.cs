/*
 * Fills the lower row of the gallery with three sections, each made by one method that takes the
 * section's top-left corner. Positions inside a section count from its own corner, and those
 * inside a nested node from that node's corner. SliderAndFlag and Layouts also store their moving
 * pieces in the WidgetGalleryDemo, whose Update then drives them; Masks stands still and needs no
 * demo.
 */
using System.Globalization;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Gallery;

/// <summary>The gallery's lower row: slider and sliding flag panel, masks, layouts and a tween.</summary>
internal static class WidgetGalleryBottomBuilder
{
    public static void SliderAndFlag(World world, GameObject root, Vector2 topLeft, WidgetGalleryDemo demo)
    {
        var section = WidgetGallerySectionBuilder.Section(world, root, "Slider and flag panel", topLeft, new Vector2(400f, 300f));
        // The text is written by hand to match the slider's first value, because that value is set
        // without a notification; change both together.
        var value = UiKit.Text(world, "Value", section, "Volume 30%", 16f, Palette.Caption, new Vector2(340f, 20f), new Vector2(200f, 56f), FontKind.Ui, TextAlign.Left);
        var slider = UiKit.Node(world, "Slider", section, new Vector2(340f, 28f), new Vector2(200f, 86f)).AddComponent<Slider>();
        slider.SetValueWithoutNotify(0.3f);
        // Turns the slider's 0 to 1 into a whole percentage: 0.456 reads "Volume 46%". The
        // invariant culture keeps the text the same on every machine.
        slider.AddChangeListener(v => value.Text = string.Create(CultureInfo.InvariantCulture, $"Volume {v * 100f:0}%"));

        // The flag panel slides in from the left and out again; the mask around it hides it when out.
        var window = UiKit.Node(world, "FlagWindow", section, new Vector2(360f, 170f), new Vector2(200f, 200f));
        // The panel is a child of this window, so the mask cuts it off at the window's edges while
        // it slides.
        window.AddComponent<Mask>();
        var frame = window.AddComponent<Image>();
        frame.Color = new Color(0f, 0f, 0f, 0.22f);
        frame.CornerRadius = 12f;
        frame.RaycastTarget = false;
        var panel = UiKit.Node(world, "FlagPanel", window, new Vector2(300f, 130f), new Vector2(180f, 85f));
        var look = panel.AddComponent<Image>();
        look.Sprite = world.Assets.LoadSprite("ui/panel");
        look.RaycastTarget = false;
        UiKit.Text(world, "Said", panel, "Animator flag", 26f, Palette.Ink, new Vector2(260f, 40f), new Vector2(150f, 52f));
        UiKit.Text(world, "How", panel, "slides in and out", 16f, Palette.Ink, new Vector2(260f, 24f), new Vector2(150f, 86f), FontKind.Ui);
        var animator = panel.AddComponent<Animator>();
        // At rest the panel covers x 30 to 330 of the window. The offset of -380 moves it to -350
        // to -50, wholly past the left edge; anything short of 330 would leave a strip in view.
        // The flag starts true to agree with the demo, which counts the shown time first and then
        // flips this same flag name.
        animator.AddFlag(WidgetGalleryBuilder.FlagName, new AnimatorMotion { HiddenOffset = new Vector3(-380f, 0f, 0f), Duration = 0.45f }, initial: true);
        demo.flagPanel = animator;
    }

    public static void Masks(World world, GameObject root, Vector2 topLeft)
    {
        var section = WidgetGallerySectionBuilder.Section(world, root, "Mask and outside of mask", topLeft, new Vector2(400f, 300f));
        // A picture larger than its mask shows only inside the mask's rectangle.
        var clip = UiKit.Node(world, "Clip", section, new Vector2(150f, 150f), new Vector2(100f, 150f));
        clip.AddComponent<Mask>();
        // The picture covers x -40 to 260 of a clip 150 wide, so 40 is cut off at the left and 110
        // at the right. Stretching it to the full 300 by 110 makes sure that it overflows.
        UiKit.Picture(world, "Clipped", clip, "effects/bingo3", new Vector2(300f, 110f), new Vector2(110f, 75f)).PreserveAspect = false;
        WidgetGallerySectionBuilder.Caption(world, section, "Clipped to its mask", new Vector2(100f, 250f));

        // A veil drawn only outside the hole: a spotlight on the ball.
        var stage = UiKit.Node(world, "Stage", section, new Vector2(170f, 170f), new Vector2(295f, 150f));
        UiKit.Picture(world, "Field", stage, "background/bg2", new Vector2(170f, 170f), new Vector2(85f, 85f)).PreserveAspect = false;
        UiKit.Picture(world, "Ball", stage, "balls/b5", new Vector2(70f, 70f), new Vector2(85f, 85f));
        // The hole is 84 wide around a ball of 70, which leaves a clear rim of 7. It is a sibling
        // of the veil, not its parent, so the two are tied together only by OutsideOf below.
        var hole = UiKit.Node(world, "Hole", stage, new Vector2(84f, 84f), new Vector2(85f, 85f)).AddComponent<Mask>();
        var veil = UiKit.Box(world, "Veil", stage, new Color(0.05f, 0.02f, 0.15f, 0.7f), 0f, new Vector2(170f, 170f), new Vector2(85f, 85f));
        veil.MaskMode = MaskMode.OutsideMask;
        veil.OutsideOf = hole;
        WidgetGallerySectionBuilder.Caption(world, section, "Drawn outside a mask", new Vector2(295f, 250f));
    }

    public static void Layouts(World world, GameObject root, Vector2 topLeft, WidgetGalleryDemo demo)
    {
        var section = WidgetGallerySectionBuilder.Section(world, root, "Layouts and a tween", topLeft, new Vector2(420f, 300f));
        var row = UiKit.Node(world, "Row", section, new Vector2(290f, 56f), new Vector2(155f, 74f));
        var rowLayout = row.AddComponent<RowLayout>();
        rowLayout.CellSize = new Vector2(50f, 50f);
        rowLayout.Centre = true;
        for (var i = 1; i <= 5; i++)
        {
            // The zero centre is only a filler: the row's layout places its children. The same
            // holds for the cells of the column and the grid.
            UiKit.Picture(world, "Ball" + i, row, "balls/b" + i, new Vector2(50f, 50f), Vector2.Zero);
        }
        var column = UiKit.Node(world, "Column", section, new Vector2(100f, 150f), new Vector2(360f, 150f));
        var columnLayout = column.AddComponent<ColumnLayout>();
        columnLayout.CellSize = new Vector2(90f, 40f);
        columnLayout.Centre = true;
        string[] words = ["One", "Two", "Three"];
        foreach (var word in words)
        {
            var cell = UiKit.Box(world, word, column, Palette.Blue, 10f, new Vector2(90f, 40f), Vector2.Zero);
            UiKit.Text(world, "Word", cell.gameObject, word, 18f, Color.White, new Vector2(80f, 30f), new Vector2(45f, 20f), FontKind.Ui);
        }
        var grid = UiKit.Node(world, "Grid", section, new Vector2(290f, 110f), new Vector2(155f, 165f));
        var gridLayout = grid.AddComponent<GridLayout>();
        // Five columns take 5 × 50 + 4 × 6 = 274 of the 290 width, and 15 cells make three rows of
        // 3 × 30 + 2 × 6 = 102 in the 110 height. A sixteenth cell would start a fourth row and
        // need 138.
        gridLayout.Columns = 5;
        gridLayout.CellSize = new Vector2(50f, 30f);
        gridLayout.Spacing = new Vector2(6f, 6f);
        gridLayout.Centre = true;
        for (var n = 1; n <= 15; n++)
        {
            var cell = UiKit.Box(world, "Cell" + n, grid, Color.White, 6f, new Vector2(50f, 30f), Vector2.Zero);
            // The centre (25, 15) is half of the 50 by 30 cell, so it has to follow any change of
            // the cell's size.
            UiKit.Text(world, "Number", cell.gameObject, n.ToString(CultureInfo.InvariantCulture), 18f, Palette.Ink, new Vector2(46f, 26f), new Vector2(25f, 15f));
        }
        var star = UiKit.Picture(world, "Star", section, "ui/star", new Vector2(40f, 40f), new Vector2(40f, 262f));
        demo.star = star.gameObject;
        // The start is read back from the placed star, so moving the star above moves the whole
        // path. The demo sends it to starTo first, 240 to the right, and then back and forth
        // between the two.
        demo.starFrom = star.gameObject.LocalPosition;
        demo.starTo = demo.starFrom + new Vector3(240f, 0f, 0f);
        WidgetGallerySectionBuilder.Caption(world, section, "Tween: move and turn", new Vector2(345f, 262f));
    }
}
