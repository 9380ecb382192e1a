using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Menu;

/// <summary>
/// The settings' switch for automatic play in the classic game, off until the player turns it on: it
/// writes "automatic" as 1 or 0, which the next round reads, and shows the stored state whenever it
/// comes into view.
/// </summary>
public sealed class AutoPlaySwitch : GameBehaviour
{
    public const string OnText = "ON";
    public const string OffText = "OFF";

    public Image? track;
    public GameObject? knob;
    public Label? state;
    public Color onColour;
    public Color offColour;

    /// <summary>How far the knob stands from the middle of the track, to the right when on.</summary>
    public float knobTravel;

    public bool on;

    public void Toggle()
    {
        on = !on;
        Store.WriteInt(SaveKeys.Automatic, on ? 1 : 0);
        AudioManager.instance?.Click();
        Show();
    }

    protected override void OnEnable()
    {
        on = Store.ReadInt(SaveKeys.Automatic) != 0;
        Show();
    }

    private void Show()
    {
        track?.Color = on ? onColour : offColour;
        knob?.LocalPosition = new Vector3(on ? knobTravel : -knobTravel, 0f, 0f);
        state?.Text = on ? OnText : OffText;
    }
}
