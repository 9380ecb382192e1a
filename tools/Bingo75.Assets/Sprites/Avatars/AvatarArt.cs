/*
 * Draws the avatar sprites on square canvases and hands them to the sink. Run fetches one
 * AvatarLook per number and uses it for both the bare head and the portrait, so the two show the
 * same face. Portrait and Buy share an order of layers: backdrop, figure, then the ring over the
 * figure's edge. They also share one centre and radius, which keeps disc, clip and ring aligned.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Avatars;

// avatar/head (n), the head alone, and avatar/avatar (n), the same face as a framed portrait, for
// n = 0 to 30; avatar/buy, the list's last button, a blank portrait with a plus.
public static class AvatarArt
{
    public const float Size = 128;
    public const int Last = 30;

    private static readonly SKPoint Centre = new(64, 64);
    private const float Radius = 58;

    public static void Run(SpriteSink sink)
    {
        // Last is included, so this makes 31 faces and 62 sprites.
        for (var n = 0; n <= Last; n++)
        {
            var look = AvatarLook.Numbered(n);
            using (var head = new SpriteCanvas(Size, Size))
            {
                HeadArt.Draw(head.Canvas, look);
                sink.Save($"avatar/head ({n})", head);
            }
            using var portrait = new SpriteCanvas(Size, Size);
            Portrait(portrait.Canvas, look);
            sink.Save($"avatar/avatar ({n})", portrait);
        }
        using var buy = new SpriteCanvas(Size, Size);
        Buy(buy.Canvas);
        sink.Save("avatar/buy", buy);
    }

    private static void Portrait(SKCanvas canvas, AvatarLook look)
    {
        Backdrop(canvas, look.Backdrop);
        // The outer save holds the disc clip, the inner one the head's transform. Both are undone
        // before Ring, whose stroke reaches 3.5 outside the disc and would otherwise be cut off.
        canvas.Save();
        using var disc = new SKPath();
        disc.AddCircle(Centre.X, Centre.Y, Radius);
        canvas.ClipPath(disc, SKClipOperation.Intersect, true);
        using (var shirt = Paints.Vertical(100, 128, [ColorMix.Lighten(look.Clothes, 0.15f), ColorMix.Darken(look.Clothes, 0.15f)]))
        {
            canvas.DrawOval(new SKRect(22, 100, 106, 164), shirt);
        }
        using (var collar = Paints.Fill(ColorMix.Darken(look.Skin, 0.18f)))
        {
            canvas.DrawOval(new SKRect(52, 98, 76, 110), collar);
        }
        canvas.Save();
        // The last call acts on a point first: (64, 60) moves to the origin, is scaled, and lands
        // on (64, 52). A point 50 lower ends up 39 lower, at y = 91.
        canvas.Translate(64, 52);
        canvas.Scale(0.78f);
        canvas.Translate(-64, -60);
        HeadArt.Draw(canvas, look);
        canvas.Restore();
        canvas.Restore();
        Ring(canvas);
    }

    private static void Buy(SKCanvas canvas)
    {
        Backdrop(canvas, SKColor.Parse("8A86B8"));
        using (var ghost = Paints.Fill(ColorMix.Fade(SKColors.White, 0.35f)))
        {
            canvas.DrawCircle(64, 52, 22, ghost);
            canvas.Save();
            using var disc = new SKPath();
            disc.AddCircle(Centre.X, Centre.Y, Radius);
            canvas.ClipPath(disc, SKClipOperation.Intersect, true);
            // Only this oval needs the clip: it runs down to y = 140 while the disc ends at 122.
            // It starts at 82, below the circle's end at 74, so the translucent shapes don't
            // overlap and show a brighter patch.
            canvas.DrawOval(new SKRect(28, 82, 100, 140), ghost);
            canvas.Restore();
        }
        Ring(canvas);
        // Drawn after the ring so that it sits on top of it. With its white outline it reaches 98
        // + 20 + 1.5 = 119.5, still inside the 128 canvas.
        var badge = new SKPoint(98, 98);
        using (var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.4f), 1.5f))
        {
            canvas.DrawCircle(badge.X, badge.Y + 1.5f, 20, shadow);
        }
        using (var fill = Paints.Vertical(78, 118, [ColorMix.Lighten(Palette.HotPink, 0.25f), Palette.HotPink, ColorMix.Darken(Palette.HotPink, 0.15f)]))
        {
            canvas.DrawCircle(badge, 20, fill);
        }
        using var white = Paints.Stroke(SKColors.White, 3);
        canvas.DrawCircle(badge, 20, white);
        using var plus = Paints.Stroke(SKColors.White, 5.5f);
        canvas.DrawLine(badge.X - 9, badge.Y, badge.X + 9, badge.Y, plus);
        canvas.DrawLine(badge.X, badge.Y - 9, badge.X, badge.Y + 9, plus);
    }

    private static void Backdrop(SKCanvas canvas, SKColor colour)
    {
        using var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.4f), 2);
        // Slightly larger and lower than the disc, so its soft edge shows mainly below.
        canvas.DrawCircle(Centre.X, Centre.Y + 2, Radius + 2, shadow);
        using var fill = Paints.Radial(new SKPoint(64, 44), 80, [ColorMix.Lighten(colour, 0.35f), colour, ColorMix.Darken(colour, 0.2f)], [0, 0.55f, 1]);
        canvas.DrawCircle(Centre, Radius, fill);
    }

    // A white ring edged in gold, with a sheen along its upper left.
    private static void Ring(SKCanvas canvas)
    {
        // The gold covers radii 54.5 to 61.5 and the white on top 56 to 60, leaving a gold edge of
        // 1.5 on both sides.
        using var gold = Paints.Stroke(ColorMix.Darken(Palette.Gold, 0.15f), 7);
        canvas.DrawCircle(Centre, Radius, gold);
        using var white = Paints.Stroke(SKColors.White, 4);
        canvas.DrawCircle(Centre, Radius, white);
        using var sheen = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.6f), 2);
        // Skia measures angles clockwise from the right, so 200 to 260 degrees lies at the upper
        // left.
        canvas.DrawArc(new SKRect(Centre.X - Radius + 7, Centre.Y - Radius + 7, Centre.X + Radius - 7, Centre.Y + Radius - 7), 200, 60, false, sheen);
    }
}
