/*
 * Makes damaged files from real game assets, writes them to a temporary folder and loads them
 * through an asset store rooted there. The theories name each damage by a phrase, and the Picture
 * and Sound helpers turn that phrase into bytes. Loading twice shows that a failure is remembered,
 * since the shared log must end with a single line. One test loads the game's whole asset folder
 * instead and expects no line at all.
 */
using System.Buffers.Binary;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;

namespace Bingo75.Tests.EngineTests;

/// <summary>
/// Pictures and sounds whose headers lie are turned away before any decoder sees them, each with one
/// line that says so (not "missing"); the game's own all pass.
/// </summary>
public sealed class DamagedAssetTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("bingo75-damaged-").FullName;
    private readonly Log log = new();

    /// <summary>
    /// The first text selects a case in Picture and must match it exactly, since an unmatched one
    /// gets the default damage. The second is the reason expected in the log.
    /// </summary>
    public static TheoryData<string, string> DamagedPictures => new()
    {
        { "a text file", "it is not a PNG picture" },
        { "a header cut short", "it is not a PNG picture" },
        { "a damaged header", "its header chunk is damaged" },
        { "a claim of 60000 × 60000 pixels", "its header claims 60000 × 60000 pixels, and a picture is at most 16384 on a side" },
        { "a claim of no width", "its header claims 0 × 64 pixels, and a picture is at most 16384 on a side" },
        { "a kind of pixel PNG has not", "its header names pixels of no kind PNG has" },
        { "another chunk first", "its header chunk is missing" },
    };

    /// <summary>
    /// The first text selects a case in Sound, with the last one served by its default. The second
    /// is the extension the file is saved under, without its dot.
    /// </summary>
    public static TheoryData<string, string> DamagedSounds => new()
    {
        { "a WAV with no channels", "wav" },
        { "a WAV whose byte rate is not its samples'", "wav" },
        { "a WAV cut inside its format", "wav" },
        { "an Ogg cut short", "ogg" },
        { "random bytes after OggS", "ogg" },
    };

    [Theory]
    [MemberData(nameof(DamagedPictures))]
    public void APictureWhoseHeaderLiesIsAPlaceholderAndOneLineThatSaysWhy(string damage, string why)
    {
        File.WriteAllBytes(Path.Combine(root, "picture.png"), Picture(damage));
        var assets = new AssetStore(root, log);

        var sprite = assets.LoadSprite("picture");

        Assert.True(sprite.IsPlaceholder);
        // The second load returns the same placeholder object and, as the single log line shows,
        // does not report the file again.
        Assert.Same(sprite, assets.LoadSprite("picture"));
        var line = Assert.Single(log.Entries);
        Assert.Equal($"sprite 'picture' can't be read from {Path.Combine(root, "picture.png")} ({why}); showing a placeholder", line.Message);
    }

    [Theory]
    [MemberData(nameof(DamagedSounds))]
    public void ASoundWhoseHeadersLieIsSilentAndOneLineThatSaysWhy(string damage, string extension)
    {
        var file = Path.Combine(root, "sound." + extension);
        File.WriteAllBytes(file, Sound(damage));
        var assets = new AssetStore(root, log);

        // A sound that can't be read is null rather than a placeholder, and the second call must
        // return null without another log line.
        Assert.Null(assets.LoadClip("sound"));
        Assert.Null(assets.LoadClip("sound"));

        var line = Assert.Single(log.Entries);
        Assert.Equal($"sound 'sound' can't be read from {file} (its headers give it no length); it stays silent", line.Message);
    }

    [Fact]
    public void EveryPictureAndSoundOfTheGamePasses()
    {
        var game = AssetStore.FindDefaultRoot();
        var assets = new AssetStore(game, log);
        var pictures = Directory.EnumerateFiles(game, "*.png", SearchOption.AllDirectories).ToList();
        var sounds = Directory.EnumerateFiles(game, "*.*", SearchOption.AllDirectories).Where(file => file.EndsWith(".ogg", StringComparison.Ordinal) || file.EndsWith(".wav", StringComparison.Ordinal)).ToList();

        // The file is passed as the message, so a failure names the picture at fault.
        Assert.All(pictures, file => Assert.False(assets.LoadSprite(ResourcePath(game, file)).IsPlaceholder, file));
        Assert.All(sounds, file => Assert.NotNull(assets.LoadClip(ResourcePath(game, file))));
        // Assert.All passes on an empty list, so these floors keep the test from succeeding when
        // the folder is wrong or nearly empty.
        Assert.True(pictures.Count > 250 && sounds.Count > 80, $"{pictures.Count} pictures, {sounds.Count} sounds");
        Assert.Empty(log.Entries);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Turns a file's path into the name the store loads by: balls/b1.png under the assets becomes
    /// "balls/b1", with forward slashes on Windows too.
    /// </summary>
    private static string ResourcePath(string assets, string file) => Path.ChangeExtension(Path.GetRelativePath(assets, file), null).Replace('\\', '/');

    private static byte[] GamePicture() => File.ReadAllBytes(Path.Combine(AssetStore.FindDefaultRoot(), "balls", "b1.png"));

    private static byte[] Picture(string damage)
    {
        // Read afresh on each call, so the cases may change the array in place. A PNG has an
        // 8-byte signature, then the header chunk: length at 8, name at 12, width at 16, height at
        // 20, depth at 24, colour type at 25 and CRC at 29.
        var png = GamePicture();
        switch (damage)
        {
            case "a text file":
                return "not a picture"u8.ToArray();
            case "a header cut short":
                // Ends right after the width, so the signature is intact but the header is not
                // whole.
                return png[..20];
            case "a damaged header":
                // Flips one bit of the height and leaves the CRC as it was, so the checksum no
                // longer matches.
                png[20] ^= 0x40;
                return png;
            case "a claim of 60000 × 60000 pixels":
                return WithHeader(png, 60000, 60000, png[24], png[25]);
            case "a claim of no width":
                return WithHeader(png, 0, 64, png[24], png[25]);
            case "a kind of pixel PNG has not":
                // Colour type 3 is a palette, which PNG allows at 8 bits or fewer, so a depth of
                // 16 makes an impossible pair.
                return WithHeader(png, 64, 64, 16, 3);
            // Overwrites the header chunk's name, whose CRC then no longer matches either. The
            // expected reason is still the missing header, not a damaged one.
            default:
                "tEXt"u8.CopyTo(png.AsSpan(12));
                return png;
        }
    }

    /// <summary>The picture with its header's size and pixel kind changed, and its header's CRC made to match, as a tool that lies would write it.</summary>
    private static byte[] WithHeader(byte[] png, int width, int height, byte depth, byte colour)
    {
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        png[24] = depth;
        png[25] = colour;
        // A PNG chunk's CRC covers its name and data but not its length: 4 + 13 = 17 bytes from
        // byte 12, stored right after them at 29. Without this step these cases would be reported
        // as a damaged header.
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), PngHeader.Crc(png.AsSpan(12, 17)));
        return png;
    }

    private static byte[] Sound(string damage)
    {
        var game = AssetStore.FindDefaultRoot();
        var wav = File.ReadAllBytes(Path.Combine(game, "sounds", "click.wav"));
        var ogg = File.ReadAllBytes(Path.Combine(game, "numbers", "1.ogg"));
        // The format chunk follows the RIFF header: its fields start at byte 20.
        switch (damage)
        {
            case "a WAV with no channels":
                // The channel count, the second 16-bit field of the format chunk.
                BinaryPrimitives.WriteUInt16LittleEndian(wav.AsSpan(22), 0);
                return wav;
            case "a WAV whose byte rate is not its samples'":
                // The byte rate should be the sample rate times the bytes per sample frame, which
                // 1 can't be.
                BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), 1);
                return wav;
            case "a WAV cut inside its format":
                // The format fields run from byte 20 to 36, so this cut falls inside the byte rate
                // at 28.
                return wav[..30];
            case "an Ogg cut short":
                // The first half keeps valid opening pages but loses the end of the stream.
                return ogg[..(ogg.Length / 2)];
            default:
                var noise = new byte[20000];
                // A fixed seed gives the same noise on every run with the same runtime.
                new Random(75).NextBytes(noise);
                return [.. "OggS"u8, .. noise];
        }
    }
}
