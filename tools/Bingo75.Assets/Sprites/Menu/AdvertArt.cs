/*
 * Composes three full-frame pictures from art that other classes draw: a scene fills the
 * background, the featured objects go over it, and the headline comes last. Run hands each picture
 * method to Save, which owns the canvas and stores the result. The borrowed art draws from its own
 * top left corner, so each method moves the canvas origin before the call and restores it
 * afterwards. The random generators have fixed seeds, so repeated runs draw from the same
 * sequences.
 */
using Bingo75.Assets.Sprites.Islands;
using Bingo75.Assets.Sprites.Maps;
using Bingo75.Assets.Sprites.Trophies;
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The game's own adverts at frame size, each showing off one feature with a headline (and no button: a
// house advert leads nowhere, the feature is in the menu):
// ads/advert_islands (the island map), ads/advert_wheel (the prize wheel), ads/advert_trophies (the trophies).
public sealed class AdvertArt(DisplayText text, TrophyArt trophies, WheelArt wheel)
{
    private readonly OutlinedText words = new(text);

    public void Run(SpriteSink sink)
    {
        Save(sink, "ads/advert_islands", Islands);
        Save(sink, "ads/advert_wheel", Wheel);
        Save(sink, "ads/advert_trophies", Trophies);
    }

    private static void Save(SpriteSink sink, string name, Action<SKCanvas> draw)
    {
        using var sprite = new SpriteCanvas(Scenery.Width, Scenery.Height, opaque: true, pixelsPerUnit: 1);
        draw(sprite.Canvas);
        sink.Save(name, sprite);
    }

    private void Islands(SKCanvas canvas)
    {
        SeaArt.Draw(canvas, new Random(6000));
        Action<SKCanvas, Random>[] themes = [IslandThemes.Beach, IslandThemes.Candy, IslandThemes.Jungle, IslandThemes.Snow, IslandThemes.Volcano, IslandThemes.Castle];
        for (var i = 0; i < themes.Length; i++)
        {
            var at = IslandLayout.Centres[i];
            canvas.Save();
            // Centres the picture on its map point, then lowers it by 60 to leave room for the
            // headline. The fourth island, at y 170, gets its top edge at 170 - 90 + 60 = 140
            // instead of 80.
            canvas.Translate(at.X - (IslandArt.Width / 2), at.Y - (IslandArt.Height / 2) + 60);
            themes[i](canvas, new Random(6100 + i));
            canvas.Restore();
        }
        Headline(canvas, "SAIL TO SIX ISLANDS", "Win island rounds to move along the map");
    }

    private void Wheel(SKCanvas canvas)
    {
        DefaultScene.Draw(canvas, new Random(6200));
        canvas.Save();
        // The wheel is drawn at 0.75 scale, so half its shown width is 0.375 of the frame; this
        // centres it on x 640.
        canvas.Translate(640 - (WheelArt.Frame * 0.375f), 196);
        canvas.Scale(0.75f);
        canvas.Save();
        // The disc is smaller than the frame, so half the difference centres it. The inner save
        // and restore confine the tilt of 12 degrees to the disc and leave the frame, hub and
        // pointer upright.
        canvas.Translate((WheelArt.Frame - WheelArt.Disc) / 2, (WheelArt.Frame - WheelArt.Disc) / 2);
        canvas.RotateDegrees(-12, WheelArt.Disc / 2, WheelArt.Disc / 2);
        wheel.DrawDisc(canvas);
        canvas.Restore();
        WheelArt.DrawFrame(canvas);
        canvas.Translate((WheelArt.Frame / 2) - 48, (WheelArt.Frame / 2) - 48);
        WheelArt.DrawHub(canvas);
        // This adds to the hub's offset. The sums leave the origin 32 left of the frame's centre
        // line and 40 above its top, in units before scaling.
        canvas.Translate(48 - 32, -(WheelArt.Frame / 2) + 48 - 40);
        WheelArt.DrawPointer(canvas);
        canvas.Restore();
        Trophy(canvas, 5, new SKPoint(200, 420), 1.6f);
        Trophy(canvas, 3, new SKPoint(1080, 420), 1.6f);
        Headline(canvas, "SPIN THE PRIZE WHEEL", "Every won round brings a spin and a new trophy");
    }

    private void Trophies(SKCanvas canvas)
    {
        FestivalScene.Draw(canvas, new Random(6300));
        using (var card = Shapes.Rounded(150, 196, 1130, 594, 28))
        {
            Effects.DropShadow(canvas, card, 8, 8, ColorMix.Fade(SKColor.Parse("120838"), 0.5f));
            using var white = Paints.Vertical(196, 594, [SKColors.White, SKColor.Parse("E9E4FA")]);
            canvas.DrawRoundRect(card, white);
        }
        using var board = Paints.Fill(SKColor.Parse("8A5A2E"));
        for (var row = 0; row < 2; row++)
        {
            canvas.DrawRoundRect(new SKRect(170, 390 + (row * 180), 1110, 402 + (row * 180)), 4, 4, board);
            for (var col = 0; col < 6; col++)
            {
                // The first shelf shows trophies 1 to 6 and the second 18 to 23, as the row adds
                // 17 in all. Columns run from x 250 to 1030, symmetrical about 640.
                Trophy(canvas, 1 + col + (row * 6) + (row * 11), new SKPoint(250 + (col * 156), 318 + (row * 180)), 1.15f);
            }
        }
        Headline(canvas, "COLLECT 100 TROPHIES", "Cups, crowns, medals and gems, no two alike");
    }

    private void Trophy(SKCanvas canvas, int number, SKPoint centre, float scale)
    {
        canvas.Save();
        // The offset is applied before the scale, so it is in frame units and must use half the
        // scaled size.
        canvas.Translate(centre.X - (TrophyArt.Size * scale / 2), centre.Y - (TrophyArt.Size * scale / 2));
        canvas.Scale(scale);
        trophies.Draw(canvas, TrophyStyle.Numbered(number));
        canvas.Restore();
    }

    private void Headline(SKCanvas canvas, string title, string line)
    {
        using (var band = Paints.Vertical(0, 170, [ColorMix.Fade(Palette.Ink, 0.6f), ColorMix.Fade(Palette.Ink, 0)]))
        {
            canvas.DrawRect(new SKRect(0, 0, Scenery.Width, 170), band);
        }
        words.Draw(canvas, title, 84, 1100, new SKPoint(640, 70), OutlinedText.Gold, 14);
        words.Draw(canvas, line, 34, 1000, new SKPoint(640, 138), OutlinedText.White, 7);
    }
}
