using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Loading;

/// <summary>
/// What both loading screens show: a background, the game's title, a bar that fills over the screen's
/// whole wait and one tip drawn from the screen's list.
/// </summary>
internal static class LoadingScreenBuilder
{
    public const string BarName = "LoadingBar";
    public const string TipName = "Tip";

    private static readonly Vector2 barSize = new(520f, 40f);

    /// <returns>The screen's root, to hold the screen's behaviour.</returns>
    public static GameObject Build(World world, string name, string background, string caption, float seconds, string[] tips)
    {
        var root = world.CreateObject(name);
        root.Stretch = true;
        var back = UiKit.Fill(world, "Background", root).AddComponent<Image>();
        back.Sprite = world.Assets.LoadSprite(background);
        back.RaycastTarget = false;
        UiKit.Picture(world, "Logo", root, "menu/logo", new Vector2(640f, 300f), new Vector2(640f, 250f));

        var label = UiKit.Text(world, "Caption", root, caption, 30f, Color.White, new Vector2(640f, 40f), new Vector2(640f, 480f));
        label.ShadowColor = Palette.TextShadow;
        Bar(world, root, new Vector2(640f, 534f), seconds);

        var tip = UiKit.Text(world, TipName, root, "Tip: " + tips[world.Random.Range(0, tips.Length - 1)], 24f,
            new Color(1f, 1f, 1f, 0.9f), new Vector2(1100f, 34f), new Vector2(640f, 620f), FontKind.Ui);
        tip.ShadowColor = Palette.TextShadow;
        return root;
    }

    /// <summary>
    /// The bar fills in step with the screen's whole wait, and nothing cuts it short. The fill is seen
    /// through a window that slides in from the left while the fill slides the other way inside it, so
    /// on screen the fill stands still and is uncovered from its left end.
    /// </summary>
    private static void Bar(World world, GameObject root, Vector2 centre, float seconds)
    {
        UiKit.Picture(world, "Track", root, "menu/loading_bar", barSize, centre);
        var left = centre.X - (barSize.X / 2f);
        var window = UiKit.Node(world, BarName, root, barSize, new Vector2(left - barSize.X, centre.Y));
        window.Pivot = new Vector2(0f, 0.5f);
        window.AddComponent<Mask>();
        var fill = UiKit.Picture(world, "Fill", window, "menu/loading_fill", barSize, new Vector2(barSize.X, barSize.Y / 2f)).gameObject;
        fill.Pivot = new Vector2(0f, 0.5f);
        world.Tweens.MoveLocal(window, new Vector3(left, centre.Y, 0f), seconds, Ease.Linear);
        world.Tweens.MoveLocal(fill, new Vector3(0f, barSize.Y / 2f, 0f), seconds, Ease.Linear);
    }
}
