/*
 * Drives a GamepadPump with fake pads and checks which keys the engine hears from them. Frame
 * polls the pump into the world's input and then runs one world frame, in which a Listener
 * component writes down the keys pressed. The tests compare that list, the pump's answer on
 * whether input came, and the log.
 */
using System.Numerics;
using Bingo75.Desktop.Input;
using Bingo75.Engine.Core;
using Bingo75.Engine.Diagnostics;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;

namespace Bingo75.Desktop.Tests.Input;

public sealed class GamepadPumpTests : IDisposable
{
    private readonly Log log = new();
    private readonly World world;
    private readonly HeadlessHost host;
    private readonly FakePads pads = new();
    private readonly GamepadPump pump;
    private readonly List<string> heard = new();

    public GamepadPumpTests()
    {
        world = new World(new WorldOptions { Seed = 7, Log = log, RethrowFaults = true });
        host = new HeadlessHost(world);
        pump = new GamepadPump(pads, log);
        // The list is shared with the listener, and the frame run next lets the new component
        // settle before a test polls.
        world.Construct(() => world.CreateObject("listener").AddComponent<Listener>().Heard = heard);
        host.Frame();
    }

    [Fact]
    public void APadPluggedInMidGamePlaysFromTheNextFrame()
    {
        Assert.False(Frame());
        // The fake keeps a button held on an absent pad, so the pump has to hold it back until the
        // pad is there.
        pads.Hold(2, PadButton.A);
        Assert.False(Frame());

        pads.Plug(2, "Test Pad");
        Assert.True(Frame());
        pads.Release(2, PadButton.A);
        pads.Hold(2, PadButton.X);
        Frame();

        Assert.Equal(["Space", "Enter"], heard);
        // Slots count from 0 but the log counts from 1, so slot 2 is gamepad 3.
        Assert.Contains(log.Entries, e => e.Message == "gamepad 3: Test Pad");
    }

    [Fact]
    public void AButtonHeldOverFramesIsOnePressAndAQuietFrameIsNoInput()
    {
        pads.Plug(0, "Pad");
        pads.Hold(0, PadButton.B);
        Assert.True(Frame());
        Assert.False(Frame());
        Assert.False(Frame());

        Assert.Equal(["Escape"], heard);
    }

    [Fact]
    public void APadPulledOutLetsGoOfWhatItHeldAndAHeldDirectionStopsRepeating()
    {
        pads.Plug(0, "Pad");
        pads.Hold(0, PadButton.DPadLeft);
        Frame();
        // Only the name is cleared: the fake still reports DPadLeft as down, so the release must
        // come from the pad's absence.
        pads.Unplug(0);
        Assert.True(Frame());
        // The world runs on without another poll; a direction still held would repeat and add a
        // second Left.
        host.Advance(2);

        Assert.Equal(["Left"], heard);
        Assert.Contains(log.Entries, e => e.Message == "gamepad 1 unplugged");
    }

    [Fact]
    public void TheStickLeaningFurthestLeadsAndItsNoiseIsNoInput()
    {
        pads.Plug(0, "Pad");
        pads.Plug(1, "Pad");
        pads.Lean(0, new Vector2(0.6f, 0f));
        pads.Lean(1, new Vector2(0f, -0.9f));
        Assert.True(Frame());
        // A shift of 0.01 leaves the same pad leading in the same direction, so it does not count
        // as input.
        pads.Lean(1, new Vector2(0.01f, -0.9f));
        Assert.False(Frame());
        // With pad 1 centred, pad 0's unchanged lean of 0.6 becomes the furthest, and Right is
        // heard.
        pads.Lean(1, Vector2.Zero);
        Frame();

        Assert.Equal(["Up", "Right"], heard);
    }

    public void Dispose() => host.Dispose();

    private bool Frame()
    {
        // Polling comes first so that this same world frame sees the presses.
        var came = pump.Poll(world.Input);
        host.Frame();
        return came;
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Heard { get; set; } = new();

        protected override void Update()
        {
            foreach (var key in Enum.GetValues<Key>())
            {
                if (World.Input.WasPressed(key))
                {
                    Heard.Add(key.ToString());
                }
            }
        }
    }

    private sealed class FakePads : IPadReader
    {
        private readonly string?[] names = new string?[GamepadPump.Slots];
        private readonly HashSet<(int, PadButton)> down = new();
        private readonly Vector2[] sticks = new Vector2[GamepadPump.Slots];

        public void Plug(int pad, string name) => names[pad] = name;

        public void Unplug(int pad) => names[pad] = null;

        public void Hold(int pad, PadButton button) => down.Add((pad, button));

        public void Release(int pad, PadButton button) => down.Remove((pad, button));

        public void Lean(int pad, Vector2 lean) => sticks[pad] = lean;

        public bool IsAvailable(int pad) => names[pad] != null;

        public string Name(int pad) => names[pad] ?? "";

        public bool IsDown(int pad, PadButton button) => down.Contains((pad, button));

        public Vector2 Stick(int pad) => sticks[pad];
    }
}
