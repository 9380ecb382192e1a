/*
 * Plays the whole game with random actions, seed by seed, and reports what broke. The options are
 * read first, then each seed is played in a shared temporary folder and summed up in one line. A
 * run with a fault goes to the shrinker, which replays shorter action lists under the same seed,
 * and the result is printed.
 */
using System.Diagnostics;
using System.Globalization;
using Bingo75.Game;
using Bingo75.Game.DevTools;

// tools/random-play.sh [--seed S] [--seeds N] [--minutes M]: N seeds from S, each M simulated minutes of
// the random player over the whole game. A seed that breaks a rule prints the fault and the shortest
// list of actions found that still breaks it; the exit code is then 1 (2 for a bad option).
var seed = 1;
var seeds = 1;
var minutes = 5.0;
for (var i = 0; i < args.Length; i++)
{
    // A missing value becomes an empty text, which no option accepts, so a trailing "--seed" ends
    // with exit code 2.
    var value = i + 1 < args.Length ? args[i + 1] : "";
    // NumberStyles.None takes digits only, so "--seed -3" is refused; infinite minutes are refused
    // too, as such a run would not end.
    var ok = args[i] switch
    {
        "--seed" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out seed),
        "--seeds" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out seeds) && seeds > 0,
        "--minutes" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out minutes) && minutes > 0 && double.IsFinite(minutes),
        _ => false,
    };
    if (!ok)
    {
        Console.Error.WriteLine($"random-play: '{args[i]} {value}' is not understood. Usage: tools/random-play.sh [--seed S] [--seeds N] [--minutes M]");
        return 2;
    }
    // Steps over the value just read, so the loop moves on by two arguments.
    i++;
}

var folder = Directory.CreateTempSubdirectory("bingo75-random-play-").FullName;
var failures = 0;
try
{
    for (var s = seed; s < seed + seeds; s++)
    {
        var clock = Stopwatch.StartNew();
        var run = RandomPlayRun.Play(s, minutes, Bingo75Game.CreateWorld, folder);
        var ledger = run.Watch.Ledger;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"seed {s}: {run.Seconds / 60:0.0} min played in {clock.Elapsed.TotalSeconds:0.0} s, {run.Actions.Count} actions ({run.Player.Hits} presses on a button), scenes {string.Join(' ', run.Watch.Scenes.Order())}, {ledger.Entries} entries ({string.Join(' ', ledger.Ways.OrderBy(way => way.Key).Select(way => $"{way.Key} {way.Value}"))}), {ledger.Wins} wins, {ledger.Purchases} purchases, {ledger.Rewards} video rewards, up to {run.Watch.MostModal} modal panels open, {run.Watch.Memory >> 20} MiB managed: {run.Fault ?? "ok"}"));
        if (run.Fault == null)
        {
            continue;
        }
        failures++;
        // The callback replays under seed s, since the same actions under another seed would meet
        // a different game.
        var shortest = ActionShrinker.Shrink(run.Actions, run.Fault, actions =>
        {
            var replayed = RandomPlayRun.Replay(s, actions, Bingo75Game.CreateWorld, folder);
            return (replayed.Fault, replayed.Actions);
        });
        // The shrinker returns only the actions, so one more replay gets the fault they lead to.
        var again = RandomPlayRun.Replay(s, shortest, Bingo75Game.CreateWorld, folder);
        Console.WriteLine($"seed {s}: the shortest list found that still fails ({shortest.Count} of {run.Actions.Count} actions), from the start-up screen of seed {s}:");
        foreach (var action in shortest)
        {
            Console.WriteLine($"  {action}");
        }
        Console.WriteLine($"  -> {again.Fault}");
    }
}
finally
{
    Directory.Delete(folder, recursive: true);
}
return failures == 0 ? 0 : 1;
