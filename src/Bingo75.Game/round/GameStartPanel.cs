using System.Collections;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The pre-round panel: the round's challenge patterns appear one a second while a countdown runs
/// four seconds past the last of them; at 0 the round starts and the panel goes.
/// </summary>
public sealed class GameStartPanel : GameBehaviour
{
    /// <summary>Seconds the countdown runs on after the last pattern has appeared.</summary>
    public const int LeadSeconds = 4;

    private static readonly WaitForSeconds oneSecond = new(1f);

    public DataCenter? data;
    public Label? Tims;
    public List<int> challenges = [];
    public ObjectTemplate? patern;
    public GameObject? parent;
    public int second;

    protected override void Start()
    {
        data = DataCenter.LoadData(Store, Log);
        challenges = data.chal;
        second = challenges.Count + LeadSeconds;
        World.Reserve(patern, challenges.Count);
        parent?.ReserveChildren(challenges.Count);
        StartCoroutine(Icons());
        StartCoroutine(Countdown());
    }

    private IEnumerator Icons()
    {
        for (var i = 0; i < challenges.Count; i++)
        {
            yield return oneSecond;
            if (patern == null)
            {
                continue;
            }
            var icon = World.Instantiate(patern, Vector3.Zero);
            icon.GetComponentInChildren<Image>()?.Sprite = PatternPicture.Load(World, challenges[i]);
            icon.SetParent(parent, keepWorldPosition: true);
            icon.LocalScale = Vector3.One;
        }
    }

    private IEnumerator Countdown()
    {
        while (second > 0)
        {
            yield return oneSecond;
            second -= 1;
            Tims?.Text = NumberText.Of(second);
            if (second <= 0)
            {
                GameEvent.instent?.StartGame();
                World.Destroy(gameObject);
            }
        }
    }
}
