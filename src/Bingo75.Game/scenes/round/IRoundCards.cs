using Bingo75.Engine.Core;
using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Round;

/// <summary>
/// What a kind of card brings to the game scene, each at its moment of the scene's build: the places
/// of its rail, its cards, its countdown and its caller where it has them, and what it adds last. The
/// game scene takes the one of the round's card kind.
/// </summary>
public interface IRoundCards
{
    /// <summary>How many balls the rail shows.</summary>
    int RailPlaces { get; }

    /// <summary>The card slots the round controller shows, all built hidden.</summary>
    GameObject[] Build(World world, GameObject root, GameObject controller, RoundSetup setup);

    /// <summary>The countdown before the first call, or null when the cards start by themselves.</summary>
    GameObject? PreRound(World world, GameObject root, RoundSetup setup);

    /// <summary>The ball caller on the controller, or null when the cards call their own balls.</summary>
    BingoBallsManager? Caller(GameObject controller);

    /// <summary>What the kind adds once the rest of the scene stands.</summary>
    void Finish(GameObject controller, GameObject[] cards, RoundPanelParts panels);
}
