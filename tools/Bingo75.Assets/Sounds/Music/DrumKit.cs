/*
 * Renders a drum hit straight into the track buffer from tones and filtered noise. TrackRenderer
 * makes one kit per track and calls Play for notes without a pitched instrument. The hits share
 * one random source, so adding or reordering them can change the noise of later ones.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>Synthesized kick, snare and hat; the noise comes from the track's own seeded source.</summary>
internal sealed class DrumKit(SeededRandom random)
{
    public void Play(SampleBuffer buffer, Part part, double start, double gain)
    {
        switch (part)
        {
            case Part.Kick:
                // The pitch drops from 160 to 45 Hz in 0.09 s, which gives the thump; the brief
                // noise below adds the beater's click.
                ToneRenderer.Render(buffer, new Tone { Start = start, Gate = 0.18, Frequency = 160, EndFrequency = 45, GlideTime = 0.09, Gain = gain, Envelope = new Envelope(0.001, 0.12, 0.0, 0.05) });
                NoiseRenderer.Render(buffer, new NoiseBurst { Start = start, Gate = 0.004, CutoffStart = 1500, Filter = FilterMode.LowPass, Gain = gain * 0.4, Envelope = Envelope.Pluck(0.003, 0.003) }, random);
                break;
            case Part.Snare:
                // The tone gives the drum its body at half the gain of the noise, which carries
                // the rattle.
                ToneRenderer.Render(buffer, new Tone { Start = start, Gate = 0.1, Frequency = 190, Shape = WaveShape.Triangle, Gain = gain * 0.5, Envelope = Envelope.Pluck(0.05, 0.04) });
                NoiseRenderer.Render(buffer, new NoiseBurst { Start = start, Gate = 0.15, CutoffStart = 2500, Resonance = 0.6, Gain = gain, Envelope = Envelope.Pluck(0.08, 0.05) }, random);
                break;
            // Handles Part.Hat, but would also play a pitched part as a hat, so callers must sort
            // those out first.
            default:
                NoiseRenderer.Render(buffer, new NoiseBurst { Start = start, Gate = 0.05, CutoffStart = 7000, Filter = FilterMode.HighPass, Gain = gain, Envelope = Envelope.Pluck(0.022, 0.02) }, random);
                break;
        }
    }
}
