using System.Xml.Linq;
using Bingo75.Desktop.Tests.Support;
using Bingo75.Game;

namespace Bingo75.Desktop.Tests.Cli;

/// <summary>The version is written once, in the build's shared properties, and the program and the game both tell that one.</summary>
public sealed class VersionTests : IDisposable
{
    private readonly TempFolder folder = new();

    private static string BuildVersion => XDocument.Load(Path.Combine(DesktopProgram.RepositoryRoot, "Directory.Build.props"))
        .Descendants("Version").Single().Value;

    [Fact]
    public void TheVersionOptionPrintsTheGamesVersionWhichIsTheOneTheBuildGives()
    {
        var outcome = DesktopProgram.Run(folder.FullPath, ["--version"]);

        Assert.Equal(0, outcome.ExitCode);
        Assert.Equal(Bingo75Game.Version + "\n", outcome.Output);
        Assert.Equal(BuildVersion, Bingo75Game.Version);
        Assert.Matches(@"^\d+\.\d+\.\d+$", BuildVersion);
        Assert.True(folder.IsEmpty, "asking the version opened a save");
    }

    public void Dispose() => folder.Dispose();
}
