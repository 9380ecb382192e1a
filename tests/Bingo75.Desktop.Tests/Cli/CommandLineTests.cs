/*
 * Runs the desktop program as a child process with refused command lines or with --help, and
 * checks its exit code, what it prints and the rows of the README. The test runner makes a new
 * instance of the class for each test case, so each run has a fresh temp folder, which serves as
 * both working and data folder. An empty folder after a run therefore shows that no save was made.
 * The expected scene names come from SceneCatalog.Built, which ties the program's messages, its
 * usage text and the README to one list.
 */
using Bingo75.Desktop.Tests.Support;
using Bingo75.Game.Scenes;

namespace Bingo75.Desktop.Tests.Cli;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder folder = new();

    /// <summary>
    /// Joins the built scenes as "index name" pairs with commas. The refusal of --scene, the usage
    /// line and the README row must all hold this exact text, so a scene added to the catalog needs
    /// the README changed with it.
    /// </summary>
    private static string Scenes => string.Join(", ", SceneCatalog.Built.Select(scene => $"{scene.Index} {scene.Name}"));

    /// <summary>
    /// Each row is the arguments and the first error line they must give. The level's range comes
    /// before its pairing with --round: "--level -1" alone is told the range, while "--level 3",
    /// which is in range, is told that it needs --round.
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
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void ABadValueIsOneLineAndTheUsageAndExitCodeTwoBeforeAnythingOpens(string[] arguments, string line)
    {
        // Without --mute: a sound device that was opened would have its say before the usage.
        var outcome = DesktopProgram.Run(folder.FullPath, arguments);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Equal(line, outcome.ErrorLines[0]);
        // The refusal must stay a single line: a second line of text would land here, where the
        // blank line before the usage is expected.
        Assert.Equal("", outcome.ErrorLines[1]);
        Assert.Equal("Description:", outcome.ErrorLines[2]);
        Assert.Contains("Usage:", outcome.Error, StringComparison.Ordinal);
        Assert.DoesNotContain("Exception", outcome.Error, StringComparison.Ordinal);
        // The child's data folder is this same folder, so a save opened at its default place would
        // leave an entry here.
        Assert.True(folder.IsEmpty, "a save was opened for a command line that is refused");
    }

    [Fact]
    public void TheUsageListsTheScenesThatAreBuiltAndTheVerboseSwitch()
    {
        var outcome = DesktopProgram.Run(folder.FullPath, ["--help"]);

        Assert.Equal(0, outcome.ExitCode);
        // Single fails when no line or more than one starts with --scene, and the check below
        // needs the last scene on that same line, so the usage must not wrap its scene list.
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

        // The space after the option keeps a longer option that merely begins with the same
        // letters from passing for it.
        Assert.Contains(outcome.Output.Split('\n'), line => line.TrimStart().StartsWith(option + " ", StringComparison.Ordinal));
        Assert.Contains(readme, line => line.StartsWith($"| `{option}` |", StringComparison.Ordinal));
    }

    [Fact]
    public void TheReadmeListsTheScenesThatAreBuilt()
    {
        var readme = File.ReadAllLines(Path.Combine(DesktopProgram.RepositoryRoot, "README.md"));

        var row = readme.Single(line => line.StartsWith("| `--scene N` |", StringComparison.Ordinal));

        // The " (" right after the list means that a README row naming one scene too many fails as
        // surely as one that lacks a scene.
        Assert.Contains($"start in scene N: {Scenes} (", row, StringComparison.Ordinal);
    }

    public void Dispose() => folder.Dispose();
}
