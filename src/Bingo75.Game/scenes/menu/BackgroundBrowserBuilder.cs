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

    private static readonly Vector2 pictureSize = new(400f, 225f);
    private static readonly Color lockShade = new(0.05f, 0.02f, 0.15f, 0.62f);

    public static MapSelect Build(World world, GameObject box, Vector2 centre, Image background)
    {
        UiKit.Shadow(world, box, pictureSize, centre, 14f);
        var picture = UiKit.Picture(world, PictureName, box, MenuPictures.Map(0), pictureSize, centre);
        picture.PreserveAspect = false;
        var frame = picture.gameObject;

        var locked = UiKit.Box(world, LockName, frame, lockShade, 14f, pictureSize, pictureSize / 2f).gameObject;
        UiKit.Text(world, "Locked", locked, "LOCKED", 34f, Color.White, new Vector2(300f, 44f), new Vector2(pictureSize.X / 2f, 88f)).ShadowColor = Palette.TextShadow;
        UiKit.Picture(world, "Coin", locked, MenuPictures.Coin, new Vector2(40f, 40f), new Vector2(pictureSize.X / 2f - 40f, 146f));
        var price = UiKit.Text(world, PriceName, locked, "0", 32f, Palette.Gold, new Vector2(100f, 40f), new Vector2(pictureSize.X / 2f + 24f, 146f));
        price.ShadowColor = Palette.TextShadow;

        var tick = UiKit.Box(world, TickName, frame, Palette.Green, 16f, new Vector2(112f, 34f), new Vector2(pictureSize.X - 70f, 32f)).gameObject;
        UiKit.Text(world, "InUse", tick, "IN USE", 20f, Color.White, new Vector2(100f, 28f), new Vector2(56f, 17f)).ShadowColor = Palette.TextShadow;

        var unlock = UnlockEffect(world, frame);

        var previous = Arrow(world, box, PreviousName, centre - new Vector2(pictureSize.X / 2f + 44f, 0f), 180f);
        var next = Arrow(world, box, NextName, centre + new Vector2(pictureSize.X / 2f + 44f, 0f), 0f);
        var action = UiKit.Button(world, ActionName, box, "ui/button_pink", "", MenuPanel.ButtonSize, centre + new Vector2(0f, 166f));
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
        previous.OnClick.AddListener(() => browser.select(false));
        next.OnClick.AddListener(() => browser.select(true));
        action.OnClick.AddListener(browser.BuyThis);
        return browser;
    }

    private static Button Arrow(World world, GameObject box, string name, Vector2 centre, float turn)
    {
        var button = UiKit.FlatButton(world, name, box, Palette.Blue, 28f, "", new Vector2(56f, 56f), centre);
        var icon = UiKit.Picture(world, "Arrow", button.gameObject, "ui/icon_play", new Vector2(30f, 30f), new Vector2(28f, 28f));
        icon.gameObject.LocalEulerAngles = new Vector3(0f, 0f, turn);
        return button;
    }

    /// <summary>The burst of light over a background just bought: it swells and fades within its second.</summary>
    private static GameObject UnlockEffect(World world, GameObject frame)
    {
        var effect = UiKit.Node(world, UnlockName, frame, new Vector2(300f, 300f), pictureSize / 2f);
        var pop = effect.AddComponent<AppearAnimation>();
        pop.Duration = 0.45f;
        pop.FromScale = 0.2f;
        pop.FadeAfter = 0.55f;
        pop.FadeDuration = 0.4f;
        UiKit.Picture(world, "Glow", effect, "ui/glow", new Vector2(300f, 300f), new Vector2(150f, 150f)).Color = Palette.Gold;
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.PI / 3f;
            var at = new Vector2(150f + (MathF.Cos(angle) * 110f), 150f + (MathF.Sin(angle) * 80f));
            UiKit.Picture(world, "Spark", effect, "ui/star", new Vector2(40f, 40f), at);
        }
        return effect;
    }
}
