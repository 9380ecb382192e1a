using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Scenes.Kit;

/// <summary>A panel that pops up in the middle of a shade over the whole screen, with its title in the header.</summary>
internal static class ModalPanelBuilder
{
    public const string PanelSprite = "ui/panel";

    public static readonly Color ShadeColour = new(0.04f, 0.02f, 0.12f, 0.62f);

    /// <summary>
    /// The part of a panel's box its picture fills: the art leaves a margin round the face for its
    /// shadow, twice as deep below, so what is placed on the panel keeps inside this.
    /// </summary>
    public static Rect Face(Rect box) => new(
        box.X + (box.Width * 8f / 560f), box.Y + (box.Height * 6f / 420f), box.Width * 544f / 560f, box.Height * 402f / 420f);

    /// <returns>The shade, which shows and hides the panel, and the panel's box to build into.</returns>
    public static (GameObject Shade, GameObject Box) Build(World world, GameObject parent, string name, string title, Vector2 size)
    {
        var root = UiKit.Fill(world, name, parent);
        var dim = root.AddComponent<Image>();
        dim.Color = ShadeColour;
        return (root, Box(world, root, "Box", title, size));
    }

    /// <summary>The panel alone, in the middle of its parent, for a scene whose shade is an object of its own.</summary>
    public static GameObject Box(World world, GameObject parent, string name, string title, Vector2 size)
    {
        var box = world.CreateObject(name, parent);
        box.Size = size;
        var face = box.AddComponent<Image>();
        face.Sprite = world.Assets.LoadSprite(PanelSprite);
        var pop = box.AddComponent<AppearAnimation>();
        pop.Duration = 0.35f;
        pop.FromScale = 0.7f;
        // The panel picture's coloured header takes the top 18 % of it.
        var heading = UiKit.Text(world, "Title", box, title, 36f, Color.White, new Vector2(size.X - 60f, 48f), new Vector2(size.X / 2f, size.Y * 0.1f));
        heading.ShadowColor = Palette.TextShadow;
        return box;
    }
}
