using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Gallery;

/// <summary>Makers of the widget gallery's pieces, each placed by its centre in its parent's top-left coordinates.</summary>
internal static class WidgetGallerySectionBuilder
{
    public static readonly Color Panel = new(1f, 1f, 1f, 0.12f);

    /// <summary>A see-through rounded panel with its title, placed by its top-left corner.</summary>
    public static GameObject Section(World world, GameObject parent, string title, Vector2 topLeft, Vector2 size)
    {
        var section = UiKit.Node(world, title, parent, size, topLeft + (size / 2f));
        var back = section.AddComponent<Image>();
        back.Color = Panel;
        back.CornerRadius = 18f;
        back.RaycastTarget = false;
        UiKit.Text(world, "Title", section, title, 22f, Color.White, new Vector2(size.X - 32f, 30f), new Vector2(size.X / 2f, 22f), FontKind.Display, TextAlign.Left);
        return section;
    }

    /// <summary>A small caption under a sample.</summary>
    public static void Caption(World world, GameObject parent, string text, Vector2 centre) =>
        UiKit.Text(world, "Caption", parent, text, 14f, Palette.Caption, new Vector2(130f, 18f), centre, FontKind.Ui);
}
