using System.Globalization;

namespace Bingo75.Engine.UI;

/// <summary>
/// Numbers as the player sees them (plain decimal), made once: 0 to 999 from the start, other ranges
/// when a scene reserves them, so a clock, a purse or a called ball changes its text without allocating.
/// </summary>
public static class NumberText
{
    private const int Small = 1000;

    // Reserved texts are let go when this many have piled up over many scenes; a scene reserves a few thousand at most.
    private const int MostReserved = 50_000;

    private static readonly string[] small = MakeSmall();
    // Shared by the worlds that step side by side on their threads (the tests run so), under its own lock.
    private static readonly Dictionary<int, string> reserved = new();

    public static string Of(int value)
    {
        if (value >= 0 && value < Small)
        {
            return small[value];
        }
        lock (reserved)
        {
            return reserved.TryGetValue(value, out var text) ? text : Format(value);
        }
    }

    /// <summary>Makes the texts of every number from <paramref name="low"/> to <paramref name="high"/>, while a scene loads.</summary>
    public static void Reserve(long low, long high)
    {
        low = Math.Max(low, int.MinValue);
        high = Math.Min(high, int.MaxValue);
        lock (reserved)
        {
            if (reserved.Count + (high - low) > MostReserved)
            {
                reserved.Clear();
            }
            for (var value = low; value <= high; value++)
            {
                if (value is < 0 or >= Small)
                {
                    reserved.TryAdd((int)value, Format((int)value));
                }
            }
        }
    }

    private static string[] MakeSmall()
    {
        var texts = new string[Small];
        for (var i = 0; i < Small; i++)
        {
            texts[i] = Format(i);
        }
        return texts;
    }

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
