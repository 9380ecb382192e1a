/*
 * Looks for each listed program in the PATH directories and throws at the first one missing.
 * SoundGenerator calls it before anything else, so a missing tool stops the run before a work
 * directory exists or a clip is written.
 */
namespace Bingo75.Assets.Sounds;

/// <summary>Stops early, naming the Debian package to install, when an external audio tool is missing.</summary>
internal static class RequiredTools
{
    private static readonly (string Program, string Package)[] Tools =
    [
        ("espeak-ng", "espeak-ng"),
        ("sox", "sox and libsox-fmt-all"),
        ("oggenc", "vorbis-tools"),
    ];

    public static void EnsureInstalled()
    {
        foreach (var (program, package) in Tools)
        {
            if (!IsOnPath(program))
            {
                // Removing " and" turns "sox and libsox-fmt-all" into "sox libsox-fmt-all", two
                // package names that apt-get takes as separate arguments.
                throw new InvalidOperationException(
                    $"'{program}' was not found on PATH; install the Debian package {package} (apt-get install {package.Replace(" and", "", StringComparison.Ordinal)}).");
            }
        }
    }

    private static bool IsOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (File.Exists(Path.Combine(dir, program)))
            {
                return true;
            }
        }
        return false;
    }
}
