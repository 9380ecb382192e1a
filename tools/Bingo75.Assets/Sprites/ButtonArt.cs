/*
 * Paints three pill buttons that differ in name and base colour alone. Run hands each pair to
 * Save, which derives the shades from that one colour, paints from back to front and passes the
 * finished canvas to the sink. The order of painting matters, as each layer covers part of the one
 * before.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Pill buttons ui/button_pink, ui/button_blue and ui/button_green: a raised, glossy face on a darker base.
public static class ButtonArt
{
    public const float Width = 220;
    public const float Height = 64;

    public static void Run(SpriteSink sink)
    {
        Save(sink, "ui/button_pink", Palette.HotPink);
        Save(sink, "ui/button_blue", Palette.ColumnB);
        Save(sink, "ui/button_green", Palette.ColumnG);
    }

    private static void Save(SpriteSink sink, string name, SKColor colour)
    {
        using var sprite = new SpriteCanvas(Width, Height);
        var canvas = sprite.Canvas;
        using var baseShape = Shapes.Rounded(3, 6, Width - 3, Height - 2, 28);
        // The face ends at 57 and the base at 62, so 5 units of the darker base show below as the
        // button's thickness. The radius 27.5 is half the face's height of 55, which makes the
        // ends full half circles.
        using var face = Shapes.Rounded(3, 2, Width - 3, Height - 7, 27.5f);
        Effects.DropShadow(canvas, baseShape, 1.5f, 1.5f, ColorMix.Fade(Palette.Ink, 0.35f));
        using (var under = Paints.Fill(ColorMix.Darken(colour, 0.32f)))
        {
            canvas.DrawRoundRect(baseShape, under);
        }
        using (var fill = Paints.Vertical(2, Height - 7, [ColorMix.Lighten(colour, 0.22f), colour, ColorMix.Darken(colour, 0.1f)], [0, 0.55f, 1]))
        {
            canvas.DrawRoundRect(face, fill);
        }
        Effects.Gloss(canvas, face, 0.5f);
        using var edge = Paints.Stroke(ColorMix.Fade(ColorMix.Lighten(colour, 0.55f), 0.8f), 1.2f);
        canvas.DrawRoundRect(face, edge);
        sink.Save(name, sprite);
    }
}
