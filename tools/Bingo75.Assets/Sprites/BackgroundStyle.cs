using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// One game background: its gradient, the light behind the card area and what floats in it.
public sealed record BackgroundStyle(
    SKColor Top,
    SKColor Middle,
    SKColor Bottom,
    SKColor Light,
    SKColor[] Bokeh,
    bool Sunburst,
    bool Waves,
    int Stars)
{
    // 0 default, 1 free play, 2 challenge play, 3 island play.
    public static readonly BackgroundStyle[] All =
    [
        new(SKColor.Parse("3B2BA8"), SKColor.Parse("2C1D86"), SKColor.Parse("170E4F"), SKColor.Parse("7B6CFF"),
            [SKColors.White, SKColor.Parse("9D8CFF"), SKColor.Parse("6FB1FF")], true, false, 0),
        new(SKColor.Parse("7A2FB5"), SKColor.Parse("9C2F9E"), SKColor.Parse("3A1466"), SKColor.Parse("FF7AC0"),
            [SKColors.White, SKColor.Parse("FF9BD0"), SKColor.Parse("FFC46B")], true, false, 0),
        new(SKColor.Parse("0E7C9E"), SKColor.Parse("0F5A93"), SKColor.Parse("0A2A5E"), SKColor.Parse("41E2D0"),
            [SKColors.White, SKColor.Parse("7FF3E4"), SKColor.Parse("7FB8FF")], false, true, 0),
        new(SKColor.Parse("2A145E"), SKColor.Parse("1C0E45"), SKColor.Parse("0C0624"), SKColor.Parse("8F5BFF"),
            [SKColor.Parse("C7A8FF"), SKColor.Parse("FF8FD0")], false, false, 140),
    ];
}
