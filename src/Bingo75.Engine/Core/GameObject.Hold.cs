namespace Bingo75.Engine.Core;

// Which objects go on while the scene is held: those marked to, and everything under them.
public sealed partial class GameObject
{
    private bool runsWhileHeld;

    /// <summary>
    /// The object and everything under it go on while the scene is held (<see cref="World.Hold"/>):
    /// their steps, first-frame hooks, timed routines, tweens and input run on the world's
    /// <see cref="World.HostTime"/>, which never stands still. The platform's own screens are such
    /// objects, and so is whatever holds the scene to show itself over it.
    /// </summary>
    public bool RunsWhileHeld
    {
        get => runsWhileHeld;
        set
        {
            runsWhileHeld = value;
            RefreshFree();
        }
    }

    /// <summary>The object or one of its ancestors runs while the scene is held; kept as the tree changes.</summary>
    public bool RunsFree { get; private set; }

    /// <summary>The clock the object's behaviours live by: the host's for an object that runs while held, else the scene's.</summary>
    public GameClock Clock => RunsFree ? World.HostTime : World.Time;

    private void RefreshFree()
    {
        var free = runsWhileHeld || (Parent?.RunsFree ?? false);
        if (free == RunsFree)
        {
            return;
        }
        RunsFree = free;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].RefreshFree();
        }
    }
}
