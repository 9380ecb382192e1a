namespace Bingo75.Game.DevTools;

public enum PlayActionKind
{
    /// <summary>A press on the button the pick lands on, among those the pointer can reach.</summary>
    Target,

    /// <summary>A press at a point of the frame, whatever is there.</summary>
    Point,

    Drag,

    /// <summary>A sideways drag from the button the pick lands on, as a player slides a strip or a carousel by its items.</summary>
    TargetDrag,

    Key,

    /// <summary>Frames go by with nothing done.</summary>
    Wait,

    /// <summary>The careful player plays the round to its end, if one is on (else a frame goes by): wins need a steadier hand than chance.</summary>
    Careful,
}
