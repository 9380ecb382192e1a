using Bingo75.Engine.Core;
using Bingo75.Game.DevTools;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// The careful player for --autoplay, at a person's pace, on the bingo cards or the classic card: it
/// taps a call's number 0.8 s after the call and claims 0.5 s later. It presses the buttons itself and leaves the mouse pointer alone.
/// Lets every screen of a round be reached by eye and in screenshots without a hand on the mouse.
/// </summary>
internal sealed class AutoPlayer(World world)
{
    private readonly CarefulPlayer player = new(world, static button => button.Click(), tapDelay: 0.8, claimDelay: 0.5);

    public void Play() => player.Play();
}
