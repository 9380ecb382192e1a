/*
 * Runs the desktop program with chosen arguments and checks its exit code, its output and what it
 * leaves on disk. Code 2 goes with a refused command line, 1 with a run that stops for want of a
 * display, and 0 with a run that finishes. Runs given NoDisplay get past the options and end
 * before a window opens, while the last test supplies a virtual screen and lets the game start.
 * Expected scene lists come from SceneCatalog, so the error line, the usage and the readme are
 * held to the same source.
 */
using Bingo75.Desktop.Tests.Support;
using Bingo75.Game.Scenes;

namespace Bingo75.Desktop.Tests.Cli;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// A run with these values that gets past its options ends with exit code 1 and "needs a
    /// display", which is how a test tells an accepted option from a refused one (code 2).
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    private readonly TempFolder folder = new();

    /// <summary>
    /// Builds "index name" pairs joined by commas from the catalogue, so a scene added there
    /// changes the expected text here and fails the readme test until the readme follows.
    /// </summary>
    private static string Scenes => string.Join(", ", SceneCatalog.Built.Select(scene => $"{scene.Index} {scene.Name}"));

    /// <summary>
    /// Each row holds the arguments and the error line without its closing pointer to the help,
    /// which the test adds. Several rows carry a second option, to pin which complaint wins. The
    /// 225-byte file name is one byte over the limit of 224, and the 256-byte folder name one over
    /// 255; both are quoted as their first 20 and last 12 characters.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--level", "-1"], "--level takes an island level from 0 to 29, not '-1'." },
        { ["--level", "30", "--round", "1"], "--level takes an island level from 0 to 29, not '30'." },
        { ["--round", "4", "--level", "abc"], "--level takes an island level from 0 to 29, not 'abc'." },
        { ["--round", "0"], "--round takes 1 to 4 cards, not '0'." },
        { ["--round", "abc"], "--round takes 1 to 4 cards, not 'abc'." },
        { ["--round", "5", "--scene", "2"], "--round takes 1 to 4 cards, not '5'." },
        { ["--level", "3"], "--level goes with --round." },
        { ["--classic", "--round", "2"], "--classic starts a round of its own; it can't be given with --round, --scene or --gallery." },
        { ["--gallery", "--classic"], "--classic starts a round of its own; it can't be given with --round, --scene or --gallery." },
        { ["--save", "a", "--save", "b"], "Option '--save' expects a single argument but 2 were provided." },
        { ["--scene", "99"], $"--scene takes a scene that is built ({Scenes}), not '99'." },
        { ["--scene", "-2"], $"--scene takes a scene that is built ({Scenes}), not '-2'." },
        { ["--seed", "x"], "--seed takes a whole number, not 'x'." },
        { ["--seed", "--save", "elsewhere.db"], "--seed needs a value, and --save came in its place." },
        { ["--save", "--mute"], "--save needs a value, and --mute came in its place." },
        { ["--quit-after", "--help"], "--quit-after needs a value, and --help came in its place." },
        { ["--round", "2", "--level", "--seed", "4"], "--level needs a value, and --seed came in its place." },
        { ["--bogus"], "Unrecognized command or argument '--bogus'." },
        { ["--save", "/dev/null"], "--save takes a file path, and /dev/null is not a plain file (a device, a pipe or a socket): the game keeps files beside its save." },
        { ["--save", new string('s', 225)], $"--save: the file name '{new string('s', 20)}…{new string('s', 12)}' (225 bytes) is too long; it can be at most 224 bytes, to leave room for the files the game keeps beside it." },
        { ["--save", Path.Combine(new string('f', 256), "save.db")], $"--save: the folder name '{new string('f', 20)}…{new string('f', 12)}' (256 bytes) is longer than the 255 bytes a name can have." },
        { ["--size", "16384x16384"], "--size: 16384x16384 is out of range: the window is at least 960x540 and at most 7680 on a side." },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void ABadValueIsOneLineThatPointsToTheHelpAndExitCodeTwoBeforeAnythingOpens(string[] arguments, string line)
    {
        // Without --mute: a sound device that was opened would have its say before the line.
        var outcome = DesktopProgram.Run(folder.FullPath, arguments);

        Assert.Equal(2, outcome.ExitCode);
        // The empty last entry is what follows the final line break. Comparing the whole list also
        // fails on extra output, such as a stack trace or a sound device's message.
        Assert.Equal([$"{line} See --help for every option.", ""], outcome.ErrorLines);
        Assert.True(folder.IsEmpty, "a save was opened for a command line that is refused");
    }

    /// <summary>
    /// The accepting side of the limit: 224 bytes pass here, while the 225-byte row above is
    /// refused.
    /// </summary>
    [Fact]
    public void ASaveNameThatJustFitsIsTaken()
    {
        // Past the options, the program stops for want of a display: the name was taken.
        var outcome = DesktopProgram.Run(folder.FullPath, ["--save", new string('s', 224), "--mute"], NoDisplay);

        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains("needs a display", outcome.Error, StringComparison.Ordinal);
    }

    /// <summary>Homes where the data folder can't be made: the options still work, and the game would play on memory.</summary>
    [Theory]
    [InlineData("/proc/nohome", "--help", 0)]
    [InlineData("/proc/nohome", "--version", 0)]
    [InlineData("/proc/nohome", "--mute --quit-after 1", 1)]
    [InlineData("a file", "--help", 0)]
    [InlineData("a file", "--version", 0)]
    [InlineData("a file", "--mute --quit-after 1", 1)]
    public void AHomeWhereTheSaveFolderCantBeMadeStopsNoOption(string home, string arguments, int exitCode)
    {
        // A plain file used as the home can't hold a folder, so creating the save folder under it
        // fails. It is written for each case, though only the "a file" rows point HOME at it.
        var file = Path.Combine(folder.FullPath, "home");
        File.WriteAllText(file, "");
        // Copying NoDisplay keeps the shared dictionary unchanged for other tests. XDG_DATA_HOME
        // is nulled because a value there would be used ahead of HOME and the unusable home would
        // not be tried.
        var environment = new Dictionary<string, string?>(NoDisplay) { ["HOME"] = home == "a file" ? file : home, ["XDG_DATA_HOME"] = null };

        var outcome = DesktopProgram.Run(folder.FullPath, arguments.Split(' '), environment);

        Assert.Equal(exitCode, outcome.ExitCode);
        Assert.DoesNotContain("Exception", outcome.Error, StringComparison.Ordinal);
        // Checks both directions at once: the display message must appear when code 1 is expected
        // and must be absent when 0 is.
        Assert.Equal(exitCode == 1, outcome.Error.Contains("needs a display", StringComparison.Ordinal));
    }

    [Fact]
    public void TheUsageListsTheScenesThatAreBuiltAndTheVerboseSwitch()
    {
        var outcome = DesktopProgram.Run(folder.FullPath, ["--help"]);

        Assert.Equal(0, outcome.ExitCode);
        // Single fails both when no line starts with the option and when two do, so the scene list
        // has to stand on one line of the usage.
        var sceneLine = outcome.Output.Split('\n').Single(line => line.TrimStart().StartsWith("--scene", StringComparison.Ordinal));
        Assert.EndsWith($"Start in scene N: {Scenes}.", sceneLine.TrimEnd(), StringComparison.Ordinal);
        Assert.Contains(outcome.Output.Split('\n'), line => line.TrimStart().StartsWith("--verbose ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("--ads-fail")]
    [InlineData("--no-ads")]
    public void TheUsageAndTheReadmeListTheAdvertSwitches(string option)
    {
        var outcome = DesktopProgram.Run(folder.FullPath, ["--help"]);
        var readme = File.ReadAllLines(Path.Combine(DesktopProgram.RepositoryRoot, "README.md"));

        // The space after the option keeps a longer option with the same beginning from matching.
        Assert.Contains(outcome.Output.Split('\n'), line => line.TrimStart().StartsWith(option + " ", StringComparison.Ordinal));
        Assert.Contains(readme, line => line.StartsWith($"| `{option}` |", StringComparison.Ordinal));
    }

    [Fact]
    public void TheReadmeListsTheScenesThatAreBuilt()
    {
        var readme = File.ReadAllLines(Path.Combine(DesktopProgram.RepositoryRoot, "README.md"));

        var row = readme.Single(line => line.StartsWith("| `--scene N` |", StringComparison.Ordinal));

        // The opening bracket after the list pins its end, so a readme row naming further scenes
        // fails too.
        Assert.Contains($"start in scene N: {Scenes} (", row, StringComparison.Ordinal);
    }

    [VirtualScreenFact]
    public void AHomeWhereTheSaveFolderCantBeMadePlaysOnMemoryAndSaysSo()
    {
        using var screen = VirtualScreen.Start();
        // Not built on NoDisplay: this run needs a display to get as far as opening its save.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = screen.Display, ["HOME"] = "/proc/nohome", ["XDG_DATA_HOME"] = null };

        // --quit-after makes the game end by itself; without it the run would have no reason to
        // stop.
        var outcome = DesktopProgram.Run(folder.FullPath, ["--mute", "--quit-after", "1"], environment);

        Assert.Equal(0, outcome.ExitCode);
        // The path is HOME followed by the default .local/share/bingo75/save.db, which shows that
        // the fallback was reached through the default location.
        Assert.Contains("warn: Save file /proc/nohome/.local/share/bingo75/save.db can't be written", outcome.Error, StringComparison.Ordinal);
        Assert.Contains("the game runs on memory, and nothing will be kept", outcome.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// xUnit creates a new instance for each test case, so each case has its own folder and removes
    /// it here.
    /// </summary>
    public void Dispose() => folder.Dispose();
}
