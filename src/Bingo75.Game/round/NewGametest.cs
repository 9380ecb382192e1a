/*
 * Builds a 5 by 5 card from the scene objects carrying one tag, deals each letter column from its
 * own range of 15 numbers, and judges taps against the call feed. Start prepares the arrays, maps
 * the tagged objects to cells, then starts one dealing coroutine per column; these run side by
 * side, so the card fills row by row over about a quarter of a second. The [c, r] arrays are the
 * shared state: dealing fills in numbers and labels, and ButtonCheck reads the number and sets the
 * taken flag. The arrays must be created before cells are mapped, and cells mapped before dealing
 * starts.
 */
using System.Collections;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;
using Bingo75.Game.Sound;

namespace Bingo75.Game.Round;

/// <summary>
/// A bingo card of 25 cells, addressed [c, r] (c the letter column B to O, r the row). It deals its
/// own numbers, marks taps on recent calls, and reports each completed pattern once when claimed.
/// </summary>
public sealed partial class NewGametest : GameBehaviour
{
    public const int Cells = 25;
    private static readonly WaitForSeconds dealGap = new(0.05f);

    public Color disabledFont;
    public Color enabledFont;
    public string ButtonsTagName = "";
    public ObjectTemplate? ttbb;
    public GameObject? inst;
    public GameObject[] ButtonsGO = [];
    public Button?[] buttons = [];
    public Label?[] texts = [];
    public Button?[,] myButtonTwoD = new Button?[5, 5];
    /// <summary>
    /// The number on each cell; 0 means not dealt yet, which ButtonCheck treats as a wrong tap.
    /// </summary>
    public int[,] mybuttonInt = new int[5, 5];
    public Label?[,] myButtonText = new Label?[5, 5];
    public bool[,] myButtonTaken = new bool[5, 5];

    /// <summary>Moves on whenever a cell is marked or cleared or a claim is checked: what was worked out of the card before may be stale.</summary>
    public int Changes { get; private set; }
    /// <summary>
    /// The five lists hold the numbers their columns can still draw, and shrink as Deal takes from
    /// them.
    /// </summary>
    public List<int> brow = new();
    public List<int> irow = new();
    public List<int> nrow = new();
    public List<int> grow = new();
    public List<int> orow = new();
    public bool[] VerticalPattern = new bool[5];
    public bool[] HorizontalPattern = new bool[5];
    public bool TopCross;
    public bool BotCross;
    public bool checkWin;
    public bool corner;

    /// <summary>A tap on the cell at cord; the button itself is not consulted.</summary>
    public void ButtonCheck(Button? x, (int x, int y) cord)
    {
        var (c, r) = cord;
        // A second tap on a marked cell ends here, so it costs no time and adds no second mark.
        if (myButtonTaken[c, r])
        {
            return;
        }
        var number = mybuttonInt[c, r];
        var calls = World.Services.TryGet<CallFeed>();
        // An undealt cell or a world without a call feed takes the penalty path too, with
        // NotCalledYet as the reason.
        if (number == 0 || calls == null || !calls.IsRecent(number))
        {
            GameEvent.instent?.addTime(false);
            AudioManager.instance?.Wrong();
            var called = number != 0 && calls != null && calls.WasCalled(number);
            // A top-row cell asks for the note below it, as there is no row of the card above to
            // cover.
            TellPenalty(called ? PenaltyReason.TooLate : PenaltyReason.NotCalledYet, myButtonTwoD[c, r]?.gameObject, below: r == 0);
            return;
        }
        var cell = myButtonTwoD[c, r];
        cell?.Interactable = false;
        myButtonTaken[c, r] = true;
        Changes++;
        myButtonText[c, r]?.Color = enabledFont;
        if (cell != null && ttbb != null)
        {
            inst = World.Instantiate(ttbb, cell.gameObject.Position, cell.gameObject);
            // The mark is made as the cell's child, so a zero local position sits it exactly on
            // the cell.
            inst.LocalPosition = System.Numerics.Vector3.Zero;
            inst = null;
        }
        cell?.gameObject.GetComponent<ButtonClick>()?.BingFound();
        AudioManager.instance?.check();
    }

    /// <summary>The claim, bound to the card's bingo button.</summary>
    public void Bingo() => PatternCheck();

    protected override void Start()
    {
        // A mark for every cell, built now rather than at the taps.
        World.Reserve(ttbb, Cells);
        ButtonsGO = [.. World.FindAllWithTag(ButtonsTagName)];
        // Stopping here leaves every number at 0 and starts no dealing; going on with fewer cells
        // would run past the end of buttons in CreatTwoDArray.
        if (ButtonsGO.Length < Cells)
        {
            Log.Error($"card '{gameObject.Name}' found {ButtonsGO.Length} cells tagged '{ButtonsTagName}'; it needs {Cells}");
            return;
        }
        DeclaringVariables();
        CreatButtonsAndTextArray();
        CreatTwoDArray();
        BrowManager();
        IrowManager();
        NrowManager();
        GrowManager();
        OrowManager();
    }

    public void DeclaringVariables()
    {
        myButtonTwoD = new Button?[5, 5];
        mybuttonInt = new int[5, 5];
        myButtonText = new Label?[5, 5];
        myButtonTaken = new bool[5, 5];
        VerticalPattern = new bool[5];
        HorizontalPattern = new bool[5];
        brow = new List<int>(15);
        irow = new List<int>(15);
        nrow = new List<int>(15);
        grow = new List<int>(15);
        orow = new List<int>(15);
    }

    public void CreatButtonsAndTextArray()
    {
        buttons = new Button?[ButtonsGO.Length];
        texts = new Label?[ButtonsGO.Length];
        for (var k = 0; k < ButtonsGO.Length; k++)
        {
            var button = ButtonsGO[k].GetComponent<Button>();
            buttons[k] = button;
            texts[k] = button?.gameObject.GetComponentInChildren<Label>();
        }
    }

    public void CreatTwoDArray()
    {
        for (var k = 0; k < Cells; k++)
        {
            // The tagged objects are read row by row, so their order decides the layout: k = 7
            // gives c = 2, r = 1, the second cell of column N.
            var (c, r) = (k % 5, k / 5);
            myButtonTwoD[c, r] = buttons[k];
            myButtonText[c, r] = texts[k];
            texts[k]?.Color = disabledFont;
            myButtonTaken[c, r] = false;
        }
        Changes++;
    }

    public void BrowManager() => StartDealing(brow, 0, browEun);

    public void IrowManager() => StartDealing(irow, 1, irowEun);

    public void NrowManager() => StartDealing(nrow, 2, nrowEun);

    public void GrowManager() => StartDealing(grow, 3, growEun);

    public void OrowManager() => StartDealing(orow, 4, orowEun);

    public IEnumerator browEun() => Deal(brow, 0);

    public IEnumerator irowEun() => Deal(irow, 1);

    public IEnumerator nrowEun() => Deal(nrow, 2);

    public IEnumerator growEun() => Deal(grow, 3);

    public IEnumerator orowEun() => Deal(orow, 4);

    /// <summary>
    /// Fills the list before the routine draws from it. Column 2 starts at 2 * 15 + 1 = 31 and gets
    /// 31 to 45. The list must come in empty, or numbers would be in it twice and could be dealt
    /// twice.
    /// </summary>
    private void StartDealing(List<int> column, int c, Func<IEnumerator> routine)
    {
        var first = (c * 15) + 1;
        for (var n = first; n < first + 15; n++)
        {
            column.Add(n);
        }
        StartCoroutine(routine());
    }

    /// <summary>Deals five numbers of the column down its rows, one every 0.05 s, in the order drawn.</summary>
    private IEnumerator Deal(List<int> column, int c)
    {
        for (var r = 0; r < 5; r++)
        {
            yield return dealGap;
            var index = Random.Range(0, column.Count - 1);
            var n = column[index];
            // Number, label and cord are set with no yield between them, so a cell is never seen
            // half dealt.
            mybuttonInt[c, r] = n;
            myButtonText[c, r]?.Text = NumberText.Of(n);
            myButtonTwoD[c, r]?.gameObject.GetComponent<ButtonClick>()?.cord = (c, r);
            // Taking the drawn number out keeps it from coming up again in this column; five draws
            // leave 10 of the 15.
            column.RemoveAt(index);
        }
    }
}
