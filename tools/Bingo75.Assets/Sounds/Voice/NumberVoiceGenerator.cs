/*
 * Takes each number through a fixed chain: check the letter's pronunciation, speak, level, fade,
 * write. A failed check throws before that number is spoken and ends the run, leaving the clips of
 * lower numbers already written.
 */
using System.Globalization;
using Bingo75.Assets.Sounds.Encoding;
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Voice;

/// <summary>Makes the 75 called-number clips under assets/numbers, named by the bare number.</summary>
internal sealed class NumberVoiceGenerator(ProcessRunner runner, ClipWriter writer, string workDir)
{
    public const int Count = 75;
    private const int OggQuality = 4;

    public void Run(string directory)
    {
        Directory.CreateDirectory(directory);
        var voice = new NumberVoice(runner, workDir);
        for (var number = 1; number <= Count; number++)
        {
            LetterCheck.Verify(number, voice.Transcribe(number));
            var clip = voice.Speak(number);
            VoiceLeveler.Level(clip, NumberVoice.SampleRate);
            // SampleBuffer rounds its length up, so it is never shorter than the clip copied into
            // it.
            var buffer = new SampleBuffer(NumberVoice.SampleRate, (double)clip.Length / NumberVoice.SampleRate);
            clip.CopyTo(buffer.Samples, 0);
            // Fading comes after levelling and only lowers samples, so the limiter's ceiling still
            // holds.
            buffer.FadeEdges(0.004, 0.03);
            var path = writer.Write(Path.Combine(directory, number.ToString(CultureInfo.InvariantCulture)), buffer.Samples, NumberVoice.SampleRate, OggQuality);
            Console.WriteLine($"{path}: {(double)clip.Length / NumberVoice.SampleRate:0.00} s  \"{NumberVoice.Phrase(number)}\"");
        }
    }
}
