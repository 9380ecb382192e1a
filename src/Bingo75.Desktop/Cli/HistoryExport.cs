using System.Text;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

namespace Bingo75.Desktop.Cli;

/// <summary>
/// --export-history: the save's round history written as CSV to a file, then the program exits. The
/// save is read as it is, without its lock, so the game may be playing on it. The file is written
/// whole beside its place and then moved there, so a failure never leaves half a file; the path is
/// used as a path only, by the file system's own calls.
/// </summary>
internal static class HistoryExport
{
    /// <summary>Exit code of a history that could not be read from the save.</summary>
    public const int SaveUnread = 1;

    /// <param name="savePath">The save; null when the system gives no data folder to find the default one in.</param>
    public static int Run(string? savePath, string csvPath, TextWriter output, TextWriter errors)
    {
        if (savePath == null)
        {
            errors.WriteLine("There is no save to read the round history from: the system gives no home folder to find it in; name it with --save.");
            return SaveUnread;
        }
        var rounds = SaveFileOpener.ReadHistory(savePath, out var problem);
        if (rounds == null)
        {
            errors.WriteLine($"The round history of {savePath} can't be read: {problem}.");
            return SaveUnread;
        }
        var written = Write(csvPath, rounds);
        if (written != null)
        {
            errors.WriteLine($"The round history can't be written to {csvPath}: {written}.");
            return DesktopCommand.UsageError;
        }
        output.WriteLine($"{rounds.Count} rounds written to {csvPath}.");
        return 0;
    }

    /// <summary>Writes the file; null when it is written, else what went wrong, in a few words.</summary>
    private static string? Write(string csvPath, IReadOnlyList<RoundHistoryRow> rounds)
    {
        string target;
        try
        {
            target = Path.GetFullPath(csvPath);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "it is not a path this system can use";
        }
        var folder = Path.GetDirectoryName(target) ?? target;
        var draft = Path.Combine(folder, $".{Path.GetFileName(target)}.{Environment.ProcessId}.part");
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            using (var writer = new StreamWriter(file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)))
            {
                HistoryCsv.Write(writer, rounds);
            }
            File.Move(draft, target, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
            return e switch
            {
                DirectoryNotFoundException => "its folder does not exist",
                UnauthorizedAccessException => "the system does not allow it to be written",
                _ when Directory.Exists(target) => "it is a folder",
                _ => e.Message.Replace(draft, target, StringComparison.Ordinal).TrimEnd('.'),
            };
        }
    }
}
