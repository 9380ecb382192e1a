using SkiaSharp;

namespace Bingo75.Assets.Sprites.Islands;

// The island map: islands/sea (frame size), islands/island1 to island6 (240 x 180, each centred on its
// point of IslandLayout), islands/waypoint and islands/waypoint_fill (a bar and the fill drawn over it
// as far as the island's progress) and islands/marker (the player's pin, its tip at the bottom middle).
public sealed class IslandArt(DisplayText text)
{
    public const float Width = 240;
    public const float Height = 180;

    public void Run(SpriteSink sink)
    {
        using (var sea = new SpriteCanvas(Maps.Scenery.Width, Maps.Scenery.Height, opaque: true, pixelsPerUnit: 1))
        {
            SeaArt.Draw(sea.Canvas, new Random(4000));
            sink.Save("islands/sea", sea);
        }
        Action<SKCanvas, Random>[] themes = [IslandThemes.Beach, IslandThemes.Candy, IslandThemes.Jungle, IslandThemes.Snow, IslandThemes.Volcano, IslandThemes.Castle];
        for (var i = 0; i < themes.Length; i++)
        {
            using var island = new SpriteCanvas(Width, Height);
            themes[i](island.Canvas, new Random(4100 + i));
            Badge(island.Canvas, i + 1);
            sink.Save($"islands/island{i + 1}", island);
        }
        WaypointArt.Run(sink);
    }

    // The island's number on a small gold disc at the front of its shore.
    private void Badge(SKCanvas canvas, int number)
    {
        var at = new SKPoint(120, 156);
        using (var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.45f), 1.5f))
        {
            canvas.DrawCircle(at.X, at.Y + 2, 16, shadow);
        }
        using (var disc = Paints.Vertical(at.Y - 16, at.Y + 16, [ColorMix.Lighten(Palette.Gold, 0.4f), Palette.Gold, SKColor.Parse("C98A1E")]))
        {
            canvas.DrawCircle(at, 16, disc);
        }
        using (var ring = Paints.Stroke(SKColors.White, 3))
        {
            canvas.DrawCircle(at, 16, ring);
        }
        using var digit = text.Centred(number.ToString(System.Globalization.CultureInfo.InvariantCulture), 20, at);
        using var ink = Paints.Fill(SKColor.Parse("7A4A0E"));
        canvas.DrawPath(digit, ink);
    }
}
