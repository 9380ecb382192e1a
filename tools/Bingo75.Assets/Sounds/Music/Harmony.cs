namespace Bingo75.Assets.Sounds.Music;

/// <summary>Major-key arithmetic on scale steps: step 0 is the key's root, 7 the root an octave up.</summary>
internal static class Harmony
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    public static int Midi(int keyRoot, int step)
    {
        var octave = (int)Math.Floor(step / 7.0);
        return keyRoot + (12 * octave) + MajorScale[step - (7 * octave)];
    }

    /// <summary>True when the step is the root, third or fifth of the triad built on the given degree.</summary>
    public static bool IsChordTone(int step, int degree)
    {
        var interval = (((step - degree) % 7) + 7) % 7;
        return interval is 0 or 2 or 4;
    }

    public static int NearestChordTone(int step, int degree)
    {
        for (var distance = 0; distance < 7; distance++)
        {
            if (IsChordTone(step - distance, degree))
            {
                return step - distance;
            }
            if (IsChordTone(step + distance, degree))
            {
                return step + distance;
            }
        }
        return step;
    }

    /// <summary>The triad on a degree as MIDI notes, root position, from the key's root octave.</summary>
    public static int[] Triad(int keyRoot, int degree) =>
        [Midi(keyRoot, degree), Midi(keyRoot, degree + 2), Midi(keyRoot, degree + 4)];
}
