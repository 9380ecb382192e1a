namespace Bingo75.Engine.Core;

/// <summary>
/// The world's one source of chance: a small seedable generator (xoshiro128**) whose draws are the
/// same on every platform and runtime for the same seed. Every range includes both of its ends.
/// </summary>
public sealed class RandomSource
{
    private uint s0;
    private uint s1;
    private uint s2;
    private uint s3;

    public RandomSource(int seed)
    {
        Seed = seed;
        var state = (ulong)(uint)seed;
        s0 = (uint)SplitMix(ref state);
        s1 = (uint)SplitMix(ref state);
        s2 = (uint)SplitMix(ref state);
        s3 = (uint)SplitMix(ref state);
    }

    public int Seed { get; }

    /// <summary>A whole number from min to max, both included; each equally likely.</summary>
    public int Range(int min, int max)
    {
        if (max < min)
        {
            throw new ArgumentOutOfRangeException(nameof(max), $"range {min} to {max} is empty");
        }
        var span = (ulong)((long)max - min + 1);
        // Rejection keeps every value equally likely.
        var limit = (ulong.MaxValue / span) * span;
        ulong draw;
        do
        {
            draw = ((ulong)NextUInt() << 32) | NextUInt();
        }
        while (draw >= limit);
        return (int)((long)min + (long)(draw % span));
    }

    /// <summary>A number from min to max, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => (NextUInt() >> 8) / 16777215f;

    private uint NextUInt()
    {
        var result = RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 11);
        return result;
    }

    private static uint RotateLeft(uint x, int k) => (x << k) | (x >> (32 - k));

    private static ulong SplitMix(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
