using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The patterns panel's list: the round's challenge patterns, each lit with a star once one of the
/// round's bingos has claimed it. In free play any bingo wins, and the caption says so.
/// </summary>
public sealed class ChallengeProgress : GameBehaviour
{
    public const float DimmedOpacity = 0.4f;

    public ObjectTemplate? patern;
    public GameObject? parent;
    public ObjectTemplate? star;
    public Label? caption;

    private readonly List<GameObject> icons = new();
    private readonly List<GameObject> stars = new();
    private int seenBingos = -1;

    /// <summary>How many of the shown patterns are lit.</summary>
    public int LitCount
    {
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
            return;
        }
        if (round.gameFree == 0)
        {
            caption?.Text = "Free play: any bingo wins";
        }
        foreach (var id in round.challenges)
        {
            var icon = World.Instantiate(patern, Vector3.Zero, parent);
            icon.GetComponentInChildren<Image>()?.Sprite = World.Assets.LoadSprite("paterns/br" + id);
            icon.LocalScale = Vector3.One;
            icons.Add(icon);
            if (star != null)
            {
                var badge = World.Instantiate(star, Vector3.Zero, icon);
                badge.Anchor = Vector2.One;
                badge.LocalPosition = Vector3.Zero;
                stars.Add(badge);
            }
        }
        Refresh(round);
    }

    protected override void Update()
    {
        var round = GameEvent.instent;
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
            var done = round.myChallengesWon.Contains(round.challenges[i]);
            icons[i].Opacity = done ? 1f : DimmedOpacity;
            if (i < stars.Count)
            {
                stars[i].SetActive(done);
            }
        }
    }
}
