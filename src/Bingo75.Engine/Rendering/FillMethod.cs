namespace Bingo75.Engine.Rendering;

public enum FillMethod
{
    None,

    /// <summary>Shown from the left edge up to the fill amount of the width.</summary>
    Horizontal,

    /// <summary>Shown from the bottom edge up to the fill amount of the height.</summary>
    Vertical,

    /// <summary>A clockwise sweep from twelve o'clock through the fill amount of a full turn.</summary>
    Radial,
}
