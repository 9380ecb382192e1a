/*
 * Pairs each sprite name with a glyph method and renders the pairs one by one into the sink. The
 * glyph methods live in IconGlyphs and MenuGlyphs and share one signature: canvas, fill paint,
 * line paint. Save creates the canvas and both paints afresh for each icon, so nothing a glyph
 * changes on them reaches the next one. Adding an icon takes a method of that signature and one
 * more line in Run.
 */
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
        Save(sink, "ui/icon_settings", MenuGlyphs.Settings);
        Save(sink, "ui/icon_statistics", MenuGlyphs.Statistics);
        Save(sink, "ui/icon_close", MenuGlyphs.Close);
        Save(sink, "ui/icon_music", MenuGlyphs.Music);
        Save(sink, "ui/icon_effects", MenuGlyphs.Effects);
        Save(sink, "ui/icon_gift", MenuGlyphs.Gift);
        Save(sink, "ui/icon_shop", MenuGlyphs.Shop);
        Save(sink, "ui/icon_treasure", MenuGlyphs.Treasure);
        Save(sink, "ui/icon_freeplay", MenuGlyphs.FreePlay);
        Save(sink, "ui/icon_challenges", MenuGlyphs.Challenges);
        Save(sink, "ui/icon_islands", MenuGlyphs.Islands);
        Save(sink, "ui/icon_coin", MenuGlyphs.Coin);
        Save(sink, "ui/icon_tick", MenuGlyphs.Tick);
        Save(sink, "ui/icon_lock", MenuGlyphs.Lock);
        Save(sink, "ui/icon_left", MenuGlyphs.Left);
        Save(sink, "ui/icon_right", MenuGlyphs.Right);
        Save(sink, "ui/icon_plus", MenuGlyphs.Plus);
        Save(sink, "ui/icon_minus", MenuGlyphs.Minus);
    }

    /// <summary>
    /// The glyph draws first and the sink saves afterwards, while the sprite is still alive; sprite
    /// and paints are disposed on return, so a glyph must not keep them.
    /// </summary>
    private static void Save(SpriteSink sink, string name, Action<SKCanvas, SKPaint, SKPaint> draw)
    {
        using var sprite = new SpriteCanvas(Size, Size);
        using var fill = Paints.Fill(SKColors.White);
        using var line = Paints.Stroke(SKColors.White, 4.5f);
        draw(sprite.Canvas, fill, line);
        sink.Save(name, sprite);
    }
}
