/*
 * Builds the round's scene without a window and checks it by numbers: colours by contrast ratio,
 * layout by the WorldRects of its objects. The colour tests need no scene; they blend palette
 * colours and pass them to Contrast, which works through Luminance and Linear. The others set up a
 * GameHarness, deal or start the round, and step frames before they measure, because input and
 * animation take effect as frames run. Every harness belongs to its own test and is disposed at
 * its end.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Round;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Kit;
using Bingo75.Game.Scenes.Round;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Round;

/// <summary>What a player must be able to read and reach on the round's screen.</summary>
public sealed class RoundLookTests
{
    /// <summary>The stamp's ink as the asset tool paints it: hot pink at 42 % in the middle, 50 % further out, 78 % and a tenth darker at the rim.</summary>
    [Theory]
    [InlineData(0.42f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.78f, 0.1f)]
    public void AMarkedCellsWhiteNumberStandsOffItsStampAtFourAndAHalfToOne(float inkAlpha, float darker)
    {
        // The marked face is a product of two colours, so it is worked out here and tied to
        // Palette.MarkedFace by its red channel to three decimals. The contrast below then speaks
        // for the colour the cell really gets.
        var face = Palette.CellFace * CardCellBuilder.MarkedTint;
        Assert.Equal(Palette.MarkedFace.R, face.R, 3);
        // A darker value of 0.1 multiplies each channel by 0.9; 0 leaves the pink as it is.
        var pink = Palette.Pink * new Color(1f - darker, 1f - darker, 1f - darker);
        var ink = pink * Palette.StampTint;
        // The stamp's own alpha and its tint's alpha multiply, and the product is how much of the
        // ink covers the face.
        var seen = Color.Lerp(face, ink, inkAlpha * Palette.StampTint.A);
        Assert.True(Contrast(Color.White, seen) >= 4.5, $"white on the stamp: {Contrast(Color.White, seen):0.00}");
    }

    /// <summary>The round is built with the picture of the mode the entry stored, so no other background is read for nothing.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void TheRoundIsBuiltWithTheBackgroundOfItsStoredMode(int mode)
    {
        // The mode goes into the store in the prepare step, because the background is chosen while
        // the scene is built.
        using var h = new GameHarness(SceneNumbers.Game, prepare: store => store.WriteInt(SaveKeys.Background, mode));
        var background = h.World.Find(BackgroundBuilder.Name)!.GetComponent<Image>()!;
        var asked = new List<Sprite>();
        h.World.Assets.TakeRequested(asked);

        Assert.Equal("background/bg" + mode, background.Sprite!.Path);
        // The whole filtered list is compared, so a second background request fails the test even
        // when the right picture ends up on screen.
        Assert.Equal(["background/bg" + mode], asked.Select(sprite => sprite.Path).Where(path => path.StartsWith("background/", StringComparison.Ordinal)));
        // One frame more lets the scene's components run, which must not swap the picture.
        h.Host.Frame();
        Assert.Equal("background/bg" + mode, background.Sprite!.Path);
    }

    [Fact]
    public void NumbersHintsAndTagsReadAtFourAndAHalfToOne()
    {
        // Each line pairs a text colour with the ground behind it. Blending a ground toward white
        // can only lower the contrast of white text, so the top of the pulse is the hardest moment
        // for the white pill.
        Assert.True(Contrast(Palette.Ink, Palette.CellFace) >= 4.5);
        Assert.True(Contrast(Color.White, Palette.PenaltyTag) >= 4.5);
        Assert.True(Contrast(Color.White, Palette.MarkedFace) >= 4.5);
        Assert.True(Contrast(Palette.PanelInk, Palette.Gold) >= 4.5);
        // The hint's pills at the top of their pulse: "BINGO!" in white, "1 to go" in ink.
        Assert.True(Contrast(Color.White, Color.Lerp(Palette.MarkedFace, Color.White, LineHint.ReadyPulse)) >= 4.5);
        Assert.True(Contrast(Palette.PanelInk, Color.Lerp(Palette.Gold, Color.White, LineHint.ClosePulse)) >= 4.5);
        Assert.True(Contrast(Palette.PanelInk, Palette.PanelTile) >= 4.5);
    }

    [Fact]
    public void HoveringACellDrawsARingAndLeavesItsFaceAsItWas()
    {
        using var h = RoundKit.Island(1);
        h.Dealt();
        var card = h.Card();
        var cell = card.Cell(1, 3);
        // The move is only queued; the Frame after it delivers the hover.
        h.World.Input.QueuePointerMove(Engine.Headless.HeadlessHost.CentreOf(cell));
        h.Host.Frame();
        Assert.True(cell.GetComponent<Button>()!.IsHovered);
        // Multiplying by white changes no colour, so the ring alone shows the hover.
        Assert.Equal(Color.White, cell.GetComponent<Button>()!.HoverTint);
        var ring = card.gameObject.FindChild(CardBuilder.HoverRingName)!;
        Assert.True(ring.ActiveSelf);
        Assert.Equal(cell.LocalPosition, ring.LocalPosition);
        Assert.True(ring.WorldRect.Width > cell.WorldRect.Width);
        // Drawn before the cells, so only its rim shows round the cell.
        Assert.True(IndexIn(card.gameObject, ring) < IndexIn(card.gameObject, card.Cell(0, 0)));
    }

    /// <summary>
    /// The sizes are lower limits that shrink as cards are added; three and four cards share the
    /// same limits.
    /// </summary>
    [Theory]
    [InlineData(1, 100f, 56f)]
    [InlineData(2, 64f, 38f)]
    [InlineData(3, 47f, 28f)]
    [InlineData(4, 47f, 28f)]
    public void CardsFillTheAreaBetweenTheSidePanelAndTheRivalStrip(int cards, float smallestCell, float numberSize)
    {
        using var h = RoundKit.Island(cards);
        h.Dealt();
        var area = RoundMeasures.CardArea;
        for (var slot = 0; slot < cards; slot++)
        {
            var rect = h.World.Find(CardBuilder.CardName(slot))!.WorldRect;
            Assert.True(rect.X >= area.X && rect.Right <= area.Right && rect.Y >= area.Y && rect.Bottom <= area.Bottom, $"card at {rect}");
            var cell = h.Card(slot).Cell(2, 2).WorldRect;
            // The shorter side counts, so a wide but flat cell does not pass.
            Assert.True(MathF.Min(cell.Width, cell.Height) >= smallestCell, $"cell of {cell.Width} x {cell.Height}");
            Assert.True(h.Card(slot).myButtonText[2, 2]!.FontSize >= numberSize);
        }
        // The card area itself has to end before the rival strip, measured from the 1280 wide
        // screen, and begin after the side panel.
        Assert.True(area.Right <= 1280f - RoundMeasures.RivalStripWidth);
        Assert.True(area.X >= HudBuilder.Width);
    }

    [Fact]
    public void TheCalledHistoryShowsItsNumbersAtFourteenPixelsOrMore()
    {
        using var h = RoundKit.Island(1);
        h.Started();
        for (var i = 0; i < 8; i++)
        {
            h.NextCall();
        }
        var history = h.Host.Find(RailBuilder.HistoryName);
        // Nine balls are expected out: the loop's eight and one from the start of the round. Those
        // that no longer fit the rail's places make up the history.
        Assert.Equal(9 - RailBuilder.Places, history.Children.Count);
        foreach (var ball in history.Children)
        {
            var number = ball.GetComponentInChildren<Label>()!;
            // Font size times world scale is the size on screen: a 28 pixel font in a ball scaled
            // to 0.5 just passes at 14.
            Assert.True(number.FontSize * number.gameObject.WorldScale.Y >= 14f, $"{number.FontSize * number.gameObject.WorldScale.Y} px");
        }
    }

    [Fact]
    public void CoinsAndTheTimePopUpsNeverCoverThePatternsOrBingoButtons()
    {
        // Column 0 is pattern 6, so the claim below fulfils one entry of the list while 7 keeps
        // the round open for the second claim.
        using var h = RoundKit.WithChallenges(1, [6, 7], cards: 4);
        h.Dealt();
        var buttons = new List<Rect> { h.Host.Find(HudBuilder.PatternsName).WorldRect };
        for (var slot = 0; slot < 4; slot++)
        {
            buttons.Add(h.Host.Find(CardBuilder.BingoButtonName(slot)).WorldRect);
        }
        h.MarkAsCalled(h.Card(0), (0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
        h.Claim(0);
        var spawn = h.Round().gold_spawn!;
        var seen = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            h.Host.Frame();
            // The list is made anew each frame, because coins come, move and go while the loop
            // runs.
            var covering = new List<Rect>(spawn.Children.Select(coin => coin.WorldRect)) { h.Round().timerAnimation!.WorldRect };
            // Adds up coins per frame, not different coins: ten coins in sight for eleven frames
            // give 110. The check after the loop uses it to show that there was something to cover
            // the buttons.
            seen += spawn.Children.Count;
            foreach (var thing in covering)
            {
                // Only an overlap with both width and height counts; rectangles that share an edge
                // are allowed.
                Assert.DoesNotContain(buttons, button => button.Intersect(thing) is { Width: > 0f, Height: > 0f });
            }
        }
        Assert.True(seen > 100, "the coins flew");

        // A claim that finds nothing says so just above its own button, clear of every button.
        h.Claim(2);
        Assert.Equal(PenaltyReason.NoNewLine, h.Host.Single<PenaltyNote>().Shown);
        var note = h.Host.Single<PenaltyNote>().pop!;
        for (var frame = 0; frame < 90; frame++)
        {
            h.Host.Frame();
            Assert.DoesNotContain(buttons, button => button.Intersect(note.WorldRect) is { Width: > 0f, Height: > 0f });
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClocksPopUpLeavesTheRailInSight(bool bonus)
    {
        using var h = RoundKit.Island(1);
        h.Started();
        h.Host.Advance(5);
        // With the top row marked the claim is a bingo, without it the claim finds nothing. Both
        // make the clock's pop-up appear.
        if (bonus)
        {
            h.MarkAsCalled(h.Card(), (0, 0), (1, 0), (2, 0), (3, 0), (4, 0));
        }
        h.Claim();
        var rail = h.Host.Find(RailBuilder.RailName);
        var pop = h.Round().timerAnimation!;
        // The pop-up must be showing at the start, or the frames below would measure a hidden
        // object.
        Assert.True(pop.ActiveInHierarchy);
        for (var frame = 0; frame < 90; frame++)
        {
            h.Host.Frame();
            var shared = rail.WorldRect.Intersect(pop.WorldRect);
            Assert.False(shared.Width > 0f && shared.Height > 0f, $"the pop-up at {pop.WorldRect} covers the rail at {rail.WorldRect}");
            Assert.True(pop.WorldRect.Y >= 0f, $"the pop-up at {pop.WorldRect} leaves the screen");
        }
    }

    /// <summary>
    /// Position among the parent's direct children, which the ring test reads as drawing order; -1
    /// when the child is not one of them.
    /// </summary>
    private static int IndexIn(GameObject parent, GameObject child)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] == child)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>The contrast ratio of two colours by their relative luminance, as screen readability is measured.</summary>
    private static double Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // The lighter colour goes on top, so the order of the arguments does not matter. The
        // result runs from 1 for equal colours to 1.05 / 0.05 = 21 for white on black.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c) => (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    /// <summary>
    /// Undoes the sRGB curve, since luminance adds up linear light: a channel of 0.5 becomes about
    /// 0.214. Values near black use the straight part of the curve.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
