/*
 * Builds a fixed interface tree in a given world as the load for the engine's frame benchmark,
 * which registers Build as a scene and checks the tree's size with CountUnder. Each object is made
 * by Box and hangs, directly or not, from one canvas. Build adds the panels and the moving objects
 * first, counts what exists, then fills up with still stars to ObjectCount. After that the work
 * comes from Wobble, which sets its position every frame, and Bounce, whose routine starts new
 * tweens every half second.
 */
using System.Collections;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;

namespace Bingo75.Benchmarks.Engine;

/// <summary>
/// A scene shaped like a busy game screen, built from engine parts only: 400 objects, of which 100
/// buttons in ten laid-out panels (one of them masked), 100 labels on the buttons, 30 images moved
/// by a behaviour every frame and 30 moved by tweens that a routine restarts.
/// </summary>
internal static class SyntheticScene
{
    /// <summary>
    /// Includes the canvas itself; EngineFrameBenchmarks throws when its count from the first root
    /// differs.
    /// </summary>
    public const int ObjectCount = 400;

    public static void Build(World world)
    {
        var canvas = Box(world, "canvas", null, 0f, 0f, 1280f, 720f);
        canvas.AddComponent<Image>().Sprite = world.Assets.LoadSprite("background/bg1");
        for (var p = 0; p < 10; p++)
        {
            // Five panels to a row: p = 7 gives column 2, row 1, so x = 520 and y = 220.
            var panel = Box(world, $"panel{p}", canvas, 20f + (p % 5 * 250f), 20f + (p / 5 * 200f), 240f, 190f);
            panel.AddComponent<Image>().Sprite = world.Assets.LoadSprite("ui/panel");
            var grid = panel.AddComponent<GridLayout>();
            grid.Columns = 5;
            grid.CellSize = new Vector2(40f, 40f);
            grid.Padding = 6f;
            if (p == 0)
            {
                panel.AddComponent<Mask>();
            }
            for (var b = 0; b < 10; b++)
            {
                // All ten start at the panel's corner, since the panel's grid is there to place
                // them.
                var button = Box(world, $"button{p}_{b}", panel, 0f, 0f, 40f, 40f);
                button.AddComponent<Image>().Sprite = world.Assets.LoadSprite("ui/button_pink");
                button.AddComponent<Button>().OnClick.AddListener(static () => { });
                var label = Box(world, "label", button, 0f, 0f, 40f, 40f);
                label.AddComponent<Label>().Text = ((p * 10) + b + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        var field = Box(world, "field", canvas, 0f, 420f, 1280f, 300f);
        var coin = world.Assets.LoadSprite("trophy/coin");
        for (var i = 0; i < 60; i++)
        {
            // The remainder staggers the heights over seven steps: i = 59 lands at x = 1180, y =
            // 130, inside the field.
            var mover = Box(world, $"mover{i}", field, 20f * i, 40f + (i % 7 * 30f), 32f, 32f);
            mover.AddComponent<Image>().Sprite = coin;
            if (i % 2 == 0)
            {
                mover.AddComponent<Wobble>().Phase = i * 0.37f;
            }
            else
            {
                mover.AddComponent<Bounce>();
            }
        }
        var star = world.Assets.LoadSprite("ui/star");
        var decor = Box(world, "decor", canvas, 0f, 0f, 1280f, 720f);
        // The parts above come to 273 objects, canvas and decor included, so 127 stars follow. If
        // they ever passed ObjectCount the loop would add none, and the benchmark's check would
        // fail.
        var made = CountUnder(canvas);
        for (var i = 0; made < ObjectCount; i++, made++)
        {
            // The remainders scatter the stars yet keep each corner on the canvas: i = 30 gives x
            // = 1590 - 1280 = 310 and y = 2910 - 2880 = 30.
            var piece = Box(world, $"star{i}", decor, (i * 53f) % 1280f, (i * 97f) % 720f, 16f, 16f);
            piece.AddComponent<Image>().Sprite = star;
        }
    }

    /// <summary>
    /// Counts the node itself as well as its descendants, so a childless node gives 1.
    /// </summary>
    public static int CountUnder(GameObject node)
    {
        var count = 1;
        foreach (var child in node.Children)
        {
            count += CountUnder(child);
        }
        return count;
    }

    private static GameObject Box(World world, string name, GameObject? parent, float x, float y, float width, float height)
    {
        var node = world.CreateObject(name, parent);
        node.Anchor = Vector2.Zero;
        node.Pivot = Vector2.Zero;
        node.LocalPosition = new Vector3(x, y, 0f);
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Moves its object on a small circle every frame.</summary>
    private sealed class Wobble : Behaviour
    {
        private Vector3 centre;

        public float Phase { get; set; }

        /// <summary>
        /// The circle is always taken from this starting point, so the offsets never add up to a
        /// drift.
        /// </summary>
        protected override void Start() => centre = gameObject.LocalPosition;

        protected override void Update()
        {
            var angle = (float)Time.Time * 3f + Phase;
            gameObject.LocalPosition = centre + new Vector3(MathF.Cos(angle) * 12f, MathF.Sin(angle) * 12f, 0f);
            gameObject.LocalEulerAngles = new Vector3(0f, 0f, angle * 10f);
        }
    }

    /// <summary>Tweens its object up and down for ever from a routine with one cached wait.</summary>
    private sealed class Bounce : Behaviour
    {
        /// <summary>
        /// Shared by all Bounce objects, so no turn of the loop allocates a wait of its own.
        /// </summary>
        private static readonly WaitForSeconds half = new(0.5f);

        protected override void Start() => StartCoroutine(Loop());

        private IEnumerator Loop()
        {
            // Both ends are fixed before the first tween; reading the position inside the loop
            // would let them wander. The mover with i = 1 runs between y = 70 and y = 10.
            var low = gameObject.LocalPosition;
            var high = low - new Vector3(0f, 60f, 0f);
            var up = true;
            while (true)
            {
                // The tweens last as long as the wait, so each pair is due to end as the next
                // begins; change the durations together.
                World.Tweens.MoveLocal(gameObject, up ? high : low, 0.5f, Ease.InOutQuad);
                World.Tweens.ScaleTo(gameObject, up ? new Vector3(1.2f, 1.2f, 1f) : Vector3.One, 0.5f, Ease.OutQuad);
                up = !up;
                yield return half;
            }
        }
    }
}
