/*
 * Makes the pieces a gallery screen is put together from. Node creates and places a bare object;
 * the other makers call it, add their component and set its look. Text, Picture, Box and Button
 * return the component, so a caller that wants to nest something inside goes through its
 * gameObject, while Node and Section return the object itself.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Scenes;

/// <summary>Makers of the widget gallery's pieces, each placed by its centre in its parent's top-left coordinates.</summary>
internal static class WidgetGalleryParts
{
    public static readonly Color Panel = new(1f, 1f, 1f, 0.12f);
    public static readonly Color Ink = Color.FromHex("#2B2350");
    public static readonly Color Soft = new(1f, 1f, 1f, 0.75f);
    public static readonly Color Gold = Color.FromHex("#F2C94C");
    public static readonly Color Shadow = new(0.08f, 0.03f, 0.22f, 0.5f);

    /// <summary>
    /// The zero anchor makes the position count from the parent's top-left corner, so nested pieces
    /// are placed within their own parent and move along with it.
    /// </summary>
    public static GameObject Node(World world, string name, GameObject parent, Vector2 size, Vector2 centre)
    {
        var node = world.CreateObject(name, parent);
        node.Anchor = Vector2.Zero;
        node.Size = size;
        node.LocalPosition = new Vector3(centre, 0f);
        return node;
    }

    /// <summary>A see-through rounded panel with its title, placed by its top-left corner.</summary>
    public static GameObject Section(World world, GameObject parent, string title, Vector2 topLeft, Vector2 size)
    {
        // Node wants a centre, so half the size is added: a 300 by 320 section at (20, 76) gets
        // its centre at (170, 236).
        var section = Node(world, title, parent, size, topLeft + (size / 2f));
        var back = section.AddComponent<Image>();
        back.Color = Panel;
        back.CornerRadius = 18f;
        back.RaycastTarget = false;
        Text(world, "Title", section, title, 22f, Color.White, new Vector2(size.X - 32f, 30f), new Vector2(size.X / 2f, 22f), FontKind.Display, TextAlign.Left);
        return section;
    }

    public static Label Text(World world, string name, GameObject parent, string text, float fontSize, Color colour, Vector2 size, Vector2 centre,
        FontKind font = FontKind.Display, TextAlign align = TextAlign.Center)
    {
        var label = Node(world, name, parent, size, centre).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Font = font;
        label.Color = colour;
        label.Alignment = align;
        return label;
    }

    public static Image Picture(World world, string name, GameObject parent, string sprite, Vector2 size, Vector2 centre)
    {
        var image = Node(world, name, parent, size, centre).AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite(sprite);
        // Keeps the sprite's proportions within the given size; a caller that wants it stretched
        // turns this off on the returned image.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Box(World world, string name, GameObject parent, Color colour, float radius, Vector2 size, Vector2 centre)
    {
        var image = Node(world, name, parent, size, centre).AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    public static Button Button(World world, string name, GameObject parent, string sprite, string caption, Vector2 size, Vector2 centre)
    {
        var node = Node(world, name, parent, size, centre);
        // RaycastTarget is not switched off here as it is in Picture and Box, since a button has
        // to receive the pointer.
        var image = node.AddComponent<Image>();
        image.Sprite = world.Assets.LoadSprite(sprite);
        var button = node.AddComponent<Button>();
        button.ClickSound = ClickSound;
        // The caption scales with the button: at 220 by 56 the font size is 23.52 and the text
        // area 196 by 48, which leaves 12 at each side and 4 above and below.
        var label = Text(world, "Caption", node, caption, size.Y * 0.42f, Color.White, size - new Vector2(24f, 8f), size / 2f);
        label.ShadowColor = Shadow;
        return button;
    }

    /// <summary>
    /// Looks the audio manager up at each click, not when the button is built, so a button made
    /// before the manager still sounds; with no manager the click is silent.
    /// </summary>
    public static void ClickSound() => AudioManager.instance?.Click();

    /// <summary>A small caption under a sample.</summary>
    public static void Caption(World world, GameObject parent, string text, Vector2 centre) =>
        Text(world, "Caption", parent, text, 14f, Soft, new Vector2(130f, 18f), centre, FontKind.Ui);
}
