/*
 * Makes the basic pieces of the interface: nodes, pictures, boxes, texts, shadows and buttons.
 * Nearly everything goes through Node, which sets size and place; Fill is the exception, as it
 * stretches over its parent. Picture and Box add an image that ignores clicks, so a piece that
 * should take them must turn RaycastTarget back on, as FlatButton does. The button makers set the
 * shared click sound but add no click listener, which is left to the caller.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>The makers every scene builds its pieces with, each placed by its centre in the parent's top-left coordinates.</summary>
/// <remarks>The widget gallery builds with them too, so it shows the game's own pieces.</remarks>
internal static class UiKit
{
    public static GameObject Node(World world, string name, GameObject parent, Vector2 size, Vector2 centre)
    {
        var node = world.CreateObject(name, parent);
        // A zero anchor makes the position count from the parent's top-left corner, which all the
        // centres passed in rely on.
        node.Anchor = Vector2.Zero;
        node.Size = size;
        node.LocalPosition = new Vector3(centre, 0f);
        return node;
    }

    public static GameObject Fill(World world, string name, GameObject parent)
    {
        var node = world.CreateObject(name, parent);
        node.Stretch = true;
        return node;
    }

    public static Image Picture(World world, string name, GameObject parent, string sprite, Vector2 size, Vector2 centre) =>
        Picture(world, name, parent, world.Assets.LoadSprite(sprite), size, centre);

    /// <summary>
    /// The sprite may be null for a picture that gets one later. Callers must cast that null to
    /// Sprite, since a bare null fits the string overload too and would not compile.
    /// </summary>
    public static Image Picture(World world, string name, GameObject parent, Sprite? sprite, Vector2 size, Vector2 centre)
    {
        var image = Node(world, name, parent, size, centre).AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A radius of half the side makes a square box a circle: 28 for a box of 56.
    /// </summary>
    public static Image Box(World world, string name, GameObject parent, Color colour, float radius, Vector2 size, Vector2 centre)
    {
        var image = Node(world, name, parent, size, centre).AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// A soft shadow under an opaque rounded box: two faint layers, the lower one wider. Each draws only
    /// the ring the box leaves showing.
    /// </summary>
    public static void Shadow(World world, GameObject parent, Vector2 size, Vector2 centre, float radius)
    {
        ShadowLayer(world, parent, 0.16f, 6f, new Vector2(14f, 14f), new Vector2(0f, 9f), size, centre, radius);
        ShadowLayer(world, parent, 0.22f, 2f, new Vector2(4f, 4f), new Vector2(0f, 5f), size, centre, radius);
    }

    private static void ShadowLayer(World world, GameObject parent, float alpha, float rounder, Vector2 wider, Vector2 lower,
        Vector2 size, Vector2 centre, float radius)
    {
        var layer = Box(world, "Shadow", parent, new Color(0.05f, 0.02f, 0.16f, alpha), radius + rounder, size + wider, centre + lower);
        // The box's top-left corner as seen from the layer's own. For the wider layer that is (7,
        // 7) - (0, 9) = (7, -2): the box stands 2 above the layer, so no shadow shows at the top,
        // while 16 shows below.
        var boxCorner = (wider / 2f) - lower;
        layer.CoveredBy = new OpaqueCover(new Rect(boxCorner.X, boxCorner.Y, size.X, size.Y), radius);
    }

    public static Label Text(World world, string name, GameObject parent, string text, float fontSize, Color colour,
        Vector2 size, Vector2 centre, FontKind font = FontKind.Display, TextAlign align = TextAlign.Center)
    {
        var label = Node(world, name, parent, size, centre).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Font = font;
        label.Color = colour;
        label.Alignment = align;
        return label;
    }

    /// <summary>A button on a sprite, with a caption and the click sound.</summary>
    public static Button Button(World world, string name, GameObject parent, string sprite, string caption, Vector2 size, Vector2 centre,
        float captionSize = 0f)
    {
        var node = Node(world, name, parent, size, centre);
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite(sprite);
        var button = node.AddComponent<Button>();
        // The method itself is handed over, so the sound manager is looked up at each click and
        // may be created after the button.
        button.ClickSound = ClickSound;
        Caption(world, node, caption, size, captionSize, 24f);
        return button;
    }

    /// <summary>A button on a plain rounded box of one colour, with a caption and the click sound.</summary>
    public static Button FlatButton(World world, string name, GameObject parent, Color colour, float radius, string caption, Vector2 size, Vector2 centre,
        float captionSize = 0f)
    {
        var image = Box(world, name, parent, colour, radius, size, centre);
        image.RaycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.ClickSound = ClickSound;
        Caption(world, image.gameObject, caption, size, captionSize, 16f);
        return button;
    }

    /// <summary>A round button of one colour with a white icon in its middle.</summary>
    public static Button IconButton(World world, string name, GameObject parent, Color colour, string icon, float diameter, Vector2 centre)
    {
        var size = new Vector2(diameter, diameter);
        // The empty caption makes Caption add no label, which leaves the middle free for the icon.
        var button = FlatButton(world, name, parent, colour, diameter / 2f, "", size, centre);
        Picture(world, "Icon", button.gameObject, icon, size * 0.56f, size / 2f);
        return button;
    }

    /// <summary>
    /// Without a sound manager in place the click is simply silent.
    /// </summary>
    public static void ClickSound() => AudioManager.instance?.Click();

    private static void Caption(World world, GameObject button, string caption, Vector2 size, float captionSize, float sideRoom)
    {
        if (caption.Length > 0)
        {
            // A size of 0 means 0.42 of the button's height, so a button 60 high gets a caption of
            // 25.2. The label is narrower than the button by sideRoom in all, half of it at each
            // end.
            var label = Text(world, "Caption", button, caption, captionSize > 0f ? captionSize : size.Y * 0.42f, Color.White, size - new Vector2(sideRoom, 8f), size / 2f);
            label.ShadowColor = Palette.TextShadow;
        }
    }
}
