using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// What the game scene holds for the classic game: the classic card with its guide beside it, a rail of
/// the five calls the card takes, the claim key on the card's BINGO! button, and a pause note that
/// says the calls go on.
/// </summary>
public static class ClassicRoundBuilder
{
    /// <summary>The rail shows as many calls as a tap may match.</summary>
    public const int RailCount = 5;

    public const string PauseNote = "The calls go on, and so does the clock!";

    private static readonly Vector2 cardCentre = new(HudBuilder.Width + 26f + (ClassicCardBuilder.CardSize.X / 2f), 360f);
    // Between the card and the rival strip.
    private static readonly Vector2 guideCentre = new((cardCentre.X + (ClassicCardBuilder.CardSize.X / 2f) + RivalBoardBuilder.Left) / 2f, 360f);

    /// <returns>The round's tickets: the classic card alone.</returns>
    public static GameObject[] Build(World world, GameObject root)
    {
        var card = ClassicCardBuilder.Build(world, root, cardCentre);
        ClassicGuideBuilder.Build(world, root, guideCentre);
        return [card];
    }

    public static void Finish(GameObject controller, GameObject card, RoundPanelParts panels)
    {
        controller.AddComponent<ClassicShortcuts>().checkButton = ClassicCardBuilder.CheckButton(card);
        panels.Pause.FindChild("Note")?.GetComponent<Label>()?.Text = PauseNote;
    }
}
