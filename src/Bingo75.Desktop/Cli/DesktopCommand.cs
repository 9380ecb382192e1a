/*
 * Turns the command-line arguments into either a run of the game or an export of the round
 * history, and returns the exit code. Values are checked in two passes: each option's own parser
 * refuses a bad value while parsing, then Combinations looks at what was given together. Run
 * prints the first problem and stops, or invokes the action that Build set, which reads the
 * options into a DesktopOptions for GameHost or hands a path to HistoryExport. The option objects
 * are shared static fields, used both to define the command and as keys to look values up in the
 * parse result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Bingo75.Desktop.Hosting;
using Bingo75.Game;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Scenes;

namespace Bingo75.Desktop.Cli;

/// <summary>The program's command line: parses and checks the options, then runs the game.</summary>
public static class DesktopCommand
{
    /// <summary>Exit code of a command line that is not understood.</summary>
    public const int UsageError = 2;

    // No default value here: the default is worked out only once the command line is read, so a home
    // folder that can't be used never stands in the way of --help or --version.
    private static readonly Option<string> save = new("--save")
    {
        Description = $"The save database (default: {DefaultSavePath.FolderName}/{DefaultSavePath.FileName} in your data folder).",
        HelpName = "PATH",
        CustomParser = result => ValueOf(result, "--save"),
    };

    private static readonly Option<int?> seed = WholeNumber("--seed", "Seed of the random source; the same seed replays the same round.", "a whole number", _ => true);

    /// <summary>
    /// The catalog supplies both the check and the list in the texts, so a newly built scene is
    /// accepted and described without a change here.
    /// </summary>
    private static readonly Option<int?> scene = WholeNumber("--scene", $"Start in scene N: {SceneList()}.", $"a scene that is built ({SceneList()})", SceneCatalog.IsBuilt);

    private static readonly Option<int?> round = WholeNumber(
        "--round", $"Start an island round straight away with 1 to {RoundOptions.MostCards} cards, the save prepared as the menu would leave it.",
        $"1 to {RoundOptions.MostCards} cards", cards => cards is >= 1 and <= RoundOptions.MostCards);

    /// <summary>
    /// Left out, it stays null and Read passes that null into RoundOptions, so 0 is a real level
    /// and not the mark of a missing one.
    /// </summary>
    private static readonly Option<int?> level = WholeNumber(
        "--level", $"With --round: the island level, 0 to {RoundOptions.LastLevel} (default: the saved level).",
        $"an island level from 0 to {RoundOptions.LastLevel}", number => number is >= 0 and <= RoundOptions.LastLevel);

    private static readonly Option<bool> classic = new("--classic") { Description = "Start the classic game straight away: one classic card, the save prepared as its menu entry would leave it." };

    private static readonly Option<bool> autoplay = new("--autoplay") { Description = "A watchful player taps the calls and claims the lines: a developer's aid for seeing every screen of a round." };

    private static readonly Option<bool> gallery = new("--gallery") { Description = "Start in the widget gallery, a developer's screen of every widget." };

    private static readonly Option<double?> quitAfter = new("--quit-after")
    {
        Description = "Quit after S seconds of game time.",
        HelpName = "S",
        CustomParser = ParseSeconds,
    };

    private static readonly Option<string?> screenshot = new("--screenshot")
    {
        Description = "Write a PNG of the last frame (1280x720) when quitting.",
        HelpName = "PATH",
        CustomParser = result => ValueOf(result, "--screenshot"),
    };

    private static readonly Option<bool> windowed = new("--windowed") { Description = "Start in a window (without it or --fullscreen, as the last run left the window)." };

    private static readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Start full screen (F11 or Alt+Enter toggles)." };

    private static readonly Option<WindowSize?> size = new("--size")
    {
        Description = "Window size, for example 1280x720 (without it, the size the last run left).",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private static readonly Option<bool> mute = new("--mute") { Description = "Open no sound device; the game runs silent." };

    private static readonly Option<bool> adsFail = new("--ads-fail") { Description = "Every advert fails to load, so the log shows the retries and their waits." };

    private static readonly Option<bool> noAds = new("--no-ads") { Description = "Show no adverts at all; the game plays the same, and a video reward says none is available." };

    private static readonly Option<string?> exportHistory = new("--export-history")
    {
        Description = "Write the save's round history to a CSV file and exit.",
        HelpName = "FILE.csv",
    };

    private static readonly Option<bool> verbose = new("--verbose") { Description = "Also log the detail that finds a fault, such as what the sound and window libraries say." };

    // Not in the usage: the crash test's tour of every change to the balances (tools/crash-test.sh).
    private static readonly Option<bool> tour = new("--tour") { Hidden = true };

    /// <summary>
    /// Static fields are initialised from top to bottom, so this array must stay below the options
    /// it lists; one declared further down would be null here. The value parsers also use it,
    /// through IsAnOption, but they run during parsing, when it is filled. An option missing from
    /// it is neither accepted by the command nor recognised as a name standing where a value should
    /// be.
    /// </summary>
    private static readonly Option[] everyOption =
    [
        save, seed, scene, round, level, classic, autoplay, gallery, quitAfter, screenshot, windowed, fullscreen, size, mute, adsFail, noAds, exportHistory, verbose,
        tour,
    ];

    /// <summary>
    /// Returns UsageError when anything is wrong with the command line, before the game or the
    /// export has started; otherwise the code that the invoked action returns.
    /// </summary>
    public static int Run(string[] args)
    {
        var root = Build();
        var result = root.Parse(args);
        // What is given together is checked only once every value has parsed: reading a value that failed throws.
        var problems = result.Errors.Count > 0 ? InOrderOfCause(result.Errors) : Combinations(result);
        if (problems.Count > 0)
        {
            // The first problem is the one to mend first; the rest often follow from it.
            Console.Error.WriteLine($"{problems[0]} See --help for every option.");
            return UsageError;
        }
        // The action runs here, not during parsing, so it can count on values that passed both
        // checks.
        return result.Invoke(new InvocationConfiguration { Error = Console.Error });
    }

    private static RootCommand Build()
    {
        var root = new RootCommand($"{Bingo75Game.Title}: a 75-ball bingo game.");
        foreach (var option in everyOption)
        {
            root.Options.Add(option);
        }
        // The path is null unless --export-history was given, and that alone picks between the two
        // runs. Without --save the default path is worked out here, and it can still be null for a
        // user with no home folder.
        root.SetAction(result => result.GetValue(exportHistory) is { } csv
            ? HistoryExport.Run(result.GetValue(save) ?? DefaultSavePath.Get(), csv, Console.Out, Console.Error)
            : GameHost.Run(Read(result)));
        return root;
    }

    /// <summary>
    /// Needs a result without parse errors. Flags are asked for their value, so "--windowed false
    /// --fullscreen" passes, while options that take a value are asked whether they have a result
    /// at all. Every rule is tried, and the order of the rules decides which problem Run prints.
    /// </summary>
    private static List<string> Combinations(ParseResult result)
    {
        var problems = new List<string>();
        if (result.GetValue(windowed) && result.GetValue(fullscreen))
        {
            problems.Add("--windowed and --fullscreen can't both be given.");
        }
        if (result.GetValue(gallery) && result.GetResult(scene) != null)
        {
            problems.Add("--gallery and --scene can't both be given: the gallery is a scene of its own.");
        }
        // Read uses the level only while building RoundOptions from --round, so a level on its own
        // would be dropped without a word.
        if (result.GetResult(level) != null && result.GetResult(round) == null)
        {
            problems.Add("--level goes with --round.");
        }
        if (result.GetResult(round) != null && (result.GetResult(scene) != null || result.GetValue(gallery)))
        {
            problems.Add("--round starts the game scene; it can't be given with --scene or --gallery.");
        }
        // Read prefers --classic over --round, so without this rule the card count would be
        // ignored silently.
        if (result.GetValue(classic) && (result.GetResult(round) != null || result.GetResult(scene) != null || result.GetValue(gallery)))
        {
            problems.Add("--classic starts a round of its own; it can't be given with --round, --scene or --gallery.");
        }
        // Only a path given by hand is checked; the default one is not looked at here.
        if (result.GetValue(save) is { } path && SavePathCheck.Problem(path) is { } problem)
        {
            problems.Add(problem);
        }
        if (result.GetValue(screenshot) is { } shot && string.IsNullOrWhiteSpace(shot))
        {
            problems.Add("--screenshot takes a file path.");
        }
        if (result.GetResult(exportHistory) != null)
        {
            problems.AddRange(ExportProblems(result));
        }
        return problems;
    }

    /// <summary>The export writes a file and exits: it takes a file path, and no option but the save's and the log's.</summary>
    private static IEnumerable<string> ExportProblems(ParseResult result)
    {
        var csv = result.GetValue(exportHistory);
        if (string.IsNullOrWhiteSpace(csv))
        {
            yield return "--export-history takes a file path.";
        }
        else if (Directory.Exists(csv))
        {
            yield return $"--export-history takes a file path, and {csv} is a folder.";
        }
        // Kept by hand: an option added to the program and missing here would be accepted beside
        // the export and then have no effect. The save, the log detail and the export itself are
        // left out because they may go together.
        Option[] playing = [seed, scene, round, level, classic, autoplay, gallery, quitAfter, screenshot, windowed, fullscreen, size, mute, adsFail, noAds, tour];
        // The parser can hold implicit results for options nobody typed, and those must not count.
        // The names come in the order of the array: "--mute --seed 5" is reported as "--seed,
        // --mute".
        var given = playing.Where(option => result.GetResult(option) is { Implicit: false }).Select(option => option.Name).ToList();
        if (given.Count > 0)
        {
            yield return $"--export-history writes the round history and exits; it can't be given with {string.Join(", ", given)}.";
        }
    }

    /// <summary>
    /// The parser's problems, those with an option's value first: "--seed --save X" gives --seed the
    /// value "--save" and leaves X over, and the missing seed is what to mend.
    /// </summary>
    private static List<string> InOrderOfCause(IReadOnlyList<ParseError> errors) =>
        [.. errors.OrderBy(error => error.SymbolResult is ArgumentResult or OptionResult ? 0 : 1).Select(error => error.Message)];

    /// <summary>The built scenes as the usage lists them, for example "2 game, 90 widget gallery".</summary>
    private static string SceneList() => string.Join(", ", SceneCatalog.Built.Select(built => $"{built.Index} {built.Name}"));

    /// <summary>An option of one whole number; a value that is not one, or that <paramref name="accepts"/> refuses, is an error saying what it takes.</summary>
    private static Option<int?> WholeNumber(string name, string description, string takes, Func<int, bool> accepts) => new(name)
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            // A null means ValueOf has already added its error, so the parser leaves without
            // adding a second one.
            var text = ValueOf(result, name);
            if (text == null)
            {
                return null;
            }
            // Allows a leading minus or plus but no spaces, decimals or group separators, whatever
            // the system's language. A number too large for an int fails like any other text, and
            // the accepts check sees only numbers that parsed. For example, "--round 0" parses,
            // fails the lower bound of 1 and gets the error below.
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && accepts(value))
            {
                return value;
            }
            result.AddError($"{name} takes {takes}, not '{text}'.");
            return null;
        },
    };

    private static double? ParseSeconds(ArgumentResult result)
    {
        var text = ValueOf(result, "--quit-after");
        if (text == null)
        {
            return null;
        }
        // The invariant culture makes "1.5" valid everywhere and "1,5" nowhere. This number style
        // also takes the words for infinity and not-a-number: the first is stopped by IsFinite,
        // the second by the comparison with 0, which is false for it.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value > 0 && double.IsFinite(value))
        {
            return value;
        }
        result.AddError($"--quit-after takes a number of seconds above 0, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Gives an empty text, never null, when the option came without a token, so callers can test
    /// and quote it freely.
    /// </summary>
    private static string TokenOf(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";

    /// <summary>Whether an option's value is the name of another option: its own value was left out.</summary>
    private static bool IsAnOption(string text) => text is "--help" or "-h" or "-?" or "--version" || everyOption.Any(option => option.Name == text);

    /// <summary>The value of <paramref name="result"/>'s option, or null with the error said when it is missing.</summary>
    private static string? ValueOf(ArgumentResult result, string name)
    {
        var text = TokenOf(result);
        // Only a whole, exact option name counts, so "-5" still reaches the number check. A file
        // that bears an option's name has to be written with a folder, such as "./--mute".
        if (IsAnOption(text))
        {
            result.AddError($"{name} needs a value, and {text} came in its place.");
            return null;
        }
        return text;
    }

    private static WindowSize? ParseSize(ArgumentResult result)
    {
        var text = ValueOf(result, "--size");
        if (text == null)
        {
            return null;
        }
        // A null size comes with the reason in problem, which becomes the error's text.
        var parsed = WindowSize.TryParse(text, out var problem);
        if (parsed == null)
        {
            result.AddError($"--size: {problem}");
        }
        return parsed;
    }

    /// <summary>
    /// Turns the checked values into the game's options. Null stands for a choice not made: no
    /// round to start at once, or a display mode left as the last run had it. The order of the
    /// tests in Round and Display matters little after Combinations, which has refused the clashing
    /// pairs.
    /// </summary>
    private static DesktopOptions Read(ParseResult result) => new()
    {
        SavePath = result.GetValue(save) ?? DefaultSavePath.Get(),
        Seed = result.GetValue(seed),
        Scene = result.GetValue(scene),
        Round = result.GetValue(classic) ? RoundOptions.ClassicGame
            : result.GetValue(round) is int cards ? new RoundOptions(cards, result.GetValue(level)) : null,
        AutoPlay = result.GetValue(autoplay),
        Tour = result.GetValue(tour),
        Gallery = result.GetValue(gallery),
        QuitAfter = result.GetValue(quitAfter),
        ScreenshotPath = result.GetValue(screenshot),
        Display = result.GetValue(fullscreen) ? DisplayMode.Fullscreen : result.GetValue(windowed) ? DisplayMode.Windowed : null,
        Size = result.GetValue(size),
        Mute = result.GetValue(mute),
        Adverts = new HouseAdOptions { FailLoads = result.GetValue(adsFail), NoAds = result.GetValue(noAds) },
        Verbose = result.GetValue(verbose),
    };
}
