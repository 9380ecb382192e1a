using System.Globalization;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The board of five rivals in a strip down the right edge of the round, beside the cards: five
/// numbered places, and the five rivals (a portrait and a name) that change places over them. The
/// strip is all the board takes; the cards keep to the left of <see cref="Left"/>.
/// </summary>
public static class RivalBoardBuilder
{
    public const string Name = "RivalBoard";
    public const float Width = 200f;

    /// <summary>Where the strip starts: everything else of the round stays left of it.</summary>
    public const float Left = 1280f - Width - 6f;

    public static string EntryName(int k) => "Rival" + (k + 1);

    private const float placeHeight = 68f;
    private const float placeStep = 80f;
    private static readonly Vector2 size = new(Width - 12f, 60f + (leaderPlayer.Entries * placeStep));
    private const float nameWidth = 88f;
    private static readonly Vector2 portraitSize = new(50f, 50f);
    private static readonly Color panel = new(0.07f, 0.04f, 0.2f, 0.5f);
    private static readonly Color place = new(1f, 1f, 1f, 0.1f);

    public static leaderPlayer Build(World world, GameObject parent)
    {
        var board = UiKit.Node(world, Name, parent, size, new Vector2(Left + (Width / 2f), 360f));
        UiKit.Box(world, "Back", board, panel, 24f, size, size / 2f);
        UiKit.Text(world, "Title", board, "RIVALS", 22f, Palette.Caption, new Vector2(size.X - 20f, 30f), new Vector2(size.X / 2f, 32f));

        var entries = new GameObject[leaderPlayer.Entries];
        for (var k = 0; k < entries.Length; k++)
        {
            var y = PlaceY(k);
            UiKit.Box(world, "Place", board, place, 20f, new Vector2(size.X - 16f, placeHeight), new Vector2(size.X / 2f, y));
            UiKit.Text(world, "Rank", board, (k + 1).ToString(CultureInfo.InvariantCulture), 20f, Palette.Gold, new Vector2(24f, 30f), new Vector2(22f, y));
        }
        // After every place, so that a rival gliding over a place is drawn over it.
        for (var k = 0; k < entries.Length; k++)
        {
            entries[k] = Entry(world, board, k);
        }
        var rivals = board.AddComponent<leaderPlayer>();
        rivals.player = entries;
        return rivals;
    }

    private static float PlaceY(int k) => 60f + (placeStep / 2f) + (k * placeStep);

    /// <summary>A rival: the portrait it is placed by, and its name beside it.</summary>
    private static GameObject Entry(World world, GameObject board, int k)
    {
        var portrait = UiKit.Picture(world, EntryName(k), board, MenuPictures.Avatar(1), portraitSize, new Vector2(56f, PlaceY(k)));
        // The name runs from beside the portrait to the place's right edge.
        var name = UiKit.Text(world, "Name", portrait.gameObject, "", 15f, Color.White, new Vector2(nameWidth, 26f),
            new Vector2(portraitSize.X + 6f + (nameWidth / 2f), portraitSize.Y / 2f), FontKind.Ui, TextAlign.Left);
        name.ShadowColor = Palette.TextShadow;
        return portrait.gameObject;
    }
}
