/*
 * Derives shades from a base colour. Lighten, Darken and Desaturate each pick a target colour and
 * leave the arithmetic to Blend, while Fade sets alpha directly and Distance just measures.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Small colour arithmetic for shading: lighter, darker, greyer, see-through.
public static class ColorMix
{
    public static SKColor Blend(SKColor from, SKColor to, float amount)
    {
        // An amount of 0 gives the first colour and 1 the second; amounts outside that range
        // overshoot and are clamped to a byte. Going from 100 to 200 by 0.25 gives 125.
        static byte Mix(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + ((b - a) * t)), 0, 255);
        return new SKColor(
            Mix(from.Red, to.Red, amount),
            Mix(from.Green, to.Green, amount),
            Mix(from.Blue, to.Blue, amount),
            Mix(from.Alpha, to.Alpha, amount));
    }

    /// <summary>
    /// The white target takes the colour's own alpha, so blending leaves transparency unchanged.
    /// </summary>
    public static SKColor Lighten(SKColor color, float amount) =>
        Blend(color, SKColors.White.WithAlpha(color.Alpha), amount);

    public static SKColor Darken(SKColor color, float amount) =>
        Blend(color, SKColors.Black.WithAlpha(color.Alpha), amount);

    public static SKColor Desaturate(SKColor color, float amount)
    {
        var grey = (byte)Math.Round((0.3 * color.Red) + (0.59 * color.Green) + (0.11 * color.Blue));
        return Blend(color, new SKColor(grey, grey, grey, color.Alpha), amount);
    }

    /// <summary>
    /// Replaces the alpha instead of multiplying it: 0.2 gives 51 even if the colour was already
    /// half transparent.
    /// </summary>
    public static SKColor Fade(SKColor color, float opacity) =>
        color.WithAlpha((byte)Math.Clamp(MathF.Round(255 * opacity), 0, 255));

    // How far apart two colours are, as a straight distance in RGB.
    public static float Distance(SKColor a, SKColor b)
    {
        float dr = a.Red - b.Red, dg = a.Green - b.Green, db = a.Blue - b.Blue;
        return MathF.Sqrt((dr * dr) + (dg * dg) + (db * db));
    }
}
