/*
 * Derives a summary column from a finished benchmark case, dividing the game seconds that
 * RoundSpeedBenchmarks gives for its Drawn setting by the median measured time.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Bingo75.Benchmarks.Game;

/// <summary>Game time of one simulated round over the wall time it took (the median run).</summary>
internal sealed class SpeedUpColumn : IColumn
{
    public string Id => nameof(SpeedUpColumn);

    public string ColumnName => "Speed-up";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "Simulated game seconds per second of wall time (median)";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var report = summary[benchmarkCase];
        // A case with no report or no statistics, such as one that failed, shows a dash instead of
        // a number.
        if (report?.ResultStatistics is not { } statistics)
        {
            return "-";
        }
        // A missing or non-boolean Drawn counts as false.
        var drawn = benchmarkCase.Parameters["Drawn"] is true;
        var seconds = RoundSpeedBenchmarks.SimulatedSeconds(drawn);
        // The median is in nanoseconds, hence the 1e9: 90 game seconds in a median of 45,000,000
        // ns is 90 / 0.045, shown as 2000x.
        return $"{seconds / (statistics.Median / 1e9):0}x";
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
