using System.Buffers.Binary;
using Bingo75.Desktop.Tests.Support;
using Bingo75.Engine.Resources;
using Raylib_cs;

namespace Bingo75.Desktop.Tests.Rendering;

/// <summary>
/// Behind the check of a picture's header, the native decoder itself: a header whose size lies, or
/// data cut short, gives no picture and never brings the program down.
/// </summary>
[Collection(RaylibLogCollection.Name)]
public sealed class LyingPictureTests : IDisposable
{
    private readonly TempFolder folder = new();

    [Theory]
    [InlineData(60000, 60000, false)]
    [InlineData(4096, 4096, false)]
    [InlineData(64, 64, true)]
    public unsafe void A_picture_whose_size_lies_decodes_to_nothing(int width, int height, bool cut)
    {
        var png = File.ReadAllBytes(Path.Combine(DesktopProgram.RepositoryRoot, "assets", "background", "bg0.png"));
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), PngHeader.Crc(png.AsSpan(12, 17)));
        var path = Path.Combine(folder.FullPath, "lying.png");
        File.WriteAllBytes(path, cut ? png[..(png.Length / 3)] : png);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);

        var image = Raylib.LoadImage(path);

        Assert.True(image.Data == null, $"a {image.Width} × {image.Height} picture came out");
    }

    public void Dispose() => folder.Dispose();
}
