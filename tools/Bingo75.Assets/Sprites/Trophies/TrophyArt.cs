/*
 * Composes a trophy from a style by layering parts drawn by the helper classes. Run saves one
 * sprite per number, and Draw does the painting on whatever canvas it is given. A medal is drawn
 * alone; other shapes get a ground shadow, a base, a stem and then a cup or figure. The emblem
 * goes on top at the place the shape dictates, and a twinkle finishes the picture.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// trophy/trophy (0) to trophy/trophy (99): 128 x 128 trophies, every one a different shape and finish.
public sealed class TrophyArt(DisplayText text)
{
    public const float Size = 128;
    public const int Last = 99;

    private readonly TrophyEmblems emblems = new(text);

    public void Run(SpriteSink sink)
    {
        // Last is included, so the loop writes 100 files, numbered 0 to 99.
        for (var n = 0; n <= Last; n++)
        {
            using var sprite = new SpriteCanvas(Size, Size);
            Draw(sprite.Canvas, TrophyStyle.Numbered(n));
            sink.Save($"trophy/trophy ({n})", sprite);
        }
    }

    /// <summary>
    /// Positions are fixed within a 128 x 128 area, so a caller wanting another place or scale must
    /// transform the canvas first.
    /// </summary>
    public void Draw(SKCanvas canvas, TrophyStyle style)
    {
        // The medal hangs from a ribbon, so it returns before the shadow, base and stem are drawn.
        if (style.Shape == TrophyShape.Medal)
        {
            var (centre, size) = TrophyFigures.Medal(canvas, style);
            emblems.Draw(canvas, style, centre, size);
            Twinkle(canvas, new SKPoint(92, 66));
            return;
        }
        using (var ground = Paints.Blurred(ColorMix.Fade(Palette.Ink, 0.35f), 2))
        {
            canvas.DrawOval(new SKRect(28, 117, 100, 127), ground);
        }
        var top = TrophyStands.Base(canvas, style);
        switch (style.Shape)
        {
            case TrophyShape.Cup:
            case TrophyShape.Goblet:
            case TrophyShape.Bowl:
                {
                    var (body, left, right, rimY, foot) = TrophyCups.Outline(style.Shape);
                    using (body)
                    {
                        // The stem is drawn before the cup and is given a height 2 units above the
                        // foot, so the cup covers the join.
                        TrophyStands.Stem(canvas, style.Metal, foot - 2, top);
                        TrophyCups.Draw(canvas, style, body, left, right, rimY);
                    }
                    // The emblem sits 45% of the way from rim to foot: a goblet with rim 12 and
                    // foot 72 gets it at 39. The bowl is shallower, so its emblem is one unit
                    // smaller.
                    emblems.Draw(canvas, style, new SKPoint(64, rimY + ((foot - rimY) * 0.45f)), style.Shape == TrophyShape.Bowl ? 12 : 13);
                    Twinkle(canvas, new SKPoint(right - 4, rimY - 2));
                    break;
                }
            default:
                {
                    TrophyStands.Stem(canvas, style.Metal, TrophyFigures.FigureFoot - 4, top);
                    var (centre, size) = style.Shape switch
                    {
                        TrophyShape.Star => TrophyFigures.Star(canvas, style),
                        TrophyShape.Crown => TrophyFigures.Crown(canvas, style),
                        TrophyShape.Shield => TrophyFigures.Shield(canvas, style),
                        TrophyShape.Gem => TrophyFigures.Gem(canvas, style),
                        _ => TrophyFigures.Ball(canvas, style, text),
                    };
                    // A size of 0, as the gem and the ball return, makes this call draw nothing.
                    emblems.Draw(canvas, style, centre, size);
                    Twinkle(canvas, new SKPoint(94, 18));
                    break;
                }
        }
    }

    private static void Twinkle(SKCanvas canvas, SKPoint at)
    {
        // The glow fades to clear at radius 9, the same as the circle, so no hard rim shows round
        // the sparkle.
        using var glow = Paints.Radial(at, 9, [ColorMix.Fade(SKColors.White, 0.8f), ColorMix.Fade(SKColors.White, 0)]);
        canvas.DrawCircle(at, 9, glow);
        using var star = Shapes.Sparkle(at, 8);
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawPath(star, white);
    }
}
