using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// What the game scene holds for the bingo cards: up to four cards at their size for the number in
/// play, the keyboard cursor that plays them by keys, the pre-round countdown and the ball caller.
/// </summary>
public sealed class BingoCardsBuilder : IRoundCards
{
    public static readonly BingoCardsBuilder Cards = new();

    private BingoCardsBuilder()
    {
    }

    public int RailPlaces => RailBuilder.Places;

    public GameObject[] Build(World world, GameObject root, GameObject controller, RoundSetup setup)
    {
        var cursor = controller.AddComponent<KeyboardCursor>();
        var area = RoundMeasures.CardArea;
        var areaSize = new Vector2(area.Width, area.Height);
        var geometry = CardGeometry.For(setup.Cards, areaSize);
        var cards = CardBuilder.BuildAll(world, root, geometry, areaSize, area.Center, cursor);
        cursor.cards = cards;
        cursor.bingoButtons = new Button?[cards.Length];
        for (var slot = 0; slot < cards.Length; slot++)
        {
            cursor.bingoButtons[slot] = cards[slot].FindChild(CardBuilder.BingoButtonName(slot))?.GetComponent<Button>();
        }
        return cards;
    }

    public GameObject? PreRound(World world, GameObject root, RoundSetup setup) => PreRoundPanelBuilder.Build(world, root, setup);

    public BingoBallsManager? Caller(GameObject controller)
    {
        var caller = controller.AddComponent<BingoBallsManager>();
        caller.spawnRate = RoundMeasures.SpawnRate;
        return caller;
    }

    public void Finish(GameObject controller, GameObject[] cards, RoundPanelParts panels)
    {
    }
}
