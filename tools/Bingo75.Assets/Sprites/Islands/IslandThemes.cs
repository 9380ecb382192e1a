/*
 * Paints the six island pictures, one method per theme, in pixel coordinates of the 240 x 180
 * canvas that IslandArt hands in. Each theme calls Ground first and then lays its props over it
 * from back to front, so the order of calls is the depth order. IslandArt keeps the methods in one
 * array of delegates, so they must share a signature, and it finishes each picture with a number
 * badge of radius 16 at (120, 156). Anything a theme paints there ends up underneath the badge.
 */
using Bingo75.Assets.Sprites.Maps;
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Islands;

// The six islands, first to last: a palm beach, candy hills, a jungle, a snowfield, a volcano and a castle.
public static class IslandThemes
{
    public static void Beach(SKCanvas canvas, Random random)
    {
        Ground(canvas, SKColor.Parse("FFE2A0"), SKColor.Parse("4CC77A"));
        Props.Palm(canvas, new SKPoint(98, 104), 80, 16, SKColor.Parse("9C6B3E"), SKColor.Parse("27AE60"));
        Props.Palm(canvas, new SKPoint(140, 108), 62, -14, SKColor.Parse("9C6B3E"), SKColor.Parse("36C46F"));
        using var umbrella = new SKPath();
        // Angles run clockwise from the right because y grows downwards, so 180 plus a sweep of
        // 180 gives the upper half of the oval. Closing it adds the flat lower edge at y = 108,
        // halfway between 96 and 120.
        umbrella.AddArc(new SKRect(160, 96, 200, 120), 180, 180);
        umbrella.Close();
        using var pink = Paints.Fill(Palette.HotPink);
        canvas.DrawPath(umbrella, pink);
        using var pole = Paints.Stroke(SKColors.White, 2);
        // The pole starts at the middle of the canopy's flat edge, x = 180 and y = 108, so it has
        // to move with the rectangle above.
        canvas.DrawLine(180, 108, 180, 128, pole);
    }

    public static void Candy(SKCanvas canvas, Random random)
    {
        Ground(canvas, SKColor.Parse("FFD1E8"), SKColor.Parse("C9A0FF"));
        (float X, float Y, float R, SKColor C)[] pops = [(86, 78, 22, Palette.HotPink), (132, 64, 28, Palette.ColumnO), (170, 90, 18, Palette.Teal)];
        // Each stick runs from the sweet's centre down to y = 120, and the disc drawn afterwards
        // hides its upper part. What shows is 120 - y - r: 20 for the first pop, 28 for the second
        // and 12 for the third.
        foreach (var (x, y, r, c) in pops)
        {
            using var stick = Paints.Stroke(SKColors.White, 4);
            canvas.DrawLine(x, y, x, 120, stick);
            using var disc = new SKPath();
            disc.AddCircle(x, y, r);
            Menu.Glossy.Fill(canvas, disc, c, 1.5f);
            using var swirl = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.8f), 3);
            // An open arc at 0.6 of the radius, going clockwise from the right-hand side through
            // 270 degrees to the top. With r = 28 it lies 16.8 from the centre, well inside the
            // disc.
            canvas.DrawArc(new SKRect(x - (r * 0.6f), y - (r * 0.6f), x + (r * 0.6f), y + (r * 0.6f)), 0, 270, false, swirl);
        }
    }

    public static void Jungle(SKCanvas canvas, Random random)
    {
        Ground(canvas, SKColor.Parse("F2D49A"), SKColor.Parse("2E9E5B"));
        Props.RoundTree(canvas, 80, 118, 70, SKColor.Parse("1F8A4C"), SKColor.Parse("6B3A1E"));
        Props.Pine(canvas, 120, 112, 90, SKColor.Parse("17703D"));
        Props.RoundTree(canvas, 160, 120, 80, SKColor.Parse("36C46F"), SKColor.Parse("6B3A1E"));
        Props.Pine(canvas, 190, 118, 56, SKColor.Parse("1F8A4C"));
        using var flower = Paints.Fill(Palette.ColumnO);
        canvas.DrawCircle(104, 122, 4, flower);
        canvas.DrawCircle(146, 126, 4, flower);
    }

    public static void Snow(SKCanvas canvas, Random random)
    {
        Ground(canvas, SKColor.Parse("DCE9FA"), SKColors.White);
        Props.Pine(canvas, 76, 114, 70, SKColor.Parse("2F6B6B"), SKColors.White);
        Props.Pine(canvas, 100, 106, 90, SKColor.Parse("2F6B6B"), SKColors.White);
        using var igloo = new SKPath();
        // The upper half of a 60 x 60 square's circle makes a dome of radius 30 centred on x =
        // 158, with its base at y = 108.
        igloo.AddArc(new SKRect(128, 78, 188, 138), 180, 180);
        igloo.Close();
        Menu.Glossy.Fill(canvas, igloo, SKColor.Parse("EAF4FF"), 1.5f);
        using var bricks = Paints.Stroke(SKColor.Parse("B8CCE6"), 1.4f);
        // The line ends are fitted to the dome by hand. At y = 96, 12 above the base, the half
        // width is about 27.5, so 132 to 184 stays inside; at y = 86 it is about 20.4, which 138
        // to 178 just fits. A different dome needs new ends.
        canvas.DrawLine(132, 96, 184, 96, bricks);
        canvas.DrawLine(138, 86, 178, 86, bricks);
        using var door = Paints.Fill(SKColor.Parse("5A7BA8"));
        canvas.DrawRoundRect(new SKRect(150, 114, 166, 108 + 22), 8, 8, door);
    }

    public static void Volcano(SKCanvas canvas, Random random)
    {
        Ground(canvas, SKColor.Parse("E8C98E"), SKColor.Parse("8FB86A"));
        using var mountain = new SKPath();
        mountain.AddPoly([new(64, 120), new(108, 40), new(134, 40), new(180, 120)], true);
        Menu.Glossy.Fill(canvas, mountain, SKColor.Parse("7A5A4A"), 1.5f);
        using var lava = new SKPath();
        // The first two points repeat the corners of the mountain's flat top, so the lava starts
        // exactly at the rim; move both shapes together. The other points zigzag into drips, the
        // longest reaching y = 70, where the gradient below also ends.
        lava.AddPoly([new(108, 40), new(134, 40), new(128, 60), new(122, 52), new(116, 70), new(112, 50)], true);
        using var hot = Paints.Vertical(40, 70, [Palette.Gold, Palette.ColumnI]);
        canvas.DrawPath(lava, hot);
        using var smoke = Paints.Fill(ColorMix.Fade(SKColors.White, 0.8f));
        canvas.DrawCircle(116, 28, 10, smoke);
        canvas.DrawCircle(130, 18, 13, smoke);
        // The last puff has its top at y = 1, so it cannot rise further without being cut off by
        // the canvas.
        canvas.DrawCircle(146, 10, 9, smoke);
    }

    public static void Castle(SKCanvas canvas, Random random)
    {
        Ground(canvas, SKColor.Parse("FFE2A0"), SKColor.Parse("4CC77A"));
        var stone = SKColor.Parse("C9B8FF");
        Menu.Glossy.Rect(canvas, new SKRect(82, 70, 158, 122), 3, stone, 1.5f);
        // The towers span x = 72 to 92 and 148 to 168, overlapping the wall by 10 at each end.
        // They come after the wall so that they cover its corners.
        foreach (var x in new[] { 72f, 148f })
        {
            Menu.Glossy.Rect(canvas, new SKRect(x, 50, x + 20, 122), 2, ColorMix.Lighten(stone, 0.1f), 1.5f);
            using var roof = new SKPath();
            // The eaves stick out 4 on both sides, and the roof's base at y = 52 reaches 2 below
            // the tower's top edge, so no gap shows between them.
            roof.AddPoly([new(x - 4, 52), new(x + 10, 26), new(x + 24, 52)], true);
            Menu.Glossy.Fill(canvas, roof, Palette.HotPink, 1.5f);
        }
        using (var keep = new SKPath())
        {
            keep.AddPoly([new(104, 72), new(120, 38), new(136, 72)], true);
            Menu.Glossy.Fill(canvas, keep, Palette.ColumnB, 1.5f);
        }
        using var gold = Paints.Fill(Palette.Gold);
        using var pennant = new SKPath();
        // The pennant's foot is the keep's apex, (120, 38); raising the keep means raising this
        // too.
        pennant.AddPoly([new(120, 38), new(120, 20), new(136, 26)], true);
        canvas.DrawPath(pennant, gold);
        using var gate = Paints.Fill(SKColor.Parse("5A3A8A"));
        canvas.DrawRoundRect(new SKRect(110, 98, 130, 122), 10, 10, gate);
        using var window = Paints.Fill(SKColor.Parse("FFF3B0"));
        // The windows are centred on x = 82 and x = 158, the middles of the two towers.
        canvas.DrawRoundRect(new SKRect(78, 66, 86, 78), 4, 4, window);
        canvas.DrawRoundRect(new SKRect(154, 66, 162, 78), 4, 4, window);
    }

    // Every island's ground: a shadow on the water, a ring of surf, a sandy shore and a top of its own colour.
    private static void Ground(SKCanvas canvas, SKColor shore, SKColor top)
    {
        // The layers go from the water upwards and each must follow the one it covers. The shadow
        // reaches y = 170, 6 below the surf, and the surf shows as a rim 8 wide at the left and
        // right of the sand.
        using (var shadow = Paints.Blurred(ColorMix.Fade(SKColor.Parse("0B4A7A"), 0.45f), 3))
        {
            canvas.DrawOval(new SKRect(20, 104, 220, 170), shadow);
        }
        using (var surf = Paints.Fill(ColorMix.Fade(SKColors.White, 0.7f)))
        {
            canvas.DrawOval(new SKRect(18, 96, 222, 164), surf);
        }
        using (var sand = new SKPath())
        {
            sand.AddOval(new SKRect(26, 92, 214, 156));
            Menu.Glossy.Fill(canvas, sand, shore, 1.5f);
        }
        using var grass = new SKPath();
        // The top stops at y = 138 while the sand goes on to 156, so the beach shows mostly at the
        // front, where IslandArt puts the badge.
        grass.AddOval(new SKRect(44, 90, 196, 138));
        Menu.Glossy.Fill(canvas, grass, top, 0);
    }
}
