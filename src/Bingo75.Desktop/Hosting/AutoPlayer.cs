using Bingo75.Engine.Core;
using Bingo75.Game.DevTools;

namespace Bingo75.Desktop.Hosting;

/// <summary>
/// The careful player for --autoplay, at a person's pace, on the bingo cards or the classic card: it
/// taps a call's number 0.8 s after the call and claims 0.5 s later. It presses the buttons itself and leaves the mouse pointer alone.
/// Lets every screen of a round be reached by eye and in screenshots without a hand on the mouse. With
/// --tour it also makes the tour of the menu between rounds (<see cref="MenuTour"/>).
/// </summary>
internal sealed class AutoPlayer(World world, bool tour = false)
{
    private readonly CarefulPlayer player = new(world, static button => button.Click(), tapDelay: 0.8, claimDelay: 0.5);
    private readonly MenuTour? menuTour = tour ? new MenuTour(world, static button => button.Click()) : null;

    public void Play()
    {
        menuTour?.Play();
        player.Play();
    }
}
