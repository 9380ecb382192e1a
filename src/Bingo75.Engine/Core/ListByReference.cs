namespace Bingo75.Engine.Core;

/// <summary>Finding and removing list items by reference, without the type's default equality comparer.</summary>
internal static class ListByReference
{
    /// <summary>Whether the list holds that very item.</summary>
    public static bool ContainsSame<T>(this List<T> list, T item)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Removes that very item: List.Remove would make the type's default equality comparer at its
    /// first use, an allocation in the middle of play.
    /// </summary>
    public static bool RemoveSame<T>(this List<T> list, T item)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }
        return false;
    }
}
