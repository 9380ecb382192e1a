using System.Globalization;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Services;

namespace Bingo75.Game.Menu;

/// <summary>
/// A panel that offers coins for a rewarded video: while the advert service will not have a video for
/// a while yet, the panel says when the next one comes ("Next video in 7:42") in place of its button.
/// </summary>
public sealed class VideoOffer : GameBehaviour
{
    public const string WaitPrefix = "Next video in ";

    public GameObject? watchButton;
    public Label? wait;

    // One text per whole second the wait shows, made the first time it is shown.
    private readonly Dictionary<int, string> texts = new();
    private int shownSeconds = -1;

    /// <summary>The text for a wait of that many whole seconds: minutes and two-digit seconds.</summary>
    public static string WaitText(int seconds) =>
        WaitPrefix + (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);

    protected override void Update()
    {
        var left = adsmanager.instance is { IsAlive: true } ads ? ads.NextVideoIn() : 0;
        var seconds = (int)Math.Ceiling(left);
        if (seconds == shownSeconds)
        {
            return;
        }
        shownSeconds = seconds;
        watchButton?.SetActive(seconds <= 0);
        wait?.gameObject.SetActive(seconds > 0);
        if (seconds > 0)
        {
            if (!texts.TryGetValue(seconds, out var text))
            {
                text = WaitText(seconds);
                texts.Add(seconds, text);
            }
            wait?.Text = text;
        }
    }
}
