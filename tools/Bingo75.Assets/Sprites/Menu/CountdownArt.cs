using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// menu/countdown: the timed reward's floating badge, 260 x 72, a gift at its left and, to the right of
// it (x 84 to 244), room for the clock text the game writes over it.
public static class CountdownArt
{
    public const float Width = 260;
    public const float Height = 72;

    public static void Run(SpriteSink sink)
    {
        using var sprite = new SpriteCanvas(Width, Height);
        var canvas = sprite.Canvas;
        using var pill = Shapes.Rounded(30, 14, 254, 62, 24);
        Effects.DropShadow(canvas, pill, 3, 2.5f, ColorMix.Fade(Palette.Ink, 0.45f));
        using (var fill = Paints.Vertical(14, 62, [SKColor.Parse("7B5CF0"), Palette.Violet, SKColor.Parse("4729B8")]))
        {
            canvas.DrawRoundRect(pill, fill);
        }
        Effects.InnerShade(canvas, pill, 2, 2, ColorMix.Fade(Palette.Ink, 0.35f));
        using (var edge = Paints.Stroke(Palette.Gold, 3))
        {
            canvas.DrawRoundRect(pill, edge);
        }
        using (var disc = new SKPath())
        {
            disc.AddCircle(38, 36, 33);
            Glossy.Fill(canvas, disc, Palette.Gold, 0);
            using var ring = Paints.Stroke(SKColors.White, 3.5f);
            canvas.DrawPath(disc, ring);
        }
        canvas.Save();
        canvas.Translate(38 - 27, 36 - 29);
        canvas.Scale(54f / 96);
        FeaturePictures.Gift(canvas);
        canvas.Restore();
        sink.Save("menu/countdown", sprite);
    }
}
