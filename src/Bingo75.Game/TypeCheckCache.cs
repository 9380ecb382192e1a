using System.Diagnostics.CodeAnalysis;
using Bingo75.Engine.Core;

namespace Bingo75.Game;

/// <summary>
/// Grows the runtime's cache of type checks to its full size at start-up. The runtime remembers the
/// answers of type checks it cannot settle inline (a component tested as a generic type, a derived
/// object stored in a list of its base type) in one table for the whole process, and doubles that
/// table on the thread whose check finds no room: a game thread that met a new pair of types in play
/// paid for it as a frame of 24,624 bytes, the table going from 512 to 1,024 entries. The table stops
/// growing at its largest size (4,096 entries, 96 KiB) and then only replaces old answers, so this
/// asks enough different checks on a worker, before play, to take it there: once a process, as the
/// game's first world is made (the desktop program asks earlier still, as its window opens).
/// </summary>
public static class TypeCheckCache
{
    // One table for the whole process, so one fill: the worlds made after the first find it started.
    private static readonly Lazy<Task> filling = new(() => Task.Run(Fill));

    /// <summary>Each is tested against every class and interface of the engine and the game: a few thousand distinct checks.</summary>
    private static readonly object[] subjects =
    [
        new(), "", Array.Empty<int>(), Array.Empty<object>(), new List<int>(), new List<string>(),
        new Dictionary<int, int>(), new HashSet<string>(), new Queue<int>(), new Stack<int>(),
        new Exception(), new InvalidOperationException(), new System.Text.StringBuilder(), new Version(),
        new Uri("file:///"), new WeakReference(null),
    ];

    /// <summary>Starts filling the table on a worker, the first time it is asked in the process; nothing waits for it.</summary>
    public static void Reserve() => _ = filling.Value;

    /// <summary>
    /// Asks every subject about every class and interface of the engine and the game. The desktop
    /// program's own types are left out: listing them on a worker while the window opens crashed the
    /// process now and then.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "A type the compiler left out is only one check fewer: the table still fills.")]
    public static void Fill()
    {
        Type[][] assemblies = [typeof(World).Assembly.GetTypes(), typeof(Bingo75Game).Assembly.GetTypes()];
        foreach (var subject in subjects)
        {
            foreach (var types in assemblies)
            {
                foreach (var type in types)
                {
                    if ((type.IsClass || type.IsInterface) && !type.ContainsGenericParameters)
                    {
                        _ = type.IsInstanceOfType(subject);
                    }
                }
            }
        }
    }
}
