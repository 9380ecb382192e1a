/*
 * Turns a table of named effects into sound files: each one is synthesized, brought to its peak,
 * faded at the edges and handed to the clip writer.
 */
using Bingo75.Assets.Sounds.Encoding;

namespace Bingo75.Assets.Sounds.Effects;

/// <summary>Synthesizes every game effect and saves it under assets/sounds.</summary>
internal sealed class EffectGenerator(ClipWriter writer)
{
    public const int SampleRate = 44100;
    private const int OggQuality = 4;

    /// <summary>
    /// The name becomes the file name, and the game asks for the clip by it, as in "sounds/click",
    /// so renaming an entry breaks that lookup.
    /// </summary>
    private static readonly Effect[] Effects =
    [
        new("click", 0.45, InterfaceEffects.Click),
        new("unlock", 0.8, RewardEffects.Unlock),
        new("reward", 0.8, RewardEffects.Reward),
        new("swipe", 0.5, InterfaceEffects.Swipe),
        new("apply", 0.7, InterfaceEffects.Apply),
        new("win", 0.85, RoundEffects.Win),
        new("wrong", 0.7, InterfaceEffects.Wrong),
        new("bingo", 0.85, RoundEffects.Bingo),
        new("over", 0.6, RoundEffects.Over),
        new("nice", 0.75, RewardEffects.Nice),
        new("coin", 0.32, RewardEffects.Coin),
    ];

    public void Run(string directory)
    {
        Directory.CreateDirectory(directory);
        foreach (var effect in Effects)
        {
            var buffer = effect.Build();
            // The level is set before the fade, so the fade works on samples already at their
            // final loudness.
            buffer.NormalizePeak(effect.Peak);
            buffer.FadeEdges(0.0005, 0.01);
            var path = writer.Write(Path.Combine(directory, effect.Name), buffer.Samples, SampleRate, OggQuality);
            // The cast avoids integer division: 22050 samples print as 0.50 s, not 0.
            Console.WriteLine($"{path}: {(double)buffer.Samples.Length / SampleRate:0.00} s");
        }
    }
}
