/*
 * Builds the shop's background browser inside a given box and wires it to a new MapSelect. Build
 * lays out the framed picture, then the lock shade with its price, the tick and the unlocking
 * effect as children of that picture, and last the arrows and action button as children of the
 * box. The MapSelect is added to the caller's background image, not to the box, and is handed
 * these parts before the buttons' listeners are attached to it.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The shop's background browser: the background on view with its lock and price, or its "in use"
/// badge; previous and next; and the action button whose caption says buy, apply or in use.
/// The browser's behaviour sits on the menu's own background, which shows the applied one.
/// </summary>
public static class BackgroundBrowserBuilder
{
    public const string PictureName = "map";
    public const string LockName = "lock_png";
    public const string UnlockName = "lock_animation";
    public const string TickName = "checks";
    public const string PriceName = "cost";
    public const string ActionName = "MapAction";
    public const string CaptionName = "apply";
    public const string NextName = "NextMap";
    public const string PreviousName = "PreviousMap";

    /// <summary>The backgrounds the player can page through, after the default one (0).</summary>
    public const int Backgrounds = 12;

    /// <summary>
    /// The frame, the shade and the arrows follow this size, but the lock's and price's heights (84
    /// and 168) and the action button's drop of 154 are fixed. The frame ends 118.5 below the
    /// centre, so a taller picture needs those numbers moved too.
    /// </summary>
    private static readonly Vector2 pictureSize = new(400f, 225f);
    private static readonly Color lockShade = new(0.05f, 0.02f, 0.15f, 0.62f);

    public static MapSelect Build(World world, GameObject box, Vector2 centre, Image background)
    {
        UiKit.Shadow(world, box, pictureSize + new Vector2(12f, 12f), centre, 18f);
        UiKit.Box(world, "Frame", box, Color.White, 18f, pictureSize + new Vector2(12f, 12f), centre);
        var picture = UiKit.Picture(world, PictureName, box, MenuPictures.Map(0), pictureSize, centre);
        picture.PreserveAspect = false;
        var frame = picture.gameObject;

        // The shade covers the whole picture, and at 0.62 alpha leaves it dimly visible. Lock,
        // coin and price are its children, so they belong to it as one group.
        var locked = UiKit.Box(world, LockName, frame, lockShade, 14f, pictureSize, pictureSize / 2f).gameObject;
        UiKit.Picture(world, "Lock", locked, "menu/lock", new Vector2(110f, 110f), new Vector2(pictureSize.X / 2f, 84f));
        UiKit.Picture(world, "Coin", locked, MenuPictures.Coin, new Vector2(40f, 40f), new Vector2((pictureSize.X / 2f) - 40f, 168f));
        var price = UiKit.Text(world, PriceName, locked, "0", 32f, Palette.Gold, new Vector2(100f, 40f), new Vector2((pictureSize.X / 2f) + 24f, 168f));
        price.ShadowColor = Palette.TextShadow;

        var tick = UiKit.Picture(world, TickName, frame, "menu/tick", new Vector2(64f, 64f), new Vector2(pictureSize.X - 30f, 30f)).gameObject;

        var unlock = UnlockEffect(world, frame);

        // Each arrow's middle lies 200 + 44 = 244 from the centre, 38 beyond the frame's edge at
        // 206.
        var previous = UiKit.IconButton(world, PreviousName, box, Palette.Blue, "ui/icon_left", 56f, centre - new Vector2((pictureSize.X / 2f) + 44f, 0f));
        var next = UiKit.IconButton(world, NextName, box, Palette.Blue, "ui/icon_right", 56f, centre + new Vector2((pictureSize.X / 2f) + 44f, 0f));
        var action = UiKit.Button(world, ActionName, box, "ui/button_pink", "", MenuPanel.ButtonSize, centre + new Vector2(0f, 154f));
        // The button is built with an empty caption and this text laid over it, because MapSelect
        // needs the label itself to change its words.
        var caption = UiKit.Text(world, CaptionName, action.gameObject, MapSelect.JustAppliedCaption, 26f, Color.White, MenuPanel.ButtonSize - new Vector2(24f, 8f), MenuPanel.ButtonSize / 2f);
        caption.ShadowColor = Palette.TextShadow;

        var browser = background.gameObject.AddComponent<MapSelect>();
        browser.map = picture;
        browser.maxMaps = Backgrounds;
        browser.mapBg = background;
        browser.lock_png = locked;
        browser.lock_animation = unlock;
        browser.cost = price;
        browser.apply = caption;
        browser.checks = tick;
        // The sign given to each arrow must agree with the flag its listener passes: -1 with
        // false, 1 with true.
        PageArrow.Mark(previous, -1);
        PageArrow.Mark(next, 1);
        previous.OnClick.AddListener(() => browser.select(false));
        next.OnClick.AddListener(() => browser.select(true));
        action.OnClick.AddListener(browser.BuyThis);
        return browser;
    }


    /// <summary>The lock springing open in a burst of light, played through once after a purchase.</summary>
    private static GameObject UnlockEffect(World world, GameObject frame)
    {
        var effect = UiKit.Picture(world, UnlockName, frame, "menu/unlock1", new Vector2(180f, 180f), pictureSize / 2f);
        var pages = effect.gameObject.AddComponent<Flipbook>();
        // Sprites menu/unlock1 to menu/unlock4 are loaded while the menu is built. At 0.12 seconds
        // each, the four pages take 0.48 seconds, so the last is reached before the fade's 0.7
        // second delay is over.
        pages.Pages = [.. Enumerable.Range(1, 4).Select(n => world.Assets.LoadSprite("menu/unlock" + n))];
        pages.SecondsPerPage = 0.12f;
        var pop = effect.gameObject.AddComponent<AppearAnimation>();
        pop.Duration = 0.3f;
        pop.FromScale = 0.6f;
        pop.FadeAfter = 0.7f;
        pop.FadeDuration = 0.3f;
        return effect.gameObject;
    }
}
