/*
 * Builds a note sample by sample: FrequencyAt gives the momentary pitch, a running phase reads the
 * waveform, the envelope and optional low-pass shape it, and the result is added to the buffer.
 */
namespace Bingo75.Assets.Sounds.Synth;

/// <summary>Adds a <see cref="Tone"/> into a buffer: glide, vibrato, envelope and an optional envelope-following low-pass.</summary>
internal static class ToneRenderer
{
    public static void Render(SampleBuffer buffer, Tone tone)
    {
        var rate = buffer.SampleRate;
        var first = buffer.IndexOf(tone.Start);
        var count = (int)Math.Ceiling((tone.Gate + tone.Envelope.Release) * rate);
        var endFrequency = tone.EndFrequency ?? tone.Frequency;
        // Accumulated step by step instead of computed from time, so a glide or vibrato changes
        // the pitch without a jump in the wave.
        var phase = 0.0;
        var filtered = 0.0;

        for (var i = 0; i < count; i++)
        {
            var time = (double)i / rate;
            var frequency = FrequencyAt(tone, endFrequency, time);
            var step = frequency / rate;
            var level = tone.Envelope.Level(time, tone.Gate);
            var value = Waveform.Sample(tone.Shape, phase, step) * level;
            if (tone.CutoffClosed is { } closed)
            {
                // Follows the envelope level: closed 400 and open 2400 give 1400 at level 0.5.
                var cutoff = closed + (((tone.CutoffOpen ?? closed) - closed) * level);
                filtered += OnePole(cutoff, rate) * (value - filtered);
                value = filtered;
            }
            buffer.Add(first + i, value * tone.Gain);
            phase += step;
            // Keeps the phase in the 0 to 1 range that Waveform expects: 1.03 becomes 0.03.
            phase -= Math.Floor(phase);
        }
    }

    private static double FrequencyAt(Tone tone, double endFrequency, double time)
    {
        var frequency = tone.Frequency;
        if (tone.GlideTime > 0.0)
        {
            var progress = Math.Min(time / tone.GlideTime, 1.0);
            // Glides by equal ratios, so 440 to 880 passes about 622 halfway; the clamped progress
            // then holds the end frequency.
            frequency *= Math.Pow(endFrequency / tone.Frequency, progress);
        }
        if (tone.VibratoSemitones > 0.0 && time > tone.VibratoDelay)
        {
            // The vibrato depth grows from zero over 0.15 seconds after the delay, so it sets in
            // gradually.
            var fadeIn = Math.Min((time - tone.VibratoDelay) / 0.15, 1.0);
            var wobble = Math.Sin(2.0 * Math.PI * tone.VibratoRate * (time - tone.VibratoDelay));
            frequency *= Math.Pow(2.0, tone.VibratoSemitones * fadeIn * wobble / 12.0);
        }
        return frequency;
    }

    private static double OnePole(double cutoff, int rate) => 1.0 - Math.Exp(-2.0 * Math.PI * cutoff / rate);
}
