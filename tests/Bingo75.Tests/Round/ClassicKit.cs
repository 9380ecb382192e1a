using Bingo75.Game;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>Short steps for driving a round of the classic game in the real game scene.</summary>
internal static class ClassicKit
{
    public const string Nice = "sounds/nice";
    public const string Wrong = "sounds/wrong";

    /// <summary>The classic game as its menu entry leaves the store, automatic play on or off.</summary>
    /// <param name="rate">The card's interval between draws, set before its first frame; by default the scene's.</param>
    public static GameHarness Classic(int seed = 75, bool automatic = false, float? rate = null, Action<SaveStore>? then = null)
    {
        var h = new GameHarness(SceneNumbers.Game, seed, prepare: store =>
        {
            QuickRound.PrepareClassic(store);
            store.WriteInt(SaveKeys.Automatic, automatic ? 1 : 0);
            then?.Invoke(store);
        });
        if (rate is float seconds)
        {
            h.ClassicCard().ballSpawnRate = seconds;
        }
        return h;
    }

    /// <summary>A classic round whose card is dealt and whose draws wait far longer than any test: the recent calls are the test's to set.</summary>
    public static GameHarness Quiet(int seed = 75, bool automatic = false, Action<SaveStore>? then = null)
    {
        var h = Classic(seed, automatic, rate: 10_000f, then);
        h.ClassicDealt();
        // The clock is held, so that every change of the time is a bonus or a penalty.
        h.Round().StopAllCoroutines();
        return h;
    }

    public static GameManager ClassicCard(this GameHarness h) =>
        h.World.Find(ClassicCardBuilder.CardName)?.GetComponent<GameManager>() ?? throw new InvalidOperationException("no classic card is shown");

    /// <summary>Runs past the deal, a tenth of a second after the card's first frame.</summary>
    public static void ClassicDealt(this GameHarness h) => h.Host.Advance(0.2);

    /// <summary>The number dealt to the cell at row r, letter column c.</summary>
    public static int NumberAt(this GameManager card, int r, int c) => int.Parse(card.myButtonsText[r, c]!.Text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Where a number was dealt, if it was.</summary>
    public static (int R, int C)? Where(this GameManager card, int number)
    {
        for (var k = 0; k < GameManager.Cells; k++)
        {
            if (card.texts[k]!.Text == number.ToString(System.Globalization.CultureInfo.InvariantCulture))
            {
                return (k / 5, k % 5);
            }
        }
        return null;
    }

    /// <summary>Taps the cell at row r, letter column c through the pointer.</summary>
    public static void TapCell(this GameHarness h, int r, int c) => h.Host.Click(h.ClassicCard().buttons[(5 * r) + c]!.gameObject);

    public static void CheckLines(this GameHarness h) => h.Host.Click(ClassicCardBuilder.CheckName);

    /// <summary>Makes the numbers the card's latest calls, oldest first, through the card's own shift of its recent calls.</summary>
    public static void Called(this GameManager card, params int[] numbers)
    {
        foreach (var n in numbers)
        {
            card.ballNumber = n;
            card.treeBallsValus();
        }
    }

    /// <summary>Marks the cells by taps, each as if its number had just been called.</summary>
    public static void MarkAsCalled(this GameHarness h, params (int R, int C)[] cells)
    {
        var card = h.ClassicCard();
        foreach (var (r, c) in cells)
        {
            card.Called(card.NumberAt(r, c));
            h.TapCell(r, c);
            Assert.True(card.myButtonsArray_bool[r, c], $"cell [{r}, {c}] was not marked");
        }
    }

    /// <summary>Runs until the card's next draw, and returns the number it picked.</summary>
    public static int NextDraw(this GameHarness h, double within = 60)
    {
        var card = h.ClassicCard();
        var before = card.rand;
        if (!h.Host.RunUntil(() => card.rand != before, within))
        {
            throw new InvalidOperationException("no draw came");
        }
        return card.ballNumber;
    }

    /// <summary>The calls announced so far, in order.</summary>
    public static List<string> Announced(this GameHarness h) =>
        h.Audio.Played.Where(p => p.ClipPath.StartsWith("numbers/", StringComparison.Ordinal)).Select(p => p.ClipPath).ToList();
}
