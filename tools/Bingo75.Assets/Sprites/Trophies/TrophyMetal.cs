using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// The finish of a trophy: a base colour shaded into a polished, banded metal.
public sealed record TrophyMetal(string Name, SKColor Colour)
{
    public static readonly TrophyMetal[] All =
    [
        new("gold", SKColor.Parse("F2C94C")),
        new("silver", SKColor.Parse("B8C2CF")),
        new("bronze", SKColor.Parse("D08A4E")),
        new("ruby", Palette.ColumnI),
        new("emerald", Palette.ColumnG),
        new("sapphire", Palette.ColumnB),
        new("amethyst", SKColor.Parse("9B51E0")),
        new("rose", Palette.HotPink),
        new("teal", Palette.Teal),
        new("amber", Palette.ColumnO),
        new("midnight", SKColor.Parse("4A4FB8")),
    ];

    // Shown only by trophy (0): a pearly finish no numbered trophy has.
    public static readonly TrophyMetal Pearl = new("pearl", SKColor.Parse("F3E6FF"));

    public SKColor Light => ColorMix.Lighten(Colour, 0.55f);

    public SKColor Dark => ColorMix.Darken(Colour, 0.38f);

    public SKColor Edge => ColorMix.Darken(Colour, 0.55f);

    // Bands of light across the width, like a polished surface reflecting a window.
    public SKPaint Fill(SKRect area) => Paints.Linear(new SKPoint(area.Left, 0), new SKPoint(area.Right, 0),
        [Dark, Colour, Light, Colour, ColorMix.Darken(Colour, 0.2f), Dark],
        [0, 0.18f, 0.34f, 0.55f, 0.8f, 1]);

    public SKPaint Outline(float width = 1.6f) => Paints.Stroke(Edge, width);
}
