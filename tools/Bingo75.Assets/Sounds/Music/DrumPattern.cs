namespace Bingo75.Assets.Sounds.Music;

internal enum DrumPattern
{
    /// <summary>Kick on one and three, snare on two and four, eighth hats, a snare fill to end each section.</summary>
    Chip,

    /// <summary>Soft kick, a light back-beat and a sixteenth shaker.</summary>
    Light,
}
