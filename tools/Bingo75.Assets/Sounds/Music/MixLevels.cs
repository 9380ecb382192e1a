namespace Bingo75.Assets.Sounds.Music;

/// <summary>Relative loudness of each part before the whole track is levelled.</summary>
internal sealed record MixLevels(double Lead, double Chords, double Bass, double Kick, double Snare, double Hat)
{
    public double For(Part part) => part switch
    {
        Part.Lead => Lead,
        Part.Chords => Chords,
        Part.Bass => Bass,
        Part.Kick => Kick,
        Part.Snare => Snare,
        _ => Hat,
    };
}
