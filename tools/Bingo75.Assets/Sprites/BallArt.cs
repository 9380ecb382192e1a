/*
 * Renders two sprites for each of the five letter columns, a called ball and a retired one. Called
 * and Retired each paint their own body and edge, then share DrawCentre for the number disc and
 * DrawLetter for the column letter above it. Columns count from zero in the code and from one in
 * the sprite names. The sprites belong to Run, which disposes them after saving.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Rail balls b1..b5 (glossy) and retired balls p1..p5 (smaller, matte), one per letter column.
// The white centre is left empty: the game writes the number there.
public sealed class BallArt(DisplayText text)
{
    public const float Size = 64;

    public void Run(SpriteSink sink)
    {
        for (var column = 0; column < 5; column++)
        {
            using var called = Called(column);
            sink.Save($"balls/b{column + 1}", called);
            using var retired = Retired(column);
            sink.Save($"balls/p{column + 1}", retired);
        }
    }

    /// <summary>
    /// Layers run from shadow to letter. The gloss comes before the disc and the letter so that it
    /// does not veil them.
    /// </summary>
    private SpriteCanvas Called(int column)
    {
        var sprite = new SpriteCanvas(Size, Size);
        var canvas = sprite.Canvas;
        var colour = Palette.Column(column);
        var centre = new SKPoint(32, 31.5f);
        const float radius = 29.5f;

        using (var shadow = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.45f), 1.2f))
        {
            // The shadow's circle ends at y 62.6, which keeps it inside the 64-unit sprite before
            // blurring.
            canvas.DrawCircle(centre.X, centre.Y + 1.6f, radius, shadow);
        }
        using (var body = Paints.Radial(new SKPoint(24, 18), 46,
            [ColorMix.Lighten(colour, 0.45f), colour, ColorMix.Darken(colour, 0.35f)], [0, 0.5f, 1]))
        {
            canvas.DrawCircle(centre, radius, body);
        }
        using (var rim = Paints.Stroke(ColorMix.Fade(ColorMix.Darken(colour, 0.45f), 0.8f), 1))
        {
            // A 1-unit stroke is centred on its path, so drawing it half a unit inside puts its
            // outer edge exactly on the ball's edge.
            canvas.DrawCircle(centre, radius - 0.5f, rim);
        }
        DrawGloss(canvas, centre, radius);
        // The disc spans y 20.5 to 52.5, below the ball's middle, to make room for the letter
        // centred at y 11.6.
        DrawCentre(canvas, colour, new SKPoint(32, 36.5f), 16, 1);
        DrawLetter(canvas, column, new SKPoint(32, 11.6f), 14.5f, SKColors.White, ColorMix.Darken(colour, 0.4f));
        return sprite;
    }

    /// <summary>
    /// The duller look comes from a colour with less saturation, a flat fill, and no shadow or
    /// gloss. The radius is 22 against 29.5 on the same sprite size, so both kinds can be placed
    /// alike.
    /// </summary>
    private SpriteCanvas Retired(int column)
    {
        var sprite = new SpriteCanvas(Size, Size);
        var canvas = sprite.Canvas;
        var colour = ColorMix.Lighten(ColorMix.Desaturate(Palette.Column(column), 0.4f), 0.1f);
        var centre = new SKPoint(32, 32);
        const float radius = 22;

        using (var body = Paints.Fill(colour))
        {
            canvas.DrawCircle(centre, radius, body);
        }
        using (var ring = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.75f), 1.2f))
        {
            canvas.DrawCircle(centre, radius - 2.2f, ring);
        }
        using (var edge = Paints.Stroke(ColorMix.Darken(colour, 0.3f), 1))
        {
            canvas.DrawCircle(centre, radius - 0.5f, edge);
        }
        DrawCentre(canvas, colour, new SKPoint(32, 35.5f), 11.5f, 0);
        DrawLetter(canvas, column, new SKPoint(32, 17.2f), 10, SKColors.White, ColorMix.Darken(colour, 0.3f));
        return sprite;
    }

    private static void DrawGloss(SKCanvas canvas, SKPoint centre, float radius)
    {
        // A crescent of light along the upper-left edge and a small bright spot.
        canvas.Save();
        using var ball = new SKPath();
        ball.AddCircle(centre.X, centre.Y, radius - 1.5f);
        using var inner = new SKPath();
        // Subtracting a circle shifted right and down leaves a crescent at the upper left. With a
        // ball radius of 29.5 the circles are 28 and 27, 5.3 apart, so it is about 6.3 units thick
        // at its widest and absent on the far side.
        inner.AddCircle(centre.X + 3.5f, centre.Y + 4, radius - 2.5f);
        using var crescent = ball.Op(inner, SKPathOp.Difference);
        using var sheen = Paints.Linear(new SKPoint(10, 8), new SKPoint(40, 40),
            [ColorMix.Fade(SKColors.White, 0.85f), ColorMix.Fade(SKColors.White, 0)]);
        canvas.DrawPath(crescent, sheen);
        canvas.Restore();
        using var spot = Paints.Radial(new SKPoint(17, 15), 5,
            [ColorMix.Fade(SKColors.White, 0.9f), ColorMix.Fade(SKColors.White, 0)]);
        canvas.DrawCircle(17, 15, 5, spot);
    }

    /// <summary>
    /// Depth is how far the soft shade drops below the disc; zero leaves the shade out, as the
    /// retired balls do.
    /// </summary>
    private static void DrawCentre(SKCanvas canvas, SKColor colour, SKPoint centre, float radius, float depth)
    {
        if (depth > 0)
        {
            using var shade = Paints.Blurred(ColorMix.Fade(ColorMix.Darken(colour, 0.5f), 0.55f), 1);
            canvas.DrawCircle(centre.X, centre.Y + depth, radius + 0.6f, shade);
        }
        // The gradient centre is 0.4 radius above the disc's, so the bottom edge lies 1.4 radius
        // away and is where the grey is fully reached. White holds for the first 0.55 of that,
        // which keeps the number area bright.
        using var disc = Paints.Radial(new SKPoint(centre.X, centre.Y - (radius * 0.4f)), radius * 1.4f,
            [SKColors.White, SKColors.White, SKColor.Parse("E6EAF2")], [0, 0.55f, 1]);
        canvas.DrawCircle(centre, radius, disc);
        using var ring = Paints.Stroke(ColorMix.Fade(ColorMix.Darken(colour, 0.25f), 0.6f), 0.8f);
        canvas.DrawCircle(centre, radius, ring);
    }

    /// <summary>
    /// The column must be a valid index into Palette.Letters. Stroke widths and the shift scale
    /// with the letter size, so both ball kinds get the same proportions.
    /// </summary>
    private void DrawLetter(SKCanvas canvas, int column, SKPoint centre, float size, SKColor colour, SKColor outline)
    {
        using var letter = text.Centred(Palette.Letters[column].ToString(), size, centre);
        // A dark edge keeps the white letter readable on the light silver and orange balls.
        using (var edge = Paints.Stroke(ColorMix.Fade(outline, 0.85f), size * 0.2f))
        {
            canvas.Save();
            canvas.Translate(0, size * 0.04f);
            // Drawn first because half of the stroke falls inside the letter and the fill must
            // cover it. At size 14.5 the stroke is 2.9 wide, so about 1.45 shows outside, shifted
            // 0.58 down for a little weight below.
            canvas.DrawPath(letter, edge);
            canvas.Restore();
        }
        // Fill plus a thin stroke of the same colour, to make the strokes heavier than the font's bold.
        using var fill = Paints.Fill(colour);
        fill.Style = SKPaintStyle.StrokeAndFill;
        // At size 14.5 this is 0.87 wide and thickens the letter by about 0.44 on every side, less
        // than the dark edge reaches.
        fill.StrokeWidth = size * 0.06f;
        canvas.DrawPath(letter, fill);
    }
}
