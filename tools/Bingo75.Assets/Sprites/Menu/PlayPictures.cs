/*
 * Draws the pictures for three ways to play, painting from back to front on the canvas it is
 * given. FreePlay needs the DisplayText for the number on its ball, so it is an instance method,
 * while Challenges and Islands use only shapes and are static. Nothing is random, so the marks,
 * rings and leaves are placed by fixed numbers passed from here.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The three ways to play on a 96-unit grid: menu/freeplay (a card with a ball), menu/challenges
// (a target struck by an arrow) and menu/islands (a palm island in the sea).
public sealed class PlayPictures(DisplayText text)
{
    public void FreePlay(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(14, 84, 82, 93));
        canvas.Save();
        // Tilts only the card, 8 degrees anticlockwise about (40, 50); the Restore after the grid
        // lets the ball and its number stand upright.
        canvas.RotateDegrees(-8, 40, 50);
        using (var card = Shapes.Rounded(12, 14, 66, 84, 8))
        {
            using var white = Paints.Fill(SKColors.White);
            canvas.DrawRoundRect(card, white);
            using var edge = Paints.Stroke(SKColor.Parse("C9CEE0"), 1.5f);
            canvas.DrawRoundRect(card, edge);
        }
        for (var c = 0; c < 5; c++)
        {
            using var head = Paints.Fill(Palette.Column(c));
            // Columns are 8 wide on a step of 10, so they run from x 15 to 63 inside a card that
            // spans 12 to 66.
            canvas.DrawRoundRect(new SKRect(15 + (c * 10), 17, 23 + (c * 10), 27), 2, 2, head);
            for (var r = 0; r < 5; r++)
            {
                // Marks fall on slanting lines where row plus column is 0, 3 or 6, which makes 8
                // of the 25 cells.
                using var cell = Paints.Fill((r + c) % 3 == 0 ? ColorMix.Fade(Palette.HotPink, 0.7f) : Palette.PaleCell);
                canvas.DrawRoundRect(new SKRect(15 + (c * 10), 30 + (r * 10.5f), 23 + (c * 10), 38 + (r * 10.5f)), 2, 2, cell);
            }
        }
        canvas.Restore();
        var centre = new SKPoint(66, 62);
        // The gradient starts at (58, 52), up and left of the ball's centre, so the light seems to
        // come from there. Its radius of 34 ends near the far rim, about 34.8 away, where the ball
        // is darkest.
        using (var ball = Paints.Radial(new SKPoint(58, 52), 34, [ColorMix.Lighten(Palette.ColumnG, 0.45f), Palette.ColumnG, ColorMix.Darken(Palette.ColumnG, 0.35f)], [0, 0.5f, 1]))
        {
            canvas.DrawCircle(centre, 22, ball);
        }
        using (var face = Paints.Fill(SKColors.White))
        {
            // The white face and the number share the same point, 1 below the ball's centre; move
            // them together.
            canvas.DrawCircle(centre.X, centre.Y + 1, 12, face);
        }
        using (var number = text.Centred("75", 13, new SKPoint(centre.X, centre.Y + 1)))
        {
            using var ink = Paints.Fill(ColorMix.Darken(Palette.ColumnG, 0.3f));
            canvas.DrawPath(number, ink);
        }
        using (var rim = Paints.Stroke(ColorMix.Darken(Palette.ColumnG, 0.45f), 1.5f))
        {
            canvas.DrawCircle(centre, 22, rim);
        }
        Glossy.Twinkle(canvas, new SKPoint(80, 34), 6);
    }

    public static void Challenges(SKCanvas canvas)
    {
        Glossy.Ground(canvas, new SKRect(16, 84, 80, 93));
        var centre = new SKPoint(44, 52);
        SKColor[] rings = [Palette.ColumnI, SKColors.White, Palette.ColumnI, SKColors.White, Palette.ColumnI];
        // Radii shrink by 7, from 36 to 8, so the largest ring has to be painted first or it would
        // cover the others. Only that outer ring gets an outline.
        for (var i = 0; i < rings.Length; i++)
        {
            using var ring = new SKPath();
            ring.AddCircle(centre.X, centre.Y, 36 - (i * 7));
            Glossy.Fill(canvas, ring, rings[i], i == 0 ? 2 : 0);
        }
        using (var shaft = Paints.Stroke(SKColor.Parse("8A4B2A"), 4))
        {
            canvas.DrawLine(centre.X + 2, centre.Y - 2, 84, 10, shaft);
        }
        using var fletch = new SKPath();
        // Comes after the shaft, so the feathers cover its outer end at (84, 10).
        fletch.AddPoly([new(76, 12), new(80, 2), new(86, 6), new(84, 12), new(94, 14), new(90, 20), new(82, 18)], true);
        Glossy.Fill(canvas, fletch, Palette.Gold, 1.4f);
        using var tip = Paints.Fill(SKColor.Parse("5A3A2A"));
        // The dark dot covers the shaft's inner end at (46, 50), so the arrow seems to enter the
        // target there.
        canvas.DrawCircle(centre.X + 1, centre.Y - 1, 3, tip);
        Glossy.Twinkle(canvas, new SKPoint(18, 18), 6);
    }

    public static void Islands(SKCanvas canvas)
    {
        // Sea, sand and grass are nested ovals, each narrower than the one before. This order
        // leaves a ring of the lower layer showing around the next.
        using (var sea = new SKPath())
        {
            sea.AddOval(new SKRect(4, 58, 92, 92));
            // The gradient's limits repeat the oval's top and bottom, 58 and 92; keep them equal
            // so that the full range of colours shows.
            using var water = Paints.Vertical(58, 92, [SKColor.Parse("5FE6F0"), Palette.Teal, SKColor.Parse("1A9CB0")]);
            canvas.DrawPath(sea, water);
        }
        using (var sand = new SKPath())
        {
            sand.AddOval(new SKRect(16, 56, 80, 80));
            Glossy.Fill(canvas, sand, SKColor.Parse("FFD98A"), 1.5f);
        }
        using (var grass = new SKPath())
        {
            grass.AddOval(new SKRect(26, 54, 70, 70));
            Glossy.Fill(canvas, grass, Palette.ColumnG, 0);
        }
        // The point given for the palm, (46, 64), falls inside the grass oval, so the grass has to
        // be painted first.
        Maps.Props.Palm(canvas, new SKPoint(46, 64), 52, 10, SKColor.Parse("9C6B3E"), SKColor.Parse("2FC26E"));
        using var foam = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.8f), 2.2f);
        // Angles run clockwise from the right, so 20 to 160 degrees traces the lower front of the
        // oval, and the foam appears only on the near side of the island.
        canvas.DrawArc(new SKRect(12, 70, 84, 88), 20, 140, false, foam);
        Glossy.Twinkle(canvas, new SKPoint(80, 22), 6);
    }
}
