using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// A drawing surface twice the size a sprite is drawn at in the 1280 x 720 frame;
// art is drawn in frame units and comes out at double resolution. Full-frame menu
// pictures pass one pixel per unit: they are never drawn larger than the frame.
public sealed class SpriteCanvas : IDisposable
{
    public const float PixelsPerUnit = 2f;

    private readonly SKSurface surface;

    public SpriteCanvas(float width, float height, bool opaque = false, float pixelsPerUnit = PixelsPerUnit)
    {
        Width = width;
        Height = height;
        var info = new SKImageInfo(
            (int)MathF.Round(width * pixelsPerUnit),
            (int)MathF.Round(height * pixelsPerUnit),
            opaque ? SKColorType.Rgb888x : SKColorType.Rgba8888,
            opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"cannot create a {info.Width}x{info.Height} surface");
        Canvas.Clear(opaque ? SKColors.Black : SKColors.Transparent);
        Canvas.Scale(pixelsPerUnit);
    }

    public float Width { get; }

    public float Height { get; }

    public SKCanvas Canvas => surface.Canvas;

    public SKRect Bounds => new(0, 0, Width, Height);

    public byte[] EncodePng()
    {
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException("PNG encoding failed");
        return data.ToArray();
    }

    public void Dispose() => surface.Dispose();
}
