using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// What the game scene holds for the classic game: the classic card with its guide beside it, a rail of
/// the five calls the card takes, the claim key on the card's BINGO! button, and a pause note that
/// says the calls go on. It has no countdown and no caller: the card deals and calls by itself.
/// </summary>
public sealed class ClassicRoundBuilder : IRoundCards
{
    /// <summary>The rail shows as many calls as a tap may match.</summary>
    public const int RailCount = 5;

    public const string PauseNote = "The calls go on, and so does the clock!";

    public static readonly ClassicRoundBuilder Cards = new();

    private static readonly Vector2 cardCentre = new(HudBuilder.Width + 26f + (ClassicCardBuilder.CardSize.X / 2f), 360f);
    // Between the card and the rival strip.
    private static readonly Vector2 guideCentre = new((cardCentre.X + (ClassicCardBuilder.CardSize.X / 2f) + RivalBoardBuilder.Left) / 2f, 360f);

    private ClassicRoundBuilder()
    {
    }

    public int RailPlaces => RailCount;

    /// <returns>The round's tickets: the classic card alone.</returns>
    public GameObject[] Build(World world, GameObject root, GameObject controller, RoundSetup setup)
    {
        var card = ClassicCardBuilder.Build(world, root, cardCentre);
        ClassicGuideBuilder.Build(world, root, guideCentre);
        return [card];
    }

    public GameObject? PreRound(World world, GameObject root, RoundSetup setup) => null;

    public BingoBallsManager? Caller(GameObject controller) => null;

    public void Finish(GameObject controller, GameObject[] cards, RoundPanelParts panels)
    {
        controller.AddComponent<ClassicShortcuts>().checkButton = ClassicCardBuilder.CheckButton(cards[0]);
        panels.Pause.FindChild("Note")?.GetComponent<Label>()?.Text = PauseNote;
    }
}
