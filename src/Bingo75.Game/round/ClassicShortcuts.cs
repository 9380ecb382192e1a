using Bingo75.Engine.Input;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>The classic round's claim key: Space or Enter presses the card's check button, unless a panel holds the round.</summary>
public sealed class ClassicShortcuts : GameBehaviour
{
    public Button? checkButton;

    protected override void Update()
    {
        var input = World.Input;
        if ((input.WasPressed(Key.Space) || input.WasPressed(Key.Enter)) && World.Overlays.TopModal == null)
        {
            checkButton?.Click();
        }
    }
}
