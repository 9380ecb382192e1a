namespace Bingo75.Assets.Sounds.Music;

/// <summary>The three background tracks of the game.</summary>
internal static class TrackStyles
{
    public static IReadOnlyList<TrackStyle> All { get; } =
    [
        // Bright chiptune in C: I–V–vi–IV under a pulse lead, with a IV–V–iii–vi bridge.
        new TrackStyle
        {
            Name = "track1",
            Seed = 0x7531UL,
            Bpm = 124,
            KeyRoot = 60,
            Form = "AABABA",
            VerseChords = [0, 4, 5, 3],
            BridgeChords = [3, 4, 2, 5],
            Bass = BassPattern.BouncingOctaves,
            Chords = ChordPattern.Arpeggio,
            Drums = DrumPattern.Chip,
            LeadSound = Instruments.ChipLead,
            ChordSound = Instruments.ChipArpeggio,
            BassSound = Instruments.TriangleBass,
            Mix = new MixLevels(Lead: 0.45, Chords: 0.14, Bass: 0.4, Kick: 0.7, Snare: 0.3, Hat: 0.1),
        },

        // Relaxed marimba in F: I–vi–IV–V, a walking round bass and a shaker.
        new TrackStyle
        {
            Name = "track2",
            Seed = 0x4610UL,
            Bpm = 100,
            KeyRoot = 53,
            Form = "AABAB",
            VerseChords = [0, 5, 3, 4],
            BridgeChords = [1, 4, 0, 5],
            Bass = BassPattern.RootFifthWalk,
            Chords = ChordPattern.OffbeatStabs,
            Drums = DrumPattern.Light,
            LeadSound = Instruments.Marimba,
            ChordSound = Instruments.SoftMallet,
            BassSound = Instruments.RoundBass,
            Mix = new MixLevels(Lead: 0.6, Chords: 0.16, Bass: 0.5, Kick: 0.45, Snare: 0.18, Hat: 0.07),
        },

        // Quick chiptune in G: vi–IV–I–V with a square lead over arpeggios.
        new TrackStyle
        {
            Name = "track3",
            Seed = 0x1575UL,
            Bpm = 140,
            KeyRoot = 55,
            Form = "AABBAABA",
            VerseChords = [5, 3, 0, 4],
            BridgeChords = [3, 0, 4, 4],
            Bass = BassPattern.RootFifthWalk,
            Chords = ChordPattern.Arpeggio,
            Drums = DrumPattern.Chip,
            LeadSound = Instruments.SquareLead,
            ChordSound = Instruments.ChipArpeggio,
            BassSound = Instruments.TriangleBass,
            Mix = new MixLevels(Lead: 0.4, Chords: 0.13, Bass: 0.42, Kick: 0.7, Snare: 0.3, Hat: 0.1),
        },
    ];
}
