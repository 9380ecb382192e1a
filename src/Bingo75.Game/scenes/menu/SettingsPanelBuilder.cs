using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Scenes.Kit;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>The settings panel: the music and the effects volumes, each on a slider the sound manager finds by name.</summary>
public static class SettingsPanelBuilder
{
    public const string Name = "setting_panel";
    public const string MusicSliderName = "musicEffects";
    public const string EffectsSliderName = "audioEffects";

    private static readonly Vector2 size = new(560f, 400f);

    public static GameObject Build(World world, GameObject parent, MenuManager menu)
    {
        var box = MenuPanel.Box(world, parent, Name, "SETTINGS", size);
        Row(world, box, "MUSIC", "ui/icon_music", MusicSliderName, 150f, Palette.Pink).AddChangeListener(_ => menu.muteMusic());
        Row(world, box, "EFFECTS", "ui/icon_effects", EffectsSliderName, 250f, Palette.Green).AddChangeListener(_ => menu.muteEffects());
        MenuPanel.Close(world, box, menu, new Vector2(size.X / 2f, 340f));
        return box;
    }

    private static Slider Row(World world, GameObject box, string caption, string icon, string name, float y, Color fill)
    {
        UiKit.Picture(world, caption + "Icon", box, icon, new Vector2(30f, 30f), new Vector2(95f, y - 30f)).Color = fill;
        UiKit.Text(world, caption + "Caption", box, caption, 24f, MenuPanel.Body, new Vector2(360f, 30f), new Vector2(300f, y - 30f), FontKind.Display, TextAlign.Left);
        var slider = UiKit.Node(world, name, box, new Vector2(400f, 34f), new Vector2(size.X / 2f, y + 14f)).AddComponent<Slider>();
        slider.TrackColor = new Color(0.36f, 0.29f, 0.54f, 0.25f);
        slider.FillColor = fill;
        slider.KnobColor = fill;
        return slider;
    }
}
