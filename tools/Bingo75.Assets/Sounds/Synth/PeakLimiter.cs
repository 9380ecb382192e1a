namespace Bingo75.Assets.Sounds.Synth;

/// <summary>
/// Look-ahead limiter: the gain starts falling a few milliseconds before a peak, so rare sharp
/// peaks are held under the ceiling without clipping and without pumping the rest of the sound.
/// </summary>
internal static class PeakLimiter
{
    private const double LookAheadSeconds = 0.004;
    private const double ReleaseSeconds = 0.06;

    public static void Apply(float[] samples, double ceiling, int sampleRate)
    {
        var lookAhead = Math.Max(1, (int)(LookAheadSeconds * sampleRate));
        var needed = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var level = Math.Abs(samples[i]);
            needed[i] = level > ceiling ? ceiling / level : 1.0;
        }

        // Lowest gain needed anywhere in the next few milliseconds, then averaged over the same span:
        // the average at a peak never exceeds what that peak needs.
        var early = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var lowest = 1.0;
            for (var j = i; j < Math.Min(i + lookAhead + 1, samples.Length); j++)
            {
                lowest = Math.Min(lowest, needed[j]);
            }
            early[i] = lowest;
        }

        var release = 1.0 - Math.Exp(-1.0 / (ReleaseSeconds * sampleRate));
        var sum = 0.0;
        var gain = 1.0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += early[i] - (i > lookAhead ? early[i - lookAhead - 1] : 1.0);
            var smooth = (sum + lookAhead + 1) / (lookAhead + 1);
            gain = Math.Min(smooth, gain + ((1.0 - gain) * release));
            samples[i] = (float)(samples[i] * gain);
        }
    }
}
