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

    // One text per whole second the wait shows, made the first time it is shown.
    private static readonly Dictionary<int, string> texts = new();

    public GameObject? watchButton;
    public Label? wait;

    private int shownSeconds = -1;

    /// <summary>The text for a wait of that many whole seconds: minutes and two-digit seconds.</summary>
    public static string WaitText(int seconds)
    {
        if (!texts.TryGetValue(seconds, out var text))
        {
            text = WaitPrefix + (seconds / 60).ToString(CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
            texts.Add(seconds, text);
        }
        return text;
    }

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
            wait?.Text = WaitText(seconds);
        }
    }
}
