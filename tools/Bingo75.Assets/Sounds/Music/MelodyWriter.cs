/*
 * Composes a tune as notes on an eighth-note grid, with pitches as scale steps that SongComposer
 * later turns into MIDI. Tune writes a question with Phrase, repeats its first half, then calls
 * Phrase again for an ending on the root. Phrase is a random walk that carries its step from note
 * to note. The draws come from the caller's random source, so their order decides the tune for a
 * given seed.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>
/// Writes a melody on eighth notes: chord tones on the beats, steps of the scale between them,
/// and a held note at the end of each phrase.
/// </summary>
internal static class MelodyWriter
{
    /// <summary>
    /// Two slots make a beat, so even positions in a bar are beats and odd ones lie between them.
    /// </summary>
    public const int SlotsPerBar = 8;
    private const int LowestStep = 2;
    private const int HighestStep = 12;
    private const int FinalSlots = 4;
    private const int HomeStep = 7;

    /// <summary>An eight-bar tune: a four-bar question, then an answer that starts like it and comes home to the root.</summary>
    public static List<MelodyNote> Tune(SeededRandom random, int[] progression)
    {
        // Four chords give 32 slots. The copied opening then begins at slot 32 and the new ending
        // covers 48 to 64.
        var question = Phrase(random, progression, 0, progression.Length * SlotsPerBar, 4, endOnRoot: false);
        var half = progression.Length * SlotsPerBar / 2;
        var tune = new List<MelodyNote>(question);
        foreach (var note in question)
        {
            // A note that crosses the halfway slot is left out, so it cannot overlap the new
            // ending.
            if (note.Slot + note.Slots <= half)
            {
                tune.Add(note with { Slot = note.Slot + (progression.Length * SlotsPerBar) });
            }
        }
        var from = (progression.Length * SlotsPerBar) + half;
        // The ending walks on from the last note added, which keeps the join smooth.
        var lastStep = tune[^1].Step;
        tune.AddRange(Phrase(random, progression, from, from + half, lastStep, endOnRoot: true));
        return tune;
    }

    /// <summary>
    /// Fills slots from up to but not including to. The step passed in is only where the walk
    /// begins and is not played itself.
    /// </summary>
    private static List<MelodyNote> Phrase(SeededRandom random, int[] chords, int from, int to, int step, bool endOnRoot)
    {
        var notes = new List<MelodyNote>();
        for (var slot = from; slot < to - FinalSlots; slot++)
        {
            var position = slot % SlotsPerBar;
            var chord = chords[slot / SlotsPerBar % chords.Length];
            // Notes start most often on the first beat, less on other beats and least between
            // them.
            var startChance = position == 0 ? 0.95 : position % 2 == 0 ? 0.7 : 0.4;
            if (!random.Chance(startChance))
            {
                // Without a new note, the previous one may grow by a slot, but only if it reaches
                // this slot; after a rest it can no longer grow.
                if (notes.Count > 0 && notes[^1].Slot + notes[^1].Slots == slot && random.Chance(0.6))
                {
                    notes[^1] = notes[^1] with { Slots = notes[^1].Slots + 1 };
                }
                continue;
            }
            // On a beat, the walk moves up to two steps either way and then snaps to the chord,
            // with ties going down: step 3 over degree 0 becomes 2. Between beats it moves one
            // step.
            step = position % 2 == 0
                ? Harmony.NearestChordTone(step + random.Next(5) - 2, chord)
                : step + (random.Chance(0.5) ? 1 : -1);
            step = Math.Clamp(step, LowestStep, HighestStep);
            notes.Add(new MelodyNote(slot, 1, step, position == 0 ? 1.0 : 0.8));
        }

        // Subtracting one keeps the lookup in the phrase's last bar: slot 63 gives bar 7, chord 3,
        // while 64 would wrap to chord 0.
        var lastChord = chords[(to - 1) / SlotsPerBar % chords.Length];
        var final = endOnRoot ? HomeStep : Math.Clamp(Harmony.NearestChordTone(step, lastChord), LowestStep, HighestStep);
        notes.Add(new MelodyNote(to - FinalSlots, FinalSlots, final, 0.9));
        return notes;
    }
}
