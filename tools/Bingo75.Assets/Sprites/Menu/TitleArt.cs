/*
 * Draws the game's title and its loading bar and hands each finished picture to the sink under its
 * sprite name. Run opens one canvas per sprite, draws on it and saves it before the canvas is
 * disposed. DrawLogo can also paint the title onto another canvas: it moves the origin first, and
 * Ribbon and Ball then work in the logo's own 640 x 300 space. The logo is built from back to
 * front, as glow, ribbon, balls and twinkles, so the order of the calls decides what covers what.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The game's title for the loading screens: menu/logo, five lettered balls over a ribbon reading 75,
// and menu/loading_bar with menu/loading_fill, a track and the fill the game cuts to the progress.
public sealed class TitleArt(DisplayText text)
{
    /// <summary>
    /// Ball, ribbon and glow positions use literal numbers such as 320 for the middle, so changing
    /// Width or Height alone resizes the canvas but leaves the art where it was.
    /// </summary>
    public const float Width = 640;
    public const float Height = 300;

    private readonly OutlinedText words = new(text);

    public void Run(SpriteSink sink)
    {
        using (var logo = new SpriteCanvas(Width, Height))
        {
            // A top middle of Width / 2 makes the shift inside DrawLogo zero, so the logo fills
            // this canvas exactly.
            DrawLogo(logo.Canvas, new SKPoint(Width / 2, 0));
            sink.Save("menu/logo", logo);
        }
        using (var track = new SpriteCanvas(520, 40))
        {
            // The 2 unit inset leaves room for the 3 unit rim, half of which (1.5) falls outside
            // the shape.
            using var shape = Shapes.Rounded(2, 2, 518, 38, 18);
            using var fill = Paints.Fill(ColorMix.Fade(SKColor.Parse("0E0630"), 0.6f));
            track.Canvas.DrawRoundRect(shape, fill);
            Effects.InnerShade(track.Canvas, shape, 2.5f, 2.5f, ColorMix.Fade(SKColors.Black, 0.5f));
            using var rim = Paints.Stroke(SKColors.White, 3);
            track.Canvas.DrawRoundRect(shape, rim);
            sink.Save("menu/loading_bar", track);
        }
        using var bar = new SpriteCanvas(520, 40);
        // The fill has the same 520 x 40 canvas as the track, so the two line up when laid at the
        // same origin. Its 7 unit inset keeps it inside the rim, and radius 13 on a height of 26
        // gives fully round ends.
        using (var shape = Shapes.Rounded(7, 7, 513, 33, 13))
        {
            using var fill = Paints.Linear(new SKPoint(7, 0), new SKPoint(513, 0), [Palette.HotPink, SKColor.Parse("FF8A5C"), Palette.Gold]);
            bar.Canvas.DrawRoundRect(shape, fill);
            bar.Canvas.Save();
            // The slanted bands run past both ends of the bar, and this clip trims them to its
            // rounded shape until Restore lifts it.
            bar.Canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
            using var stripe = Paints.Fill(ColorMix.Fade(SKColors.White, 0.18f));
            // Bands 12 wide repeat every 28, leaving gaps of 16, and lean 16 to the right on the
            // way up. x runs from -20 to 512, so both ends of the bar are reached.
            for (var x = -20f; x < 540; x += 28)
            {
                using var band = new SKPath();
                band.AddPoly([new(x, 33), new(x + 12, 33), new(x + 28, 7), new(x + 16, 7)], true);
                bar.Canvas.DrawPath(band, stripe);
            }
            bar.Canvas.Restore();
            Effects.Gloss(bar.Canvas, shape, 0.5f);
        }
        sink.Save("menu/loading_fill", bar);
    }

    // The logo with its top middle at the given point, 640 x 300 units.
    public void DrawLogo(SKCanvas canvas, SKPoint topMiddle)
    {
        canvas.Save();
        // Everything below is drawn in logo units from (0, 0). The Save above and the last Restore
        // give the caller's canvas its own transform back.
        canvas.Translate(topMiddle.X - (Width / 2), topMiddle.Y);
        // The ellipse touches all four sides of the rectangle and has faded to zero alpha there,
        // so no hard edge shows.
        using (var glow = Paints.Elliptic(new SKPoint(320, 150), 320, 150, [ColorMix.Fade(SKColor.Parse("B9A8FF"), 0.55f), ColorMix.Fade(SKColor.Parse("B9A8FF"), 0)]))
        {
            canvas.DrawRect(new SKRect(0, 0, Width, Height), glow);
        }
        Ribbon(canvas);
        for (var i = 0; i < 5; i++)
        {
            var offset = i - 2;
            // The offset runs from -2 to 2, so x is 92, 206, 320, 434, 548 and y is 140, 119, 112,
            // 119, 140: an arch with its top at the middle ball.
            var centre = new SKPoint(320 + (offset * 114), 112 + (offset * offset * 7));
            canvas.Save();
            // The fan of 5 degrees per place plus an alternating 3 gives -13, -2, -3, 8 and 7
            // degrees, turned about the ball's own centre so that it stays in place.
            canvas.RotateDegrees(offset * 5 + (i % 2 == 0 ? -3 : 3), centre.X, centre.Y);
            Ball(canvas, centre, 56, i);
            canvas.Restore();
        }
        // The fixed seed repeats the same twinkles on each run. Every twinkle takes three numbers
        // in turn, x, y and size, so an added or moved call shifts all that follow.
        var random = new Random(5000);
        for (var i = 0; i < 9; i++)
        {
            var at = new SKPoint(30 + (random.NextSingle() * 580), 20 + (random.NextSingle() * 260));
            Glossy.Twinkle(canvas, at, 6 + (random.NextSingle() * 8));
        }
        canvas.Restore();
    }

    /// <summary>
    /// The column picks both colour and letter, and Palette.Column throws outside 0 to 4. Some
    /// sizes here do not follow the radius (shadow drop 5, rim 4, face gradient 48), so they need
    /// adjusting if a ball of another size is wanted.
    /// </summary>
    private void Ball(SKCanvas canvas, SKPoint centre, float radius, int column)
    {
        var colour = Palette.Column(column);
        using (var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.5f), 3))
        {
            canvas.DrawCircle(centre.X, centre.Y + 5, radius, shadow);
        }
        using (var body = Paints.Radial(new SKPoint(centre.X - (radius * 0.35f), centre.Y - (radius * 0.45f)), radius * 1.6f,
            [ColorMix.Lighten(colour, 0.45f), colour, ColorMix.Darken(colour, 0.35f)], [0, 0.5f, 1]))
        {
            canvas.DrawCircle(centre, radius, body);
        }
        using (var rim = Paints.Stroke(SKColors.White, 4))
        {
            canvas.DrawCircle(centre, radius, rim);
        }
        using (var face = Paints.Radial(new SKPoint(centre.X, centre.Y - 12), 48, [SKColors.White, SKColors.White, SKColor.Parse("E6EAF2")], [0, 0.55f, 1]))
        {
            canvas.DrawCircle(centre.X, centre.Y + 2, radius * 0.64f, face);
        }
        using (var letter = text.Centred(Palette.Letters[column].ToString(), radius * 0.9f, new SKPoint(centre.X, centre.Y + 2)))
        {
            using var ink = Paints.Fill(ColorMix.Darken(colour, 0.15f));
            // Stroking as well as filling makes the letter bolder, by 1.5 units on each side of
            // its outline.
            ink.Style = SKPaintStyle.StrokeAndFill;
            ink.StrokeWidth = 3;
            canvas.DrawPath(letter, ink);
        }
        // Gradient and circle share one centre and radius, so the highlight reaches zero alpha
        // just at its edge.
        using var spot = Paints.Radial(new SKPoint(centre.X - (radius * 0.5f), centre.Y - (radius * 0.55f)), radius * 0.25f,
            [ColorMix.Fade(SKColors.White, 0.95f), ColorMix.Fade(SKColors.White, 0)]);
        canvas.DrawCircle(centre.X - (radius * 0.5f), centre.Y - (radius * 0.55f), radius * 0.25f, spot);
    }

    private void Ribbon(SKCanvas canvas)
    {
        var pink = Palette.HotPink;
        // The side mirrors one tail: for -1 it runs from x 170 out to 100 with its notch at 120,
        // for 1 from 470 to 540 with the notch at 520. The band drawn afterwards starts at 150 and
        // ends at 490, hiding the inner ends.
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = new SKPath();
            var x = 320 + (side * 150);
            tail.AddPoly([new(x, 206), new(x + (side * 70), 206), new(x + (side * 50), 236), new(x + (side * 70), 266), new(x, 266)], true);
            using var fill = Paints.Fill(ColorMix.Darken(pink, 0.3f));
            canvas.DrawPath(tail, fill);
        }
        using var band = Shapes.Rounded(150, 186, 490, 256, 18);
        Effects.DropShadow(canvas, band, 4, 3, ColorMix.Fade(Palette.Ink, 0.5f));
        using (var fill = Paints.Vertical(186, 256, [ColorMix.Lighten(pink, 0.3f), pink, ColorMix.Darken(pink, 0.2f)]))
        {
            canvas.DrawRoundRect(band, fill);
        }
        Effects.Gloss(canvas, band, 0.4f);
        using (var edge = Paints.Stroke(SKColors.White, 4))
        {
            canvas.DrawRoundRect(band, edge);
        }
        words.Draw(canvas, "75", 76, 200, new SKPoint(320, 224), OutlinedText.Gold, 12);
    }
}
