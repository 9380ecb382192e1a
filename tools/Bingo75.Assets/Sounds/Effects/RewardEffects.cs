/*
 * Builds the cheerful sounds by layering bell patches, square tones and random pings into a new
 * SampleBuffer. Unlock, Reward and Nice play bells made by EffectPatches, while Coin renders its
 * two tones directly. Sparkles adds to a buffer owned by its caller, and RoundEffects uses it too.
 * Random pings come from constant seeds, so a sound keeps its pattern between runs.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Effects;

/// <summary>Bright, happy sounds for unlocks, rewards, good marks and coins.</summary>
internal static class RewardEffects
{
    public static SampleBuffer Unlock()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 0.85);
        var chime = EffectPatches.Bell(0.28);
        chime.Play(buffer, 0.0, 0.6, Pitch.Frequency(79), 0.8);
        // Seven semitones up and louder than the first chime; its gate ends at 0.71 s, leaving
        // 0.14 s of the buffer to ring out.
        chime.Play(buffer, 0.11, 0.6, Pitch.Frequency(86), 1.0);
        return buffer;
    }

    public static SampleBuffer Reward()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 1.0);
        var bell = EffectPatches.Bell(0.22);
        int[] arpeggio = [84, 88, 91, 96, 100];
        for (var i = 0; i < arpeggio.Length; i++)
        {
            // Starts run from 0 to 0.24 s and gains from 0.6 to 1.0, so the major arpeggio grows
            // as it climbs. The bells overlap because each is held for 0.55 s.
            bell.Play(buffer, i * 0.06, 0.55, Pitch.Frequency(arpeggio[i]), 0.6 + (i * 0.1));
        }
        Sparkles(buffer, new SeededRandom(4), 14, 0.05, 0.7);
        return buffer;
    }

    public static SampleBuffer Nice()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 0.7);
        EffectPatches.Bell(0.2).Play(buffer, 0.0, 0.6, Pitch.Frequency(88), 1.0);
        // A faint, shorter bell one octave up brightens the main note without being heard as a
        // second one.
        EffectPatches.Bell(0.12).Play(buffer, 0.0, 0.4, Pitch.Frequency(100), 0.25);
        return buffer;
    }

    /// <summary>Two quick high square notes, kept under a quarter of a second because it repeats a lot.</summary>
    public static SampleBuffer Coin()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 0.2);
        // Sustain is 1.0, so this note holds its level until the gate closes. With the 4 ms
        // release it ends at 0.054 s, just before the next note at 0.055 s.
        ToneRenderer.Render(buffer, new Tone { Start = 0, Gate = 0.05, Frequency = Pitch.Frequency(83), Shape = WaveShape.Square, Gain = 0.6, CutoffClosed = 3500, Envelope = new Envelope(0.001, 1.0, 1.0, 0.004) });
        ToneRenderer.Render(buffer, new Tone { Start = 0.055, Gate = 0.1, Frequency = Pitch.Frequency(88), Shape = WaveShape.Square, Gain = 0.6, CutoffClosed = 3500, Envelope = new Envelope(0.001, 0.08, 0.2, 0.04) });
        return buffer;
    }

    /// <summary>Scattered tiny high pings that make a chord glitter.</summary>
    public static void Sparkles(SampleBuffer buffer, SeededRandom random, int count, double from, double to)
    {
        // Each ping draws its start, frequency and gain in that order, so reordering these lines
        // changes the pattern made by a given seed. Starts lie between from and to, but the sound
        // runs on past to, and the buffer must leave room for that.
        for (var i = 0; i < count; i++)
        {
            ToneRenderer.Render(buffer, new Tone
            {
                Start = from + (random.NextDouble() * (to - from)),
                Gate = 0.08,
                Frequency = 3000 + (random.NextDouble() * 4000),
                Gain = 0.05 + (random.NextDouble() * 0.05),
                Envelope = Envelope.Pluck(0.03, 0.03),
            });
        }
    }
}
