/*
 * Draw lays down sky, stars and moon, then calls Skyline twice, far row before near row, and ends
 * with the street and its neon edge. Towers run down behind the street, so the street has to be
 * drawn after them. Stars, towers and windows share one Random in that order, so a change to one
 * layer moves what follows.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// A skyline under a full moon, its towers dotted with warm windows and neon trims.
public static class NightCityScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("0B0A2E"), SKColor.Parse("24185E"), SKColor.Parse("5A2A86")], [0, 0.6f, 1]);
        Props.Twinkles(canvas, random, 120, new SKRect(0, 0, 1280, 380), SKColors.White);
        var moon = new SKPoint(1010, 140);
        Scenery.Glow(canvas, moon, 220, SKColor.Parse("C9C2FF"), 0.5f);
        using (var disc = Paints.Fill(SKColor.Parse("F4F1FF")))
        {
            canvas.DrawCircle(moon, 62, disc);
        }
        using (var crater = Paints.Fill(SKColor.Parse("DCD6F5")))
        {
            canvas.DrawCircle(moon.X - 20, moon.Y - 12, 13, crater);
            canvas.DrawCircle(moon.X + 18, moon.Y + 16, 9, crater);
            canvas.DrawCircle(moon.X + 8, moon.Y - 28, 6, crater);
        }
        // The far row is paler, with a quarter of its windows lit; the near row covers its lower
        // part with more than half lit.
        Skyline(canvas, random, 470, 150, 300, SKColor.Parse("2E2170"), 0.25f);
        Skyline(canvas, random, 560, 120, 320, SKColor.Parse("1A1245"), 0.55f);
        using var street = Paints.Vertical(640, 720, [SKColor.Parse("120C33"), SKColor.Parse("07051A")]);
        canvas.DrawRect(new SKRect(0, 640, 1280, 720), street);
        using var glow = Paints.Fill(ColorMix.Fade(Palette.HotPink, 0.7f));
        canvas.DrawRect(new SKRect(0, 638, 1280, 642), glow);
        Scenery.Sides(canvas);
    }

    /// <summary>
    /// The baseLine only sets the roofs: for 470, 150 and 300 they lie between y 170 and 320. The
    /// walls end at 660 whatever it is.
    /// </summary>
    private static void Skyline(SKCanvas canvas, Random random, float baseLine, float lowest, float highest, SKColor colour, float lit)
    {
        using var body = Paints.Fill(colour);
        SKColor[] lights = [SKColor.Parse("FFD36B"), SKColor.Parse("FFE9A8"), SKColor.Parse("7FD8FF"), SKColor.Parse("FF9BD0")];
        // The step is the tower's own random width, 50 to 120, added at the end of the body.
        for (var x = -10f; x < 1290;)
        {
            var width = 50 + (random.NextSingle() * 70);
            var top = baseLine - lowest - (random.NextSingle() * (highest - lowest));
            // The wall is 6 narrower than its slot, which leaves a gap of sky between neighbours.
            canvas.DrawRect(new SKRect(x, top, x + width - 6, 660), body);
            if (random.Next(4) == 0)
            {
                canvas.DrawRect(new SKRect(x + (width * 0.4f), top - 40, x + (width * 0.45f), top), body);
            }
            var light = lights[random.Next(lights.Length)];
            using var window = Paints.Fill(ColorMix.Fade(light, 0.85f));
            for (var wy = top + 12; wy < 640; wy += 22)
            {
                // Stopping 18 short keeps a 7-wide window at least 5 inside the wall; a 50-wide
                // slot gets two columns, at 8 and 24.
                for (var wx = x + 8; wx < x + width - 18; wx += 16)
                {
                    // A number is drawn for unlit windows too, so changing lit leaves the towers
                    // where they are.
                    if (random.NextSingle() < lit)
                    {
                        canvas.DrawRect(new SKRect(wx, wy, wx + 7, wy + 10), window);
                    }
                }
            }
            x += width;
        }
    }
}
