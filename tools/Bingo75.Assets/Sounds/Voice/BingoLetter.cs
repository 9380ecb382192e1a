namespace Bingo75.Assets.Sounds.Voice;

/// <summary>The column letter of a 75-ball number and how the voice must pronounce it on its own.</summary>
internal static class BingoLetter
{
    private const string Letters = "BINGO";

    // How espeak-ng transcribes the letter names "bee", "eye", "en", "gee", "oh" (stress marks removed).
    private static readonly string[] LetterNames = ["biː", "aɪ", "ɛn", "dʒiː", "oʊ"];

    public static char For(int number) => Letters[Column(number)];

    public static string ExpectedIpa(int number) => LetterNames[Column(number)];

    private static int Column(int number) => number is >= 1 and <= 75
        ? (number - 1) / 15
        : throw new ArgumentOutOfRangeException(nameof(number), number, "bingo numbers run from 1 to 75");
}
