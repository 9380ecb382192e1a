using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Bingo75.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type overrides, so the world calls only those.</summary>
internal static class UpdateHooks
{
    /// <summary>What the look-up reads of a behaviour type, which a program compiled ahead must keep.</summary>
    public const DynamicallyAccessedMemberTypes Methods = DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static readonly ConcurrentDictionary<Type, (bool Update, bool Fixed, bool Late)> cache = new();

    /// <summary>Reads the type off the behaviour itself, so that the compiler keeps every behaviour's methods for it.</summary>
    public static (bool Update, bool Fixed, bool Late) Of(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!cache.TryGetValue(type, out var hooks))
        {
            hooks = (Overrides(type, "Update"), Overrides(type, "FixedUpdate"), Overrides(type, "LateUpdate"));
            cache.TryAdd(type, hooks);
        }
        return hooks;
    }

    private static bool Overrides([DynamicallyAccessedMembers(Methods)] Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method != null && method.DeclaringType != typeof(Behaviour);
    }
}
