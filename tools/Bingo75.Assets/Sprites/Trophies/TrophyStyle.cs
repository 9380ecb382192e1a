/*
 * Turns a trophy number into a fixed recipe of shape, metal, colours and details, with no
 * randomness, so a number gives the same trophy each time. Zero has its own recipe; other numbers
 * step through the lists by remainder, some faster than others. The order and length of those
 * lists, enums included, therefore decide how every numbered trophy looks.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Trophies;

// What one trophy is made of. Shape and finish together are unique for trophies 1 to 99
// (9 shapes and 11 finishes, counts with no common factor); handles, bases, emblems and trims vary on top.
public sealed record TrophyStyle(
    TrophyShape Shape,
    TrophyMetal Metal,
    TrophyHandle Handle,
    TrophyBase Base,
    TrophyEmblem Emblem,
    char Letter,
    SKColor Accent,
    SKColor Stand)
{
    private static readonly SKColor[] Accents = [Palette.HotPink, Palette.ColumnB, Palette.ColumnG, Palette.Violet, Palette.ColumnI, Palette.Teal, Palette.ColumnO];

    private static readonly SKColor[] Stands = [Palette.DeepViolet, SKColor.Parse("6B3A1E"), Palette.Ink, SKColor.Parse("1F4E5F"), SKColor.Parse("5A1F3D")];

    public static TrophyStyle Numbered(int number)
    {
        if (number == 0)
        {
            return new(TrophyShape.Cup, TrophyMetal.Pearl, TrophyHandle.Wings, TrophyBase.Plinth, TrophyEmblem.Star, 'B', Palette.HotPink, Palette.DeepViolet);
        }
        var i = number - 1;
        var shapes = Enum.GetValues<TrophyShape>();
        var handles = Enum.GetValues<TrophyHandle>();
        var bases = Enum.GetValues<TrophyBase>();
        var emblems = Enum.GetValues<TrophyEmblem>();
        var metal = TrophyMetal.All[i % TrophyMetal.All.Length];
        var accent = Accents[(i / 2) % Accents.Length];
        // Keeps the accent from blending into the metal. Trophy 37 is ruby and first draws
        // ColumnI, the same colour, so it moves three places on to HotPink.
        if (ColorMix.Distance(accent, metal.Colour) < 90)
        {
            accent = Accents[((i / 2) + 3) % Accents.Length];
        }
        // Numbers must not be negative, since a negative remainder is no valid index.
        return new(
            shapes[i % shapes.Length],
            metal,
            handles[(i / 3) % handles.Length],
            bases[(i / 2) % bases.Length],
            emblems[(i / 4) % emblems.Length],
            Palette.Letters[(i / 7) % Palette.Letters.Length],
            accent,
            Stands[(i / 5) % Stands.Length]);
    }
}
