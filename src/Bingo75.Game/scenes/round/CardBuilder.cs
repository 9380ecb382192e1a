using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The round's card slots: each a white rounded card with a B I N G O header in the column colours,
/// 25 tagged cells, the "to go" hint and its own bingo button. Cards are built at the size of
/// <see cref="CardGeometry"/> for the number in play and placed by <see cref="CardLayout"/>.
/// </summary>
public static class CardBuilder
{
    public const int Slots = 4;
    public const string HintName = "Hint";
    public const string CursorRingName = "CursorRing";
    public const string HoverRingName = "HoverRing";

    /// <summary>The hint's share of the row under the grid; the bingo button takes the rest.</summary>
    private const float hintShare = 0.3f;

    private static readonly string[] letters = ["B", "I", "N", "G", "O"];

    public static string CardName(int slot) => "ticket" + (slot + 1);

    public static string CellTag(int slot) => "card" + (slot + 1);

    public static string CellName(int slot, int k) => CellTag(slot) + "-cell" + k;

    public static string BingoButtonName(int slot) => "Bingo" + (slot + 1);

    /// <summary>The container of the card slots over the given area, and the slots, all hidden.</summary>
    public static GameObject[] BuildAll(World world, GameObject parent, CardGeometry geometry, Vector2 areaSize, Vector2 areaCentre, KeyboardCursor cursor)
    {
        var area = UiKit.Node(world, "Cards", parent, areaSize, areaCentre);
        area.AddComponent<CardLayout>().cardSize = geometry.Size;
        var mark = CardMarkTemplate.Create(geometry);
        var cards = new GameObject[Slots];
        for (var slot = 0; slot < Slots; slot++)
        {
            cards[slot] = Build(world, area, slot, mark, geometry, cursor);
        }
        return cards;
    }

    private static GameObject Build(World world, GameObject area, int slot, ObjectTemplate mark, CardGeometry g, KeyboardCursor cursor)
    {
        var size = g.Size;
        // A quarter larger if the player asked, while a number still fits the cell's height.
        var numberSize = LargerNumbers.Size(world, g.NumberSize, g.CellHeight * 0.8f);
        var card = UiKit.Node(world, CardName(slot), area, size, area.Size / 2f);
        UiKit.Shadow(world, card, size, size / 2f, 22f);
        UiKit.Box(world, "Face", card, Color.White, 22f, size, size / 2f);
        // The rings sit behind the cells, so only their rims show round the cell they are on.
        var cursorRing = UiKit.Box(world, CursorRingName, card, Palette.Cursor, 14f, g.CellSize + new Vector2(8f, 8f), g.CellCentre(0, 0)).gameObject;
        var hoverRing = UiKit.Box(world, HoverRingName, card, Palette.HoverRing, 13f, g.CellSize + new Vector2(6f, 6f), g.CellCentre(0, 0)).gameObject;
        for (var c = 0; c < 5; c++)
        {
            var centre = new Vector2(g.CellCentre(c, 0).X, CardGeometry.Pad + (g.HeaderHeight / 2f));
            var head = new Vector2(g.CellWidth, g.HeaderHeight);
            UiKit.Box(world, "Head" + letters[c], card, Palette.Columns[c], 10f, head, centre);
            var letter = UiKit.Text(world, "Letter" + letters[c], card, letters[c], g.HeaderHeight * 0.78f, Color.White, head, centre);
            letter.ShadowColor = Palette.TextShadow;
        }
        for (var k = 0; k < NewGametest.Cells; k++)
        {
            CardCellBuilder.Build(world, card, CellName(slot, k), CellTag(slot), k, g, numberSize);
        }
        var game = card.AddComponent<NewGametest>();
        game.disabledFont = Palette.Ink;
        game.enabledFont = Color.White;
        game.ButtonsTagName = CellTag(slot);
        game.ttbb = mark;

        var footerY = g.FooterTop + (g.FooterHeight / 2f);
        var hintWidth = MathF.Round(g.GridWidth * hintShare);
        var buttonWidth = g.GridWidth - hintWidth - CardGeometry.Gap;
        var pill = UiKit.Box(world, HintName, card, Palette.PanelTile, g.FooterHeight / 2f, new Vector2(hintWidth, g.FooterHeight),
            new Vector2(CardGeometry.Pad + (hintWidth / 2f), footerY));
        var hintText = UiKit.Text(world, "HintText", pill.gameObject, "", MathF.Min(24f, g.FooterHeight * 0.5f), Palette.PanelInk,
            new Vector2(hintWidth - 10f, g.FooterHeight), new Vector2(hintWidth / 2f, g.FooterHeight / 2f));
        var hint = pill.gameObject.AddComponent<LineHint>();
        hint.card = game;
        hint.label = hintText;
        hint.pill = pill;
        hint.idle = Palette.PanelTile;
        hint.close = Palette.Gold;
        hint.ready = Palette.MarkedFace;
        hint.inkIdle = Palette.PanelInk;
        hint.inkReady = Color.White;

        var bingo = UiKit.Button(world, BingoButtonName(slot), card, "ui/button_pink", "BINGO!",
            new Vector2(buttonWidth, g.FooterHeight), new Vector2(size.X - CardGeometry.Pad - (buttonWidth / 2f), footerY), g.FooterHeight * 0.58f);
        bingo.ClickSound = null;
        bingo.OnClick.AddListener(game.Bingo);

        var rings = card.AddComponent<CellRings>();
        rings.card = game;
        rings.cursor = cursor;
        rings.cursorRing = cursorRing;
        rings.hoverRing = hoverRing;
        card.SetActive(false);
        return card;
    }
}
