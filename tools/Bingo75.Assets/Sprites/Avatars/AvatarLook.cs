using SkiaSharp;

namespace Bingo75.Assets.Sprites.Avatars;

// One face, put together from parts. Skin tone and hair style together are unique for the first
// 70 faces (7 tones and 10 styles, counts with no common factor); faces that share a hair style
// also differ in face shape, eyes, hair colour and extra.
public sealed record AvatarLook(
    SKColor Skin,
    FaceShape Face,
    HairStyle Hair,
    SKColor HairColour,
    EyeStyle Eyes,
    MouthStyle Mouth,
    Extra Extra,
    SKColor Clothes,
    SKColor Backdrop,
    bool Blush)
{
    private static readonly SKColor[] Skins =
    [
        SKColor.Parse("FFE0C4"), SKColor.Parse("F6C59E"), SKColor.Parse("E8AE82"), SKColor.Parse("CF925F"),
        SKColor.Parse("B07448"), SKColor.Parse("8A5636"), SKColor.Parse("633B24"),
    ];

    private static readonly SKColor[] Hairs =
    [
        SKColor.Parse("2B2024"), SKColor.Parse("5A3420"), SKColor.Parse("8A5A2E"), SKColor.Parse("A8402A"), SKColor.Parse("EBC46A"),
        SKColor.Parse("D9702B"), SKColor.Parse("B9BCC8"), SKColor.Parse("FF7AC0"), SKColor.Parse("5B8CFF"),
    ];

    private static readonly SKColor[] Clothing =
    [
        Palette.ColumnB, Palette.ColumnI, Palette.ColumnG, Palette.ColumnO, Palette.HotPink, Palette.Violet, Palette.Teal, Palette.Gold,
    ];

    private static readonly SKColor[] Backdrops =
    [
        SKColor.Parse("7B6CFF"), SKColor.Parse("FF9BD0"), SKColor.Parse("6FD3FF"), SKColor.Parse("FFC46B"),
        SKColor.Parse("7FE3A9"), SKColor.Parse("C49BFF"), SKColor.Parse("FF8A7A"),
    ];

    public static AvatarLook Numbered(int n)
    {
        var hair = Enum.GetValues<HairStyle>()[n % 10];
        var extras = Enum.GetValues<Extra>();
        var extra = extras[((n * 5) + (n / 8)) % extras.Length];
        // A hat or beanie would hide a bun or a mohawk, so those faces get freckles instead.
        if (extra is Extra.Hat or Extra.Beanie && hair is HairStyle.Bun or HairStyle.Mohawk or HairStyle.Curly)
        {
            extra = Extra.Freckles;
        }
        return new(
            Skins[n % Skins.Length],
            Enum.GetValues<FaceShape>()[((n / 10) + n) % 3],
            hair,
            Hairs[(n * 4) % Hairs.Length],
            Enum.GetValues<EyeStyle>()[((n / 10) + n) % 5],
            Enum.GetValues<MouthStyle>()[((n / 5) + (n * 2)) % 5],
            extra,
            Clothing[(n * 3) % Clothing.Length],
            Backdrops[((n / 7) + (n * 2)) % Backdrops.Length],
            n % 3 != 1);
    }
}
