using System.Globalization;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

// Bingo75.StoreProbe PATH COIN MUSIC USERNAME: writes the three values, says "written", then waits
// (with no flush and no close) until it is killed or its standard input closes.
var store = SaveFileOpener.Open(args[0], new Log(Console.Error), () => DateTimeOffset.Now);
store.WriteInt(SaveKeys.Coin, int.Parse(args[1], CultureInfo.InvariantCulture));
store.WriteFloat(SaveKeys.Music, float.Parse(args[2], CultureInfo.InvariantCulture));
store.WriteString(SaveKeys.UserName, args[3]);
Console.WriteLine(store.Notice ?? "written");
Console.In.ReadLine();
