using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>One cell of a card: the tagged button whose first child is the mark and which shows the number.</summary>
public static class CardCellBuilder
{
    public static GameObject Build(World world, GameObject card, string name, string tag, int k)
    {
        var (c, r) = (k % 5, k / 5);
        var centre = new Vector2(
            CardBuilder.Pad + (c * (CardBuilder.CellSize + CardBuilder.Gap)) + (CardBuilder.CellSize / 2f),
            CardBuilder.GridTop + (r * (CardBuilder.CellSize + CardBuilder.Gap)) + (CardBuilder.CellSize / 2f));
        var size = new Vector2(CardBuilder.CellSize, CardBuilder.CellSize);
        var cell = UiKit.Node(world, name, card, size, centre);
        cell.Tag = tag;
        var face = cell.AddComponent<Image>();
        face.Color = Palette.CellFace;
        face.CornerRadius = 16f;
        var button = cell.AddComponent<Button>();
        // A marked cell takes no more taps, but it should not look greyed out.
        button.DisabledTint = Color.White;
        // The face is nearly white already: hovering shades it instead of lightening it.
        button.HoverTint = new Color(0.9f, 0.88f, 0.98f);

        UiKit.Picture(world, "Mark", cell, "bingobg/bg", size * 0.9f, size / 2f);
        var number = UiKit.Text(world, "Number", cell, "", 42f, Palette.Ink, size, size / 2f);
        number.ShrinkToFit = true;
        // Lifts the white number of a marked cell off its pink mark; under dark ink it hardly shows.
        number.ShadowColor = new Color(0.45f, 0.05f, 0.25f, 0.4f);
        // The cell knows its place from the start, so a tap before its number is dealt is a wrong tap on
        // this cell, not a tap on the card's first cell.
        cell.AddComponent<ButtonClick>().cord = (c, r);
        return cell;
    }
}
