using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// Says why time was lost, where the player was looking: at the tapped cell, or over the grid just
/// above the bingo button that claimed nothing, with the same "- 4" as the clock's pop-up. It lives
/// as its world's service; the cards tell it of each penalty they apply.
/// </summary>
public sealed class PenaltyNote : GameBehaviour
{
    public const string TooLate = "TOO LATE";
    public const string NotCalledYet = "NOT CALLED YET";
    public const string NoNewLine = "NO NEW LINE";

    public Label? reason;
    public Label? cost;

    /// <summary>What a penalty costs, as the clock's pop-up says it.</summary>
    public string costText = "";

    /// <summary>The note's pop-up: shown again at each penalty, so that it pops and fades anew.</summary>
    public GameObject? pop;

    /// <summary>The last reason shown; null before the first.</summary>
    public PenaltyReason? Shown { get; private set; }

    public static string TextFor(PenaltyReason why) => why switch
    {
        PenaltyReason.TooLate => TooLate,
        PenaltyReason.NotCalledYet => NotCalledYet,
        _ => NoNewLine,
    };

    /// <summary>
    /// Shows the reason on the cell's top edge, so the number stays in sight; or, below, just under the
    /// cell, high enough as it drifts up to leave the number in sight, and clear of what is above the
    /// cell. It keeps within the card's sides, so a note on an edge column stays on the card. Showing it
    /// again restarts its pop-up.
    /// </summary>
    public void Show(PenaltyReason why, Rect cell, bool below, Rect card)
    {
        var rise = pop?.GetComponent<AppearAnimation>()?.Rise ?? 0f;
        var y = below ? cell.Bottom + (gameObject.Size.Y / 2f) + (rise / 2f) : cell.Y;
        var half = gameObject.Size.X * gameObject.WorldScale.X / 2f;
        var x = card.Width <= half * 2f ? card.Center.X : Math.Clamp(cell.Center.X, card.X + half, card.Right - half);
        Show(why, new Vector3(x, y, 0f));
    }

    /// <summary>Shows the reason centred on the world position; showing it again restarts its pop-up.</summary>
    public void Show(PenaltyReason why, Vector3 at)
    {
        Shown = why;
        reason?.Text = TextFor(why);
        cost?.Text = costText;
        gameObject.Position = at;
        gameObject.SetActive(true);
        pop?.SetActive(false);
        pop?.SetActive(true);
    }

    protected override void Awake()
    {
        World.Services.Set(this);
        gameObject.SetActive(false);
    }

    protected override void OnDestroy() => World.Services.Remove(this);
}
