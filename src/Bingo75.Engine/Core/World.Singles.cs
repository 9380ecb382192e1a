using System.Reflection;

namespace Bingo75.Engine.Core;

// The single instances of the world: each class's one live object, held in a thread-static field of
// the class, so that worlds stepping side by side on their own threads never reach each other's.
public sealed partial class World
{
    // The live single instances, each with the field of its class that holds it, in the order they were claimed.
    private readonly List<(FieldInfo? Field, Behaviour Live)> singles = new();
    private int steppingThread = Environment.CurrentManagedThreadId;

    internal void KeepSingle(FieldInfo? holder, Behaviour live) => singles.Add((holder, live));

    internal void ForgetSingle(Behaviour leaving)
    {
        for (var i = singles.Count - 1; i >= 0; i--)
        {
            if (singles[i].Live == leaving)
            {
                singles.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// A world steps on one thread at a time. One built on a thread of its own (the desktop makes its
    /// first scene while the window opens) takes its single instances along to the thread that steps it.
    /// </summary>
    private void FollowSteppingThread()
    {
        var thread = Environment.CurrentManagedThreadId;
        if (thread == steppingThread)
        {
            return;
        }
        steppingThread = thread;
        foreach (var (holder, live) in singles)
        {
            SingleInstance.Hold(holder, live);
        }
    }
}
