using System.Collections;
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The win panel's show of the round's challenge list: a row of its patterns, and one picture that
/// steps through them every two seconds for as long as the panel stays up.
/// </summary>
public sealed class winCondition : GameBehaviour
{
    public const float CycleSeconds = 2f;

    private static readonly WaitForSeconds cycleWait = new(CycleSeconds);

    public DataCenter? data;
    public List<int> challenges = [];
    public ObjectTemplate? patern;
    public GameObject? parent;
    public GameObject? butn;

    private Sprite[] pictures = [];

    protected override void Start()
    {
        data = DataCenter.LoadData(Store, Log);
        challenges = data.chal;
        pictures = new Sprite[challenges.Count];
        for (var i = 0; i < challenges.Count; i++)
        {
            pictures[i] = PatternPicture.Load(World, challenges[i]);
            if (patern == null)
            {
                continue;
            }
            var icon = World.Instantiate(patern, Vector3.Zero);
            icon.GetComponent<Image>()?.Sprite = pictures[i];
            icon.SetParent(parent, keepWorldPosition: true);
            icon.LocalScale = Vector3.One;
        }
        // With nothing to step through, the picture keeps the scene's look instead of spinning.
        if (pictures.Length > 0)
        {
            StartCoroutine(Cycle());
        }
    }

    private IEnumerator Cycle()
    {
        var picture = butn?.GetComponent<Image>();
        while (true)
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                yield return cycleWait;
                picture?.Sprite = pictures[i];
            }
        }
    }
}
