using SkiaSharp;

namespace Bingo75.Assets.Sprites;

// Guards the pattern pictures: the table must match the pictures below (rows top to bottom,
// characters B to O), and every written PNG must show exactly the table's cells lit.
public static class PatternCheck
{
    private static readonly string[] Expected =
    [
        "XXXXX ..... ..... ..... .....",
        "..... XXXXX ..... ..... .....",
        "..... ..... XXXXX ..... .....",
        "..... ..... ..... XXXXX .....",
        "..... ..... ..... ..... XXXXX",
        "X.... X.... X.... X.... X....",
        ".X... .X... .X... .X... .X...",
        "..X.. ..X.. ..X.. ..X.. ..X..",
        "...X. ...X. ...X. ...X. ...X.",
        "....X ....X ....X ....X ....X",
        "X.... .X... ..X.. ...X. ....X",
        "....X ...X. ..X.. .X... X....",
        "X...X ..... ..... ..... X...X",
    ];

    public static void Run(SpriteSink sink)
    {
        for (var id = 1; id <= PatternTable.Count; id++)
        {
            var rows = Expected[id - 1].Split(' ');
            using var bitmap = SKBitmap.Decode(sink.PathOf($"paterns/br{id}"));
            for (var r = 0; r < 5; r++)
            {
                for (var c = 0; c < 5; c++)
                {
                    var wanted = rows[r][c] == 'X';
                    Require(PatternTable.IsLit(id, c, r) == wanted, id, c, r, "table");
                    var centre = PatternArt.CellCentre(c, r);
                    // Sample beside the star, on the cell's own colour.
                    var pixel = bitmap.GetPixel(
                        (int)((centre.X - 3.2f) * SpriteCanvas.PixelsPerUnit),
                        (int)(centre.Y * SpriteCanvas.PixelsPerUnit));
                    var lit = pixel.Red > 200 && pixel.Green < 140;
                    Require(lit == wanted, id, c, r, "picture");
                }
            }
        }
    }

    private static void Require(bool holds, int id, int c, int r, string what)
    {
        if (!holds)
        {
            throw new InvalidDataException($"pattern {id}: cell [{c}, {r}] is wrong in the {what}");
        }
    }
}
