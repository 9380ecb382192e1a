using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>One cell of a card: the tagged button whose first child is the mark and which shows the number.</summary>
public static class CardCellBuilder
{
    /// <summary>What the face's colour is multiplied by once the cell is marked (and so takes no more taps): the marked face.</summary>
    public static readonly Color MarkedTint = new(
        Palette.MarkedFace.R / Palette.CellFace.R, Palette.MarkedFace.G / Palette.CellFace.G, Palette.MarkedFace.B / Palette.CellFace.B);

    /// <param name="numberSize">The number's size: the geometry's, or larger when the player asked.</param>
    public static GameObject Build(World world, GameObject card, string name, string tag, int k, CardGeometry g, float numberSize)
    {
        var (c, r) = (k % 5, k / 5);
        var size = g.CellSize;
        var cell = UiKit.Node(world, name, card, size, g.CellCentre(c, r));
        cell.Tag = tag;
        var face = cell.AddComponent<Image>();
        face.Color = Palette.CellFace;
        face.CornerRadius = MathF.Min(size.X, size.Y) * 0.2f;
        var button = cell.AddComponent<Button>();
        button.DisabledTint = MarkedTint;
        // Hovering draws a ring round the cell (CellRings); a shaded face would read as a mark.
        button.HoverTint = Color.White;
        button.PressedTint = new Color(0.93f, 0.92f, 0.97f);

        var stamp = UiKit.Picture(world, "Mark", cell, "bingobg/bg", size * 0.92f, size / 2f);
        stamp.Color = Palette.StampTint;
        var number = UiKit.Text(world, "Number", cell, "", numberSize, Palette.Ink, size * 0.94f, size / 2f);
        number.ShrinkToFit = true;
        // Lifts the white number of a marked cell off its stamp; under dark ink it hardly shows.
        number.ShadowColor = new Color(0.3f, 0.02f, 0.15f, 0.45f);
        // The cell knows its place from the start, so a tap before its number is dealt is a wrong tap on
        // this cell, not a tap on the card's first cell.
        var click = cell.AddComponent<ButtonClick>();
        click.cord = (c, r);
        button.OnClick.AddListener(click.dothis);
        return cell;
    }
}
