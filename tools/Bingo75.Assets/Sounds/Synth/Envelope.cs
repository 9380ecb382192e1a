namespace Bingo75.Assets.Sounds.Synth;

/// <summary>
/// Linear attack, exponential fall towards the sustain level (time constant <see cref="Decay"/>),
/// then a linear release once the note is let go. A sustain of 0 gives a plucked or struck sound.
/// </summary>
internal sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public static Envelope Pluck(double decay, double release = 0.05) => new(0.002, decay, 0.0, release);

    public double Level(double time, double gate)
    {
        if (time < 0.0)
        {
            return 0.0;
        }
        if (time < gate)
        {
            return Held(time);
        }
        var released = (time - gate) / Release;
        return released >= 1.0 ? 0.0 : Held(gate) * (1.0 - released);
    }

    private double Held(double time) => time < Attack
        ? time / Attack
        : Sustain + ((1.0 - Sustain) * Math.Exp(-(time - Attack) / Decay));
}
