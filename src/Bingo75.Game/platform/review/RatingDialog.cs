/*
 * Runs the rating dialog from Open, which resets the choice and the buttons, to Close, which hides
 * it and tells the service that the launch is over. Star only records and paints a choice; Rate
 * accepts it and starts the thanks, which Update times before closing.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Platform.Review;

/// <summary>Five stars, "not now" and "rate". A rating is thanked for and then forgotten: nothing keeps it.</summary>
public sealed class RatingDialog : Behaviour
{
    public const float ThanksSeconds = 1.2f;

    private const string Ask = "Tap a star to rate the game.";
    private const string Thanks = "Thank you!";

    internal HouseReviewService? service;
    public Image[] stars = [];
    public Button? rateButton;
    public Button? notNowButton;
    public Label? line;
    public Color lit;
    public Color unlit;
    private int chosen;
    /// <summary>
    /// Negative while stars can still be chosen; from 0 up, the seconds since Rate was accepted.
    /// </summary>
    private float thanked = -1f;

    public void Star(int count)
    {
        if (thanked >= 0f)
        {
            return;
        }
        chosen = count;
        Paint();
        rateButton?.Interactable = true;
    }

    public void Rate()
    {
        if (chosen == 0 || thanked >= 0f)
        {
            return;
        }
        thanked = 0f;
        line?.Text = Thanks;
        rateButton?.Interactable = false;
        notNowButton?.Interactable = false;
    }

    public void NotNow() => Close();

    internal void Open()
    {
        chosen = 0;
        thanked = -1f;
        Paint();
        line?.Text = Ask;
        rateButton?.Interactable = false;
        notNowButton?.Interactable = true;
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (thanked < 0f)
        {
            return;
        }
        thanked += Time.DeltaTime;
        if (thanked >= ThanksSeconds)
        {
            Close();
        }
    }

    private void Close()
    {
        // One DialogClosed per opening: a call on a dialog already hidden ends here.
        if (!gameObject.ActiveSelf)
        {
            return;
        }
        chosen = 0;
        gameObject.SetActive(false);
        service?.DialogClosed();
    }

    private void Paint()
    {
        for (var i = 0; i < stars.Length; i++)
        {
            // With chosen at 3, indexes 0 to 2 are lit; at 0 none is.
            stars[i].Color = i < chosen ? lit : unlit;
        }
    }
}
