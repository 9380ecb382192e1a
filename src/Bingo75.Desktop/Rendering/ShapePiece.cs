using Raylib_cs;

namespace Bingo75.Desktop.Rendering;

/// <summary>An axis-aligned quad of a shape with the disc texture's coordinates at its corners.</summary>
internal readonly record struct ShapePiece(float X0, float Y0, float X1, float Y1, float U0, float V0, float U1, float V1)
{
    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    /// <summary>The part of the piece between those edges, its texture coordinates taken along.</summary>
    public ShapePiece Part(float x0, float y0, float x1, float y1)
    {
        var width = X1 - X0;
        var height = Y1 - Y0;
        return new ShapePiece(x0, y0, x1, y1,
            U0 + ((U1 - U0) * (x0 - X0) / width), V0 + ((V1 - V0) * (y0 - Y0) / height),
            U0 + ((U1 - U0) * (x1 - X0) / width), V0 + ((V1 - V0) * (y1 - Y0) / height));
    }

    /// <summary>Adds the quad to the batch begun in quads mode.</summary>
    public void Emit()
    {
        if (IsEmpty)
        {
            return;
        }
        // Counter-clockwise on screen, as the batch expects.
        Rlgl.TexCoord2f(U0, V0);
        Rlgl.Vertex2f(X0, Y0);
        Rlgl.TexCoord2f(U0, V1);
        Rlgl.Vertex2f(X0, Y1);
        Rlgl.TexCoord2f(U1, V1);
        Rlgl.Vertex2f(X1, Y1);
        Rlgl.TexCoord2f(U1, V0);
        Rlgl.Vertex2f(X1, Y0);
    }
}
