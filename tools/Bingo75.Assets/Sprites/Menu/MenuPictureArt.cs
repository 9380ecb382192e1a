/*
 * Lists which drawing method makes which menu sprite and saves the results one by one. Save gives
 * a method a fresh square canvas and disposes it once the sink has it. CardPickArt runs last and
 * uses its own size.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites.Menu;

// The menu's coloured pictures, each on a 96 x 96 grid: its buttons, the shop's lock and tick.
public sealed class MenuPictureArt(DisplayText text)
{
    /// <summary>
    /// The drawing methods use fixed coordinates for a grid of 96, so changing this value would not
    /// scale them.
    /// </summary>
    public const float Size = 96;

    public void Run(SpriteSink sink)
    {
        var play = new PlayPictures(text);
        Save(sink, "menu/treasure", FeaturePictures.Treasure);
        Save(sink, "menu/gift", FeaturePictures.Gift);
        Save(sink, "menu/shop", FeaturePictures.Shop);
        Save(sink, "menu/freeplay", play.FreePlay);
        Save(sink, "menu/challenges", PlayPictures.Challenges);
        Save(sink, "menu/islands", PlayPictures.Islands);
        Save(sink, "menu/classic", ClassicPicture.Draw);
        Save(sink, "menu/tickets", CurrencyPictures.Tickets);
        Save(sink, "menu/coins", CurrencyPictures.Coins);
        Save(sink, "menu/lock", LockPictures.Lock);
        Save(sink, "menu/tick", LockPictures.Tick);
        for (var frame = 1; frame <= LockPictures.UnlockFrames; frame++)
        {
            // A for loop's variable is shared by the lambdas made inside it; the copy gives each
            // lambda its own frame.
            var f = frame;
            Save(sink, $"menu/unlock{frame}", canvas => LockPictures.Unlock(canvas, f));
        }
        new CardPickArt(text).Run(sink);
    }

    private static void Save(SpriteSink sink, string name, Action<SKCanvas> draw)
    {
        using var sprite = new SpriteCanvas(Size, Size);
        draw(sprite.Canvas);
        sink.Save(name, sprite);
    }
}
