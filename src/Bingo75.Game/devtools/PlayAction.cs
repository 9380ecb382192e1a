using System.Globalization;
using Bingo75.Engine.Input;

namespace Bingo75.Game.DevTools;

/// <summary>
/// One thing the random player does, written so it can be played again: a press on whatever button
/// the pick lands on among those the pointer can reach, a press at a point, a drag (from a point, or
/// sideways from such a button), a key, a wait, or a round played carefully.
/// A press is held for some frames (none: down and up in one frame). Points are in the 1280 × 720 frame.
/// </summary>
public readonly record struct PlayAction(PlayActionKind Kind, float X, float Y, float ToX, float ToY, int Frames, Key Key = Key.Escape)
{
    public static PlayAction Target(float pick, float across, float down, int held) => new(PlayActionKind.Target, pick, across, down, 0f, held);

    public static PlayAction Point(float x, float y, int held) => new(PlayActionKind.Point, x, y, 0f, 0f, held);

    public static PlayAction Drag(float x, float y, float toX, float toY, int frames) => new(PlayActionKind.Drag, x, y, toX, toY, frames);

    public static PlayAction TargetDrag(float pick, float sideways, int frames) => new(PlayActionKind.TargetDrag, pick, 0.5f, 0.5f, sideways, frames);

    public static PlayAction Press(Key key) => new(PlayActionKind.Key, 0f, 0f, 0f, 0f, 1, key);

    public static PlayAction Wait(int frames) => new(PlayActionKind.Wait, 0f, 0f, 0f, 0f, frames);

    public static PlayAction Careful() => new(PlayActionKind.Careful, 0f, 0f, 0f, 0f, 0);

    public override string ToString() => Kind switch
    {
        PlayActionKind.Target => string.Create(CultureInfo.InvariantCulture, $"target {X:0.###} at {Y:0.##},{ToX:0.##} held {Frames}"),
        PlayActionKind.Point => string.Create(CultureInfo.InvariantCulture, $"point {X:0} {Y:0} held {Frames}"),
        PlayActionKind.Drag => string.Create(CultureInfo.InvariantCulture, $"drag {X:0} {Y:0} to {ToX:0} {ToY:0} over {Frames}"),
        PlayActionKind.TargetDrag => string.Create(CultureInfo.InvariantCulture, $"drag target {X:0.###} by {ToY:0} over {Frames}"),
        PlayActionKind.Key => $"key {Key}",
        PlayActionKind.Careful => "careful",
        _ => string.Create(CultureInfo.InvariantCulture, $"wait {Frames}"),
    };
}
