/*
 * Builds the long sounds that mark turning points of a round. Win and Bingo follow one plan: a
 * quick rising run, then a held major chord with noise and sparkles around it, while Over plays
 * falling notes through Trombone. Notes are MIDI numbers turned into hertz by Pitch.Frequency, and
 * starts and gates are seconds. The sections are placed by hand, so moving a chord also means
 * moving the layers that share its start and checking the buffer length.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Effects;

/// <summary>The big moments of a round: a bingo, a win and a lost round.</summary>
internal static class RoundEffects
{
    public static SampleBuffer Win()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 2.4);
        var brass = EffectPatches.Brass;
        (double Start, int Note)[] pickup = [(0.0, 67), (0.13, 72), (0.26, 76), (0.39, 79), (0.6, 76)];
        // The last pickup note closes at 0.7 s, a short breath before the chord at 0.75 s.
        foreach (var (start, note) in pickup)
        {
            brass.Play(buffer, start, 0.1, Pitch.Frequency(note), 0.7);
        }
        foreach (var note in new[] { 72, 76, 79, 84 })
        {
            // Four notes sound at once, so each gets 0.45 rather than the pickup's 0.7 to hold
            // down the sum.
            brass.Play(buffer, 0.75, 1.2, Pitch.Frequency(note), 0.45);
        }
        // The bass sits two octaves under the chord's lowest note. It is held until 1.95 s and
        // released by 2.3 s, within the 2.4 s buffer.
        ToneRenderer.Render(buffer, new Tone { Start = 0.75, Gate = 1.2, Frequency = Pitch.Frequency(48), Shape = WaveShape.Triangle, Gain = 0.6, Envelope = new Envelope(0.01, 0.4, 0.6, 0.35) });
        NoiseRenderer.Render(buffer, new NoiseBurst { Start = 0.75, Gate = 1.0, CutoffStart = 6000, Filter = FilterMode.HighPass, Gain = 0.12, Envelope = Envelope.Pluck(0.35, 0.3) }, new SeededRandom(5));
        // Sparkles start only while the chord is held, from 0.8 to 1.9 s.
        RewardEffects.Sparkles(buffer, new SeededRandom(6), 18, 0.8, 1.9);
        return buffer;
    }

    public static SampleBuffer Bingo()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 1.35);
        int[] climb = [72, 76, 79, 84, 88, 91, 96];
        for (var i = 0; i < climb.Length; i++)
        {
            // Starts are 0.05 s apart, equal to the gate, so the notes run on without gaps. The
            // seventh starts at 0.3 s, ends at 0.35 s and has gain 0.8.
            EffectPatches.ChipLead.Play(buffer, i * 0.05, 0.05, Pitch.Frequency(climb[i]), 0.5 + (i * 0.05));
        }
        // The noise rises for 0.3 s alongside the climb and leads into the chord at 0.36 s.
        NoiseRenderer.Render(buffer, new NoiseBurst { Start = 0, Gate = 0.33, CutoffStart = 600, CutoffEnd = 5000, Gain = 0.25, Resonance = 1.5, Envelope = new Envelope(0.3, 0.1, 0.0, 0.05) }, new SeededRandom(7));
        var bell = EffectPatches.Bell(0.3);
        foreach (var note in new[] { 84, 88, 91, 96 })
        {
            bell.Play(buffer, 0.36, 0.85, Pitch.Frequency(note), 0.5);
            // The chip lead gives the chord its edge for 0.5 s, while the bells hold on to 1.21 s.
            EffectPatches.ChipLead.Play(buffer, 0.36, 0.5, Pitch.Frequency(note), 0.3);
        }
        RewardEffects.Sparkles(buffer, new SeededRandom(8), 16, 0.4, 1.0);
        return buffer;
    }

    /// <summary>"Wah wah wah waaah": four falling trombone notes, each scooped up from below, the last one wobbling.</summary>
    public static SampleBuffer Over()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 2.8);
        int[] fall = [58, 57, 56, 55];
        for (var i = 0; i < fall.Length; i++)
        {
            var last = i == fall.Length - 1;
            // Notes start at 0, 0.42, 0.84 and 1.26 s. The first three are held for 0.32 s; the
            // last is held until 2.46 s, and its 0.15 s release still fits in 2.8 s.
            Trombone(buffer, i * 0.42, last ? 1.2 : 0.32, Pitch.Frequency(fall[i]), last);
        }
        return buffer;
    }

    /// <summary>
    /// Stacks a saw and a triangle at the same pitch. The pitch starts at 97% of the target, about
    /// half a semitone low, and slides up in 0.06 s. Without wobble the vibrato depth is zero, so
    /// the delay has no effect.
    /// </summary>
    private static void Trombone(SampleBuffer buffer, double start, double gate, double frequency, bool wobble)
    {
        var envelope = new Envelope(0.05, 0.25, 0.6, 0.15);
        foreach (var (shape, gain) in new[] { (WaveShape.Saw, 0.7), (WaveShape.Triangle, 0.5) })
        {
            ToneRenderer.Render(buffer, new Tone
            {
                Start = start,
                Gate = gate,
                Frequency = frequency * 0.97,
                EndFrequency = frequency,
                GlideTime = 0.06,
                Shape = shape,
                Gain = gain,
                Envelope = envelope,
                CutoffClosed = 250,
                CutoffOpen = 1600,
                VibratoRate = wobble ? 6.0 : 0.0,
                VibratoSemitones = wobble ? 0.4 : 0.0,
                VibratoDelay = 0.2,
            });
        }
    }
}
