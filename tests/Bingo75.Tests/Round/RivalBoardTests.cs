/*
 * Checks the strip of five rivals in the real round scene: who they are, how they are shuffled and
 * how they glide to new places. The board keeps one target per rival in newposition, each taken
 * from the fixed positions, and its move flag is up while a glide runs. Tests read these fields
 * directly, and watch move to tell when a shuffle starts or ends. Those that need a long round
 * store a huge clock value first.
 */
using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>The five rivals beside the round: their pictures and names, the shuffles, the glide, and the rest for good once the round is over.</summary>
public sealed class RivalBoardTests
{
    [Fact]
    public void ANewNameIsPlayerHashAndFiveDigitsFromZeroToEight()
    {
        var random = new RandomSource(75);
        var names = Enumerable.Range(0, 2000).Select(_ => NamesGenerator.RandomSequenceGeneratore(random)).ToList();

        Assert.All(names, name => Assert.Matches("^Player#[0-8]{5}$", name));
        // "Player#" is seven characters and five digits follow, which makes 12; the digits
        // therefore start at index 7.
        Assert.All(names, name => Assert.Equal(12, name.Length));
        var digits = names.SelectMany(name => name[7..]).Distinct().Order();
        // 2000 names give 10,000 digits, so a digit from 0 to 8 that could not come up would be
        // missed here. The seed is fixed, so the outcome repeats.
        Assert.Equal("012345678", string.Concat(digits));
        Assert.Contains(names, name => name[7] == '0');
    }

    [Theory]
    [InlineData(1)]
    [InlineData(75)]
    [InlineData(2024)]
    public void EachRivalGetsAPortraitThatIsThereAndANameAndTheFirstShuffleStartsOnTheFirstFrame(int seed)
    {
        using var h = RoundKit.Island(4, seed: seed);
        h.Host.Frame();
        var board = Board(h);

        // The portraits avatar (0) to avatar (30) are counted, not the heads or the buy picture beside them.
        Assert.Equal(30, board.avatarNumber);
        foreach (var entry in board.player)
        {
            var sprite = entry.GetComponent<Image>()!.Sprite!;
            // The expression admits 1 to 29, so neither avatar (0) nor avatar (30) may be handed
            // out.
            Assert.Matches(@"^avatar/avatar \(([1-9]|1[0-9]|2[0-9])\)$", sprite.Path);
            Assert.False(sprite.IsPlaceholder);
            Assert.Matches("^Player#[0-8]{5}$", entry.GetComponentInChildren<Label>()!.Text);
        }
        Assert.True(board.move);
        Assert.All(board.newposiotion_full, Assert.True);
        // Sorted by height the targets equal the places, so the first shuffle only rearranges them
        // and invents no position.
        Assert.Equal(board.positions.OrderBy(p => p.Y), board.newposition.OrderBy(p => p.Y));
    }

    [Fact]
    public void AfterEveryShuffleEachPlaceHoldsExactlyOneRival()
    {
        using var h = RoundKit.Island(1);
        h.Host.Frame();
        var board = Board(h);
        var orders = new HashSet<string>();

        for (var i = 0; i < 300; i++)
        {
            // Called directly with no frames between, so this exercises the choice of targets and
            // not the glide.
            board.Resets();
            // Entry k is the place rival k is sent to, for example 2,0,4,1,3. A target that is not
            // exactly one of the places would give -1 and fail the next check.
            var places = board.newposition.Select(p => Array.IndexOf(board.positions, p)).ToList();
            Assert.Equal([0, 1, 2, 3, 4], places.Order());
            Assert.All(board.posiotion_taken, Assert.True);
            orders.Add(string.Join(",", places));
        }
        // A random order of five: staying in place is one of them, and many come up.
        Assert.True(orders.Count > 60, $"{orders.Count} orders");
    }

    [Fact]
    public void ARivalAHundredAwayIsNinetyThreeAwayAfterOneFixedStepAndAboutAHundredthOfThatAfterTheGlide()
    {
        using var h = RoundKit.Island(1);
        h.Host.Frame();
        var board = Board(h);
        var entry = board.player[0];
        // Overrides the target in the middle of the first glide, which gives a known distance of
        // exactly 100.
        board.newposition[0] = entry.Position + new Vector3(100f, 0f, 0f);
        var steps = h.World.Time.FixedStepCount;

        h.Host.Frame();
        Assert.Equal(steps + 1, h.World.Time.FixedStepCount);
        // A step covers 7 % of what is left, so 100 becomes 93. This holds only if the frame ran
        // one fixed step, hence the check above.
        Assert.Equal(93f, Vector3.Distance(entry.Position, board.newposition[0]), 3);

        Assert.True(h.Host.RunUntil(() => !board.move, 3));
        // Keeping 93 % a step, about a hundred steps leave 100 × 0.93^100, roughly 0.07. The glide
        // stops there and does not snap to the target.
        Assert.InRange(Vector3.Distance(entry.Position, board.newposition[0]), 0.06f, 0.08f);
        var rest = entry.Position;
        // Five seconds is well inside the shortest wait between shuffles, so nothing may move.
        h.Host.Advance(5);
        Assert.Equal(rest, entry.Position);
    }

    [Fact]
    public void TheRivalsChangePlacesEveryTwelveToTwentyOneSecondsWhileTheRoundLasts()
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 100000));
        h.Host.Frame();
        var board = Board(h);
        var starts = new List<double> { h.Host.Time };
        var was = board.move;

        while (h.Host.Time < 180 && !h.Round().StopPlaying)
        {
            h.Host.Frame();
            // Counts only the change from resting to moving. The first glide is already running
            // here, so its start was put in the list by hand.
            if (board.move && !was)
            {
                starts.Add(h.Host.Time);
            }
            was = board.move;
        }

        var gaps = starts.Zip(starts.Skip(1), (a, b) => b - a).ToList();
        // Even at the longest gap, eight take 8 × 21 = 168 seconds, which fits in the 180 watched.
        Assert.True(gaps.Count >= 8, $"{gaps.Count} shuffles");
        // The 0.02 allows for starts being seen only on whole frames.
        Assert.All(gaps, gap => Assert.InRange(gap, 12 - 0.02, 21 + 0.02));
        Assert.True(gaps.Max() - gaps.Min() > 3, "the rests should vary");
    }

    [Fact]
    public void IfTheRoundEndsDuringAGlideTheGlideCompletesAndNoShuffleFollows()
    {
        using var h = RoundKit.Island(1, then: store => store.WriteInt(SaveKeys.Time, 100000));
        h.Host.Frame();
        var board = Board(h);
        // Lets the opening glide finish, waits for the next to begin and goes half a second into
        // it, so that the loss falls in mid-glide.
        Assert.True(h.Host.RunUntil(() => !board.move, 3));
        Assert.True(h.Host.RunUntil(() => board.move, 25));
        h.Host.Advance(0.5);

        h.Round().Lose();
        Assert.True(h.Round().StopPlaying);
        Assert.True(h.Host.RunUntil(() => !board.move, 2));

        for (var k = 0; k < board.player.Length; k++)
        {
            Assert.True(Vector3.Distance(board.player[k].Position, board.newposition[k]) < 0.5f);
        }
        var resting = board.player.Select(p => p.Position).ToList();
        var targets = board.newposition.ToArray();
        // Longer than the 21 seconds a shuffle can be away, so one still pending would show.
        h.Host.Advance(30);
        Assert.False(board.move);
        Assert.Equal(resting, board.player.Select(p => p.Position));
        Assert.Equal(targets, board.newposition);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheBoardStandsBesideTheCardsWithoutCoveringThem(int cards)
    {
        using var h = RoundKit.Island(cards);
        h.Host.Frames(2);

        var board = h.Host.Find(RivalBoardBuilder.Name).WorldRect;
        for (var slot = 0; slot < cards; slot++)
        {
            var card = h.Card(slot).gameObject.WorldRect;
            Assert.True(card.Right < board.X, $"card {slot + 1} of {cards} reaches {card.Right}, the board starts at {board.X}");
        }
        // The screen is 1280 wide, so the board must end within it.
        Assert.True(board.Right <= 1280f);
    }

    private static leaderPlayer Board(GameHarness h) => h.Host.Find(RivalBoardBuilder.Name).GetComponent<leaderPlayer>()!;
}
