namespace Bingo75.Assets.Sounds.Synth;

/// <summary>Filtered white noise with a cutoff that sweeps (exponentially) from start to end.</summary>
internal sealed record NoiseBurst
{
    public required double Start { get; init; }

    public required double Gate { get; init; }

    public required Envelope Envelope { get; init; }

    public double Gain { get; init; } = 1.0;

    public FilterMode Filter { get; init; } = FilterMode.BandPass;

    public required double CutoffStart { get; init; }

    public double? CutoffEnd { get; init; }

    public double Resonance { get; init; } = 0.7;
}
