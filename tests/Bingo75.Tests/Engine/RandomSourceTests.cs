/*
 * Checks that random draws repeat for a given seed and stay within their bounds. Two sources or
 * worlds built from one seed are drawn from in step and compared, while the range tests draw many
 * values from a fixed seed, so a result is the same on each run. Integer ranges include both ends,
 * and a range whose minimum is above its maximum throws.
 */
using Bingo75.Engine.Core;

namespace Bingo75.Tests.EngineTests;

public sealed class RandomSourceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(75)]
    [InlineData(-123456)]
    [InlineData(int.MaxValue)]
    public void TheSameSeedGivesTheSameDraws(int seed)
    {
        var first = new RandomSource(seed);
        var second = new RandomSource(seed);

        for (var i = 0; i < 2000; i++)
        {
            // Three kinds of draw are mixed, so each kind must advance both sources by the same
            // amount or the later draws drift apart.
            Assert.Equal(first.Range(1, 75), second.Range(1, 75));
            Assert.Equal(first.Value, second.Value);
            Assert.Equal(first.Range(-3f, 3f), second.Range(-3f, 3f));
        }
    }

    [Fact]
    public void WorldsOfOneSeedDrawAlikeAndOtherSeedsDiffer()
    {
        using var first = new World(new WorldOptions { Seed = 42 });
        using var second = new World(new WorldOptions { Seed = 42 });
        using var other = new World(new WorldOptions { Seed = 43 });

        var a = Draws(first.Random);
        Assert.Equal(a, Draws(second.Random));
        Assert.NotEqual(a, Draws(other.Random));
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(0, 1)]
    [InlineData(-2, 2)]
    [InlineData(16, 30)]
    public void ARangeIncludesBothEndsAndNothingOutside(int min, int max)
    {
        var random = new RandomSource(9);
        var seen = new HashSet<int>();

        for (var i = 0; i < 3000; i++)
        {
            var draw = random.Range(min, max);
            Assert.InRange(draw, min, max);
            seen.Add(draw);
        }

        // Counting distinct values proves that none is skipped: -2 to 2 must give 5. With at most
        // 15 values, 3000 draws leave ample room to meet them all.
        Assert.Equal(max - min + 1, seen.Count);
        Assert.Contains(min, seen);
        Assert.Contains(max, seen);
    }

    [Fact]
    public void ARangeOfOneValueGivesThatValue()
    {
        var random = new RandomSource(3);

        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(5, random.Range(5, 5));
        }
    }

    [Fact]
    public void TheWidestRangeWorksAndAnEmptyRangeIsRefused()
    {
        var random = new RandomSource(3);
        var negative = false;
        var positive = false;
        for (var i = 0; i < 100; i++)
        {
            // This range holds 2^32 values, so its width does not fit in an int and a plain max -
            // min + 1 would overflow.
            var draw = random.Range(int.MinValue, int.MaxValue);
            negative |= draw < 0;
            positive |= draw > 0;
        }

        Assert.True(negative && positive);
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Range(2, 1));
    }

    [Fact]
    public void FloatDrawsStayInTheirRange()
    {
        var random = new RandomSource(11);

        for (var i = 0; i < 2000; i++)
        {
            // InRange accepts both bounds, so a draw of exactly 1 would pass here.
            Assert.InRange(random.Value, 0f, 1f);
            Assert.InRange(random.Range(2f, 2.5f), 2f, 2.5f);
        }
    }

    /// <summary>
    /// Advances the source by 50 draws, so two results are comparable only if both sources start
    /// from the same point.
    /// </summary>
    private static int[] Draws(RandomSource random)
    {
        var draws = new int[50];
        for (var i = 0; i < draws.Length; i++)
        {
            draws[i] = random.Range(1, 1000);
        }
        return draws;
    }
}
