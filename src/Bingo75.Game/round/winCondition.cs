using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The win panel's show of the round's challenge list: a row of its patterns, and one picture that
/// steps through them every two seconds for as long as the panel stays up.
/// </summary>
public sealed class winCondition : GameBehaviour
{
    public const float CycleSeconds = 2f;

    public DataCenter? data;
    public List<int> challenges = [];
    public ObjectTemplate? patern;
    public GameObject? parent;
    public GameObject? butn;

    private readonly Func<bool> cycle;
    private Sprite[] pictures = [];
    private Image? picture;
    private int shown;

    public winCondition() => cycle = Cycle;

    /// <summary>
    /// The record is read as the scene is built rather than on the panel's first frame: a round never
    /// writes it, so the list is the same, and showing the panel at the win then allocates nothing.
    /// </summary>
    protected override void Awake()
    {
        data = DataCenter.LoadData(Store, Log);
        challenges = data.chal;
        pictures = new Sprite[challenges.Count];
        for (var i = 0; i < challenges.Count; i++)
        {
            pictures[i] = PatternPicture.Load(World, challenges[i]);
        }
        World.Reserve(patern, challenges.Count);
        parent?.ReserveChildren(challenges.Count);
    }

    protected override void Start()
    {
        for (var i = 0; patern != null && i < pictures.Length; i++)
        {
            var icon = World.Instantiate(patern, Vector3.Zero);
            icon.GetComponent<Image>()?.Sprite = pictures[i];
            icon.SetParent(parent, keepWorldPosition: true);
            icon.LocalScale = Vector3.One;
        }
        // With nothing to step through, the picture keeps the scene's look instead of spinning.
        if (pictures.Length > 0)
        {
            picture = butn?.GetComponent<Image>();
            Every(CycleSeconds, cycle);
        }
    }

    /// <summary>Every two seconds the next pattern of the list, round and round, until the scene ends.</summary>
    private bool Cycle()
    {
        picture?.Sprite = pictures[shown];
        shown = (shown + 1) % pictures.Length;
        return true;
    }
}
