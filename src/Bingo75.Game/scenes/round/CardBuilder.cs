using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// The round's card slots: each a white rounded card with a B I N G O header in the column colours,
/// 25 tagged cells and its own bingo button. Cards are built at full size and scaled by
/// <see cref="CardLayout"/> for the number in play.
/// </summary>
public static class CardBuilder
{
    public const int Slots = 4;
    public const float CellSize = 80f;
    public const float Gap = 6f;
    public const float Pad = 16f;
    public const float HeaderHeight = 56f;
    public const float ButtonHeight = 64f;
    public const float GridSize = (5 * CellSize) + (4 * Gap);
    public const float GridTop = Pad + HeaderHeight + 8f;
    public const float ButtonTop = GridTop + GridSize + 12f;
    public static readonly Vector2 CardSize = new(GridSize + (2 * Pad), ButtonTop + ButtonHeight + Pad);

    private static readonly string[] letters = ["B", "I", "N", "G", "O"];

    public static string CardName(int slot) => "ticket" + (slot + 1);

    public static string CellTag(int slot) => "card" + (slot + 1);

    public static string CellName(int slot, int k) => CellTag(slot) + "-cell" + k;

    public static string BingoButtonName(int slot) => "Bingo" + (slot + 1);

    /// <summary>The container of the card slots over the given area, and the slots, all hidden.</summary>
    public static GameObject[] BuildAll(World world, GameObject parent, Vector2 areaSize, Vector2 areaCentre)
    {
        var area = UiKit.Node(world, "Cards", parent, areaSize, areaCentre);
        area.AddComponent<CardLayout>();
        var mark = CardMarkTemplate.Create();
        var cards = new GameObject[Slots];
        for (var slot = 0; slot < Slots; slot++)
        {
            cards[slot] = Build(world, area, slot, mark);
        }
        return cards;
    }

    private static GameObject Build(World world, GameObject area, int slot, ObjectTemplate mark)
    {
        var card = UiKit.Node(world, CardName(slot), area, CardSize, AreaCentre(area));
        UiKit.Shadow(world, card, CardSize, CardSize / 2f, 26f);
        UiKit.Box(world, "Face", card, Color.White, 26f, CardSize, CardSize / 2f);
        for (var c = 0; c < 5; c++)
        {
            var x = Pad + (c * (CellSize + Gap)) + (CellSize / 2f);
            UiKit.Box(world, "Head" + letters[c], card, Palette.Columns[c], 14f, new Vector2(CellSize, HeaderHeight), new Vector2(x, Pad + (HeaderHeight / 2f)));
            var letter = UiKit.Text(world, "Letter" + letters[c], card, letters[c], 40f, Color.White,
                new Vector2(CellSize, HeaderHeight), new Vector2(x, Pad + (HeaderHeight / 2f)));
            letter.ShadowColor = Palette.TextShadow;
        }
        for (var k = 0; k < NewGametest.Cells; k++)
        {
            CardCellBuilder.Build(world, card, CellName(slot, k), CellTag(slot), k);
        }
        var game = card.AddComponent<NewGametest>();
        game.disabledFont = Palette.Ink;
        game.enabledFont = Color.White;
        game.ButtonsTagName = CellTag(slot);
        game.ttbb = mark;
        var bingo = UiKit.Button(world, BingoButtonName(slot), card, "ui/button_pink", "BINGO!",
            new Vector2(GridSize, ButtonHeight), new Vector2(CardSize.X / 2f, ButtonTop + (ButtonHeight / 2f)), 40f);
        bingo.ClickSound = null;
        bingo.OnClick.AddListener(game.Bingo);
        card.SetActive(false);
        return card;
    }

    private static Vector2 AreaCentre(GameObject area) => area.Size / 2f;
}
