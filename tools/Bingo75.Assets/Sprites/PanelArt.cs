/*
 * Draws the four background surfaces of the game screen and saves them under their ui names. Run
 * lists each name with its size and drawing method, and Save does the shared work of making the
 * canvas, drawing and storing. The drawing methods use fixed coordinates that fit those sizes, so
 * a size in Run cannot change without them. Each one works from the back forward, with the shadow
 * or base first and the edge last.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// The game screen's surfaces: ui/card, ui/cell, ui/panel and ui/rail.
public static class PanelArt
{
    /// <summary>
    /// Card and Panel share this shadow colour, so both appear to float over the same background.
    /// </summary>
    private static readonly SKColor Shadow = ColorMix.Fade(SKColor.Parse("120838"), 0.45f);

    public static void Run(SpriteSink sink)
    {
        Save(sink, "ui/card", 300, 340, Card);
        Save(sink, "ui/cell", 52, 52, Cell);
        Save(sink, "ui/panel", 560, 420, Panel);
        Save(sink, "ui/rail", 520, 84, Rail);
    }

    private static void Save(SpriteSink sink, string name, float width, float height, Action<SKCanvas> draw)
    {
        // The canvas lives until the end of the method, so the sink gets it while it is still
        // open.
        using var sprite = new SpriteCanvas(width, height);
        draw(sprite.Canvas);
        sink.Save(name, sprite);
    }

    // The white body fills (6, 4) to (294, 330); the rest is room for the shadow.
    private static void Card(SKCanvas canvas)
    {
        using var body = Shapes.Rounded(6, 4, 294, 330, 20);
        Effects.DropShadow(canvas, body, 4, 4, Shadow);
        // The gradient runs over the body's own height, 4 to 330, so its end colours fall on the
        // top and bottom edges.
        using (var white = Paints.Vertical(4, 330, [SKColors.White, SKColor.Parse("F2F3FA")]))
        {
            canvas.DrawRoundRect(body, white);
        }
        using var edge = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.9f), 1.2f);
        canvas.DrawRoundRect(body, edge);
    }

    private static void Cell(SKCanvas canvas)
    {
        // The margin is a single unit because a cell has no outer shadow, just the edge line of
        // 0.8.
        using var body = Shapes.Rounded(1, 1, 51, 51, 11);
        using (var fill = Paints.Vertical(1, 51, [SKColor.Parse("F1F3F9"), SKColor.Parse("FBFCFE")]))
        {
            canvas.DrawRoundRect(body, fill);
        }
        // The shade has to follow the fill, which would otherwise paint over it; together with the
        // darker top of the gradient it makes the cell look sunken.
        Effects.InnerShade(canvas, body, 1.6f, 1.4f, ColorMix.Fade(SKColor.Parse("3A3F73"), 0.22f));
        using var edge = Paints.Stroke(SKColor.Parse("DCE0EC"), 0.8f);
        canvas.DrawRoundRect(body, edge);
    }

    // The body fills (8, 6) to (552, 408); the violet header band is its top 72 units.
    private static void Panel(SKCanvas canvas)
    {
        using var body = Shapes.Rounded(8, 6, 552, 408, 26);
        Effects.DropShadow(canvas, body, 6, 5, Shadow);
        using (var white = Paints.Vertical(6, 408, [SKColors.White, SKColor.Parse("F1F1FA")]))
        {
            canvas.DrawRoundRect(body, white);
        }
        canvas.Save();
        // Band, sheen and seam are square-cornered rectangles, and this clip gives them the body's
        // rounded top corners.
        canvas.ClipRoundRect(body, SKClipOperation.Intersect, true);
        using (var band = Paints.Vertical(6, 78, [SKColor.Parse("7B5CF0"), Palette.Violet, SKColor.Parse("4729B8")]))
        {
            canvas.DrawRect(new SKRect(8, 6, 552, 78), band);
        }
        // The sheen covers the upper half of the band, 36 of its 72 units.
        using (var sheen = Paints.Vertical(6, 42, [ColorMix.Fade(SKColors.White, 0.28f), ColorMix.Fade(SKColors.White, 0.04f)]))
        {
            canvas.DrawRect(new SKRect(8, 6, 552, 42), sheen);
        }
        using (var seam = Paints.Fill(ColorMix.Fade(SKColor.Parse("2A1670"), 0.35f)))
        {
            canvas.DrawRect(new SKRect(8, 78, 552, 80.5f), seam);
        }
        // The clip must end before the edge is stroked, or the outer half of that line would be
        // cut away.
        canvas.Restore();
        using var edge = Paints.Stroke(ColorMix.Fade(SKColors.White, 0.85f), 1.5f);
        canvas.DrawRoundRect(body, edge);
    }

    private static void Rail(SKCanvas canvas)
    {
        using var tray = Shapes.Rounded(2, 2, 518, 82, 26);
        // Both colours are part transparent, so whatever lies behind the rail shows through.
        using (var fill = Paints.Vertical(2, 82, [ColorMix.Fade(SKColor.Parse("0E0630"), 0.62f), ColorMix.Fade(SKColor.Parse("1E0F55"), 0.5f)]))
        {
            canvas.DrawRoundRect(tray, fill);
        }
        Effects.InnerShade(canvas, tray, 3, 3, ColorMix.Fade(SKColors.Black, 0.45f));
        using var rim = Paints.Linear(new SKPoint(0, 2), new SKPoint(0, 82),
            [ColorMix.Fade(SKColors.White, 0.05f), ColorMix.Fade(SKColors.White, 0.32f)]);
        // Gradient paints fill by default; without this the rim would be painted over the whole
        // tray instead of round its edge.
        rim.Style = SKPaintStyle.Stroke;
        rim.StrokeWidth = 1.5f;
        canvas.DrawRoundRect(tray, rim);
    }
}
