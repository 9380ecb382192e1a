using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Effects;

/// <summary>The instrument sounds the effects are played on.</summary>
internal static class EffectPatches
{
    /// <summary>Glassy bell: the inharmonic upper partials die quickly and leave a pure ring.</summary>
    public static Patch Bell(double decay) => new(
        new Partial(1.0, WaveShape.Sine, 1.0, Envelope.Pluck(decay, 0.08)),
        new Partial(2.0, WaveShape.Sine, 0.25, Envelope.Pluck(decay * 0.5, 0.05)),
        new Partial(2.76, WaveShape.Sine, 0.2, Envelope.Pluck(decay * 0.3, 0.04)),
        new Partial(5.4, WaveShape.Sine, 0.08, Envelope.Pluck(decay * 0.15, 0.02)));

    /// <summary>Soft game-console blip.</summary>
    public static Patch Blip { get; } = new(
        new Partial(1.0, WaveShape.Triangle, 1.0, new Envelope(0.003, 0.06, 0.3, 0.05)),
        new Partial(2.0, WaveShape.Sine, 0.2, new Envelope(0.003, 0.03, 0.0, 0.03)));

    /// <summary>Bright filtered brass for the fanfare.</summary>
    public static Patch Brass { get; } = new(
        new Partial(1.0, WaveShape.Saw, 0.8, new Envelope(0.025, 0.3, 0.7, 0.15)) { CutoffClosed = 500, CutoffOpen = 3800 },
        new Partial(1.0, WaveShape.Pulse, 0.25, new Envelope(0.02, 0.3, 0.6, 0.15)) { CutoffClosed = 800, CutoffOpen = 2500 })
    {
        VibratoRate = 5.5,
        VibratoSemitones = 0.12,
        VibratoDelay = 0.25,
    };

    /// <summary>Chip-style lead with a gentle low-pass so it sparkles without buzzing.</summary>
    public static Patch ChipLead { get; } = new(
        new Partial(1.0, WaveShape.Square, 0.6, new Envelope(0.002, 0.08, 0.5, 0.04)) { CutoffClosed = 1500, CutoffOpen = 6000 });
}
