using Bingo75.Assets.Sounds.Synth;

namespace Bingo75.Assets.Sounds.Music;

/// <summary>Everything that makes one background track sound like itself.</summary>
internal sealed record TrackStyle
{
    public required string Name { get; init; }

    public required ulong Seed { get; init; }

    public required double Bpm { get; init; }

    /// <summary>MIDI note of the key's root in the chord octave; the tune sits an octave above.</summary>
    public required int KeyRoot { get; init; }

    /// <summary>Eight-bar sections in order: 'A' plays the verse chords and tune, 'B' the bridge.</summary>
    public required string Form { get; init; }

    /// <summary>Four chords as scale degrees (0 = I, 4 = V, 5 = vi, ...).</summary>
    public required int[] VerseChords { get; init; }

    public required int[] BridgeChords { get; init; }

    public required BassPattern Bass { get; init; }

    public required ChordPattern Chords { get; init; }

    public required DrumPattern Drums { get; init; }

    public required Patch LeadSound { get; init; }

    public required Patch ChordSound { get; init; }

    public required Patch BassSound { get; init; }

    public required MixLevels Mix { get; init; }

    public int Bars => Form.Length * SongComposer.BarsPerSection;

    public double Seconds => Bars * 4 * 60.0 / Bpm;
}
