namespace Bingo75.Assets.Sounds.Music;

internal enum ChordPattern
{
    /// <summary>Sixteenth-note arpeggio up and down the triad.</summary>
    Arpeggio,

    /// <summary>The triad struck on every off-beat.</summary>
    OffbeatStabs,
}
