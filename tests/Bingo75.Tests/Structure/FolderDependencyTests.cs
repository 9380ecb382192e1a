using System.Text.RegularExpressions;

namespace Bingo75.Tests.Structure;

/// <summary>
/// The game's folders depend on one another one way only: scenes build on the subsystems and on the
/// decorations (which know nothing of the game), the subsystems on the save, and the platform
/// implements the save's storage and the advert and review services, which services/ asks and scenes/
/// draws; the developer's aids in devtools/ may use them all, and nothing uses them. A folder that
/// reached up (a behaviour that knew the scene builders, a save that knew its file) would tie them in
/// a knot.
/// </summary>
public sealed partial class FolderDependencyTests
{
    private static readonly string GameSource = Path.Combine(SourceTree(), "src", "Bingo75.Game");

    [Theory]
    [InlineData("save", "")]
    [InlineData("decor", "")]
    [InlineData("platform", "Save")]
    [InlineData("sound", "Save")]
    [InlineData("services", "Save Platform")]
    [InlineData("round", "Save Sound Services")]
    [InlineData("menu", "Round Save Sound Services")]
    [InlineData("scenes", "Decor Menu Round Save Sound Services Platform")]
    public void AFolderUsesOnlyTheFoldersBelowIt(string folder, string allowed)
    {
        var mayUse = allowed.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(GameSource, folder), "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match use in GameNamespace().Matches(File.ReadAllText(file)))
            {
                var used = use.Groups[1].Value;
                if (!mayUse.Contains(used) && !string.Equals(used, folder, StringComparison.OrdinalIgnoreCase))
                {
                    found.Add($"{Path.GetFileName(file)} uses {used}");
                }
            }
        }
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    private static string SourceTree()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Bingo75.sln")))
            {
                return dir.FullName;
            }
        }
        throw new InvalidOperationException($"no source tree above {AppContext.BaseDirectory}");
    }

    [GeneratedRegex(@"\bBingo75\.Game\.([A-Za-z]+)\b")]
    private static partial Regex GameNamespace();
}
