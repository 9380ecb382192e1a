using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.UI;

namespace Bingo75.Benchmarks.Game;

/// <summary>The careful player's hand for a measured run: each press is queued on the pointer for the next frame, so nothing of the player's own lands in a counted frame.</summary>
internal static class QueuedClicks
{
    public static Action<Button> On(World world)
    {
        var input = world.Input;
        return button =>
        {
            var point = HeadlessHost.CentreOf(button.gameObject);
            input.QueuePointerMove(point);
            input.QueuePointerDown(point);
            input.QueuePointerUp(point);
        };
    }
}
