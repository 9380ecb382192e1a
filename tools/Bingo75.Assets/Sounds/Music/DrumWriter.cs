/*
 * Adds the drum hits of a four-beat bar to the score, in one of two patterns. SongComposer asks
 * for a fill in a section's last bar and passes the same random source it uses for melodies.
 * Adding or removing a draw here therefore changes later bars and tunes written afterwards for the
 * same seed.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>Writes one bar of drums; the last bar of a section gets a fill.</summary>
internal static class DrumWriter
{
    public static void Bar(List<ScoreNote> score, DrumPattern pattern, double barBeat, bool fill, SeededRandom random)
    {
        if (pattern == DrumPattern.Chip)
        {
            Hit(score, Part.Kick, barBeat, 1.0);
            Hit(score, Part.Kick, barBeat + 2, 1.0);
            // In about four bars out of ten an extra, softer kick pushes towards the fourth beat.
            if (random.Chance(0.4))
            {
                Hit(score, Part.Kick, barBeat + 2.5, 0.7);
            }
            Hit(score, Part.Snare, barBeat + 1, 1.0);
            for (var eighth = 0; eighth < 8; eighth++)
            {
                Hit(score, Part.Hat, barBeat + (eighth * 0.5), eighth % 2 == 0 ? 0.6 : 1.0);
            }
            if (fill)
            {
                for (var sixteenth = 0; sixteenth < 4; sixteenth++)
                {
                    // Four sixteenths grow from 0.5 to 0.95 and take the place of the beat-four
                    // snare, hence the return before it.
                    Hit(score, Part.Snare, barBeat + 3 + (sixteenth * 0.25), 0.5 + (sixteenth * 0.15));
                }
                return;
            }
            Hit(score, Part.Snare, barBeat + 3, 1.0);
            return;
        }

        Hit(score, Part.Kick, barBeat, 1.0);
        Hit(score, Part.Kick, barBeat + 2.5, 0.6);
        Hit(score, Part.Snare, barBeat + 1, 0.5);
        Hit(score, Part.Snare, barBeat + 3, fill ? 0.9 : 0.5);
        for (var sixteenth = 0; sixteenth < 16; sixteenth++)
        {
            // The third sixteenth of each beat, the off-beat, is accented; the others vary from
            // 0.45 to 0.65 so the shaker sounds less mechanical.
            Hit(score, Part.Hat, barBeat + (sixteenth * 0.25), sixteenth % 4 == 2 ? 1.0 : 0.45 + (random.NextDouble() * 0.2));
        }
    }

    /// <summary>
    /// Length 0.1 and MIDI note 0 only fill the record: TrackRenderer passes drums the part, start
    /// and gain alone.
    /// </summary>
    private static void Hit(List<ScoreNote> score, Part part, double beat, double velocity) =>
        score.Add(new ScoreNote(beat, 0.1, 0, velocity, part));
}
