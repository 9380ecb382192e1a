namespace Bingo75.Assets.Sprites;

// The cells of each pattern id 1..13 as [c, r]: c the letter column (0 = B .. 4 = O), r the row (0 = top).
public static class PatternTable
{
    public const int Count = 13;

    public static IReadOnlyList<(int C, int R)> Cells(int id) => id switch
    {
        >= 1 and <= 5 => Line(c => (c, id - 1)),
        >= 6 and <= 10 => Line(r => (id - 6, r)),
        11 => Line(i => (i, i)),
        12 => Line(i => (4 - i, i)),
        13 => [(0, 0), (4, 0), (0, 4), (4, 4)],
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, "pattern ids are 1 to 13"),
    };

    public static bool IsLit(int id, int c, int r) => Cells(id).Contains((c, r));

    private static (int C, int R)[] Line(Func<int, (int C, int R)> cell) =>
        [cell(0), cell(1), cell(2), cell(3), cell(4)];
}
