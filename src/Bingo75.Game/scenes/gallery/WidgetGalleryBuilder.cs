using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Gallery;

/// <summary>
/// The widget gallery, a developer's scene: every kind of widget on one screen, so that a screenshot
/// shows at once whether buttons, both faces of text, fills, the slider, flag motion, masks, layouts
/// and tweens all draw as they should.
/// </summary>
public static class WidgetGalleryBuilder
{
    public const string FlagName = "open";

    public static void Build(World world)
    {
        var root = world.CreateObject("WidgetGallery");
        root.Stretch = true;
        var back = UiKit.Node(world, "Background", root, World.LogicalSize, World.LogicalSize / 2f).AddComponent<Image>();
        back.Sprite = world.Assets.LoadSprite("background/bg1");
        back.RaycastTarget = false;
        UiKit.Text(world, "Heading", root, "Widget gallery", 34f, Color.White, new Vector2(600f, 44f), new Vector2(640f, 30f)).ShadowColor = Palette.TextShadow;
        UiKit.Text(world, "Note", root, "Every kind of widget on one screen, drawn by the engine as the game draws its scenes.", 14f,
            Palette.Caption, new Vector2(900f, 20f), new Vector2(640f, 58f), FontKind.Ui);

        var demo = root.AddComponent<WidgetGalleryDemo>();
        WidgetGalleryTopBuilder.Buttons(world, root, new Vector2(20f, 76f));
        WidgetGalleryTopBuilder.Texts(world, root, new Vector2(330f, 76f));
        WidgetGalleryTopBuilder.Images(world, root, new Vector2(840f, 76f), demo);
        WidgetGalleryBottomBuilder.SliderAndFlag(world, root, new Vector2(20f, 406f), demo);
        WidgetGalleryBottomBuilder.Masks(world, root, new Vector2(430f, 406f));
        WidgetGalleryBottomBuilder.Layouts(world, root, new Vector2(840f, 406f), demo);
    }
}
