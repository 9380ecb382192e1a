using System.Numerics;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Round;

/// <summary>
/// The level table of island play: the challenge list of each island level 0 to 29. It sits in the
/// menu and makes sure an ad manager exists there.
/// </summary>
public sealed class GameREquirements : GameBehaviour
{
    public const string AdsManagerName = "adsmanager";
    public const string AdsManagerTemplate = "import/adsmanager";

    public List<int> l1 = [1];
    public List<int> l2 = [2];
    public List<int> l3 = [3];
    public List<int> l4 = [4];
    public List<int> l5 = [5];
    public List<int> l6 = [6];
    public List<int> l7 = [7];
    public List<int> l8 = [8];
    public List<int> l9 = [1, 9];
    public List<int> l10 = [5, 10, 13];
    public List<int> l11 = [1, 2, 3];
    public List<int> l12 = [1, 2, 6, 7];
    public List<int> l13 = [2, 4, 7, 9];
    public List<int> l14 = [11, 12];
    public List<int> l15 = [1, 3, 8, 9];
    public List<int> l16 = [11, 12, 13];
    public List<int> l17 = [1, 2, 7, 8, 9];
    public List<int> l18 = [5, 8, 11];
    public List<int> l19 = [3, 9, 13];
    public List<int> l20 = [3, 4, 8, 9];
    public List<int> l21 = [1, 3, 8, 11];
    public List<int> l22 = [1, 2, 3, 7];
    public List<int> l23 = [1, 9, 4, 12];
    public List<int> l24 = [1, 2, 4, 9];
    public List<int> l25 = [3, 6, 7, 10];
    public List<int> l26 = [3, 6, 7, 10];
    public List<int> l27 = [4, 5, 8, 11];
    public List<int> l28 = [1, 3, 6, 12];
    public List<int> l29 = [2, 6, 9, 13];
    public List<int> l30 = [3, 6, 7, 13];
    public List<List<int>> levels;
    public ObjectTemplate? inst;
    public GameObject? adsmanager;

    public GameREquirements() =>
        levels = [l1, l2, l3, l4, l5, l6, l7, l8, l9, l10, l11, l12, l13, l14, l15, l16, l17, l18, l19, l20,
            l21, l22, l23, l24, l25, l26, l27, l28, l29, l30];

    /// <summary>
    /// The table's own list for level x. A level past the table (a win at level 29 stores 30) plays the
    /// last island's list; one below it, the first.
    /// </summary>
    public List<int> ThisList(int x) => levels[Math.Clamp(x, 0, levels.Count - 1)];

    protected override void Awake()
    {
        adsmanager = World.Find(AdsManagerName);
        if (adsmanager != null)
        {
            return;
        }
        inst = World.Assets.LoadTemplate(AdsManagerTemplate);
        if (inst != null)
        {
            World.Instantiate(inst, Vector3.Zero);
        }
    }
}
