/*
 * Lays out the settings box in two columns and connects its controls to the menu, the save keys
 * and the running game. Row makes a volume slider and returns it so that Build can attach the
 * menu's handler. Switch makes a toggle whose SettingSwitch holds the save key and the parts it
 * changes; Build then adds the applied and live hooks where a setting also acts on the world or
 * the window. The sliders are identified by their object names and the switches by their keys, so
 * both are more than labels.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Services;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The settings panel: on the left the music and the effects volumes, each on a slider the sound
/// manager finds by name, and the switch for automatic play in the classic game; on the right the
/// switches for full screen, calmer motion and larger numbers, each applied at once; the game's
/// version in small print.
/// </summary>
public static class SettingsPanelBuilder
{
    public const string Name = "setting_panel";
    public const string MusicSliderName = "musicEffects";
    public const string EffectsSliderName = "audioEffects";
    public const string AutoPlayName = "AutoPlaySwitch";
    public const string FullscreenName = "FullscreenSwitch";
    public const string ReduceMotionName = "ReduceMotionSwitch";
    public const string LargerNumbersName = "LargerNumbersSwitch";
    public const string VersionName = "VersionNote";

    /// <summary>
    /// Cut from a switch's name to name the texts beside it.
    /// </summary>
    private const string switchSuffix = "Switch";
    private static readonly Vector2 size = new(920f, 480f);
    private static readonly Vector2 switchSize = new(96f, 44f);
    private const float leftX = 240f;
    private const float rightX = 680f;

    /// <returns>The button that opens the how-to-play guide, which the menu builds over everything.</returns>
    public static Button Build(World world, GameObject parent, MenuManager menu)
    {
        var box = MenuPanel.Box(world, parent, menu, MenuPanelSlot.Settings, Name, "SETTINGS", size);
        // The slider's new value is dropped: muteMusic takes no argument, so the handler can't
        // rely on being told the volume. The effects row works the same way.
        Row(world, box, "MUSIC", "ui/icon_music", MusicSliderName, 140f, Palette.Pink).AddChangeListener(_ => menu.muteMusic());
        Row(world, box, "EFFECTS", "ui/icon_effects", EffectsSliderName, 230f, Palette.Green).AddChangeListener(_ => menu.muteEffects());
        // No hooks are set here, nor on LARGER NUMBERS below, so those switches have only their
        // save key to work with.
        Switch(world, box, AutoPlayName, "AUTO PLAY", "Classic: the card marks each call", SaveKeys.Automatic, new Vector2(leftX, 326f));
        var fullscreen = Switch(world, box, FullscreenName, "FULL SCREEN", "The whole screen, as F11 does", SaveKeys.Fullscreen, new Vector2(rightX, 150f));
        // Without a window mode service the call is skipped and the switch has no window to
        // change.
        fullscreen.applied = static (w, on) => w.Services.TryGet<IWindowMode>()?.SetFullscreen(on);
        // Reads the mode from the window itself, which can change by other means than this switch,
        // such as F11. The result is null when there is no such service.
        fullscreen.live = static w => w.Services.TryGet<IWindowMode>()?.IsFullscreen;
        var calm = Switch(world, box, ReduceMotionName, "REDUCE MOTION", "Balls roll upright, no bursts", SaveKeys.ReduceMotion, new Vector2(rightX, 238f));
        calm.applied = static (w, on) => w.ReduceMotion = on;
        Switch(world, box, LargerNumbersName, "LARGER NUMBERS", "On the cards and the balls", SaveKeys.LargerNumbers, new Vector2(rightX, 326f));
        MenuPanel.Close(world, box, menu, new Vector2(size.X / 2f, 420f));
        // Small print in the corner beside the close button, for a player who reports a fault.
        UiKit.Text(world, VersionName, box, $"{Bingo75Game.Title} {Bingo75Game.Version}", 13f, Palette.PanelNote.WithAlpha(0.75f), new Vector2(150f, 18f), new Vector2(size.X - 105f, 436f), FontKind.Ui, TextAlign.Right);
        return HowToPlayBuilder.OpenButton(world, box, new Vector2(136f, 40f), new Vector2(100f, 420f));
    }

    /// <summary>A setting's caption and its note on the left of its column, its state and the switch on the right.</summary>
    private static SettingSwitch Switch(World world, GameObject box, string name, string caption, string note, string key, Vector2 centre)
    {
        // AutoPlaySwitch gives AutoPlay, and from it AutoPlayCaption, AutoPlayNote and
        // AutoPlayState. A name without the suffix is used whole.
        var prefix = name.EndsWith(switchSuffix, StringComparison.Ordinal) ? name[..^switchSuffix.Length] : name;
        // The left edge of the texts: 130 is half their width of 260, so they start exactly here.
        // In the left column, centred on 240, they start at 50, the state's box starts at 262 and
        // the switch covers 332 to 428. A caption or note wider than about 212 would run into the
        // state.
        var left = centre.X - 190f;
        UiKit.Text(world, prefix + "Caption", box, caption, 24f, Palette.PanelNote, new Vector2(260f, 30f), new Vector2(left + 130f, centre.Y - 12f), FontKind.Display, TextAlign.Left);
        UiKit.Text(world, prefix + "Note", box, note, 16f, Palette.PanelNote, new Vector2(260f, 22f), new Vector2(left + 130f, centre.Y + 16f), FontKind.Ui, TextAlign.Left);
        // A corner radius of half the height rounds the ends fully.
        var toggle = UiKit.FlatButton(world, name, box, Palette.Green, switchSize.Y / 2f, "", switchSize, new Vector2(centre.X + 140f, centre.Y));
        toggle.ClickSound = null;
        var node = toggle.gameObject;
        var state = UiKit.Text(world, prefix + "State", box, SettingSwitch.OffText, 22f, Palette.PanelNote, new Vector2(60f, 30f), new Vector2(centre.X + 52f, centre.Y));
        // The knob is a child of the switch, 36 across, which leaves 4 above and below it in the
        // 44 high track. It takes no clicks itself, so a press on it reaches the switch
        // underneath.
        var knob = world.CreateObject("Knob", node);
        knob.Size = new Vector2(switchSize.Y - 8f, switchSize.Y - 8f);
        var face = knob.AddComponent<Image>();
        face.CornerRadius = knob.Size.X / 2f;
        face.RaycastTarget = false;
        var setting = node.AddComponent<SettingSwitch>();
        setting.key = key;
        setting.track = node.GetComponent<Image>();
        setting.knob = knob;
        setting.state = state;
        setting.onColour = Palette.Green;
        setting.offColour = new Color(0.36f, 0.29f, 0.54f, 0.35f);
        // Half the difference of width and height: (96 - 44) / 2 = 26. Moved that far from the
        // middle, the knob's edge is at 26 + 18 = 44 of the track's 48, the same margin of 4 as
        // above and below.
        setting.knobTravel = (switchSize.X - switchSize.Y) / 2f;
        toggle.OnClick.AddListener(setting.Toggle);
        return setting;
    }

    /// <summary>
    /// Builds a row of the left column only, as it places everything from leftX. The y given lies
    /// between the two lines: for 140 the icon and caption are centred at 110 and the slider at
    /// 154.
    /// </summary>
    private static Slider Row(World world, GameObject box, string caption, string icon, string name, float y, Color fill)
    {
        UiKit.Picture(world, caption + "Icon", box, icon, new Vector2(30f, 30f), new Vector2(leftX - 175f, y - 30f)).Color = fill;
        UiKit.Text(world, caption + "Caption", box, caption, 24f, Palette.PanelNote, new Vector2(360f, 30f), new Vector2(leftX + 30f, y - 30f), FontKind.Display, TextAlign.Left);
        // The name goes on the slider's node without a prefix or suffix, because the slider is
        // looked up by it.
        var slider = UiKit.Node(world, name, box, new Vector2(400f, 34f), new Vector2(leftX, y + 14f)).AddComponent<Slider>();
        slider.TrackColor = new Color(0.36f, 0.29f, 0.54f, 0.25f);
        slider.FillColor = fill;
        slider.KnobColor = fill;
        return slider;
    }
}
