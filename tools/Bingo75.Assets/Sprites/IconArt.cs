using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// White 48 x 48 glyphs on a transparent ground, so the game can tint them.
public static class IconArt
{
    public const float Size = 48;

    public static void Run(SpriteSink sink)
    {
        Save(sink, "ui/icon_pause", IconGlyphs.Pause);
        Save(sink, "ui/icon_home", IconGlyphs.Home);
        Save(sink, "ui/icon_replay", IconGlyphs.Replay);
        Save(sink, "ui/icon_clock", IconGlyphs.Clock);
        Save(sink, "ui/icon_ticket", IconGlyphs.Ticket);
        Save(sink, "ui/icon_patterns", IconGlyphs.Patterns);
        Save(sink, "ui/icon_play", IconGlyphs.Play);
    }

    private static void Save(SpriteSink sink, string name, Action<SKCanvas, SKPaint, SKPaint> draw)
    {
        using var sprite = new SpriteCanvas(Size, Size);
        using var fill = Paints.Fill(SKColors.White);
        using var line = Paints.Stroke(SKColors.White, 4.5f);
        draw(sprite.Canvas, fill, line);
        sink.Save(name, sprite);
    }
}
