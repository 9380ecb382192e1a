namespace Bingo75.Desktop.Rendering;

/// <summary>Every character the game may draw, baked into both fonts: ASCII, Latin-1 and a few signs.</summary>
internal static class TextCodepoints
{
    // Dashes, quotes, bullet, ellipsis, per mille, euro, trade mark, minus, infinity, at most, at least.
    private static readonly int[] signs =
    [
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2030, 0x20AC, 0x2122, 0x2212, 0x221E, 0x2264, 0x2265,
    ];

    public static int[] All()
    {
        var all = new List<int>(95 + 96 + signs.Length);
        for (var c = 0x20; c <= 0x7E; c++)
        {
            all.Add(c);
        }
        for (var c = 0xA0; c <= 0xFF; c++)
        {
            all.Add(c);
        }
        all.AddRange(signs);
        return [.. all];
    }
}
