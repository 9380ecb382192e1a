using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Bingo75.Engine.Core;

/// <summary>
/// The one live object of a behaviour class that other classes reach through a static field of that
/// class. The first to claim the field keeps it until it is destroyed; a later one of the same world
/// is refused while the first lives, and removes itself as its class says. The holder is also its
/// world's service of its type, so hosts and tests find it per world. A holder left alive in another
/// world does not count: each world's first object wins. The field is thread-static ([ThreadStatic]),
/// so each world has its own on the thread that steps it, and worlds can step side by side; a world
/// that moves to another thread sets the fields of its live holders there at its next step.
/// </summary>
public static class SingleInstance
{
    private const DynamicallyAccessedMemberTypes Fields = DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields;

    /// <summary>Puts the candidate in the field and the world's services unless a live one of its world is there; true when it did.</summary>
    public static bool Claim<[DynamicallyAccessedMembers(Fields)] T>(ref T? field, T candidate)
        where T : Behaviour
    {
        var held = field;
        if (held != null && held != candidate && held.IsAlive && held.World == candidate.World)
        {
            return false;
        }
        field = candidate;
        candidate.World.Services.Set(candidate);
        candidate.World.KeepSingle(HolderField<T>.Field, candidate);
        return true;
    }

    /// <summary>Clears the field and the world's service where they hold this object; called as it is destroyed.</summary>
    public static void Release<T>(ref T? field, T leaving)
        where T : Behaviour
    {
        if (field == leaving)
        {
            field = null;
        }
        leaving.World.Services.Remove(leaving);
        leaving.World.ForgetSingle(leaving);
    }

    /// <summary>Sets the holding class's field to its live object on the thread that now steps the world.</summary>
    internal static void Hold(FieldInfo? holder, Behaviour live)
    {
        if (live.IsAlive)
        {
            holder?.SetValue(null, live);
        }
    }

    // The field of a holding class that holds its live object, found once per class.
    private static class HolderField<[DynamicallyAccessedMembers(Fields)] T>
    {
        public static readonly FieldInfo? Field =
            typeof(T).GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).FirstOrDefault(f => f.FieldType == typeof(T) && !f.IsInitOnly);
    }
}
