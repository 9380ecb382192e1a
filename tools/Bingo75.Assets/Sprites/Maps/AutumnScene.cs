/*
 * Builds the autumn view from far to near: sky and glow, then three bands of hills with a row of
 * trees before the second and another before the third, then loose leaves and the side shading.
 * Each band is painted over the trees placed before it. One Random feeds everything in turn, so
 * adding or reordering a draw changes all the later trees and leaves.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Maps;

// Rolling hills of amber and red trees in a late-afternoon glow, with leaves in the air.
public static class AutumnScene
{
    public static void Draw(SKCanvas canvas, Random random)
    {
        Scenery.Sky(canvas, [SKColor.Parse("FFB86B"), SKColor.Parse("FFD89A"), SKColor.Parse("FFF0C9")], [0, 0.5f, 1]);
        Scenery.Glow(canvas, new SKPoint(980, 240), 340, SKColors.White, 0.5f);
        Scenery.Rolling(canvas, 450, SKColor.Parse("E8A45C"), (30, 220, 0.8f), (10, 80, 2));
        SKColor[] crowns = [SKColor.Parse("E8553D"), SKColor.Parse("F2994A"), SKColor.Parse("F2C94C"), SKColor.Parse("C0392B")];
        // The gap varies from 70 to just under 130, so the row holds between 10 and 19 trees.
        for (var x = 10f; x < 1280; x += 70 + (random.NextSingle() * 60))
        {
            // The far trees are smaller and their crowns lightened, which sets them behind the
            // next row in its full colours.
            Props.RoundTree(canvas, x, 500 + (random.NextSingle() * 20), 110 + (random.NextSingle() * 40), ColorMix.Lighten(crowns[random.Next(crowns.Length)], 0.15f), SKColor.Parse("8A4B2A"));
        }
        Scenery.Rolling(canvas, 540, SKColor.Parse("C8733A"), (24, 180, 2.6f), (8, 70, 0.3f));
        for (var x = 40f; x < 1280; x += 140 + (random.NextSingle() * 110))
        {
            Props.RoundTree(canvas, x, 620 + (random.NextSingle() * 20), 170 + (random.NextSingle() * 60), crowns[random.Next(crowns.Length)], SKColor.Parse("6B3520"));
        }
        Scenery.Rolling(canvas, 660, SKColor.Parse("9C4F28"), (14, 150, 1.3f));
        for (var i = 0; i < 40; i++)
        {
            using var leaf = Paints.Fill(crowns[random.Next(crowns.Length)]);
            canvas.Save();
            // Moving first and turning second spins the leaf about its own centre, since the oval
            // is drawn around the origin. Save and Restore keep one leaf's placing from adding to
            // the next.
            canvas.Translate(random.NextSingle() * 1280, random.NextSingle() * 600);
            canvas.RotateDegrees(random.Next(360));
            canvas.DrawOval(new SKRect(-8, -4, 8, 4), leaf);
            canvas.Restore();
        }
        Scenery.Sides(canvas, 0.2f);
    }
}
