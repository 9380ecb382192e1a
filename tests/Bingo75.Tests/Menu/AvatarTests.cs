/*
 * Tests the avatar panel through the running menu: a save is prepared, the head in the top bar is
 * pressed, and the outcome is read from the list items, their sprites and the save. The lists are
 * built from stored counts when the panel opens, so counts and limits are set before that press.
 * Avatar items carry IDs from 0 and are followed by a buy button, which the purchase tests take as
 * the last item. A jump of a list takes effect on a frame, so one is run before items are clicked
 * or measured.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The avatar panel: the lists built from the stored counts, the carousel's scaling, the head worn, choosing and buying.</summary>
public sealed class AvatarTests
{
    /// <summary>
    /// The avatar list shows the smaller of count and limit, then the buy button: 5 stored with a
    /// limit of 3 gives 0, 1, 2, buy. A count of 0 leaves the button alone, and a negative one
    /// leaves nothing, not even the button. The trophy list runs from 0 up to and including the
    /// smaller number, so 5 stored gives six items.
    /// </summary>
    [Theory]
    [InlineData(AvatarPanelBuilder.AvatarListName, SaveKeys.Avatar, 5, 10, new[] { "0", "1", "2", "3", "4", "buy" })]
    [InlineData(AvatarPanelBuilder.AvatarListName, SaveKeys.Avatar, 5, 3, new[] { "0", "1", "2", "buy" })]
    [InlineData(AvatarPanelBuilder.AvatarListName, SaveKeys.Avatar, 0, 10, new[] { "buy" })]
    [InlineData(AvatarPanelBuilder.AvatarListName, SaveKeys.Avatar, -2, 10, new string[0])]
    [InlineData(AvatarPanelBuilder.AvatarListName, SaveKeys.Avatar, 40, AvatarPanelBuilder.MostAvatars, null)]
    // Any other list shows one item more than the count, and no buy button.
    [InlineData(AvatarPanelBuilder.TrophyListName, SaveKeys.Trophy, 5, 99, new[] { "0", "1", "2", "3", "4", "5" })]
    [InlineData(AvatarPanelBuilder.TrophyListName, SaveKeys.Trophy, 5, 2, new[] { "0", "1", "2" })]
    public void AListShowsTheStoredCountUpToItsLimit(string list, string key, int stored, int limit, string[]? items)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(key, stored)));
        // Set before the panel is opened, since the press below builds the list and the limit has
        // to be in place by then.
        List(game, list).maxavatarNumber = limit;

        game.Press(AvatarPanelBuilder.HeadName + "Button");

        // Null stands for the full row, IDs 0 to MostAvatars - 1 and the buy button; an attribute
        // can hold only constants, so that row is computed here.
        var expected = items ?? [.. Enumerable.Range(0, AvatarPanelBuilder.MostAvatars).Select(k => k.ToString()), "buy"];
        Assert.Equal(expected, Items(game, list).Select(Describe));
        var folder = list == AvatarPanelBuilder.AvatarListName ? "avatar/avatar" : "trophy/trophy";
        // The picture follows the ID, so avatar 3 has the path "avatar/avatar (3)"; the buy button
        // has a picture of its own.
        Assert.All(Items(game, list), item => Assert.Equal(item.isBuy ? "avatar/buy" : folder + " (" + item.ID + ")", item.sprite?.Path));
    }

    /// <summary>
    /// The scale is 1.3 at the middle and falls by the distance measured in reaches. Half a reach
    /// away gives 1.3 - 0.5 = 0.8; trophy 1 with the carousel moved by one step stands on the
    /// middle and gets 1.3; trophy 2 with no offset is two steps away and loses two steps' share of
    /// a reach.
    /// </summary>
    [Theory]
    // The carousel's middle is "anchrMax", and "anchrMin" stands a reach to its left; trophy k starts k steps to the right.
    [InlineData(AvatarPanelBuilder.CarouselReach / 2f, AvatarPanelBuilder.CarouselReach / 2f, 0, 0.8f)]
    [InlineData(AvatarPanelBuilder.TrophyStep, AvatarPanelBuilder.TrophyStep, 1, 1.3f)]
    [InlineData(0f, 0f, 0, 1.3f)]
    [InlineData(0f, 0f, 2, 1.3f - (2 * AvatarPanelBuilder.TrophyStep / AvatarPanelBuilder.CarouselReach))]
    // Moved at once beyond 1.2 reaches away, a trophy keeps the scale it had.
    [InlineData(0f, 400f, 0, 1.3f)]
    public void ATrophyIsDrawnLargerTheNearerItStandsToTheMiddle(float before, float offset, int trophy, float scale)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        game.Press(AvatarPanelBuilder.HeadName + "Button");
        var carousel = game.Host.Find(AvatarPanelBuilder.TrophyListName).GetComponent<ScrollView>()!;
        // The carousel places itself on its middle trophy after opening; waiting keeps that from
        // undoing the jumps below.
        game.Host.Advance(1);

        // The first jump and its frame give the trophy a known scale. The last case needs it: from
        // 1.3 at offset 0, the jump to 400 goes too far for a new scale, so 1.3 must remain.
        carousel.JumpTo(before);
        game.Host.Frame();
        carousel.JumpTo(offset);
        game.Host.Frame();

        // The two markers must stand exactly one reach apart, as the expected scales are worked
        // out in that unit.
        Assert.Equal(game.Host.Find(ButtonsID.AnchorMaxName).Position.X - AvatarPanelBuilder.CarouselReach, game.Host.Find(ButtonsID.AnchorMinName).Position.X);
        var item = Items(game, AvatarPanelBuilder.TrophyListName)[trophy];
        Assert.Equal(scale, item.gameObject.LocalScale.X, 3);
        Assert.Equal(scale, item.gameObject.LocalScale.Z, 3);
    }

    /// <summary>
    /// The middle is half the count, rounded down. A count of 5 shows trophies 0 to 5, and the left
    /// one of the middle pair, 2, is chosen; 6 shows seven trophies with 3 in the exact middle.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(20, 10)]
    public void TheCarouselOpensOnTheMiddleTrophyOfTheCollection(int trophies, int middle)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Trophy, trophies)));
        game.Press(AvatarPanelBuilder.HeadName + "Button");
        game.Host.Advance(1.5);

        // Of the trophies in the window (those beyond the scaling's reach are out of sight), the largest.
        var window = game.Host.Find(AvatarPanelBuilder.TrophyListName).WorldRect;
        var items = Items(game, AvatarPanelBuilder.TrophyListName).Where(item => window.Contains(item.gameObject.WorldRect.Center));
        var largest = items.OrderByDescending(item => item.gameObject.LocalScale.X).First();
        Assert.Equal(middle, largest.ID);
        Assert.Equal(window.Center.X, largest.gameObject.WorldRect.Center.X, 1f);
    }

    /// <summary>
    /// Looks at the first ten frames one by one, where a jump from the start of the row to the
    /// middle would show. A frame with no trophy drawn is allowed; one with trophies drawn must
    /// already have the middle one largest and centred.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(20)]
    public void TheCarouselIsNeverSeenBeforeItStandsOnItsMiddle(int trophies)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Trophy, trophies)));
        game.Host.Click(game.Host.Find(AvatarPanelBuilder.HeadName + "Button"));
        var seenOn = new List<int>();
        for (var frame = 0; frame < 10; frame++)
        {
            var window = game.Host.Find(AvatarPanelBuilder.TrophyListName).WorldRect;
            // Taken from what is really drawn, so a trophy that exists but is kept hidden does not
            // count. The filter on isAvatar leaves the trophies.
            var drawn = ScreenLayout.Of(game.World).Select(d => d.Node.GetComponent<ButtonsID>()).OfType<ButtonsID>().Where(item => !item.isAvatar).ToList();
            if (drawn.Count > 0)
            {
                seenOn.Add(frame);
                var largest = drawn.OrderByDescending(item => item.gameObject.LocalScale.X).First();
                Assert.Equal(trophies / 2, largest.ID);
                Assert.Equal(window.Center.X, largest.gameObject.WorldRect.Center.X, 1f);
            }
            game.Host.Frame();
        }
        // It shows within a few frames of the panel opening.
        Assert.Contains(3, seenOn);
    }

    [Fact]
    public void WithTooFewCoinsTheOfferOfCoinsOpensOverTheAvatarPanelAndThePanelWorksAfterIt()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store =>
        {
            // 100 coins are below the 150 an avatar costs, and twelve avatars make the row long
            // enough that the buy button has to be scrolled into the window.
            store.WriteInt(SaveKeys.Coin, 100);
            store.WriteInt(SaveKeys.Avatar, 12);
        }));
        game.Press(AvatarPanelBuilder.HeadName + "Button");
        game.Host.Find(AvatarPanelBuilder.AvatarListName).GetComponent<ScrollView>()!.JumpTo(float.MaxValue);
        game.Host.Frame();
        game.Host.Click(Items(game, AvatarPanelBuilder.AvatarListName)[^1].gameObject);
        game.Host.Advance(1);

        // The offer is in sight over the panel: nothing of the panel is drawn over its buttons or its title.
        Assert.Equal(MenuManager.NotEnoughCoins, game.Text(NoticesBuilder.AnnouncementTextName));
        var offer = game.Host.Find(OfferPanelsBuilder.CoinsName);
        var parts = new[] { OfferPanelsBuilder.CoinsWatchName, OfferPanelsBuilder.CoinsName + MenuPanel.CloseSuffix }.Select(game.Host.Find).Append(offer.FindChild("Title")!);
        // The predicate excuses nothing, so a part of the avatar panel drawn over the offer's two
        // buttons or its title is reported.
        var covered = ScreenLayout.Coverings(ScreenLayout.Of(game.World), parts, _ => false, new System.Numerics.Vector2(1280f, 720f));
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        // The button must also answer a press, not just be in sight; here it replies that there is
        // no video.
        game.Press(OfferPanelsBuilder.CoinsWatchName);
        Assert.Equal(MenuManager.NoVideo, game.Text(NoticesBuilder.AnnouncementTextName));

        game.Press(OfferPanelsBuilder.CoinsName + MenuPanel.CloseSuffix);
        // Closing the offer leaves the avatar panel closed too, with only the announcement allowed
        // to remain, so the panel is opened anew from the head.
        Assert.DoesNotContain(game.OpenPanels(), panel => panel != NoticesBuilder.AnnouncementName);
        game.Press(AvatarPanelBuilder.HeadName + "Button");
        game.Host.Advance(1);
        var list = game.Host.Find(AvatarPanelBuilder.AvatarListName).GetComponent<ScrollView>()!;
        // The back arrow can lower the target only if the list stands away from its start, so this
        // also relies on where the reopened list comes to rest.
        var at = list.Target;
        game.Press(AvatarPanelBuilder.AvatarListName + AvatarPanelBuilder.BackSuffix);
        Assert.True(list.Target < at);
        game.Press(AvatarPanelBuilder.Name + MenuPanel.CloseSuffix);
        Assert.False(game.Shows(AvatarPanelBuilder.Name));
    }

    /// <summary>
    /// Null leaves the key out of the save, and the head shown is then that of avatar 0.
    /// </summary>
    [Theory]
    [InlineData(null, "avatar/head (0)")]
    [InlineData(7, "avatar/head (7)")]
    public void TheTopBarShowsTheHeadOfTheAvatarWorn(int? worn, string head)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store =>
        {
            if (worn is int id)
            {
                store.WriteInt(SaveKeys.AvatarId, id);
            }
        }));

        Assert.Equal(head, Head(game));
        // Reading it writes nothing.
        Assert.Equal(worn != null, game.Store.HasKey(SaveKeys.AvatarId));
    }

    [Fact]
    public void PressingAnAvatarWearsItAndRingsItAlone()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp());
        game.Press(AvatarPanelBuilder.HeadName + "Button");
        // With no avatar chosen yet, the ring is on avatar 0, so the press below has to take it
        // off there as well as put it on 3.
        Assert.Equal([0], Ringed(game));

        game.Host.Click(Items(game, AvatarPanelBuilder.AvatarListName)[3].gameObject);

        Assert.Equal(3, game.Store.ReadInt(SaveKeys.AvatarId));
        Assert.Equal("avatar/head (3)", Head(game));
        Assert.Equal([3], Ringed(game));
        Assert.Equal((0, 10, 200), game.Stored());
    }

    /// <summary>
    /// The price is 150: 200 coins leave 50, exactly 150 leave 0, and 149 buy nothing. With the
    /// whole collection owned, 500 coins stay untouched.
    /// </summary>
    [Theory]
    [InlineData(5, 200, 6, 50)]
    [InlineData(5, 150, 6, 0)]
    [InlineData(5, 149, 5, 149)]
    [InlineData(AvatarShop.Avatars, 500, AvatarShop.Avatars, 500)]
    public void TheBuyButtonBuysTheNextAvatarForCoinsAndWearsIt(int owned, int coins, int ownedAfter, int coinsAfter)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store =>
        {
            store.WriteInt(SaveKeys.Avatar, owned);
            store.WriteInt(SaveKeys.Coin, coins);
        }));
        game.Press(AvatarPanelBuilder.HeadName + "Button");
        var list = game.Host.Find(AvatarPanelBuilder.AvatarListName).GetComponent<ScrollView>()!;
        // The buy button is last in the row and may lie outside the window, where it would take no
        // press.
        list.JumpTo(float.MaxValue);
        game.Host.Frame();

        game.Host.Click(Items(game, AvatarPanelBuilder.AvatarListName)[^1].gameObject);

        Assert.Equal((ownedAfter, coinsAfter), (game.Store.ReadInt(SaveKeys.Avatar), game.Store.ReadInt(SaveKeys.Coin)));
        Assert.Equal(coinsAfter.ToString(), game.Text(MenuHudBuilder.CoinsName));
        var items = Items(game, AvatarPanelBuilder.AvatarListName).Select(Describe).ToList();
        // Read with the panel still open, so a purchase has to rebuild the row at once. The buy
        // button stays at the end even when the collection is full.
        Assert.Equal([.. Enumerable.Range(0, ownedAfter).Select(k => k.ToString()), "buy"], items);
        var bought = ownedAfter > owned;
        // IDs start at 0, so the new avatar's ID equals the count owned before: with 5 owned,
        // avatar 5 is bought and worn. With no purchase the ID still reads as 0.
        Assert.Equal(bought ? owned : 0, game.Store.ReadInt(SaveKeys.AvatarId));
        Assert.Equal(bought ? "avatar/head (" + owned + ")" : "avatar/head (0)", Head(game));
        if (bought)
        {
            // The row was at its end, and stays there: the buy button is still in sight.
            game.Host.Advance(1);
            var window = game.Host.Find(AvatarPanelBuilder.AvatarListName).WorldRect;
            Assert.InRange(Items(game, AvatarPanelBuilder.AvatarListName)[^1].gameObject.WorldRect.Right, window.X, window.Right);
        }
        else if (owned < AvatarShop.Avatars)
        {
            // Too few coins: the offer of coins opens over the panel, as in the shop.
            Assert.Contains(OfferPanelsBuilder.CoinsName, game.OpenPanels());
            Assert.Equal(MenuManager.NotEnoughCoins, game.Text(NoticesBuilder.AnnouncementTextName));
        }
        else if (!bought)
        {
            Assert.Equal(AvatarShop.AllOwned, game.Text(NoticesBuilder.AnnouncementTextName));
        }
    }

    /// <summary>
    /// Avatar 11 of 20 starts beyond the window's right edge. A click at its place must change
    /// nothing, and one press of the forward arrow must bring it wholly inside, where the same
    /// click wears it.
    /// </summary>
    [Fact]
    public void AnAvatarScrolledOutOfTheWindowTakesNoPressAndTheArrowsBringItBack()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Avatar, 20)));
        game.Press(AvatarPanelBuilder.HeadName + "Button");
        game.Host.Advance(1);
        var far = Items(game, AvatarPanelBuilder.AvatarListName)[11].gameObject;
        var window = game.Host.Find(AvatarPanelBuilder.AvatarListName).WorldRect;
        Assert.True(far.WorldRect.X > window.Right);

        game.Host.Click(far);
        // The key must still be missing, which shows that no avatar was chosen; reading the ID as
        // 0 could not tell that from a press on avatar 0.
        Assert.False(game.Store.HasKey(SaveKeys.AvatarId));

        game.Press(AvatarPanelBuilder.AvatarListName + AvatarPanelBuilder.ForwardSuffix);
        game.Host.Advance(1);
        Assert.True(far.WorldRect.X > window.X && far.WorldRect.Right < window.Right);
        game.Host.Click(far);
        Assert.Equal(11, game.Store.ReadInt(SaveKeys.AvatarId));
    }

    /// <summary>
    /// Goes through the manager's own reference to the panel, so a list can be reached before the
    /// panel is opened.
    /// </summary>
    private static AvatarHandeler List(GameHarness game, string list) =>
        game.Manager().avatar_panel!.FindChild(list)!.GetComponent<AvatarHandeler>()!;

    /// <summary>
    /// Keeps the order of the children, so in the avatar list an index equals the ID and the last
    /// item is the buy button. A child without a ButtonsID would come back as null.
    /// </summary>
    private static List<ButtonsID> Items(GameHarness game, string list) =>
        [.. List(game, list).parent!.Children.Select(child => child.GetComponent<ButtonsID>()!)];

    private static string Describe(ButtonsID item) => item.isBuy ? "buy" : item.ID.ToString();

    private static string? Head(GameHarness game) => game.Host.Find(AvatarPanelBuilder.HeadName).GetComponent<Image>()!.Sprite?.Path;

    /// <summary>
    /// Returns all ringed IDs rather than the first, so a ring left behind on another avatar makes
    /// the comparison fail.
    /// </summary>
    private static List<int> Ringed(GameHarness game) =>
        [.. Items(game, AvatarPanelBuilder.AvatarListName)
            .Where(item => item.gameObject.FindChild(AvatarShop.ChosenMarkName) is GameObject { ActiveSelf: true })
            .Select(item => item.ID)];
}
