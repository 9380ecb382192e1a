namespace Bingo75.Game.Menu;

/// <summary>Sits on the gift panel and does nothing: the panel's gift comes from its button.</summary>
public sealed class RandomGift : GameBehaviour
{
}
