using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Menu;

/// <summary>
/// A switch of the settings panel, off until the player turns it on: it writes its key as 1 or 0, which
/// what it sets reads, tells whoever applies it at once, and shows the stored state whenever it comes
/// into view.
/// </summary>
public sealed class SettingSwitch : GameBehaviour
{
    public const string OnText = "ON";
    public const string OffText = "OFF";

    /// <summary>The saved key it writes, one of <see cref="Save.SaveKeys"/>.</summary>
    public string key = "";
    public Image? track;
    public GameObject? knob;
    public Label? state;
    public Color onColour;
    public Color offColour;

    /// <summary>How far the knob stands from the middle of the track, to the right when on.</summary>
    public float knobTravel;

    public bool on;

    /// <summary>Applies the new state at once (the window's full screen, the calmer motion); none when the next round reads the key.</summary>
    public Action<World, bool>? applied;

    /// <summary>Where the state also changes outside the switch (the window's full screen, by F11): followed while the switch is in view; null when there is nothing to follow.</summary>
    public Func<World, bool?>? live;

    public void Toggle()
    {
        on = !on;
        Store.WriteInt(key, on ? 1 : 0);
        AudioManager.instance?.Click();
        applied?.Invoke(World, on);
        Show();
    }

    protected override void OnEnable()
    {
        on = Store.ReadInt(key) != 0;
        Show();
    }

    protected override void Update()
    {
        if (live?.Invoke(World) is bool now && now != on)
        {
            on = now;
            Show();
        }
    }

    private void Show()
    {
        track?.Color = on ? onColour : offColour;
        knob?.LocalPosition = new Vector3(on ? knobTravel : -knobTravel, 0f, 0f);
        state?.Text = on ? OnText : OffText;
    }
}
