using Bingo75.Engine.Core;
using Bingo75.Engine.Input;

namespace Bingo75.Game.DevTools;

/// <summary>
/// Draws the random player's actions from its own seeded source, knowing nothing of the game: mostly
/// presses on whatever answers, some anywhere, drags across the frame (the strip, the carousels), keys
/// and waits long enough for timers, notices and videos to run out, and now and then a stretch of the
/// careful player's play, so rounds are won too. The draws never look at the game,
/// so the same seed gives the same actions, and any part of them can be played again.
/// </summary>
public sealed class PlayActionMaker(int seed)
{
    private static readonly Key[] keys = [Key.Escape, Key.Space, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down, Key.Tab];

    private readonly RandomSource random = new(seed);

    // Every other seed plays with a steadier hand: more of its rounds are played carefully, and won.
    private readonly int carefulShare = seed % 2 == 0 ? 5 : 20;

    public PlayAction Next()
    {
        if (random.Range(1, 100) <= carefulShare)
        {
            return PlayAction.Careful();
        }
        var roll = random.Range(1, 100);
        return roll switch
        {
            <= 55 => PlayAction.Target(random.Value, random.Range(0.2f, 0.8f), random.Range(0.2f, 0.8f), Held()),
            <= 62 => PlayAction.Point(random.Range(0f, World.LogicalSize.X), random.Range(0f, World.LogicalSize.Y), Held()),
            <= 66 => Drag(),
            <= 70 => PlayAction.TargetDrag(random.Value, random.Range(-700f, 700f), random.Range(2, 45)),
            <= 82 => PlayAction.Press(keys[random.Range(0, keys.Length - 1)]),
            // Mostly short, now and then long enough for a video to play to its end.
            <= 95 => PlayAction.Wait(random.Range(1, 30)),
            _ => PlayAction.Wait(random.Range(60, 400)),
        };
    }

    /// <summary>Most presses are quick, some in one frame, some held a while.</summary>
    private int Held() => random.Range(1, 4) switch
    {
        1 => 0,
        4 => random.Range(5, 40),
        _ => random.Range(1, 4),
    };

    /// <summary>Mostly sideways, as a player slides the strip and the carousels; sometimes anywhere.</summary>
    private PlayAction Drag()
    {
        var x = random.Range(0f, World.LogicalSize.X);
        var y = random.Range(0f, World.LogicalSize.Y);
        var sideways = random.Range(1, 4) != 1;
        var toX = Math.Clamp(x + random.Range(-700f, 700f), 0f, World.LogicalSize.X);
        var toY = sideways ? y + random.Range(-20f, 20f) : random.Range(0f, World.LogicalSize.Y);
        return PlayAction.Drag(x, y, toX, toY, random.Range(2, 45));
    }
}
