/*
 * Checks how the asset store finds, counts, measures and caches sprites, sound clips and object
 * templates. Most tests load from the default asset root, so their counts and lengths must change
 * along with the asset files; the Ogg test writes its own file in a temporary folder. The store
 * and its log are made afresh for each test, which lets a test count log lines from zero.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;

namespace Bingo75.Tests.EngineTests;

public sealed class AssetStoreTests
{
    private readonly Log log = new();
    private readonly AssetStore assets;

    public AssetStoreTests() => assets = new AssetStore(AssetStore.FindDefaultRoot(), log);

    [Fact]
    public void ASpriteIsReadOnceWithItsSize()
    {
        var ball = assets.LoadSprite("balls/b3");

        Assert.False(ball.IsPlaceholder);
        Assert.True(ball.Width > 0 && ball.Height > 0);
        Assert.Same(ball, assets.LoadSprite("balls/b3"));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void AMissingSpriteGivesAPlaceholderAndOneLogLine()
    {
        var missing = assets.LoadSprite("balls/b99");
        var again = assets.LoadSprite("balls/b99");

        Assert.True(missing.IsPlaceholder);
        Assert.Same(missing, again);
        Assert.True(missing.Width > 0 && missing.Height > 0);
        // Two requests leave one line, because the second is answered with the placeholder kept
        // from the first.
        var line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("balls/b99", line.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("balls", 10)]
    [InlineData("paterns", 13)]
    [InlineData("effects", 5)]
    [InlineData("background", 4)]
    [InlineData("numbers", 0)]
    [InlineData("no/such/folder", 0)]
    public void CountSpritesCountsThePicturesOfAFolder(string folder, int count) => Assert.Equal(count, assets.CountSprites(folder));

    /// <summary>
    /// The prefix is matched with regard to case, so "Avatar (" finds nothing. The empty prefix
    /// counts the whole folder: 31 portraits, 31 heads and 1 other picture make 63.
    /// </summary>
    [Theory]
    // The avatar folder holds the portraits, the heads and the buy picture.
    [InlineData("", 63)]
    [InlineData("avatar (", 31)]
    [InlineData("head (", 31)]
    [InlineData("Avatar (", 0)]
    public void CountSpritesCanCountOnlyThePicturesWhoseNamesStartAlike(string prefix, int count) =>
        Assert.Equal(count, assets.CountSprites("avatar", prefix));

    [Theory]
    // Lengths as sox's soxi reports them for the committed files.
    [InlineData("sounds/click", 0.05)]
    [InlineData("sounds/nice", 0.7)]
    [InlineData("sounds/reward", 1.0)]
    [InlineData("sounds/bingo", 1.350023)]
    [InlineData("sounds/over", 2.8)]
    [InlineData("music/track2", 96.0)]
    [InlineData("music/track3", 109.714286)]
    public void AClipsLengthIsReadFromItsWavOrOggFile(string path, double seconds)
    {
        var clip = assets.LoadClip(path);

        Assert.NotNull(clip);
        Assert.Equal(seconds, clip.Length, 3);
        Assert.Same(clip, assets.LoadClip(path));
    }

    [Fact]
    public void EveryCalledNumberHasAPlausibleLength()
    {
        for (var number = 1; number <= 75; number++)
        {
            var clip = assets.LoadClip($"numbers/{number}");
            Assert.NotNull(clip);
            Assert.InRange(clip.Length, 0.3, 3.0);
        }
        // A clip that could not be found would have left a line here.
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Only the headers are read: the rate from the first page, the samples from the page that ends the
    /// file. Sound data that happens to spell "OggS" near the end is not taken for a page.
    /// </summary>
    [Fact]
    public void AnOggClipsLengthComesFromTheLastWholePageNotFromOggSInItsData()
    {
        var root = Directory.CreateTempSubdirectory("bingo75-clips-").FullName;
        try
        {
            using (var file = File.Create(Path.Combine(root, "tone.ogg")))
            {
                // The start of a Vorbis identification packet: the type byte and "vorbis" fill
                // bytes 0 to 6, and the sample rate is at byte 12.
                var identification = new byte[30];
                "\u0001vorbis"u8.CopyTo(identification);
                BitConverter.TryWriteBytes(identification.AsSpan(12, 4), 22050);
                WriteOggPage(file, 0, identification);
                // A middle page with a lower sample position; taking it for the last would give
                // 1000 / 22050, about 0.05 seconds.
                WriteOggPage(file, 1000, new byte[200]);
                var last = new byte[180];
                // A fake page header in the data: version 0, a huge granule, one lacing value.
                "OggS"u8.CopyTo(last.AsSpan(150));
                // The granule position lies 6 bytes into a page header, so the fake one at 150 has
                // it at 156. Taken for a real page, it would give a length of over 45000 seconds.
                BitConverter.TryWriteBytes(last.AsSpan(156, 8), 999_999_999L);
                WriteOggPage(file, 55125, last);
            }
            var clips = new AssetStore(root, log);

            // 55125 samples at 22050 a second last 2.5 seconds.
            Assert.Equal(2.5, clips.LoadClip("tone")!.Length, 6);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void EachClipMadeIsHandedOnOnceForDecodingAhead()
    {
        var taken = new List<AudioClip>();
        var click = assets.LoadClip("sounds/click")!;
        var one = assets.LoadClip("numbers/1")!;
        assets.LoadClip("sounds/click");
        assets.LoadClip("sounds/none");
        // Only clips made since the last call are added to the list. The repeated click and the
        // missing sound add nothing here, the second call brings only the clip for 2, and the
        // third brings none, so the list ends with three.
        assets.TakeNewClips(taken);
        assets.LoadClip("numbers/1");
        var two = assets.LoadClip("numbers/2")!;
        assets.TakeNewClips(taken);
        assets.TakeNewClips(taken);

        Assert.Equal([click, one, two], taken);
    }

    [Fact]
    public void AMissingClipIsNullAndLoggedOnce()
    {
        Assert.Null(assets.LoadClip("sounds/none"));
        Assert.Null(assets.LoadClip("sounds/none"));

        Assert.Single(log.Entries);
    }

    [Fact]
    public void ATemplateBuildsAFreshCopyEachTime()
    {
        using var scene = new EngineScene();
        var world = scene.World;
        world.Assets.RegisterTemplate("import/coin", new ObjectTemplate("coin", w =>
        {
            var coin = w.CreateObject("coin");
            w.CreateObject("shine", coin);
            return coin;
        }));
        var parent = scene.Box("spawn", 100f, 50f, 10f, 10f);
        // The turned parent shows which values are in whose space: the position given to
        // Instantiate is read back as a world position, whereas the rotation is zero relative to
        // the parent.
        parent.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        var template = world.Assets.LoadTemplate("import/coin")!;

        var first = world.Instantiate(template, new Vector3(400f, 300f, 0f), parent);
        var second = world.Instantiate(template, new Vector3(10f, 20f, 0f), parent);

        Assert.NotSame(first, second);
        Assert.Same(parent, first.Parent);
        Assert.Equal(2, parent.Children.Count);
        Assert.Equal(400f, first.Position.X, 3);
        Assert.Equal(300f, first.Position.Y, 3);
        Assert.Equal(Vector3.Zero, first.LocalEulerAngles);
        Assert.Single(first.Children);
        Assert.Null(world.Assets.LoadTemplate("import/none"));
        Assert.True(scene.Log.Contains("import/none"));
    }

    /// <summary>
    /// Writes one Ogg page: 27 fixed header bytes, one lacing value and the data. The data must
    /// stay under 255 bytes, since a single lacing byte holds its length and 255 would mean that
    /// the packet goes on. Header fields not set here, such as the checksum, stay zero.
    /// </summary>
    private static void WriteOggPage(Stream file, long granule, byte[] data)
    {
        var header = new byte[28];
        "OggS"u8.CopyTo(header);
        BitConverter.TryWriteBytes(header.AsSpan(6, 8), granule);
        header[26] = 1;
        header[27] = (byte)data.Length;
        file.Write(header);
        file.Write(data);
    }
}
