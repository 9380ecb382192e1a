/*
 * Passes random values through one filter whose state carries over from sample to sample, shapes
 * them with the envelope and gain, and sums them into the buffer.
 */
namespace Bingo75.Assets.Sounds.Synth;

/// <summary>Adds a <see cref="NoiseBurst"/> into a buffer, drawing its noise from the given seeded source.</summary>
internal static class NoiseRenderer
{
    public static void Render(SampleBuffer buffer, NoiseBurst burst, SeededRandom random)
    {
        var rate = buffer.SampleRate;
        var first = buffer.IndexOf(burst.Start);
        var length = burst.Gate + burst.Envelope.Release;
        var count = (int)Math.Ceiling(length * rate);
        var filter = new StateVariableFilter(rate, burst.Resonance);
        var cutoffEnd = burst.CutoffEnd ?? burst.CutoffStart;

        for (var i = 0; i < count; i++)
        {
            var time = (double)i / rate;
            // Equal times give equal ratios: a sweep from 8000 to 2000 passes 4000 halfway.
            // Without a CutoffEnd the ratio is 1 and the cutoff stays put.
            var cutoff = burst.CutoffStart * Math.Pow(cutoffEnd / burst.CutoffStart, time / length);
            var value = filter.Process(random.NextSigned(), cutoff, burst.Filter);
            buffer.Add(first + i, value * burst.Envelope.Level(time, burst.Gate) * burst.Gain);
        }
    }
}
