using Bingo75.Engine.Core;
using Bingo75.Game.Save;

namespace Bingo75.Game;

/// <summary>A scene behaviour of the game: it reaches the player's saved state through its world.</summary>
public abstract class GameBehaviour : Behaviour
{
    protected SaveStore Store => World.Services.Get<SaveStore>();
}
