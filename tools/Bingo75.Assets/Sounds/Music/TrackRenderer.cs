/*
 * Renders a score into one buffer, folds the ringing tail onto the start and levels the result.
 * Beats become seconds through the tempo, and gain is the note's velocity times its part's mix
 * level. Pitched parts go to the style's patches and the rest to a DrumKit. Folding has to come
 * before levelling, because the added tail can raise the peak.
 */
using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>Plays a score into samples that loop without a seam: whatever rings past the end is folded back onto the start.</summary>
internal static class TrackRenderer
{
    /// <summary>
    /// Extra room after the loop for the last notes to ring out.
    /// </summary>
    private const double TailSeconds = 2.0;

    public static float[] Render(TrackStyle style, List<ScoreNote> score, int sampleRate, double peak)
    {
        var secondsPerBeat = 60.0 / style.Bpm;
        var buffer = new SampleBuffer(sampleRate, style.Seconds + TailSeconds);
        // The XOR gives the drum noise a different seed from the one SongComposer uses, while
        // still depending on the track.
        var drums = new DrumKit(new SeededRandom(style.Seed ^ 0xD5D5UL));
        foreach (var note in score)
        {
            var start = note.Beat * secondsPerBeat;
            var gain = note.Velocity * style.Mix.For(note.Part);
            var instrument = note.Part switch
            {
                Part.Lead => style.LeadSound,
                Part.Chords => style.ChordSound,
                Part.Bass => style.BassSound,
                _ => null,
            };
            if (instrument is null)
            {
                drums.Play(buffer, note.Part, start, gain);
            }
            else
            {
                instrument.Play(buffer, start, note.Length * secondsPerBeat, Pitch.Frequency(note.Midi), gain);
            }
        }
        var loopLength = buffer.IndexOf(style.Seconds);
        var samples = buffer.Samples;
        for (var i = loopLength; i < samples.Length; i++)
        {
            // The sample 100 places past the loop end is added to sample 100, so the tail sounds
            // on as the loop restarts.
            samples[i - loopLength] += samples[i];
        }
        // The range makes a new array without the tail, so rescaling leaves the buffer alone.
        return Rescale(samples[..loopLength], peak);
    }

    /// <summary>
    /// Scales in place so the largest absolute sample equals peak: with a highest of 1.6 and a peak
    /// of 0.25, 0.8 becomes 0.125.
    /// </summary>
    private static float[] Rescale(float[] samples, double peak)
    {
        var highest = samples.Max(Math.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * peak / highest);
        }
        return samples;
    }
}
