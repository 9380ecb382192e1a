/*
 * Reads licence text and version from the documentation that an installed Debian package leaves
 * under /usr/share/doc. The two methods are independent, and both let the file error through if
 * the package is not installed.
 */
using System.IO.Compression;
using System.Text;

namespace Bingo75.Assets.Sprites;

// Pulls the OFL text out of a Debian package's copyright file.
public static class DebianLicence
{
    private const string OflTitle = "SIL OPEN FONT LICENSE Version 1.1 - 26 February 2007";

    // The licence as shipped beside a font: the font's own copyright notice, then the OFL.
    public static string OflText(string package, string copyright)
    {
        var lines = File.ReadAllLines($"/usr/share/doc/{package}/copyright");
        var start = Array.FindIndex(lines, l => l.Trim() == "License: OFL-1.1");
        if (start < 0)
        {
            throw new InvalidDataException($"{package} carries no OFL-1.1 licence");
        }
        var text = new StringBuilder()
            .Append(copyright).Append("\n\n")
            .Append(OflTitle).Append("\n\n");
        // The licence body is the run of lines indented by a space; the first line without one, an
        // empty line included, ends it. One leading space is cut off, and a lone "." stands for a
        // blank line.
        foreach (var line in lines.Skip(start + 1).TakeWhile(l => l.StartsWith(' ')))
        {
            text.Append(line.Trim() == "." ? string.Empty : line[1..]).Append('\n');
        }
        return text.ToString();
    }

    public static string PackageVersion(string package)
    {
        using var file = File.OpenRead($"/usr/share/doc/{package}/changelog.Debian.gz");
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var reader = new StreamReader(gzip);
        var first = reader.ReadLine() ?? string.Empty;
        var open = first.IndexOf('(', StringComparison.Ordinal);
        var close = first.IndexOf(')', StringComparison.Ordinal);
        // A first line such as "pkg (2.0-1) unstable" yields "2.0-1"; without a bracketed part the
        // result is "unknown".
        return open >= 0 && close > open ? first[(open + 1)..close] : "unknown";
    }
}
