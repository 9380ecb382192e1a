/*
 * Finds by reflection which frame hooks a behaviour type overrides, and caches the answer per type
 * for later lookups.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bingo75.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type overrides, so the world calls only those.</summary>
internal static class UpdateHooks
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool Fixed, bool Late)> cache = new();

    public static (bool Update, bool Fixed, bool Late) Of(Type type) => cache.GetOrAdd(type, static t => (
        Overrides(t, "Update"),
        Overrides(t, "FixedUpdate"),
        Overrides(t, "LateUpdate")));

    private static bool Overrides(Type type, string name)
    {
        // Hooks are matched by text, so renaming one in Behaviour alone makes this null.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override inherited from an intermediate base class counts too.
        return method != null && method.DeclaringType != typeof(Behaviour);
    }
}
