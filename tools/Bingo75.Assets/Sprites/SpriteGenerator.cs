/*
 * Fills one assets folder with the game's fonts and pictures in a single pass. The fonts go first
 * because the display typeface is loaded from that folder and shared by the classes that draw
 * text. The drawing classes then write through one sink, whose record of written files gives the
 * closing size report.
 */
using Bingo75.Assets.Sprites.Avatars;
using Bingo75.Assets.Sprites.Islands;
using Bingo75.Assets.Sprites.Maps;
using Bingo75.Assets.Sprites.Menu;
using Bingo75.Assets.Sprites.Trophies;
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Draws every sprite of the game and copies its fonts.
public static class SpriteGenerator
{
    public static void Run(string assetsDir)
    {
        FontPack.Run(assetsDir);
        using var typeface = SKTypeface.FromFile(FontPack.DisplayFontPath(assetsDir))
            ?? throw new InvalidDataException("display font did not load");
        var text = new DisplayText(typeface);
        var sink = new SpriteSink(assetsDir);

        new BallArt(text).Run(sink);
        PatternArt.Run(sink);
        // Reads back the PNGs that PatternArt has just written, so it must come after it; a wrong
        // cell throws and ends the run here.
        PatternCheck.Run(sink);
        new BannerArt(text).Run(sink);
        MarkArt.Run(sink);
        CoinArt.Run(sink);
        GlowArt.Run(sink);
        DecorArt.Run(sink);
        BackgroundArt.Run(sink);
        PanelArt.Run(sink);
        ButtonArt.Run(sink);
        IconArt.Run(sink);
        MapArt.Run(sink);
        var trophies = new TrophyArt(text);
        trophies.Run(sink);
        AvatarArt.Run(sink);
        // The wheel draws with the same trophy art, and the adverts below reuse both objects,
        // which fixes this order.
        var wheel = new WheelArt(trophies);
        wheel.Run(sink);
        new MenuPictureArt(text).Run(sink);
        new IslandArt(text).Run(sink);
        new TitleArt(text).Run(sink);
        CountdownArt.Run(sink);
        new AdvertArt(text, trophies, wheel).Run(sink);
        new AppIconArt(text).Run(sink);

        var total = 0L;
        foreach (var (name, width, height, bytes) in sink.Written)
        {
            Console.WriteLine($"{name,-22} {width,5}x{height,-5} {bytes / 1024.0,8:F1} KB");
            total += bytes;
        }
        Console.WriteLine($"{sink.Written.Count} sprites, {total / 1024.0 / 1024.0:F2} MB");
    }
}
