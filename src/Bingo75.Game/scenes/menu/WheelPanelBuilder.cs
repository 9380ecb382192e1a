using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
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

    private const float diameter = 330f;
    private static readonly Vector2 size = new(560f, 640f);
    private static readonly Color[] bulbs =
    [
        Color.FromHex("#2F80ED"), Color.FromHex("#EB5757"), Color.FromHex("#9AA5B1"), Color.FromHex("#27AE60"),
        Color.FromHex("#F2994A"), Color.FromHex("#FF4F9A"), Color.FromHex("#F2C94C"), Color.FromHex("#8E6CEF"),
    ];

    public static GameObject Build(World world, GameObject parent)
    {
        var box = MenuPanel.Box(world, parent, Name, "PRIZE WHEEL", size);
        MenuPanel.Note(world, box, "You won a round! Spin for a trophy.", 110f, 22f);
        var wheel = Wheel(world, box, new Vector2(size.X / 2f, 320f));
        UiKit.Box(world, "Pointer", box, Palette.Pink, 6f, new Vector2(34f, 34f), new Vector2(size.X / 2f, 320f - (diameter / 2f) - 4f))
            .gameObject.LocalEulerAngles = new Vector3(0f, 0f, 45f);

        var spin = UiKit.Button(world, SpinName, box, "ui/button_pink", "SPIN", MenuPanel.ButtonSize, new Vector2(size.X / 2f + 110f, 580f));
        var collect = UiKit.Button(world, CollectName, box, "ui/button_blue", "COLLECT", MenuPanel.ButtonSize, new Vector2(size.X / 2f - 110f, 580f));

        var spinner = box.AddComponent<roulletSpin>();
        spinner.wheel = wheel;
        spinner.speed = StartSpeed;
        spinner.friction = Friction;
        spin.OnClick.AddListener(spinner.Spin);
        spin.OnClick.AddListener(() => collect.gameObject.SetActive(false));
        collect.OnClick.AddListener(() => MenuManager.menuManager?.wheelreward());
        collect.OnClick.AddListener(() =>
        {
            collect.gameObject.SetActive(false);
            spin.gameObject.SetActive(false);
        });
        return box;
    }

    /// <summary>A gold rim, eight spokes and eight coloured bulbs round a hub; the whole turns together.</summary>
    private static GameObject Wheel(World world, GameObject box, Vector2 centre)
    {
        var size = new Vector2(diameter, diameter);
        UiKit.Shadow(world, box, size, centre, diameter / 2f);
        var wheel = UiKit.Node(world, WheelName, box, size, centre);
        var middle = size / 2f;
        UiKit.Box(world, "Rim", wheel, Palette.Gold, diameter / 2f, size, middle);
        UiKit.Box(world, "Face", wheel, Palette.Night, (diameter / 2f) - 16f, size - new Vector2(32f, 32f), middle);
        for (var i = 0; i < 4; i++)
        {
            UiKit.Box(world, "Spoke", wheel, new Color(1f, 1f, 1f, 0.35f), 3f, new Vector2(6f, diameter - 40f), middle)
                .gameObject.LocalEulerAngles = new Vector3(0f, 0f, i * 45f);
        }
        for (var i = 0; i < bulbs.Length; i++)
        {
            var angle = ((i * 45f) + 22.5f) * MathF.PI / 180f;
            var at = middle + (new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * 112f);
            UiKit.Box(world, "Bulb", wheel, bulbs[i], 28f, new Vector2(56f, 56f), at);
        }
        UiKit.Box(world, "Hub", wheel, Palette.Gold, 30f, new Vector2(60f, 60f), middle);
        return wheel;
    }
}
