namespace Bingo75.Assets.Sounds.Synth;

/// <summary>One oscillator note: where it starts, how long it is held, and how it sounds.</summary>
internal sealed record Tone
{
    public required double Start { get; init; }

    public required double Gate { get; init; }

    public required double Frequency { get; init; }

    /// <summary>Frequency reached after <see cref="GlideTime"/>; the same as the start when absent.</summary>
    public double? EndFrequency { get; init; }

    public double GlideTime { get; init; }

    public WaveShape Shape { get; init; } = WaveShape.Sine;

    public required Envelope Envelope { get; init; }

    public double Gain { get; init; } = 1.0;

    public double VibratoRate { get; init; }

    public double VibratoSemitones { get; init; }

    public double VibratoDelay { get; init; }

    /// <summary>Low-pass cutoff while the envelope is silent; absent means no filter.</summary>
    public double? CutoffClosed { get; init; }

    /// <summary>Low-pass cutoff at full envelope, for a "wah" that follows the loudness.</summary>
    public double? CutoffOpen { get; init; }
}
