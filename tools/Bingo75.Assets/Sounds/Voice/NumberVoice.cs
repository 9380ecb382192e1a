using System.Globalization;
using Bingo75.Assets.Sounds.Encoding;

namespace Bingo75.Assets.Sounds.Voice;

/// <summary>Speaks one called number with espeak-ng and trims it with sox.</summary>
internal sealed class NumberVoice(ProcessRunner runner, string workDir)
{
    public const int SampleRate = 22050;
    public const string VoiceName = "en-us";
    public const int WordsPerMinute = 140;
    public const int VoicePitch = 58;

    // Below about -46 dB (0.5 % of full scale) counts as silence at the ends.
    private const string SilenceThreshold = "0.5%";

    /// <summary>The comma makes the voice pause after the letter, so "B, 12" is heard as a letter and a number.</summary>
    public static string Phrase(int number) => string.Create(CultureInfo.InvariantCulture, $"{BingoLetter.For(number)}, {number}");

    public float[] Speak(int number)
    {
        var spoken = Path.Combine(workDir, $"spoken-{number}.wav");
        var trimmed = Path.Combine(workDir, $"trimmed-{number}.f32");
        runner.Run("espeak-ng", "-v", VoiceName, "-s", Invariant(WordsPerMinute), "-p", Invariant(VoicePitch), "-w", spoken, Phrase(number));
        runner.Run(
            "sox", spoken, "-t", "f32", "-r", Invariant(SampleRate), "-c", "1", trimmed,
            "highpass", "70",
            "silence", "1", "0.005", SilenceThreshold, "reverse",
            "silence", "1", "0.005", SilenceThreshold, "reverse");
        var samples = RawFloatReader.Read(trimmed);
        File.Delete(spoken);
        File.Delete(trimmed);
        return samples;
    }

    /// <summary>The phonemes espeak-ng would say for the number, to prove the letter is read as a letter.</summary>
    public string Transcribe(int number) => runner.Run("espeak-ng", "-q", "--ipa", "-v", VoiceName, Phrase(number));

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
