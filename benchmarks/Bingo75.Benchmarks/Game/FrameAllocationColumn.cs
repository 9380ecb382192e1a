/*
 * Adds a column to BenchmarkDotNet's results table whose figures come from outside its own
 * measurements. For each case, one delegate supplies the frame counts and the other picks a number
 * from them.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Bingo75.Benchmarks.Game;

/// <summary>One figure of a played benchmark's per-frame allocation (a careful round, a whole session), counted in this process.</summary>
internal sealed class FrameAllocationColumn(string name, string legend, Func<BenchmarkCase, FrameAllocations> counted, Func<FrameAllocations, long> figure) : IColumn
{
    /// <summary>
    /// The name keeps ids distinct when several of these columns share a table.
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

    /// <summary>
    /// Calls the counting delegate for every cell, so a costly one should cache, as
    /// CarefulRoundBenchmarks does per card count.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        => figure(counted(benchmarkCase)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
