/*
 * Holds the settings of a banner as plain data, with a ready-made table of five steps. Levels is
 * indexed from 0, the step without a prefix, up to 4, the loudest. The static fields build on one
 * another, so their order in the file matters.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// How loud one bingo banner is: each step up adds rays, colours, bursts, sparkles and confetti.
public sealed record BannerStyle(
    string? Prefix,
    int Rays,
    SKColor[] RayColours,
    SKColor Glow,
    SKColor[] Bursts,
    int Sparkles,
    int Confetti,
    SKColor Ribbon,
    SKColor[] TextFill)
{
    private static readonly SKColor[] GoldFill = [SKColor.Parse("FFF6B0"), SKColor.Parse("FFD84A"), SKColor.Parse("F5A623")];

    private static readonly SKColor[] Rainbow =
    [
        Palette.HotPink, Palette.ColumnO, Palette.Gold, Palette.ColumnG, Palette.Teal, Palette.ColumnB, SKColor.Parse("A66CFF"),
    ];

    /// <summary>
    /// Static fields are initialised from top to bottom, so GoldFill and Rainbow must stay above
    /// this table; below it they would still be null here. Rainbow[..6] copies the first six of the
    /// seven colours into a new array.
    /// </summary>
    public static readonly BannerStyle[] Levels =
    [
        new(null, 12, [Palette.Gold], Palette.Gold, [], 4, 0, Palette.HotPink, GoldFill),
        new("DOUBLE", 16, [Palette.Gold, Palette.HotPink], SKColor.Parse("FFB36B"),
            [Palette.HotPink], 6, 10, Palette.ColumnB, GoldFill),
        new("TRIPLE", 20, [Palette.Gold, Palette.HotPink, Palette.Teal], SKColor.Parse("FF8FC4"),
            [SKColor.Parse("8A4DFF")], 9, 20, Palette.ColumnG, GoldFill),
        new("QUADRUPLE", 24, [Palette.Gold, Palette.HotPink, Palette.Teal, Palette.ColumnB, Palette.ColumnO], SKColor.Parse("FFD36B"),
            [Palette.ColumnO, Palette.HotPink], 12, 30, SKColor.Parse("8A4DFF"), GoldFill),
        new("SUPER", 30, Rainbow, SKColors.White,
            [Palette.HotPink, SKColor.Parse("8A4DFF"), Palette.Gold], 18, 44, Palette.HotPink, Rainbow[..6]),
    ];
}
