/*
 * Draws the progress bar's two layers and the player's pin, handing each canvas to the sink before
 * it is disposed. Track and fill use the same canvas size, so they line up when placed at the same
 * position, and the fill's deeper inset leaves the track's white rim visible around it.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Islands;

// An island's way point, a 120 x 24 bar: islands/waypoint is the empty track, islands/waypoint_fill the
// gold fill laid over it, which the game cuts to the island's progress. islands/marker is the player's pin.
public static class WaypointArt
{
    public const float Width = 120;
    public const float Height = 24;

    public static void Run(SpriteSink sink)
    {
        using (var track = new SpriteCanvas(Width, Height))
        {
            // The shape is 20 high, so a radius of 10 makes the ends half circles. The rim is
            // centred on its edge and reaches 1.25 outwards, staying inside the 2 left free around
            // it.
            using var shape = Shapes.Rounded(2, 2, Width - 2, Height - 2, 10);
            using var fill = Paints.Fill(ColorMix.Fade(SKColor.Parse("0E0630"), 0.55f));
            track.Canvas.DrawRoundRect(shape, fill);
            Effects.InnerShade(track.Canvas, shape, 2, 2, ColorMix.Fade(SKColors.Black, 0.5f));
            using var rim = Paints.Stroke(SKColors.White, 2.5f);
            track.Canvas.DrawRoundRect(shape, rim);
            sink.Save("islands/waypoint", track);
        }
        using (var bar = new SpriteCanvas(Width, Height))
        {
            // The fill is 15 high with a radius of 7.5, again with round ends. The rim's inner
            // edge lies at 3.25, so an inset of 4.5 leaves 1.25 of track between rim and gold.
            using var shape = Shapes.Rounded(4.5f, 4.5f, Width - 4.5f, Height - 4.5f, 7.5f);
            using var gold = Paints.Vertical(4.5f, Height - 4.5f, [ColorMix.Lighten(Palette.Gold, 0.45f), Palette.Gold, SKColor.Parse("E0A030")]);
            bar.Canvas.DrawRoundRect(shape, gold);
            Effects.Gloss(bar.Canvas, shape, 0.55f);
            sink.Save("islands/waypoint_fill", bar);
        }
        using var marker = new SpriteCanvas(56, 72);
        DrawMarker(marker.Canvas);
        sink.Save("islands/marker", marker);
    }

    private static void DrawMarker(SKCanvas canvas)
    {
        using (var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.45f), 1.5f))
        {
            canvas.DrawOval(new SKRect(18, 64, 38, 71), shadow);
        }
        using var pin = Shapes.Pin(new SKRect(6, 5, 50, 49), 68);
        Menu.Glossy.Fill(canvas, pin, Palette.HotPink, 0);
        using var edge = Paints.Stroke(SKColors.White, 3.5f);
        canvas.DrawPath(pin, edge);
        using var face = Paints.Fill(SKColors.White);
        // The face is centred on (28, 27), the middle of the rectangle given to Pin, so the two
        // move together.
        canvas.DrawCircle(28, 27, 14, face);
        using var star = Shapes.Star(new SKPoint(28, 28), 5, 10, 4.3f);
        // The gradient runs 10 above and below the star's centre at y = 28, matching the size
        // passed to Star.
        using var gold = Paints.Vertical(18, 38, [ColorMix.Lighten(Palette.Gold, 0.3f), SKColor.Parse("E0A030")]);
        canvas.DrawPath(star, gold);
    }
}
