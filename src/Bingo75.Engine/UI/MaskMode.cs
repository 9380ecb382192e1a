namespace Bingo75.Engine.UI;

public enum MaskMode
{
    /// <summary>Drawn as usual (clipped by any mask above it).</summary>
    Normal,

    /// <summary>Drawn only where the chosen mask is not.</summary>
    OutsideMask,
}
