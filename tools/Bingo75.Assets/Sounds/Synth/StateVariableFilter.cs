namespace Bingo75.Assets.Sounds.Synth;

/// <summary>Chamberlin state-variable filter: one structure gives low-, band- and high-pass, and its cutoff may move every sample.</summary>
internal sealed class StateVariableFilter(int sampleRate, double resonance)
{
    private readonly double damping = 1.0 / Math.Max(resonance, 0.5);
    private double low;
    private double band;

    public double Process(double input, double cutoff, FilterMode mode)
    {
        // Above about a sixth of the sample rate this filter turns unstable.
        var limited = Math.Clamp(cutoff, 20.0, sampleRate / 6.0);
        var f = 2.0 * Math.Sin(Math.PI * limited / sampleRate);
        low += f * band;
        var high = input - low - (damping * band);
        band += f * high;
        return mode switch
        {
            FilterMode.LowPass => low,
            FilterMode.BandPass => band,
            _ => high,
        };
    }
}
