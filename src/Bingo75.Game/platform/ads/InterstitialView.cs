using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Platform.Ads;

/// <summary>An interstitial: its close button comes after a countdown the player can see.</summary>
public sealed class InterstitialView : HouseAdView
{
    public const float CountdownSeconds = 3f;

    private static readonly string[] digits = ["1", "2", "3"];

    public GameObject? countdown;
    public Label? countdownText;
    public GameObject? closeButton;

    internal override AdFormats Format => AdFormats.Interstitial;

    /// <summary>Esc closes the advert once its close button is there, and does nothing before.</summary>
    public void EscapePressed()
    {
        if (closeButton is { ActiveSelf: true })
        {
            Close();
        }
    }

    protected override void Opened()
    {
        countdown?.SetActive(true);
        countdownText?.Text = digits[^1];
        closeButton?.SetActive(false);
    }

    protected override void Update()
    {
        if (closeButton == null || closeButton.ActiveSelf)
        {
            return;
        }
        var left = CountdownSeconds - Elapsed;
        if (left > 1e-6)
        {
            countdownText?.Text = digits[Math.Clamp((int)Math.Ceiling(left), 1, digits.Length) - 1];
            return;
        }
        countdown?.SetActive(false);
        closeButton.SetActive(true);
    }
}
