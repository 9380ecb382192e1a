namespace Bingo75.Engine.Core;

// Holding the scene, the way a phone holds an app it has sent to the background.
public sealed partial class World
{
    private readonly List<object> holders = new(4);

    /// <summary>
    /// The host's clock: every frame the host feeds, held or not. Objects that run while the scene is
    /// held live by it; the scene lives by <see cref="Time"/>, which stands still while the scene is held.
    /// </summary>
    public GameClock HostTime { get; }

    /// <summary>Something holds the scene: its clock stands still and its objects wait.</summary>
    public bool IsHeld => holders.Count > 0;

    /// <summary>
    /// Holds the scene from the next frame until the holder lets go (the frame under way runs to its
    /// end): the scene's clock stands still, and its objects get no frame, fixed or late steps, no
    /// first-frame hooks, no timed routines, no tweens and no pointer or keys. Scenes still load and
    /// objects are still made and destroyed; what is made waits with the rest. Objects marked
    /// <see cref="GameObject.RunsWhileHeld"/> go on, on <see cref="HostTime"/>. Several holders may
    /// hold at once; the scene goes on when the last lets go. Holding again with the same holder
    /// changes nothing.
    /// </summary>
    public void Hold(object holder)
    {
        if (!holders.Contains(holder))
        {
            holders.Add(holder);
        }
    }

    /// <summary>The holder lets go; when none is left the scene goes on from the next frame, exactly where it stopped.</summary>
    public void Release(object holder)
    {
        holders.Remove(holder);
        // What waited for its first frame may be due when the scene goes on.
        startsMayBeDue = true;
    }

    /// <summary>Whether the behaviour waits this frame: the scene is held and the behaviour's object does not run while held.</summary>
    private bool Waits(Behaviour behaviour) => Time.IsHeld && !behaviour.gameObject.RunsFree;
}
