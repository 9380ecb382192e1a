namespace Bingo75.Assets.Sounds.Synth;

/// <summary>One cycle of each wave shape; the edges of square, pulse and saw are smoothed (PolyBLEP) so they do not alias into a hiss.</summary>
internal static class Waveform
{
    private const double PulseWidth = 0.25;

    /// <param name="shape">Which wave.</param>
    /// <param name="phase">Position in the cycle, 0 to 1.</param>
    /// <param name="step">Phase advance per sample (frequency / sample rate).</param>
    public static double Sample(WaveShape shape, double phase, double step) => shape switch
    {
        WaveShape.Sine => Math.Sin(2.0 * Math.PI * phase),
        WaveShape.Triangle => 1.0 - (4.0 * Math.Abs(phase - 0.5)),
        WaveShape.Square => (phase < 0.5 ? 1.0 : -1.0) + Blep(phase, step) - Blep(Wrap(phase + 0.5), step),
        WaveShape.Pulse => ((phase < PulseWidth ? 1.0 : -1.0) + Blep(phase, step) - Blep(Wrap(phase + 1.0 - PulseWidth), step) + 0.5) * 0.8,
        WaveShape.Saw => (2.0 * phase) - 1.0 - Blep(phase, step),
        _ => throw new ArgumentOutOfRangeException(nameof(shape)),
    };

    private static double Wrap(double phase) => phase - Math.Floor(phase);

    private static double Blep(double t, double step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - (t * t) - 1.0;
        }
        if (t > 1.0 - step)
        {
            t = (t - 1.0) / step;
            return (t * t) + t + t + 1.0;
        }
        return 0.0;
    }
}
