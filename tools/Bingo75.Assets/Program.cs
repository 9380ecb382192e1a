/*
 * Picks a target and an output folder from the command line, runs the matching generators and
 * returns 0, or 2 for an unknown target.
 */
using Bingo75.Assets.Sounds;
using Bingo75.Assets.Sprites;

// Regenerates the game's art and sound under assets/.
//   dotnet run --project tools/Bingo75.Assets -- [sprites|sounds|all] [--assets DIR]
var what = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? "all";
// When the option is absent, or is the last argument with no folder after it, the default folder
// is used.
var assetsIndex = Array.IndexOf(args, "--assets");
var assets = assetsIndex >= 0 && assetsIndex + 1 < args.Length
    ? args[assetsIndex + 1]
    : Path.Combine(FindRepositoryRoot(), "assets");

switch (what)
{
    case "sprites":
        SpriteGenerator.Run(assets);
        break;
    case "sounds":
        SoundGenerator.Run(assets);
        break;
    case "all":
        SpriteGenerator.Run(assets);
        SoundGenerator.Run(assets);
        break;
    default:
        Console.Error.WriteLine($"unknown target '{what}'; use sprites, sounds or all");
        return 2;
}
return 0;

static string FindRepositoryRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    // Climbs from the program's own folder to the one holding the solution file; if the root is
    // passed without finding it, the current directory serves instead.
    while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Bingo75.sln")))
    {
        dir = dir.Parent;
    }
    return dir?.FullName ?? Directory.GetCurrentDirectory();
}
