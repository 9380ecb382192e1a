/*
 * Exports round histories through the desktop program and checks the CSV, the messages and the
 * files left in the folder. The main test appends rounds through an open save, exports them in a
 * separate run, then turns the CSV back into rows with Parse and compares both sides as text from
 * Describe. The other tests cover a missing save, targets that can't be written, options that
 * clash and a save that can't be read. Files is compared in most of them, so a stray draft or a
 * newly made save fails the test.
 */
using System.Globalization;
using Bingo75.Desktop.Tests.Support;
using Bingo75.Engine.Diagnostics;
using Bingo75.Game.Platform;
using Bingo75.Game.Save;

namespace Bingo75.Desktop.Tests.Cli;

/// <summary>--export-history writes the save's round history as CSV and exits; a file it can't write is one line and exit code 2.</summary>
public sealed class HistoryExportTests : IDisposable
{
    /// <summary>
    /// The offset matters: 18:30:05 at +01:00 must come out as 17:30:05Z in the CSV.
    /// </summary>
    private static readonly DateTimeOffset evening = new(2026, 12, 24, 18, 30, 5, TimeSpan.FromHours(1));

    private readonly TempFolder folder = new();

    private string SavePath => Path.Combine(folder.FullPath, "save.db");

    [Fact]
    public void TheHistoryRoundTripsThroughItsCsvWhileTheGamePlaysOnTheSave()
    {
        // The rows are picked for values that a CSV can lose: lists with repeats such as 1, 13,
        // 13, empty lists, a list of one and a negative number.
        RoundHistoryRow[] rounds =
        [
            new(HistoryMode.Island, RoundOutcome.Won, 4, [1, 13, 13], 4, [13, 1, 1, 6], 2, 1, 3, 41, 112, 12, 9, 10),
            new(HistoryMode.Free, RoundOutcome.Penalty, 1, [], 0, [], 0, 5, 0, -3, 0, 3, 0, 0),
            new(HistoryMode.Classic, RoundOutcome.Home, 1, [], 1, [11], 0, 0, 2, 97, 0, 0, 3, 3),
        ];
        // The game holds the save open, its lock taken, as the export reads it.
        using var game = SaveFileOpener.Open(SavePath, new Log(), () => evening);
        foreach (var round in rounds)
        {
            game.AppendRound(round);
        }
        // The comma and spaces in the name check that the path is taken whole, as one argument.
        var csv = Path.Combine(folder.FullPath, "my rounds, 2026.csv");
        // Taken while the game has the save open, so files it keeps beside the save are counted
        // before the export and don't pass for leftovers.
        var before = Files();

        var outcome = DesktopProgram.Run(folder.FullPath, ["--save", SavePath, "--export-history", csv]);

        Assert.Equal((0, ""), (outcome.ExitCode, outcome.Error));
        Assert.Equal($"3 rounds written to {csv}.", outcome.Output.Trim());
        var lines = CsvLines.Read(File.ReadAllText(csv));
        Assert.Equal(HistoryCsv.Header.Split(','), lines[0]);
        Assert.Equal(rounds.Length + 1, lines.Count);
        var read = lines.Skip(1).Select(Parse).ToList();
        // Compared as text so that lists count by their contents; arrays would otherwise be
        // compared by reference. The expected side is read back from the save, and so carries the
        // times it stored.
        Assert.Equal(game.ReadHistory().Select(Describe), read.Select(Describe));
        Assert.Equal(["1", "2", "3"], lines.Skip(1).Select(line => line[0]));
        Assert.Equal("2026-12-24T17:30:05Z", lines[1][1]);
        // Nothing but the file itself is left beside the save.
        Assert.Equal([.. before.Append("my rounds, 2026.csv").Order(StringComparer.Ordinal)], Files());
    }

    [Fact]
    public void NoSaveIsAHeaderAloneAndLeavesNoSaveBehind()
    {
        var csv = Path.Combine(folder.FullPath, "none.csv");
        var outcome = DesktopProgram.Run(folder.FullPath, ["--save", SavePath, "--export-history", csv]);

        Assert.Equal(0, outcome.ExitCode);
        Assert.Equal(HistoryCsv.Header + "\r\n", File.ReadAllText(csv));
        // Exporting from a save that does not exist must not create one.
        Assert.Equal(["none.csv"], Files());
    }

    /// <summary>
    /// {0} stands for the full target path, filled in by the test. The first row fails on writing
    /// and has no pointer to the help; the other two are refused as option values.
    /// </summary>
    public static TheoryData<string, string> Unwritable => new()
    {
        { "missing/rounds.csv", "The round history can't be written to {0}: its folder does not exist." },
        { "a folder", "--export-history takes a file path, and {0} is a folder. See --help for every option." },
        { "", "--export-history takes a file path. See --help for every option." },
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void APathThatCantBeWrittenIsOneLineAndExitCodeTwo(string place, string line)
    {
        // Made for each row, though only one targets it. Files lists plain files only, so this
        // folder does not upset the final check.
        Directory.CreateDirectory(Path.Combine(folder.FullPath, "a folder"));
        // Path.Combine with an empty second part returns the folder itself, so the empty case is
        // passed on as it is.
        var csv = place.Length == 0 ? "" : Path.Combine(folder.FullPath, place);

        var outcome = DesktopProgram.Run(folder.FullPath, ["--save", SavePath, "--export-history", csv]);

        Assert.Equal(2, outcome.ExitCode);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, line, csv), outcome.ErrorLines[0]);
        Assert.DoesNotContain("Exception", outcome.Error, StringComparison.Ordinal);
        Assert.Equal([], Files());
    }

    [Fact]
    public void TheExportGoesWithNoOptionThatPlays()
    {
        var outcome = DesktopProgram.Run(folder.FullPath, ["--export-history", "rounds.csv", "--round", "2", "--mute"]);

        Assert.Equal(2, outcome.ExitCode);
        // Both clashing options are named, in one message.
        Assert.Equal("--export-history writes the round history and exits; it can't be given with --round, --mute. See --help for every option.", outcome.ErrorLines[0]);
        Assert.True(folder.IsEmpty);
    }

    [Fact]
    public void ASaveThatIsNotOneIsSaidInOneLineAndExitCodeOne()
    {
        File.WriteAllText(SavePath, "coin=200\n");

        var outcome = DesktopProgram.Run(folder.FullPath, ["--save", SavePath, "--export-history", "rounds.csv"]);

        Assert.Equal(1, outcome.ExitCode);
        Assert.StartsWith($"The round history of {SavePath} can't be read: ", outcome.ErrorLines[0], StringComparison.Ordinal);
        // A file that is not a save must be left exactly as it was, not replaced by a fresh one.
        Assert.Equal("coin=200\n", File.ReadAllText(SavePath));
        Assert.Equal(["save.db"], Files());
    }

    public void Dispose() => folder.Dispose();

    /// <summary>The files in the folder, a draft left over included.</summary>
    private List<string> Files() => [.. Directory.GetFiles(folder.FullPath).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Turns one CSV line back into a row. Column 0 is the running number and is left out, as the
    /// row has no place for it; columns 4 to 15 follow the constructor's order.
    /// </summary>
    private static RoundHistoryRow Parse(string[] f)
    {
        HistoryNames.TryMode(f[2], out var mode);
        HistoryNames.TryOutcome(f[3], out var outcome);
        int Whole(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
        // "[1,13,13]" loses its brackets and splits into three numbers. For "[]" an empty text
        // remains, and dropping empty entries gives an empty list where parsing it would throw.
        int[] List(int i) => [.. f[i].Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries).Select(n => int.Parse(n, CultureInfo.InvariantCulture))];
        return new RoundHistoryRow(mode, outcome, Whole(4), List(5), Whole(6), List(7), Whole(8), Whole(9), Whole(10), Whole(11), Whole(12), Whole(13), Whole(14), Whole(15))
        {
            When = DateTimeOffset.Parse(f[1], CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal),
        };
    }

    /// <summary>
    /// Writes the time in UTC, so rows with different offsets but the same instant compare equal. A
    /// field left out here would go unchecked in the round trip.
    /// </summary>
    private static string Describe(RoundHistoryRow r) => string.Join(
        " ",
        r.When.UtcDateTime.ToString("u", CultureInfo.InvariantCulture), r.Mode, r.Outcome, r.Cards, string.Join(",", r.Challenges), r.Bingos,
        string.Join(",", r.Patterns), r.TooLate, r.NotCalledYet, r.NoNewLine, r.TimeLeft, r.CoinsWon, r.TicketsSpent, r.LevelBefore, r.LevelAfter);
}
