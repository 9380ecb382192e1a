/*
 * Builds one icon per challenge pattern of the round and keeps its star and status label in step
 * with the bingos won. Start reads the round from GameEvent.instent and fills three parallel
 * lists, which Refresh walks by index. Update polls the round and calls Refresh only when the
 * number of won challenges has changed.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The patterns panel's list: the round's challenge patterns, each marked claimed, with a star, once
/// one of the round's bingos has claimed it, and "to claim" until then. In free play any bingo wins,
/// and the caption says so.
/// </summary>
public sealed class ChallengeProgress : GameBehaviour
{
    public const string Claimed = "CLAIMED";
    public const string ToClaim = "to claim";
    /// <summary>
    /// Name of the child looked up in each icon; an icon without it simply shows no status text.
    /// </summary>
    public const string StatusName = "Status";

    public ObjectTemplate? patern;
    public GameObject? parent;
    public ObjectTemplate? star;
    public Label? caption;
    public Color claimedInk;
    public Color openInk;

    private readonly List<GameObject> icons = new();
    private readonly List<GameObject> stars = new();
    private readonly List<Label?> statuses = new();
    /// <summary>
    /// Win count at the last refresh; -1 matches no real count, so a first comparison always
    /// refreshes.
    /// </summary>
    private int seenBingos = -1;

    /// <summary>How many of the shown patterns are marked claimed.</summary>
    public int LitCount
    {
        // Counts active star badges, not claimed labels, so it stays 0 when no star template is
        // set.
        get
        {
            var lit = 0;
            foreach (var shown in stars)
            {
                lit += shown.ActiveSelf ? 1 : 0;
            }
            return lit;
        }
    }

    protected override void Start()
    {
        var round = GameEvent.instent;
        if (round == null || patern == null)
        {
            // Start is not retried, so the list then stays empty.
            return;
        }
        if (round.Mode == GameMode.FreePlay)
        {
            caption?.Text = "Free play: any bingo wins";
        }
        foreach (var id in round.challenges)
        {
            var icon = World.Instantiate(patern, Vector3.Zero, parent);
            var picture = icon.GetComponentInChildren<Image>();
            picture?.Sprite = PatternPicture.Load(World, id);
            icon.LocalScale = Vector3.One;
            icons.Add(icon);
            // A missing label is stored as null, keeping this list's indices equal to those of
            // icons.
            statuses.Add(icon.FindChild(StatusName)?.GetComponent<Label>());
            if (star != null && picture != null)
            {
                var badge = World.Instantiate(star, Vector3.Zero, picture.gameObject);
                badge.Anchor = Vector2.One;
                badge.LocalPosition = new Vector3(-4f, -4f, 0f);
                stars.Add(badge);
            }
        }
        Refresh(round);
    }

    protected override void Update()
    {
        var round = GameEvent.instent;
        // Only the count is compared: going from 0 to 1 refreshes, but swapping one entry for
        // another would not.
        if (round != null && round.myChallengesWon.Count != seenBingos)
        {
            Refresh(round);
        }
    }

    private void Refresh(GameEvent round)
    {
        seenBingos = round.myChallengesWon.Count;
        for (var i = 0; i < icons.Count && i < round.challenges.Count; i++)
        {
            // Matched by pattern id, so a pattern listed twice is marked claimed in both places.
            var done = round.myChallengesWon.Contains(round.challenges[i]);
            if (i < stars.Count)
            {
                stars[i].SetActive(done);
            }
            var status = statuses[i];
            if (status != null)
            {
                status.Text = done ? Claimed : ToClaim;
                status.Color = done ? claimedInk : openInk;
            }
        }
    }
}
