/*
 * Builds the short sounds for the interface by mixing synthesized layers into a fresh SampleBuffer
 * and returning it. Click and Swipe call the tone and noise renderers directly, Apply plays a
 * ready-made patch, and Wrong goes through Bonk. Renderers write into the buffer they are handed,
 * so layers with the same start sound together. Times are in seconds, and the buffer length has to
 * cover the last layer's start, gate and release.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Effects;

/// <summary>Short sounds for buttons, panels and refusals.</summary>
internal static class InterfaceEffects
{
    public static SampleBuffer Click()
    {
        // The tones are held for 0.03 s and fade over 0.01 s, so they end at 0.04 s, inside the
        // 0.05 s buffer.
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 0.05);
        ToneRenderer.Render(buffer, new Tone
        {
            Start = 0,
            Gate = 0.03,
            Frequency = 2200,
            EndFrequency = 1300,
            GlideTime = 0.015,
            Envelope = new Envelope(0.001, 0.008, 0.0, 0.01),
        });
        ToneRenderer.Render(buffer, new Tone { Start = 0, Gate = 0.03, Frequency = 700, Gain = 0.5, Envelope = new Envelope(0.001, 0.01, 0.0, 0.01) });
        // A 6 ms noise burst gives the attack its tick; the constant seed keeps it the same from
        // run to run.
        NoiseRenderer.Render(buffer, new NoiseBurst { Start = 0, Gate = 0.006, CutoffStart = 3500, Gain = 0.6, Envelope = new Envelope(0.0005, 0.002, 0.0, 0.002) }, new SeededRandom(1));
        return buffer;
    }

    public static SampleBuffer Swipe()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 0.4);
        // The slow 0.14 s rise makes the noise swell, and both layers share it so they peak
        // together. Gate 0.26 plus release 0.12 ends at 0.38 s of 0.4.
        var swell = new Envelope(0.14, 0.1, 0.0, 0.12);
        NoiseRenderer.Render(buffer, new NoiseBurst { Start = 0, Gate = 0.26, CutoffStart = 450, CutoffEnd = 3800, Resonance = 1.4, Envelope = swell }, new SeededRandom(2));
        NoiseRenderer.Render(buffer, new NoiseBurst { Start = 0, Gate = 0.26, CutoffStart = 300, CutoffEnd = 1200, Filter = FilterMode.LowPass, Gain = 0.4, Envelope = swell }, new SeededRandom(3));
        return buffer;
    }

    public static SampleBuffer Apply()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 0.25);
        EffectPatches.Blip.Play(buffer, 0.0, 0.05, Pitch.Frequency(81), 0.8);
        // Seven semitones above the first blip, a rising fifth, and louder, so the pair sounds
        // like a yes.
        EffectPatches.Blip.Play(buffer, 0.07, 0.09, Pitch.Frequency(88), 1.0);
        return buffer;
    }

    /// <summary>A round, low "bonk-bonk": clearly a no, without a harsh buzz.</summary>
    public static SampleBuffer Wrong()
    {
        var buffer = new SampleBuffer(EffectGenerator.SampleRate, 0.5);
        Bonk(buffer, 0.0, 0.12, Pitch.Frequency(58));
        // Five semitones below the first bonk, starting 0.04 s after that one's gate closes so the
        // two stay distinct.
        Bonk(buffer, 0.16, 0.2, Pitch.Frequency(53));
        return buffer;
    }

    /// <summary>
    /// Layers a triangle and a quieter filtered square on one falling pitch. The glide lasts the
    /// whole gate and ends at 92% of the start, about 1.4 semitones down: 233 Hz sinks to about 214
    /// Hz.
    /// </summary>
    private static void Bonk(SampleBuffer buffer, double start, double gate, double frequency)
    {
        var envelope = new Envelope(0.004, 0.12, 0.35, 0.08);
        ToneRenderer.Render(buffer, new Tone { Start = start, Gate = gate, Frequency = frequency, EndFrequency = frequency * 0.92, GlideTime = gate, Shape = WaveShape.Triangle, Envelope = envelope });
        ToneRenderer.Render(buffer, new Tone
        {
            Start = start,
            Gate = gate,
            Frequency = frequency,
            EndFrequency = frequency * 0.92,
            GlideTime = gate,
            Shape = WaveShape.Square,
            Envelope = envelope,
            Gain = 0.45,
            CutoffClosed = 250,
            CutoffOpen = 1100,
        });
    }
}
