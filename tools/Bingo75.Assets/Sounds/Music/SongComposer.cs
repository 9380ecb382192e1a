using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>
/// Turns a style into a score: each section letter gets one eight-bar tune, written the first time it
/// is needed and repeated whenever the letter comes back, over the section's chords, bass and drums.
/// </summary>
internal static class SongComposer
{
    public const int BarsPerSection = 8;
    private const double BeatsPerSlot = 0.5;

    public static List<ScoreNote> Compose(TrackStyle style)
    {
        var random = new SeededRandom(style.Seed);
        var tunes = new Dictionary<char, List<MelodyNote>>();
        var score = new List<ScoreNote>();
        for (var section = 0; section < style.Form.Length; section++)
        {
            var letter = style.Form[section];
            var chords = letter == 'A' ? style.VerseChords : style.BridgeChords;
            if (!tunes.TryGetValue(letter, out var tune))
            {
                tune = MelodyWriter.Tune(random, chords);
                tunes.Add(letter, tune);
            }

            var sectionBeat = section * BarsPerSection * 4.0;
            foreach (var note in tune)
            {
                score.Add(new ScoreNote(sectionBeat + (note.Slot * BeatsPerSlot), (note.Slots * BeatsPerSlot) - 0.05, Harmony.Midi(style.KeyRoot + 12, note.Step), note.Velocity, Part.Lead));
            }
            for (var bar = 0; bar < BarsPerSection; bar++)
            {
                var barBeat = sectionBeat + (bar * 4.0);
                var degree = chords[bar % chords.Length];
                var next = bar + 1 < BarsPerSection ? chords[(bar + 1) % chords.Length] : NextSectionChord(style, section);
                AccompanimentWriter.Bass(score, style, barBeat, degree, next);
                AccompanimentWriter.Chords(score, style, barBeat, degree);
                DrumWriter.Bar(score, style.Drums, barBeat, bar == BarsPerSection - 1, random);
            }
        }
        return score;
    }

    // The last section leads back into the first, so the loop point sounds like any other bar line.
    private static int NextSectionChord(TrackStyle style, int section)
    {
        var letter = style.Form[(section + 1) % style.Form.Length];
        return (letter == 'A' ? style.VerseChords : style.BridgeChords)[0];
    }
}
