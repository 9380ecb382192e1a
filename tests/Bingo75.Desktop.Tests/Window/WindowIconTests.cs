/*
 * Reads the shipped icon files from the asset root and checks them at two levels: raylib decodes
 * the PNGs to pixels, while the .ico is parsed by hand, byte by byte. The .ico is compared with
 * the PNGs themselves, so the two must be regenerated together. The last test points the window's
 * icon loading at an empty folder and reads the log.
 */
using System.Buffers.Binary;
using Bingo75.Desktop.Tests.Support;
using Bingo75.Desktop.Window;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Tests.Window;

/// <summary>The icon's pictures that the window, the desktop entry and the Windows program are given.</summary>
[Collection(RaylibLogCollection.Name)]
public sealed class WindowIconTests
{
    private static readonly string folder = Path.Combine(AssetStore.FindDefaultRoot(), "icon");

    [Theory]
    [InlineData(16)]
    [InlineData(24)]
    [InlineData(32)]
    [InlineData(48)]
    [InlineData(64)]
    [InlineData(128)]
    [InlineData(256)]
    [InlineData(512)]
    public unsafe void EachSizeIsAPictureOfThatManyPixelsSquareWithSeeThroughCorners(int pixels)
    {
        var image = Raylib.LoadImage(Path.Combine(folder, $"bingo75-{pixels}.png"));
        try
        {
            // Raylib reports a failed load by a null data pointer rather than an exception, so
            // this comes before the size and colour are read.
            Assert.True(image.Data != null, $"bingo75-{pixels}.png does not decode");
            Assert.Equal((pixels, pixels), (image.Width, image.Height));
            // A rounded square: the corner shows what is behind the icon, the middle is the ball.
            Assert.Equal(0, Raylib.GetImageColor(image, 0, 0).A);
            Assert.Equal(255, Raylib.GetImageColor(image, pixels / 2, pixels / 2).A);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void TheWindowsIconHoldsTheSameSizesUpTo256AsPngPictures()
    {
        var ico = File.ReadAllBytes(Path.Combine(folder, "bingo75.ico"));

        // An .ico opens with three little-endian 16-bit fields: a reserved 0, the type (1 for
        // icons) and the number of pictures.
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        var sizes = new List<int>();
        for (var i = 0; i < count; i++)
        {
            // Entries of 16 bytes follow the 6-byte header, so the third (i = 2) starts at byte
            // 38.
            var entry = ico.AsSpan(6 + (16 * i), 16);
            // The width field is one byte, so the format writes 256 as 0.
            var pixels = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(File.ReadAllBytes(Path.Combine(folder, $"bingo75-{pixels}.png")), ico.AsSpan(offset, length).ToArray());
            sizes.Add(pixels);
        }
        // The order counts too: entries must run from the smallest to the largest.
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sizes);
    }

    [Fact]
    public void WithoutItsPicturesTheWindowGoesWithoutAnIconAndTheLogSaysSoOnce()
    {
        using var empty = new TempFolder();
        var log = new Log();

        WindowIcon.Set(empty.FullPath, log);

        var line = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(Path.Combine(empty.FullPath, "icon", "bingo75-16.png"), line.Message, StringComparison.Ordinal);
    }
}
