using System.Numerics;

namespace Bingo75.Engine.Input;

/// <summary>
/// Turns a gamepad into keys. A press of A, B, X, Start or a shoulder is its key at once. The D-pad and
/// the left stick are the arrows: a direction is pressed as it comes, and again and again while it is
/// held, as a key held on a keyboard repeats. The stick points one way at a time, the way it leans
/// most, and lets go only once it is well back towards the middle.
/// </summary>
internal sealed class PadKeys
{
    /// <summary>How far the stick leans before it points a way, and how far back it lets go (of a full lean, 1).</summary>
    public const float StickOn = 0.5f;
    public const float StickOff = 0.3f;

    /// <summary>Seconds a direction is held before it repeats, and then between repeats.</summary>
    public const double RepeatDelay = 0.4;
    public const double RepeatEvery = 0.12;

    private const int Directions = 4;
    private static readonly Key[] arrows = [Key.Up, Key.Down, Key.Left, Key.Right];
    private static readonly PadButton[] dpad = [PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadLeft, PadButton.DPadRight];

    private readonly bool[] held = new bool[Enum.GetValues<PadButton>().Length];
    private readonly bool[] pointing = new bool[Directions];
    private readonly double[] nextRepeat = new double[Directions];
    private int stickWay = -1;

    /// <summary>The key a button stands for besides itself, if any.</summary>
    public static Key? KeyOf(PadButton button) => button switch
    {
        PadButton.A => Key.Space,
        PadButton.B => Key.Escape,
        PadButton.X => Key.Enter,
        PadButton.Start => Key.Pause,
        PadButton.LeftShoulder => Key.PageUp,
        PadButton.RightShoulder => Key.PageDown,
        _ => null,
    };

    /// <summary>A button went down; the key it stands for is pressed through <paramref name="input"/>.</summary>
    public void Down(PadButton button, double now, InputState input)
    {
        if (held[(int)button])
        {
            return;
        }
        held[(int)button] = true;
        if (KeyOf(button) is Key key)
        {
            input.PressKey(key);
        }
        Point(now, input);
    }

    public void Up(PadButton button, double now, InputState input)
    {
        held[(int)button] = false;
        Point(now, input);
    }

    /// <summary>Where the left stick leans: x to the right, y downwards, each from −1 to 1.</summary>
    public void Stick(Vector2 lean, double now, InputState input)
    {
        stickWay = Way(lean);
        Point(now, input);
    }

    /// <summary>Repeats the directions held long enough; once a frame at most, so a stalled frame never fires a burst.</summary>
    public void Repeat(double now, InputState input)
    {
        for (var i = 0; i < Directions; i++)
        {
            if (pointing[i] && now >= nextRepeat[i])
            {
                nextRepeat[i] = now + RepeatEvery;
                input.PressKey(arrows[i]);
            }
        }
    }

    private void Point(double now, InputState input)
    {
        for (var i = 0; i < Directions; i++)
        {
            var heldNow = held[(int)dpad[i]] || stickWay == i;
            if (heldNow && !pointing[i])
            {
                nextRepeat[i] = now + RepeatDelay;
                input.PressKey(arrows[i]);
            }
            pointing[i] = heldNow;
        }
    }

    /// <summary>The way the stick points, 0 to 3 as <see cref="arrows"/>, or −1: it keeps its way until it is nearly back.</summary>
    private int Way(Vector2 lean)
    {
        if (stickWay >= 0 && Along(lean, stickWay) > StickOff)
        {
            return stickWay;
        }
        if (MathF.Max(MathF.Abs(lean.X), MathF.Abs(lean.Y)) <= StickOn)
        {
            return -1;
        }
        return MathF.Abs(lean.X) >= MathF.Abs(lean.Y) ? (lean.X > 0f ? 3 : 2) : (lean.Y > 0f ? 1 : 0);
    }

    private static float Along(Vector2 lean, int way) => way switch
    {
        0 => -lean.Y,
        1 => lean.Y,
        2 => -lean.X,
        _ => lean.X,
    };
}
