using Bingo75.Engine.Audio;
using Bingo75.Engine.Headless;
using Bingo75.Game.DevTools;

namespace Bingo75.Benchmarks.Game;

/// <summary>
/// A whole island round played by the careful player, from the load of the game scene through the
/// round's end and the three seconds of the panel that ends it, counting each frame's allocation from
/// the second frame on (the first runs the new scene's first-frame hooks, which build it). The player
/// queues its clicks on the pointer, so that nothing of its own lands in a measured frame: it taps in
/// the frame after a call and claims in the frame after its taps.
/// </summary>
internal static class CarefulRound
{
    private const double AfterTheEnd = 3.0;
    private const double Longest = 400;

    public static (FrameAllocations Frames, bool Won) Play(int cards, int seed = 75)
    {
        // The headless sound device keeps a record of every play for the tests; a real device keeps none.
        using var session = new RoundSession(cards, drawn: true, seed, new SilentAudioDevice());
        var host = session.Host;
        host.Frame();
        var player = new CarefulPlayer(session.World, QueuedClicks.On(session.World), claimDelay: HeadlessHost.FrameTime / 2);
        var counted = new FrameAllocations();
        Action frame = host.Frame;
        var endedAt = double.MaxValue;
        while (host.Time < endedAt + AfterTheEnd)
        {
            if (host.Time > Longest)
            {
                throw new InvalidOperationException($"the round did not end within {Longest} s of game time");
            }
            player.Play();
            counted.Measure(frame);
            if (endedAt == double.MaxValue && session.Round.StopPlaying)
            {
                endedAt = host.Time;
            }
        }
        return (counted, session.Round.winingPanel is { ActiveSelf: true });
    }
}
