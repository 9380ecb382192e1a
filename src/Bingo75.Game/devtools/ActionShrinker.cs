namespace Bingo75.Game.DevTools;

/// <summary>
/// Cuts a failing run's actions down to a short list that still fails the same way (delta debugging:
/// drop a part, keep the rest when it still fails, in smaller parts as it goes), within a number of
/// replays. What fails the same way: the fault's words before its first figure or colon.
/// </summary>
public static class ActionShrinker
{
    /// <param name="actions">The failing run's actions.</param>
    /// <param name="fault">What the run found.</param>
    /// <param name="replay">Plays a list again from the same start: what it found (null for nothing), and the actions done up to it.</param>
    /// <param name="mostReplays">How many replays the search may take.</param>
    public static List<PlayAction> Shrink(
        List<PlayAction> actions, string fault, Func<List<PlayAction>, (string? Fault, List<PlayAction> Done)> replay, int mostReplays = 300)
    {
        var kind = Kind(fault);
        var parts = 2;
        var replays = 0;
        while (actions.Count >= 2 && replays < mostReplays)
        {
            var size = (int)Math.Ceiling(actions.Count / (double)parts);
            var cut = false;
            for (var start = 0; start < actions.Count && replays < mostReplays; start += size)
            {
                var rest = actions.Take(start).Concat(actions.Skip(start + size)).ToList();
                replays++;
                var (found, done) = replay(rest);
                if (found != null && Kind(found) == kind)
                {
                    // A run stops at its fault: what came after it is not needed either.
                    actions = done;
                    parts = Math.Max(parts - 1, 2);
                    cut = true;
                    break;
                }
            }
            if (!cut)
            {
                if (parts >= actions.Count)
                {
                    break;
                }
                parts = Math.Min(parts * 2, actions.Count);
            }
        }
        return actions;
    }

    /// <summary>The fault's words before its first figure or colon: the same rule broken, whatever the values.</summary>
    public static string Kind(string fault)
    {
        var end = fault.IndexOfAny([':', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9']);
        return end < 0 ? fault : fault[..end];
    }
}
