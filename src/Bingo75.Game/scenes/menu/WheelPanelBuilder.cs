using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The prize wheel a won round leaves: spin it, or collect the prize at once. Either way ends in one
/// more trophy, so taking one way puts the other away.
/// </summary>
public static class WheelPanelBuilder
{
    public const string Name = "wheel_panel";
    public const string WheelName = "wheel";
    public const string SpinName = "SpinButton";
    public const string CollectName = "CollectButton";

    /// <summary>Degrees a frame at the start of a spin, and the speed lost a second: a spin of three seconds.</summary>
    public const float StartSpeed = 24f;
    public const float Friction = 8f;

    // The wheel picture is drawn to fit inside its frame at 880 of the frame's 960 pixels; the buttons
    // stand below it on the panel's face.
    private const float frameDiameter = 300f;
    private const float wheelDiameter = frameDiameter * 880f / 960f;
    private const float buttonsY = 500f;
    private static readonly Vector2 size = new(560f, 560f);

    public static void Build(World world, GameObject parent, MenuManager menu)
    {
        var box = MenuPanel.Box(world, parent, menu, MenuPanelSlot.Wheel, Name, "PRIZE WHEEL", size);
        // The prize is already the player's: the wheel waits for a spin or a collect, and Esc does nothing.
        Overlay.Add(box, modal: true, OverlayEscape.Nothing);
        MenuPanel.Note(world, box, "You won a round! Spin for a trophy.", 122f, 22f);
        var centre = new Vector2(size.X / 2f, 312f);
        UiKit.Picture(world, "Frame", box, "menu/wheel_frame", new Vector2(frameDiameter, frameDiameter), centre);
        var wheel = UiKit.Picture(world, WheelName, box, "menu/wheel", new Vector2(wheelDiameter, wheelDiameter), centre).gameObject;
        UiKit.Picture(world, "Hub", box, "menu/wheel_hub", new Vector2(76f, 76f), centre);
        UiKit.Picture(world, "Pointer", box, "menu/wheel_pointer", new Vector2(48f, 66f), centre - new Vector2(0f, (wheelDiameter / 2f) + 4f));

        var spin = UiKit.Button(world, SpinName, box, "ui/button_pink", "SPIN", MenuPanel.ButtonSize, new Vector2((size.X / 2f) + 110f, buttonsY));
        var collect = UiKit.Button(world, CollectName, box, "ui/button_blue", "COLLECT", MenuPanel.ButtonSize, new Vector2((size.X / 2f) - 110f, buttonsY));
        FocusOrder.Set(spin.gameObject, -1);

        var spinner = box.AddComponent<roulletSpin>();
        spinner.wheel = wheel;
        spinner.speed = StartSpeed;
        spinner.friction = Friction;
        spin.OnClick.AddListener(spinner.Spin);
        spin.OnClick.AddListener(() =>
        {
            collect.gameObject.SetActive(false);
            world.Tweens.MoveLocal(spin.gameObject, new Vector3(size.X / 2f, buttonsY, 0f), 0.3f);
        });
        collect.OnClick.AddListener(() => MenuManager.menuManager?.wheelreward());
        collect.OnClick.AddListener(() =>
        {
            collect.gameObject.SetActive(false);
            spin.gameObject.SetActive(false);
        });
    }
}
