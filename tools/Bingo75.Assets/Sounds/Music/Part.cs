/*
 * Tells TrackRenderer whether a patch or the drum kit plays a note.
 */
namespace Bingo75.Assets.Sounds.Music;

internal enum Part
{
    Lead,
    Chords,
    Bass,
    Kick,
    Snare,
    Hat,
}
