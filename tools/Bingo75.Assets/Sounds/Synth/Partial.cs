namespace Bingo75.Assets.Sounds.Synth;

/// <summary>One layer of a <see cref="Patch"/>: an oscillator at a multiple of the note's frequency.</summary>
internal sealed record Partial(double Ratio, WaveShape Shape, double Gain, Envelope Envelope)
{
    public double? CutoffClosed { get; init; }

    public double? CutoffOpen { get; init; }
}
