/*
 * Defines the lead, chord and bass patches that a TrackStyle can hold and TrackRenderer plays. A
 * patch stacks partials, whose first number multiplies the note's frequency and whose third sets
 * their share of the sound. The properties are initialized once, so tracks using the same patch
 * share one instance and a change reaches them all.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>The pitched instruments of the background tracks.</summary>
internal static class Instruments
{
    /// <summary>
    /// Vibrato waits 0.2 s, so short notes stay plain: a one-slot melody note at 150 bpm is held
    /// for only 0.18 s.
    /// </summary>
    public static Patch ChipLead { get; } = new(
        new Partial(1.0, WaveShape.Pulse, 1.0, new Envelope(0.005, 0.15, 0.6, 0.06)) { CutoffClosed = 1800, CutoffOpen = 5500 })
    {
        VibratoRate = 5.0,
        VibratoSemitones = 0.12,
        VibratoDelay = 0.2,
    };

    /// <summary>
    /// A quiet triangle an octave up adds brightness and falls to a lower sustain than the main
    /// square.
    /// </summary>
    public static Patch SquareLead { get; } = new(
        new Partial(1.0, WaveShape.Square, 0.8, new Envelope(0.004, 0.12, 0.5, 0.05)) { CutoffClosed = 1500, CutoffOpen = 4500 },
        new Partial(2.0, WaveShape.Triangle, 0.25, new Envelope(0.004, 0.1, 0.3, 0.05)))
    {
        VibratoRate = 5.5,
        VibratoSemitones = 0.1,
        VibratoDelay = 0.18,
    };

    /// <summary>
    /// The plucked envelope dies away quickly, which keeps repeated sixteenths apart.
    /// </summary>
    public static Patch ChipArpeggio { get; } = new(
        new Partial(1.0, WaveShape.Square, 1.0, Envelope.Pluck(0.07, 0.03)) { CutoffClosed = 900, CutoffOpen = 3500 });

    /// <summary>
    /// Both partials share a pitch; the low-filtered square at 0.15 adds some edge to the plain
    /// triangle.
    /// </summary>
    public static Patch TriangleBass { get; } = new(
        new Partial(1.0, WaveShape.Triangle, 1.0, new Envelope(0.003, 0.2, 0.7, 0.04)),
        new Partial(1.0, WaveShape.Square, 0.15, new Envelope(0.003, 0.1, 0.3, 0.04)) { CutoffClosed = 300, CutoffOpen = 900 });

    /// <summary>Struck wooden bar: the fourth partial is marimba's bright "tock", gone almost at once.</summary>
    public static Patch Marimba { get; } = new(
        new Partial(1.0, WaveShape.Sine, 1.0, Envelope.Pluck(0.3, 0.08)),
        new Partial(4.0, WaveShape.Sine, 0.3, Envelope.Pluck(0.04, 0.03)),
        new Partial(10.0, WaveShape.Sine, 0.05, Envelope.Pluck(0.01, 0.01)));

    /// <summary>
    /// The third-harmonic partial fades far sooner than the fundamental, leaving a soft strike and
    /// a pure tone.
    /// </summary>
    public static Patch SoftMallet { get; } = new(
        new Partial(1.0, WaveShape.Sine, 1.0, Envelope.Pluck(0.45, 0.1)),
        new Partial(3.0, WaveShape.Sine, 0.12, Envelope.Pluck(0.06, 0.04)));

    /// <summary>
    /// Sustains at half level, unlike the plucked mallets, so held bass notes keep sounding.
    /// </summary>
    public static Patch RoundBass { get; } = new(
        new Partial(1.0, WaveShape.Sine, 1.0, new Envelope(0.004, 0.35, 0.5, 0.06)),
        new Partial(2.0, WaveShape.Triangle, 0.25, new Envelope(0.004, 0.12, 0.2, 0.05)));
}
