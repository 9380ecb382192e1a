namespace Bingo75.Engine.UI;

/// <summary>What Esc does to an open overlay that is the topmost one taking Esc.</summary>
public enum OverlayEscape
{
    /// <summary>Closes it: hides its object, or clears its open flag.</summary>
    Close,

    /// <summary>Calls its escape action (say, a click on its own close button).</summary>
    Call,

    /// <summary>Nothing happens, and nothing under it hears the key either.</summary>
    Nothing,

    /// <summary>It takes no part: the key goes on to the overlay below, or to the scene.</summary>
    PassBy,
}
