using Bingo75.Engine.Core;

namespace Bingo75.Engine.UI;

/// <summary>
/// Marks a button as one of a panel's page arrows: PageUp (a pad's left shoulder) presses the nearest
/// arrow back, PageDown the nearest arrow on.
/// </summary>
public sealed class PageArrow : Component
{
    /// <summary>−1 back, +1 on.</summary>
    public int Direction { get; set; }

    public static void Mark(Button arrow, int direction) => arrow.gameObject.AddComponent<PageArrow>().Direction = direction;
}
