using System.Text.RegularExpressions;

namespace Bingo75.Tests.Structure;

/// <summary>The game's source files as the structure tests read them: comments and the text of strings and characters left out.</summary>
internal static partial class GameSource
{
    public static readonly string Root = Path.Combine(SourceTree(), "src", "Bingo75.Game");

    /// <summary>The code of a file, without its comments or the insides of its strings, so that only code names things.</summary>
    public static string Code(string file)
    {
        var text = File.ReadAllText(file);
        text = LineComment().Replace(text, "");
        text = StringLiteral().Replace(text, "\"\"");
        return CharLiteral().Replace(text, "''");
    }

    /// <summary>The .cs files directly in a folder of the game, given relative to src/Bingo75.Game ("" for its root).</summary>
    public static IEnumerable<string> FilesIn(string folder) => Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs").Order(StringComparer.Ordinal);

    /// <summary>Every folder of the game that holds source files, relative to src/Bingo75.Game.</summary>
    public static IEnumerable<string> Folders() =>
        Directory.EnumerateDirectories(Root, "*", SearchOption.AllDirectories)
            .Select(dir => Path.GetRelativePath(Root, dir).Replace('\\', '/'))
            .Where(dir => !dir.StartsWith("bin", StringComparison.Ordinal) && !dir.StartsWith("obj", StringComparison.Ordinal))
            .Where(dir => FilesIn(dir).Any())
            .Order(StringComparer.Ordinal);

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

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex LineComment();

    [GeneratedRegex(@"@?\$?""(?:\\.|[^""\\\n])*""")]
    private static partial Regex StringLiteral();

    [GeneratedRegex(@"'(?:\\.|[^'\\])'")]
    private static partial Regex CharLiteral();
}
