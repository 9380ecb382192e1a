using System.Globalization;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

// Bingo75.StoreProbe PATH COIN MUSIC USERNAME: opens the save as the game does, writes the three values
// and says "written" (or the store's notice). Then it answers each line of its standard input, "int KEY",
// "float KEY" or "string KEY", with the value read, until it is killed or its input closes; it never
// flushes nor closes the store. "won COIN" writes a won round's results with its row of the history, as
// one change, and says "kept"; "won-held COIN" writes the same, says "in the middle" before the change
// is kept, and waits there for its next line; "rounds" says how many rounds the history holds. A save
// held by another copy is said on standard error with exit code 1, as the desktop program does.
SaveStore store;
try
{
    store = SaveFileOpener.Open(args[0], new Log(Console.Error), () => DateTimeOffset.Now);
}
catch (SaveInUseException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

store.WriteInt(SaveKeys.Coin, int.Parse(args[1], CultureInfo.InvariantCulture));
store.WriteFloat(SaveKeys.Music, float.Parse(args[2], CultureInfo.InvariantCulture));
store.WriteString(SaveKeys.UserName, args[3]);
Console.WriteLine(store.Notice ?? "written");
while (Console.In.ReadLine() is { } question)
{
    var space = question.IndexOf(' ', StringComparison.Ordinal);
    var key = question[(space + 1)..];
    if (question == "rounds")
    {
        Console.WriteLine(store.ReadHistory().Count.ToString(CultureInfo.InvariantCulture));
        continue;
    }
    if (question[..space] is "won" or "won-held")
    {
        var coins = int.Parse(key, CultureInfo.InvariantCulture);
        var held = question.StartsWith("won-held", StringComparison.Ordinal);
        store.WriteTogether((coins, held), static (store, won) =>
        {
            var coinsWon = won.coins - store.ReadInt(SaveKeys.Coin);
            store.WriteInt(SaveKeys.Ticket, store.ReadInt(SaveKeys.Ticket) + 4);
            store.WriteInt(SaveKeys.Coin, won.coins);
            store.AppendRound(new RoundHistoryRow(HistoryMode.Island, RoundOutcome.Won, 4, [1, 2, 3], 3, [1, 2, 3], 0, 0, 0, 37, coinsWon, 12, 0, 1));
            if (won.held)
            {
                Console.WriteLine("in the middle");
                Console.In.ReadLine();
            }
        });
        Console.WriteLine("kept");
        continue;
    }
    Console.WriteLine(question[..space] switch
    {
        "int" => store.ReadInt(key).ToString(CultureInfo.InvariantCulture),
        "float" => store.ReadFloat(key).ToString(CultureInfo.InvariantCulture),
        _ => store.ReadString(key),
    });
}

return 0;
