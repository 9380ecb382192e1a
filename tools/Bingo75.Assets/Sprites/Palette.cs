/*
 * Holds the shared colours as read-only values, from which the art mixes lighter, darker and
 * fainter shades. Column turns a bingo column number into its colour and refuses numbers outside 0
 * to 4. Changing a value here recolours every sprite that uses it.
 */
using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// The game's colours; every piece of art takes its colours from here.
public static class Palette
{
    /// <summary>
    /// The five column colours also serve outside Column: the prize wheel uses four of them for its
    /// segments.
    /// </summary>
    public static readonly SKColor ColumnB = SKColor.Parse("2F80ED");
    public static readonly SKColor ColumnI = SKColor.Parse("EB5757");
    public static readonly SKColor ColumnN = SKColor.Parse("9AA5B1");
    public static readonly SKColor ColumnG = SKColor.Parse("27AE60");
    public static readonly SKColor ColumnO = SKColor.Parse("F2994A");
    public static readonly SKColor Gold = SKColor.Parse("F2C94C");
    public static readonly SKColor HotPink = SKColor.Parse("FF4F9A");
    public static readonly SKColor Violet = SKColor.Parse("5B3BD6");
    public static readonly SKColor DeepViolet = SKColor.Parse("2A1670");
    public static readonly SKColor Ink = SKColor.Parse("1E1246");
    public static readonly SKColor PaleCell = SKColor.Parse("E7E9F3");
    public static readonly SKColor Teal = SKColor.Parse("2DD4BF");

    /// <summary>
    /// A letter's index is its column number, so this order must match the cases in Column: 2 gives
    /// N and ColumnN.
    /// </summary>
    public const string Letters = "BINGO";

    // Column 0 = B .. 4 = O.
    public static SKColor Column(int column) => column switch
    {
        0 => ColumnB,
        1 => ColumnI,
        2 => ColumnN,
        3 => ColumnG,
        4 => ColumnO,
        _ => throw new ArgumentOutOfRangeException(nameof(column), column, "columns are 0 to 4"),
    };
}
