using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;
using Bingo75.Game.Save;

namespace Bingo75.Game.Menu;

/// <summary>
/// The floating countdown of the menu: its badge fades in over about three seconds, drifts steadily,
/// shows a clock of hours, minutes and seconds going down once a second from "timeleft", and twenty
/// seconds in fades out and removes itself. It grants nothing.
/// </summary>
public sealed class TimerForReward : GameBehaviour
{
    public const int FreshSeconds = 29000;
    public const int LowestKept = 10;
    public const int FadeOutAfter = 20;
    public const float FadeSeconds = 3f;

    // Ticks that can still come while the badge fades out.
    private const int ShownAfterFade = 10;
    public const string ClockFormat = "{0:00}:{1:00}:{2:00}";

    private const float FadeStepSeconds = 0.01f;

    private static readonly WaitForSeconds fadeStep = new(FadeStepSeconds);
    private static readonly WaitForSeconds tick = new(1f);

    // Every visit counts down from the same stored value through the same texts: made once, each is
    // shown again without a new string.
    private static readonly ConcurrentDictionary<int, string> clockTexts = new();

    public RichLabel? timertxt;
    public float speed;
    public int timeLeft;
    public int counter;
    public bool countdownstart;

    // Made with the badge: the fade out starts twenty seconds into the visit, in the middle of play.
    private readonly Func<bool> fadeOut;

    public TimerForReward() => fadeOut = FadeOutStep;
    public Color col;
    public float alpha;
    public Vector3 temp;

    /// <summary>The clock for t seconds: hours, minutes and seconds of at least two digits each.</summary>
    private static string Clock(int t) => clockTexts.GetOrAdd(t, static seconds =>
    {
        var minutes = seconds / 60;
        return string.Format(CultureInfo.InvariantCulture, ClockFormat, minutes / 60, minutes % 60, seconds % 60);
    });

    protected override void Start()
    {
        timeLeft = Store.ReadInt(SaveKeys.TimeLeft);
        if (timeLeft <= LowestKept)
        {
            timeLeft = FreshSeconds;
            Store.WriteInt(SaveKeys.TimeLeft, FreshSeconds);
        }
        // The clocks of this visit, made now: a tick then shows one without making a string.
        for (var t = timeLeft; t >= Math.Max(0, timeLeft - FadeOutAfter - ShownAfterFade); t--)
        {
            Clock(t);
        }
        col = gameObject.GetComponent<Image>()?.Color ?? Color.White;
        temp = gameObject.LocalPosition;
        alpha = 0f;
        counter = 0;
        StartCoroutine(ColorAnimationappear());
        StartCoroutine(Timer());
    }

    /// <summary>The drift: the frame's y grows downwards, so a positive speed rises and a negative one sinks.</summary>
    protected override void FixedUpdate() => move();

    private void move()
    {
        temp.Y -= speed * Time.FixedDeltaTime;
        gameObject.LocalPosition = temp;
    }

    private void colorFade()
    {
        col = col with { A = alpha };
        gameObject.GetComponent<Image>()?.Color = col;
        timertxt?.Color = col;
    }

    private IEnumerator ColorAnimationappear()
    {
        while (true)
        {
            yield return fadeStep;
            alpha += Time.DeltaTime / FadeSeconds;
            if (alpha >= 1f)
            {
                alpha = 1f;
                yield break;
            }
            colorFade();
        }
    }

    private IEnumerator Timer()
    {
        do
        {
            yield return tick;
            timeLeft -= 1;
            counter += 1;
            timertxt?.Text = Clock(timeLeft);
            if (counter >= FadeOutAfter && !countdownstart)
            {
                countdownstart = true;
                Every(FadeStepSeconds, fadeOut);
            }
        }
        while (timeLeft > 0);
    }

    /// <summary>One step of the fade out; false once the badge is gone.</summary>
    private bool FadeOutStep()
    {
        alpha -= Time.DeltaTime / FadeSeconds;
        if (alpha <= 0f)
        {
            World.Destroy(gameObject);
        }
        colorFade();
        return alpha > 0f;
    }
}
