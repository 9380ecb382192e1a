/*
 * Adds a column to the benchmark summary by applying a given selector to the allocation counts of
 * a seeded round, not to the library's own measurements. CarefulRoundBenchmarks.Counted plays that
 * round when first asked and keeps the result, so columns for the same card count share it.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Bingo75.Benchmarks.Game;

/// <summary>One figure of the careful round's per-frame allocation, counted in this process.</summary>
internal sealed class FrameAllocationColumn(string name, string legend, Func<FrameAllocations, long> figure) : IColumn
{
    /// <summary>
    /// One class serves several columns, so the name keeps their ids apart.
    /// </summary>
    public string Id => nameof(FrameAllocationColumn) + name;

    public string ColumnName => name;

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => legend;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // A case without an integer Cards parameter is shown with the four-card figures.
        var cards = benchmarkCase.Parameters["Cards"] is int n ? n : 4;
        return figure(CarefulRoundBenchmarks.Counted(cards)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
