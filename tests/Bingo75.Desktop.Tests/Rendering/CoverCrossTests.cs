using Bingo75.Desktop.Rendering;
using Raylib_cs;

namespace Bingo75.Desktop.Tests.Rendering;

public class CoverCrossTests
{
    // A card face of 260 × 350 with corners of 26, and the shadow layers under it.
    private static readonly Rectangle face = new(100f, 50f, 260f, 350f);

    public static TheoryData<float, float, float, float, float, float, float, float> Pieces => new()
    {
        // A flat piece wider than the face, hanging below it (a shadow's middle band).
        { 120f, 52f, 340f, 416f, 0.5f, 0.5f, 0.5f, 0.5f },
        // A corner piece reaching into the face's flat band (a shadow's top-left corner).
        { 93f, 52f, 125f, 84f, 0f, 0f, 0.5f, 0.5f },
        // A corner piece wholly outside the face.
        { 355f, 395f, 387f, 427f, 0.5f, 0.5f, 1f, 1f },
        // A piece wholly inside the face's flat cross.
        { 140f, 90f, 300f, 300f, 0.5f, 0.5f, 0.5f, 0.5f },
        // A piece that holds the whole face.
        { 80f, 40f, 380f, 420f, 0f, 0f, 1f, 1f },
    };

    /// <summary>
    /// Every point of the piece that the face leaves showing is drawn by exactly one part, with the
    /// texture coordinate the whole piece gives it; every point the face's flat cross hides by none.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pieces))]
    public void ThePartsTileWhatShowsAroundTheFace(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        var piece = new ShapePiece(x0, y0, x1, y1, u0, v0, u1, v1);
        var cross = new CoverCross(face, 26f);
        Span<ShapePiece> parts = stackalloc ShapePiece[CoverCross.MostPieces];
        var count = cross.Cut(piece, parts);

        for (var y = y0 + 0.25f; y < y1; y += 1.5f)
        {
            for (var x = x0 + 0.25f; x < x1; x += 1.5f)
            {
                var hidden = InFlatCross(x, y);
                var covering = 0;
                for (var i = 0; i < count; i++)
                {
                    var part = parts[i];
                    if (x >= part.X0 && x < part.X1 && y >= part.Y0 && y < part.Y1)
                    {
                        covering++;
                        Assert.Equal(u0 + ((u1 - u0) * (x - x0) / (x1 - x0)), Lerp(part.U0, part.U1, part.X0, part.X1, x), 4);
                        Assert.Equal(v0 + ((v1 - v0) * (y - y0) / (y1 - y0)), Lerp(part.V0, part.V1, part.Y0, part.Y1, y), 4);
                    }
                }
                Assert.True(covering == (hidden ? 0 : 1), $"({x}, {y}) is drawn by {covering} parts; the face {(hidden ? "hides" : "leaves")} it");
            }
        }
    }

    [Fact]
    public void WithoutACoverAPieceStaysWhole()
    {
        var piece = new ShapePiece(0f, 0f, 50f, 40f, 0f, 0f, 0.5f, 0.5f);
        Span<ShapePiece> parts = stackalloc ShapePiece[CoverCross.MostPieces];

        Assert.Equal(1, default(CoverCross).Cut(piece, parts));
        Assert.Equal(piece, parts[0]);
    }

    private static bool InFlatCross(float x, float y)
    {
        const float corner = 26f;
        var right = face.X + face.Width;
        var bottom = face.Y + face.Height;
        // A hair inside the edges counts as shown: it is drawn under the face too.
        const float edge = 0.02f;
        var tall = x > face.X + corner + edge && x < right - corner - edge && y > face.Y + edge && y < bottom - edge;
        var wide = x > face.X + edge && x < right - edge && y > face.Y + corner + edge && y < bottom - corner - edge;
        return tall || wide;
    }

    private static float Lerp(float a, float b, float from, float to, float at) => a + ((b - a) * (at - from) / (to - from));
}
