namespace Bingo75.Game.Save;

/// <summary>
/// What a store that was never set up is given when the menu first comes up, in the order it is written.
/// <see cref="SaveKeys.Level"/> is among them, so its presence marks a store as set up.
/// </summary>
public static class FirstRunValues
{
    public const string UserName = "User name";

    public static readonly IReadOnlyList<(string Key, int Value)> Counts =
    [
        (SaveKeys.Level, 0),
        (SaveKeys.Score, 0),
        (SaveKeys.HighScore, 0),
        (SaveKeys.Trophy, 5),
        (SaveKeys.Avatar, 5),
        (SaveKeys.Ticket, 10),
        (SaveKeys.Coin, 200),
        (SaveKeys.Time, 120),
        (SaveKeys.Bingos, 1),
        (SaveKeys.Pryze, 1),
    ];

    /// <summary>Writes the first-run values unless the store already has <see cref="SaveKeys.Level"/>; true when it wrote them.</summary>
    public static bool WriteIfNew(SaveStore store)
    {
        if (store.HasKey(SaveKeys.Level))
        {
            return false;
        }
        // As one change: a first start killed half way must not leave a store marked set up (it has
        // "level") with no tickets, coins or time.
        store.WriteTogether(0, static (store, _) =>
        {
            store.WriteString(SaveKeys.UserName, UserName);
            foreach (var (key, value) in Counts)
            {
                store.WriteInt(key, value);
            }
        });
        return true;
    }
}
