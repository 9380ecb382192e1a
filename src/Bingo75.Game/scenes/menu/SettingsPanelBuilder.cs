using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The settings panel: the music and the effects volumes, each on a slider the sound manager finds by
/// name, the switch for automatic play in the classic game, and the game's version in small print.
/// </summary>
public static class SettingsPanelBuilder
{
    public const string Name = "setting_panel";
    public const string MusicSliderName = "musicEffects";
    public const string EffectsSliderName = "audioEffects";
    public const string AutoPlayName = "AutoPlaySwitch";
    public const string VersionName = "VersionNote";

    private static readonly Vector2 size = new(560f, 480f);
    private static readonly Vector2 switchSize = new(96f, 44f);

    public static void Build(World world, GameObject parent, MenuManager menu)
    {
        var box = MenuPanel.Box(world, parent, menu, MenuPanelSlot.Settings, Name, "SETTINGS", size);
        Row(world, box, "MUSIC", "ui/icon_music", MusicSliderName, 140f, Palette.Pink).AddChangeListener(_ => menu.muteMusic());
        Row(world, box, "EFFECTS", "ui/icon_effects", EffectsSliderName, 230f, Palette.Green).AddChangeListener(_ => menu.muteEffects());
        AutoPlay(world, box, 326f);
        MenuPanel.Close(world, box, menu, new Vector2(size.X / 2f, 420f));
        // Small print in the corner beside the close button, for a player who reports a fault.
        UiKit.Text(world, VersionName, box, $"{Bingo75Game.Title} {Bingo75Game.Version}", 13f, Palette.PanelNote.WithAlpha(0.75f), new Vector2(150f, 18f), new Vector2(size.X - 105f, 436f), FontKind.Ui, TextAlign.Right);
    }

    /// <summary>The caption and its note on the left, the switch on the right.</summary>
    private static void AutoPlay(World world, GameObject box, float y)
    {
        UiKit.Text(world, "AutoPlayCaption", box, "AUTO PLAY", 24f, Palette.PanelNote, new Vector2(300f, 30f), new Vector2(230f, y - 12f), FontKind.Display, TextAlign.Left);
        UiKit.Text(world, "AutoPlayNote", box, "Classic: the card marks each call", 16f, Palette.PanelNote, new Vector2(300f, 22f), new Vector2(230f, y + 16f), FontKind.Ui, TextAlign.Left);
        var toggle = UiKit.FlatButton(world, AutoPlayName, box, Palette.Green, switchSize.Y / 2f, "", switchSize, new Vector2(size.X - 120f, y));
        toggle.ClickSound = null;
        var node = toggle.gameObject;
        var state = UiKit.Text(world, "AutoPlayState", box, AutoPlaySwitch.OffText, 22f, Palette.PanelNote, new Vector2(60f, 30f), new Vector2(size.X - 208f, y));
        var knob = world.CreateObject("Knob", node);
        knob.Size = new Vector2(switchSize.Y - 8f, switchSize.Y - 8f);
        var face = knob.AddComponent<Image>();
        face.CornerRadius = knob.Size.X / 2f;
        face.RaycastTarget = false;
        var autoSwitch = node.AddComponent<AutoPlaySwitch>();
        autoSwitch.track = node.GetComponent<Image>();
        autoSwitch.knob = knob;
        autoSwitch.state = state;
        autoSwitch.onColour = Palette.Green;
        autoSwitch.offColour = new Color(0.36f, 0.29f, 0.54f, 0.35f);
        autoSwitch.knobTravel = (switchSize.X - switchSize.Y) / 2f;
        toggle.OnClick.AddListener(autoSwitch.Toggle);
    }

    private static Slider Row(World world, GameObject box, string caption, string icon, string name, float y, Color fill)
    {
        UiKit.Picture(world, caption + "Icon", box, icon, new Vector2(30f, 30f), new Vector2(95f, y - 30f)).Color = fill;
        UiKit.Text(world, caption + "Caption", box, caption, 24f, Palette.PanelNote, new Vector2(360f, 30f), new Vector2(300f, y - 30f), FontKind.Display, TextAlign.Left);
        var slider = UiKit.Node(world, name, box, new Vector2(400f, 34f), new Vector2(size.X / 2f, y + 14f)).AddComponent<Slider>();
        slider.TrackColor = new Color(0.36f, 0.29f, 0.54f, 0.25f);
        slider.FillColor = fill;
        slider.KnobColor = fill;
        return slider;
    }
}
