/*
 * Builds the classic game's guide plate once, when ClassicRoundBuilder lays out the scene. Build
 * makes the plate node, hangs two shadow layers on it through CutShadow, then adds the tinted
 * face, the title, a row for each entry of Rules and the automatic play pill. Children are placed
 * from the plate's top-left corner, with y growing downwards. The automatic play setting is read
 * during the build, and nothing here refreshes the pill afterwards.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Decor;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The glass plate beside the classic card with the game's rules and whether automatic play is on.
/// The plate is see-through, so its shadow is cut out round it instead of showing through it.
/// </summary>
public static class ClassicGuideBuilder
{
    public const string Name = "ClassicGuide";
    public const string AutoPlayName = "AutoPlayState";
    public const string AutoPlayOn = "AUTO PLAY ON";
    public const string AutoPlayOff = "AUTO PLAY OFF";

    public static readonly Vector2 Size = new(220f, 540f);

    private static readonly Color glass = new(1f, 1f, 1f, 0.12f);
    private static readonly Color shadow = new(0.02f, 0.01f, 0.1f, 0.22f);
    private static readonly Color line = new(1f, 1f, 1f, 0.88f);
    private static readonly Color offPill = new(1f, 1f, 1f, 0.18f);

    /// <summary>The rules, a phrase a line: none is broken over two.</summary>
    public static readonly string[] Rules =
    [
        "One card, free centre",
        "",
        "Tap the numbers called",
        "Only the 5 latest count",
        "Right tap: + 6 s",
        "Wrong tap: - 4 s",
        "",
        "BINGO! claims new lines:",
        "rows, columns, diagonals",
        "No new line: - 4 s",
        "",
        "The first line wins",
    ];

    public static GameObject Build(World world, GameObject parent, Vector2 centre)
    {
        var plate = UiKit.Node(world, Name, parent, Size, centre);
        plate.AddComponent<Mask>();
        CutShadow(world, plate, 10f, 24f);
        CutShadow(world, plate, 5f, 8f);
        var face = plate.AddComponent<Image>();
        face.Color = glass;
        face.CornerRadius = 6f;
        face.RaycastTarget = false;

        UiKit.Text(world, "Title", plate, "CLASSIC", 44f, Color.White, new Vector2(Size.X - 32f, 56f), new Vector2(Size.X / 2f, 48f))
            .ShadowColor = Palette.TextShadow;
        // An empty entry still takes its 26 high row, which makes the gaps between the groups. The
        // 12 entries end with a row centred at 390 and the pill begins at 466, so 14 entries fit;
        // a fifteenth, centred at 468, would run into it.
        for (var i = 0; i < Rules.Length; i++)
        {
            UiKit.Text(world, "Rule" + i, plate, Rules[i], 18f, line, new Vector2(Size.X - 16f, 24f), new Vector2(Size.X / 2f, 104f + (i * 26f)), FontKind.Ui);
        }

        // Any value but zero counts as on. The one flag picks both the pill's colour and its
        // caption, so the two agree.
        var automatic = world.Services.Get<SaveStore>().ReadInt(SaveKeys.Automatic) != 0;
        var pillCentre = new Vector2(Size.X / 2f, Size.Y - 50f);
        UiKit.Box(world, AutoPlayName, plate, automatic ? Palette.Green : offPill, 24f, new Vector2(Size.X - 32f, 48f), pillCentre);
        UiKit.Text(world, "AutoPlayCaption", plate, automatic ? AutoPlayOn : AutoPlayOff, 21f, Color.White, new Vector2(Size.X - 56f, 40f), pillCentre)
            .ShadowColor = Palette.TextShadow;
        return plate;
    }

    /// <summary>A shadow layer below the plate, drawn only where the plate is not.</summary>
    private static void CutShadow(World world, GameObject plate, float drop, float spread)
    {
        // The spread is added to the whole size, so half of it goes to each side: 24 gives 12 a
        // side, and with a drop of 10 the layer reaches 22 below the plate but 2 above it.
        var node = UiKit.Node(world, "Shadow", plate, Size + new Vector2(spread, spread), (Size / 2f) + new Vector2(0f, drop));
        var image = node.AddComponent<ShadowCut>();
        image.Color = shadow;
        image.CornerRadius = 12f + (spread / 2f);
        image.RaycastTarget = false;
    }
}
