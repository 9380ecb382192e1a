using Bingo75.Engine.Maths;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Round;

/// <summary>
/// The latest call beside the rail, upright and large as "B 12" on its column's colour, whatever the
/// balls are doing: a number is never read off a ball still rolling. Its pill is hidden until the first call.
/// </summary>
public sealed class LatestCall : GameBehaviour
{
    private const string Letters = "BINGO";
    private static readonly string[] texts;

    public Label? text;
    public Image? pill;

    /// <summary>The colours of the five letter columns, B to O.</summary>
    public Color[] columns = [];

    private readonly Action<int> show;
    private CallFeed? feed;

    // Made with the class, so before the scene's first call rather than at it: a call allocates nothing.
    static LatestCall() => texts = MakeTexts();

    public LatestCall() => show = Show;

    /// <summary>The readout of a number: its letter and the number, as "B 12".</summary>
    public static string TextOf(int number) => number is >= 1 and <= ballsArrane.MostBalls ? texts[number] : "";

    public void Show(int number)
    {
        var colour = ballsID.ColourOf(number);
        if (colour == 0)
        {
            return;
        }
        text?.Text = texts[number];
        if (pill == null)
        {
            return;
        }
        if (colour <= columns.Length)
        {
            pill.Color = columns[colour - 1];
        }
        pill.gameObject.SetActive(true);
    }

    /// <summary>The feed is made with the round's controller, after the rail: it is looked for at the first frame, before any call.</summary>
    protected override void Start()
    {
        feed = World.Services.TryGet<CallFeed>();
        feed?.Called += show;
    }

    protected override void OnDestroy() => feed?.Called -= show;

    private static string[] MakeTexts()
    {
        var made = new string[ballsArrane.MostBalls + 1];
        for (var n = 1; n < made.Length; n++)
        {
            made[n] = Letters[(n - 1) / 15] + " " + NumberText.Of(n);
        }
        return made;
    }
}
