using System.Text;

namespace Bingo75.Assets.Sprites;

// Ships the game's two fonts, copied from Debian's packages, with their licence and a note of origin.
public static class FontPack
{
    private const string Package = "fonts-quicksand";
    private const string Folder = "/usr/share/fonts/truetype/quicksand";

    private static readonly (string Name, string Source, string Use)[] Fonts =
    [
        ("display", "Quicksand-Bold.ttf", "rounded bold display face: titles, numbers, letters in the art"),
        ("ui", "Quicksand-Medium.ttf", "plain face for labels and body text"),
    ];

    /// <summary>
    /// Must agree with what Run writes: the "display" entry of Fonts plus ".ttf".
    /// </summary>
    public static string DisplayFontPath(string assetsDir) => Path.Combine(assetsDir, "fonts", "display.ttf");

    public static void Run(string assetsDir)
    {
        var dir = Path.Combine(assetsDir, "fonts");
        Directory.CreateDirectory(dir);
        var readme = new StringBuilder()
            .Append("# Fonts\n\n")
            .Append("Both fonts are from the Quicksand family, under the SIL Open Font License 1.1, copied unmodified\n")
            .Append($"from Debian's `{Package}` package (version {DebianLicence.PackageVersion(Package)}) by\n")
            .Append("`dotnet run --project tools/Bingo75.Assets -- sprites`.\n\n")
            .Append("| File | Font | Version | Source file | Use |\n")
            .Append("|---|---|---|---|---|\n");
        foreach (var (name, source, use) in Fonts)
        {
            var from = Path.Combine(Folder, source);
            var bytes = File.ReadAllBytes(from);
            File.WriteAllBytes(Path.Combine(dir, name + ".ttf"), bytes);
            File.WriteAllText(Path.Combine(dir, name + "-OFL.txt"), DebianLicence.OflText(Package, FontNameTable.Read(bytes, FontNameTable.Copyright)));
            var full = FontNameTable.Read(bytes, FontNameTable.FullName);
            // The table has a Version column already, so "Version 1.0" is cut to "1.0".
            var version = FontNameTable.Read(bytes, FontNameTable.Version).Replace("Version ", string.Empty, StringComparison.Ordinal);
            readme.Append($"| `{name}.ttf` | {full} | {version} | `{from}` | {use} |\n");
        }
        readme.Append("\nThe licence of each file is beside it as `<name>-OFL.txt`.\n");
        // Written last, so a failure on either font leaves any earlier README as it was.
        File.WriteAllText(Path.Combine(dir, "README.md"), readme.ToString());
    }
}
