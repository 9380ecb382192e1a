/*
 * Adds bass and chord notes for a four-beat bar to a score, following the patterns chosen in the
 * TrackStyle. SongComposer calls both methods bar by bar with the bar's first beat and its chord
 * degree. Harmony turns scale steps into MIDI notes, so the parts stay in the key.
 */
namespace Bingo75.Assets.Sounds.Music;

/// <summary>Writes one bar of bass and chords under a given chord.</summary>
internal static class AccompanimentWriter
{
    /// <summary>
    /// Expects a KeyRoot of 36 or more, since % keeps a negative sign. A root of 67 becomes 36 + 31
    /// % 12 = 43. The walk needs nextDegree for its last note.
    /// </summary>
    public static void Bass(List<ScoreNote> score, TrackStyle style, double barBeat, int degree, int nextDegree)
    {
        // The bass always sits in the octave from C2, low enough to carry, high enough for small speakers.
        var low = 36 + ((style.KeyRoot - 36) % 12);
        var root = Harmony.Midi(low, degree);
        if (style.Bass == BassPattern.BouncingOctaves)
        {
            for (var eighth = 0; eighth < 8; eighth++)
            {
                // Even eighths take the root and odd ones its octave, with accents on eighths 0
                // and 4, the first and third beats.
                score.Add(new ScoreNote(barBeat + (eighth * 0.5), 0.4, eighth % 2 == 0 ? root : root + 12, eighth % 4 == 0 ? 1.0 : 0.8, Part.Bass));
            }
            return;
        }

        // Approach the next chord's root from the scale step just below it.
        var approach = Harmony.Midi(low, (nextDegree <= degree ? nextDegree + 7 : nextDegree) - 1);
        // When the next degree is not higher, seven steps were added before stepping down: from
        // degree 4 to 0 the approach is step 6, MIDI 47 with low at 36.
        score.Add(new ScoreNote(barBeat, 0.9, root, 1.0, Part.Bass));
        score.Add(new ScoreNote(barBeat + 1.5, 0.45, root, 0.7, Part.Bass));
        score.Add(new ScoreNote(barBeat + 2, 0.9, Harmony.Midi(low, degree + 4), 0.9, Part.Bass));
        score.Add(new ScoreNote(barBeat + 3, 0.45, root + 12, 0.75, Part.Bass));
        score.Add(new ScoreNote(barBeat + 3.5, 0.45, approach, 0.75, Part.Bass));
    }

    public static void Chords(List<ScoreNote> score, TrackStyle style, double barBeat, int degree)
    {
        var triad = Harmony.Triad(style.KeyRoot, degree);
        if (style.Chords == ChordPattern.Arpeggio)
        {
            // Index 3 stands for the root an octave up. The eight entries run twice per bar; root
            // 60 on degree 0 gives 60, 64, 67, 72, 67, 64, 60, 64.
            int[] order = [0, 1, 2, 3, 2, 1, 0, 1];
            for (var sixteenth = 0; sixteenth < 16; sixteenth++)
            {
                var index = order[sixteenth % order.Length];
                var note = index == 3 ? triad[0] + 12 : triad[index];
                score.Add(new ScoreNote(barBeat + (sixteenth * 0.25), 0.2, note, sixteenth % 4 == 0 ? 1.0 : 0.75, Part.Chords));
            }
            return;
        }

        for (var beat = 0; beat < 4; beat++)
        {
            foreach (var note in triad)
            {
                // The half-beat shift puts the stabs between the beats, where the walking bass
                // leaves space.
                score.Add(new ScoreNote(barBeat + beat + 0.5, 0.3, note, 0.8, Part.Chords));
            }
        }
    }
}
