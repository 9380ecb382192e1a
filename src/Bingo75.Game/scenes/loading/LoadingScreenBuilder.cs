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

    private static readonly Vector2 barSize = new(640f, 26f);
    private static readonly Color track = new(0.05f, 0.02f, 0.16f, 0.55f);
    private static readonly int[] titleCalls = [7, 22, 40, 53, 75];

    /// <returns>The screen's root, to hold the screen's behaviour.</returns>
    public static GameObject Build(World world, string name, string background, string caption, float seconds, string[] tips)
    {
        var root = world.CreateObject(name);
        root.Stretch = true;
        var back = UiKit.Fill(world, "Background", root).AddComponent<Image>();
        back.Sprite = world.Assets.LoadSprite(background);
        back.RaycastTarget = false;
        Title(world, root);

        var label = UiKit.Text(world, "Caption", root, caption, 30f, Color.White, new Vector2(640f, 40f), new Vector2(640f, 500f));
        label.ShadowColor = Palette.TextShadow;
        var centre = new Vector2(640f, 548f);
        UiKit.Box(world, "Track", root, track, barSize.Y / 2f, barSize + new Vector2(8f, 8f), centre);
        var fill = UiKit.Box(world, BarName, root, Palette.Gold, barSize.Y / 2f, barSize, centre).gameObject;
        fill.Pivot = new Vector2(0f, 0.5f);
        fill.LocalPosition = new Vector3(centre.X - (barSize.X / 2f), centre.Y, 0f);
        // The bar starts as a round dot and fills in step with the screen's wait; nothing cuts it short.
        fill.LocalScale = new Vector3(barSize.Y / barSize.X, 1f, 1f);
        world.Tweens.ScaleTo(fill, Vector3.One, seconds, Ease.Linear);

        var tip = UiKit.Text(world, TipName, root, "Tip: " + tips[world.Random.Range(0, tips.Length - 1)], 24f,
            new Color(1f, 1f, 1f, 0.85f), new Vector2(1100f, 34f), new Vector2(640f, 630f), FontKind.Ui);
        tip.ShadowColor = Palette.TextShadow;
        return root;
    }

    /// <summary>The title: the game's name over a row of called balls, one per letter column.</summary>
    private static void Title(World world, GameObject root)
    {
        var name = UiKit.Text(world, "Title", root, "BINGO 75", 120f, Color.White, new Vector2(900f, 140f), new Vector2(640f, 200f));
        name.ShadowColor = Palette.TextShadow;
        name.ShadowOffset = new Vector2(0f, 6f);
        for (var i = 0; i < titleCalls.Length; i++)
        {
            var centre = new Vector2(640f + ((i - 2) * 124f), 350f);
            var ball = UiKit.Picture(world, "Ball", root, "balls/b" + (i + 1), new Vector2(112f, 112f), centre);
            UiKit.Text(world, "Number", ball.gameObject, titleCalls[i].ToString(System.Globalization.CultureInfo.InvariantCulture), 36f,
                Palette.Ink, new Vector2(60f, 44f), new Vector2(56f, 63f));
        }
    }
}
