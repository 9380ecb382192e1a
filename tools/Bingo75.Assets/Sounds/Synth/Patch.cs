/*
 * Holds the layers and vibrato settings of one instrument. Play turns each partial into a Tone,
 * and ToneRenderer adds them all into the same buffer, so the layers mix by summing.
 */
namespace Bingo75.Assets.Sounds.Synth;

/// <summary>An instrument sound built from layered partials; plays notes into a buffer.</summary>
internal sealed class Patch(params Partial[] partials)
{
    public double VibratoRate { get; init; }

    /// <summary>
    /// Shared by all partials and measured in semitones, so the layers bend by the same ratio and
    /// stay in tune with each other.
    /// </summary>
    public double VibratoSemitones { get; init; }

    public double VibratoDelay { get; init; }

    public void Play(SampleBuffer buffer, double start, double gate, double frequency, double velocity)
    {
        foreach (var partial in partials)
        {
            ToneRenderer.Render(buffer, new Tone
            {
                Start = start,
                Gate = gate,
                Frequency = frequency * partial.Ratio,
                Shape = partial.Shape,
                Envelope = partial.Envelope,
                Gain = partial.Gain * velocity,
                VibratoRate = VibratoRate,
                VibratoSemitones = VibratoSemitones,
                VibratoDelay = VibratoDelay,
                CutoffClosed = partial.CutoffClosed,
                CutoffOpen = partial.CutoffOpen,
            });
        }
    }
}
