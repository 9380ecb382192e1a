using System.Collections;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Routines;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The classic card: one card of 25 cells with a free centre, addressed [r, c] (r the row, c the letter
/// column B to O). It deals its own numbers, draws and calls its own balls, marks taps on its five
/// latest calls and checks its rows, letter columns and diagonals for lines; with automatic play it
/// marks each call itself and checks after every mark. It plays against the round controller.
/// </summary>
public sealed partial class GameManager : GameBehaviour, IRecentCalls
{
    public const int Cells = 25;
    public const float StartDelay = 0.1f;

    private static readonly WaitForSeconds startWait = new(StartDelay);

    private readonly Action<int> markCall;
    private CallFeed? feed;

    public GameManager() => markCall = MarkCall;

    public bool Automatic;
    public float ballSpawnRate;
    public Button?[] buttons = [];
    public Label?[] texts = [];
    public Button?[,] myButtonsArray = new Button?[5, 5];
    public bool[,] myButtonsArray_bool = new bool[5, 5];
    public Label?[,] myButtonsText = new Label?[5, 5];
    public Color bingoColor;
    public Color textColor;
    public Label?[] BrowText = [];
    public Label?[] IrowText = [];
    public Label?[] NrowText = [];
    public Label?[] GrowText = [];
    public Label?[] OrowText = [];
    public int[] Brow = new int[15];
    public int[] Irow = new int[15];
    public int[] Nrow = new int[15];
    public int[] Grow = new int[15];
    public int[] Orow = new int[15];
    public bool[] Brow_taken = new bool[15];
    public bool[] Irow_taken = new bool[15];
    public bool[] Nrow_taken = new bool[15];
    public bool[] Grow_taken = new bool[15];
    public bool[] Orow_taken = new bool[15];
    public bool[] Brow_text_Filled = new bool[5];
    public bool[] Irow_text_Filled = new bool[5];
    public bool[] Nrow_text_Filled = new bool[5];
    public bool[] Grow_text_Filled = new bool[5];
    public bool[] Orow_text_Filled = new bool[5];
    public bool[] vertical_patern = new bool[5];
    public bool[] horizontal_patern = new bool[5];
    public bool topX_patern;
    public bool botX_patern;
    public bool[] balls_bool = new bool[75];
    public bool ball_picked;
    public int rand;
    public int ballNumber;
    public int b1;
    public int b2;
    public int b3;
    public int b4;
    public int b5;

    /// <summary>Deals the card and clears the called numbers; the calls made, the recent calls and the lines stay.</summary>
    public void ResetAll()
    {
        BrowManager();
        IrowManager();
        NrowManager();
        GrowManager();
        OrowManager();
        ArrayArange();
        BallsCreation();
        Automatic = GameEvent.instent?.automatic ?? false;
    }

    public void BrowManager() => DealColumn(0);

    public void IrowManager() => DealColumn(1);

    public void NrowManager() => DealColumn(2);

    public void GrowManager() => DealColumn(3);

    public void OrowManager() => DealColumn(4);

    /// <summary>Puts the cells into the grids by [r, c]; every cell is unmarked but the free centre.</summary>
    public void ArrayArange()
    {
        for (var k = 0; k < Cells; k++)
        {
            var (r, c) = (k / 5, k % 5);
            myButtonsArray[r, c] = buttons[k];
            myButtonsText[r, c] = texts[k];
            myButtonsArray_bool[r, c] = r == 2 && c == 2;
        }
    }

    public void BallsCreation()
    {
        for (var i = 0; i < balls_bool.Length; i++)
        {
            balls_bool[i] = false;
        }
    }

    protected override void Start()
    {
        if (buttons.Length < Cells || texts.Length < Cells)
        {
            Log.Error($"classic card '{gameObject.Name}' has {buttons.Length} cell buttons and {texts.Length} labels; it needs {Cells} of each");
            return;
        }
        ball_picked = false;
        balls_bool = new bool[75];
        myButtonsArray = new Button?[5, 5];
        myButtonsArray_bool = new bool[5, 5];
        myButtonsText = new Label?[5, 5];
        (Brow, Irow, Nrow, Grow, Orow) = (new int[15], new int[15], new int[15], new int[15], new int[15]);
        (Brow_taken, Irow_taken, Nrow_taken, Grow_taken, Orow_taken) = (new bool[15], new bool[15], new bool[15], new bool[15], new bool[15]);
        (Brow_text_Filled, Irow_text_Filled, Nrow_text_Filled, Grow_text_Filled, Orow_text_Filled) =
            (new bool[5], new bool[5], new bool[5], new bool[5], new bool[5]);
        vertical_patern = new bool[5];
        horizontal_patern = new bool[5];
        feed = World.Services.TryGet<CallFeed>();
        feed?.Called += markCall;
        StartCoroutine(StartRoutine());
    }

    protected override void Awake() => World.Services.Set<IRecentCalls>(this);

    protected override void OnDestroy()
    {
        World.Services.Remove<IRecentCalls>(this);
        feed?.Called -= markCall;
    }

    /// <summary>Automatic play marks each number called, wherever the card shows it.</summary>
    private void MarkCall(int number)
    {
        if (Automatic)
        {
            BrowCheck(number);
        }
    }

    private IEnumerator StartRoutine()
    {
        yield return startWait;
        ResetAll();
        StartDrawTimer();
    }

    /// <summary>
    /// Deals five different numbers of letter column c down its rows. Each row scans the column's numbers
    /// from the lowest, taking a number not yet dealt on a roll of 2 on a six-sided die, and scans again
    /// until it has one: low numbers come up more often than high ones, in no order down the column.
    /// </summary>
    private void DealColumn(int c)
    {
        var (numbers, taken, filled, labels) = Column(c);
        var first = (c * 15) + 1;
        for (var i = 0; i < numbers.Length; i++)
        {
            numbers[i] = first + i;
            taken[i] = false;
        }
        for (var r = 0; r < filled.Length; r++)
        {
            filled[r] = false;
        }
        for (var r = 0; r < 5; r++)
        {
            while (!filled[r])
            {
                for (var i = 0; i < numbers.Length; i++)
                {
                    if (Random.Range(1, 6) == 2 && !taken[i])
                    {
                        taken[i] = true;
                        LabelOf(labels, r)?.Text = numbers[i].ToString();
                        filled[r] = true;
                        break;
                    }
                }
            }
        }
    }

    private (int[] Numbers, bool[] Taken, bool[] Filled, Label?[] Labels) Column(int c) => c switch
    {
        0 => (Brow, Brow_taken, Brow_text_Filled, BrowText),
        1 => (Irow, Irow_taken, Irow_text_Filled, IrowText),
        2 => (Nrow, Nrow_taken, Nrow_text_Filled, NrowText),
        3 => (Grow, Grow_taken, Grow_text_Filled, GrowText),
        _ => (Orow, Orow_taken, Orow_text_Filled, OrowText),
    };

    private static Label? LabelOf(Label?[] labels, int r) => r < labels.Length ? labels[r] : null;
}
