namespace Bingo75.Engine.Rendering;

public enum FontKind
{
    /// <summary>The rounded, bold display face: numbers, titles, banners.</summary>
    Display,

    /// <summary>The plain face for small text.</summary>
    Ui,
}
