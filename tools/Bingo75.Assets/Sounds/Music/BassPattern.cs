namespace Bingo75.Assets.Sounds.Music;

internal enum BassPattern
{
    /// <summary>Eighth notes jumping between the root and its octave.</summary>
    BouncingOctaves,

    /// <summary>Root, fifth and a passing note leading into the next chord.</summary>
    RootFifthWalk,
}
