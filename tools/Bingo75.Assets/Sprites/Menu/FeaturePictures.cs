/*
 * Draws three reward pictures by layering simple shapes, where the order of painting decides what
 * seems to be in front. Glossy shades the solid parts and adds the ground shadow and twinkles,
 * while plain strokes and fills supply the details. CountdownArt also draws Gift, scaled by 54 /
 * 96, so a change there alters the countdown badge as well.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The menu's reward buttons on a 96-unit grid: menu/treasure (a chest of coins), menu/gift (a wrapped box)
// and menu/shop (a striped shopping bag).
public static class FeaturePictures
{
    private static readonly SKColor Wood = SKColor.Parse("B8642E");

    public static void Treasure(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(12, 82, 84, 92));
        using (var glow = Paints.Radial(new SKPoint(48, 38), 40, [ColorMix.Fade(Palette.Gold, 0.8f), ColorMix.Fade(Palette.Gold, 0)]))
        {
            canvas.DrawCircle(48, 38, 40, glow);
        }
        // The lid stands open behind the chest, its inside turned towards the player.
        Glossy.Rect(canvas, new SKRect(14, 14, 82, 46), 8, ColorMix.Darken(Wood, 0.3f));
        using (var inside = Paints.Fill(ColorMix.Darken(Wood, 0.5f)))
        {
            canvas.DrawRoundRect(new SKRect(20, 20, 76, 44), 5, 5, inside);
        }
        // The chest's front goes over the lid's lower edge, and the coins come after it so that
        // they rise above the front.
        Glossy.Rect(canvas, new SKRect(12, 46, 84, 86), 6, Wood);
        using (var coins = new SKPath())
        {
            coins.AddOval(new SKRect(16, 36, 80, 56));
            Glossy.Fill(canvas, coins, Palette.Gold, 1.5f);
        }
        using (var coin = Paints.Stroke(ColorMix.Darken(Palette.Gold, 0.35f), 1.2f))
        {
            // These outlines only suggest single coins; the gold beneath is one oval.
            foreach (var (x, y) in new[] { (30f, 44f), (46f, 40f), (62f, 44f), (40f, 49f), (56f, 49f) })
            {
                canvas.DrawCircle(x, y, 6, coin);
            }
        }
        // The rim covers y 50 to 58 and so hides the bottom of the coin heap, which ends at 56.
        // Drawn any earlier, it would leave the coins lying in front of the chest.
        Glossy.Rect(canvas, new SKRect(10, 50, 86, 58), 3, ColorMix.Lighten(Wood, 0.1f));
        foreach (var x in new[] { 22f, 74f })
        {
            // Painted after the rim so that the straps run across it, at x 18 to 26 and 70 to 78.
            Glossy.Rect(canvas, new SKRect(x - 4, 46, x + 4, 86), 2, Palette.Gold, 1.4f);
        }
        Glossy.Rect(canvas, new SKRect(40, 54, 56, 68), 3, Palette.Gold, 1.4f);
        using (var hole = Paints.Fill(ColorMix.Darken(Wood, 0.5f)))
        {
            canvas.DrawCircle(48, 60, 2.4f, hole);
        }
        Glossy.Twinkle(canvas, new SKPoint(72, 30), 7);
        Glossy.Twinkle(canvas, new SKPoint(26, 34), 5);
    }

    public static void Gift(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(14, 82, 82, 92));
        Glossy.Rect(canvas, new SKRect(18, 44, 78, 86), 5, Palette.HotPink);
        Glossy.Rect(canvas, new SKRect(12, 32, 84, 48), 5, ColorMix.Lighten(Palette.HotPink, 0.1f));
        // The ribbon spans lid and box, from y 32 to 86, so both must already be drawn.
        Glossy.Rect(canvas, new SKRect(42, 32, 54, 86), 2, Palette.Gold, 1.4f);
        // Two separate contours form the bow. Both leave (48, 32) and come back 2 units to one
        // side of it, and the knot of radius 6 hides these open ends.
        using var loop = new SKPath();
        loop.MoveTo(48, 32);
        loop.CubicTo(30, 6, 14, 24, 46, 32);
        loop.MoveTo(48, 32);
        loop.CubicTo(66, 6, 82, 24, 50, 32);
        // The same path is stroked at 9 and then at 6, leaving a dark border of 1.5 on both sides
        // of the gold.
        using var bow = Paints.Stroke(ColorMix.Darken(Palette.Gold, 0.4f), 9);
        canvas.DrawPath(loop, bow);
        using var face = Paints.Stroke(Palette.Gold, 6);
        canvas.DrawPath(loop, face);
        using var knot = new SKPath();
        knot.AddCircle(48, 31, 6);
        Glossy.Fill(canvas, knot, Palette.Gold, 1.4f);
        Glossy.Twinkle(canvas, new SKPoint(76, 22), 7);
    }

    public static void Shop(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(14, 82, 82, 92));
        using (var handle = Paints.Stroke(ColorMix.Darken(Palette.ColumnB, 0.4f), 5))
        {
            // Starting at 180 degrees and sweeping 180 clockwise gives the upper half of the oval,
            // from (32, 27) over the top to (64, 27).
            canvas.DrawArc(new SKRect(32, 10, 64, 44), 180, 180, false, handle);
        }
        using var bag = new SKPath();
        bag.AddPoly([new(18, 30), new(78, 30), new(84, 86), new(12, 86)], true);
        Glossy.Fill(canvas, bag, Palette.ColumnB);
        canvas.Save();
        // The bag widens from 60 units at the top to 72 at the bottom, so the upright stripes need
        // this clip to keep within its sloping sides.
        canvas.ClipPath(bag, SKClipOperation.Intersect, true);
        using (var stripe = Paints.Fill(ColorMix.Fade(SKColors.White, 0.85f)))
        {
            // Gives five stripes, starting at x 10, 26, 42, 58 and 74; 90 is excluded.
            for (var x = 10f; x < 90; x += 16)
            {
                canvas.DrawRect(new SKRect(x, 30, x + 6, 86), stripe);
            }
        }
        canvas.Restore();
        // Glossy.Fill has already drawn this edge, but the stripes cover its inner half, so it is
        // stroked again on top.
        using (var edge = Paints.Stroke(ColorMix.Darken(Palette.ColumnB, 0.45f), 2))
        {
            canvas.DrawPath(bag, edge);
        }
        using var tag = new SKPath();
        tag.AddCircle(48, 58, 15);
        Glossy.Fill(canvas, tag, Palette.Gold);
        using var star = Shapes.Star(new SKPoint(48, 59), 5, 9, 4);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(star, white);
        Glossy.Twinkle(canvas, new SKPoint(78, 24), 6);
    }
}
