using System.Text.RegularExpressions;

namespace Bingo75.Tests.Structure;

/// <summary>
/// The game's folders depend on one another one way only: scenes build on the subsystems and on the
/// decorations (which know nothing of the game), the subsystems on the save, and the platform
/// implements the save's storage and the advert and review services, which services/ asks and scenes/
/// draws; the developer's aids in devtools/ may use them all, and nothing uses them. A folder that
/// reached up (a behaviour that knew the scene builders, a save that knew its file) would tie them in
/// a knot. The same holds inside scenes/ (each scene's folder builds with the kit, and only the
/// catalogue knows them all) and platform/ (the advert and review stand-ins draw on the platform's
/// layer), and at the root, where only the composition root knows the folders.
/// </summary>
public sealed partial class FolderDependencyTests
{
    private const string subsystems = "Decor Menu Round Save Sound Services Platform Platform.Ads Platform.Review";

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
        foreach (var file in Directory.EnumerateFiles(Path.Combine(GameSource.Root, folder), "*.cs", SearchOption.AllDirectories))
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

    /// <param name="allowed">Namespaces under Bingo75.Game, and "Scenes" or "Platform" for the types of the folder above.</param>
    [Theory]
    [InlineData("scenes/kit", subsystems)]
    [InlineData("scenes/loading", subsystems + " Scenes.Kit")]
    [InlineData("scenes/house", subsystems + " Scenes.Kit")]
    [InlineData("scenes/round", subsystems + " Scenes.Kit")]
    [InlineData("scenes/menu", subsystems + " Scenes.Kit")]
    [InlineData("scenes/gallery", subsystems + " Scenes.Kit")]
    [InlineData("platform/ads", "Platform")]
    [InlineData("platform/review", "Platform")]
    public void ASubfolderUsesOnlyWhatItsFolderAllowsIt(string folder, string allowed)
    {
        var mayUse = allowed.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var own = Namespace(folder);
        var above = folder[..folder.IndexOf('/')];
        var aboveName = Namespace(above);
        var aboveTypes = TypesIn(above);
        var found = new List<string>();
        foreach (var file in GameSource.FilesIn(folder))
        {
            var code = GameSource.Code(file);
            var used = GameSubNamespace().Matches(code).Select(use => use.Groups[1].Value).ToHashSet();
            if (aboveTypes.Any(type => Regex.IsMatch(code, $@"\b{type}\b")))
            {
                used.Add(aboveName);
            }
            found.AddRange(used.Where(name => name != own && !mayUse.Contains(name)).Select(name => $"{Path.GetFileName(file)} uses {name}"));
        }
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void AtTheRootOnlyTheCompositionRootKnowsTheFolders()
    {
        var found = new List<string>();
        foreach (var file in GameSource.FilesIn(""))
        {
            if (Path.GetFileName(file) == "Bingo75Game.cs")
            {
                continue;
            }
            // The base of the behaviours and the table of scenes sit under every folder: they may know the save alone.
            found.AddRange(GameNamespace().Matches(GameSource.Code(file)).Select(use => use.Groups[1].Value).Where(name => name != "Save")
                .Select(name => $"{Path.GetFileName(file)} uses {name}"));
        }
        foreach (var folder in GameSource.Folders().Where(folder => folder.Length > 0))
        {
            found.AddRange(GameSource.FilesIn(folder).Where(file => CompositionRoot().IsMatch(GameSource.Code(file)))
                .Select(file => $"{folder}/{Path.GetFileName(file)} makes the game's world"));
        }
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    /// <summary>"Scenes.Kit" for scenes/kit, "Save" for save.</summary>
    private static string Namespace(string folder) =>
        string.Join('.', folder.Split('/').Select(part => part.ToLowerInvariant() switch
        {
            "devtools" => "DevTools",
            _ => char.ToUpperInvariant(part[0]) + part[1..],
        }));

    private static List<string> TypesIn(string folder) =>
        [.. GameSource.FilesIn(folder).SelectMany(file => TypeDeclaration().Matches(GameSource.Code(file)).Select(m => m.Groups[1].Value))];

    [GeneratedRegex(@"\bBingo75\.Game\.([A-Za-z]+)\b")]
    private static partial Regex GameNamespace();

    /// <summary>A namespace of the game with its subfolder, as "Scenes.Kit" in Bingo75.Game.Scenes.Kit.</summary>
    [GeneratedRegex(@"\bBingo75\.Game\.([A-Za-z]+(?:\.[A-Za-z]+)?)\b")]
    private static partial Regex GameSubNamespace();

    [GeneratedRegex(@"\b(?:class|struct|record|enum|interface)\s+([A-Za-z_][A-Za-z0-9_]*)")]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@"\bBingo75Game\b")]
    private static partial Regex CompositionRoot();
}
