namespace Bingo75.Assets.Sounds.Voice;

/// <summary>Refuses a voice that would read "I" or "O" as a word or a digit instead of the letter name.</summary>
internal static class LetterCheck
{
    public static void Verify(int number, string transcription)
    {
        var words = transcription.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries);
        var first = words.Length == 0 ? "" : words[0].Replace("ˈ", "", StringComparison.Ordinal).Replace("ˌ", "", StringComparison.Ordinal);
        var expected = BingoLetter.ExpectedIpa(number);
        if (first != expected)
        {
            throw new InvalidOperationException(
                $"number {number}: the voice says '{first}' for the letter {BingoLetter.For(number)}, expected '{expected}' (full: {transcription.Trim()})");
        }
    }
}
