/*
 * Checks how the stored island number and level progress turn into the map on the island panel:
 * which islands can be pressed, how far each way point is filled, and where the marker stands. The
 * store is filled before the menu is built, then the panel is opened by its button, because the
 * map is made at the first opening. It stays as built until the menu scene is loaded again, so a
 * change to the store in between must not show. The helpers look islands and way points up by an
 * index from 0, while the stored island counts from 1.
 */
using Bingo75.Engine.Core;
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Support;

namespace Bingo75.Tests.Menu;

/// <summary>The island map on the island panel: islands reached, the marker, and the way points, built once a visit.</summary>
public sealed class IslandMapTests
{
    /// <summary>
    /// Columns are the stored island, the progress, the islands enabled, the way point fills and
    /// the index of the marked island. Island 5 at 0.2 enables five islands, fills the first four
    /// way points, fills the fifth to 0.2 and marks index 4. At island 6 all the way points are
    /// full whatever the progress, and there is no marker.
    /// </summary>
    public static TheoryData<int?, float, bool[], float[], int?> Maps => new()
    {
        // "island" absent: it becomes 1, and the player is on the first island.
        { null, 0f, [true, false, false, false, false, false], [0f, 0f, 0f, 0f, 0f, 0f], 0 },
        { null, 0.6f, [true, false, false, false, false, false], [0.6f, 0f, 0f, 0f, 0f, 0f], 0 },
        { 2, 0.4f, [true, true, false, false, false, false], [1f, 0.4f, 0f, 0f, 0f, 0f], 1 },
        { 5, 0.2f, [true, true, true, true, true, false], [1f, 1f, 1f, 1f, 0.2f, 0f], 4 },
        { 6, 0.8f, [true, true, true, true, true, true], [1f, 1f, 1f, 1f, 1f, 1f], null },
        // Never written: the first island is the current one, as for 1.
        { 0, 0.4f, [true, false, false, false, false, false], [0.4f, 0f, 0f, 0f, 0f, 0f], 0 },
        { -3, 0.4f, [true, false, false, false, false, false], [0.4f, 0f, 0f, 0f, 0f, 0f], 0 },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheMapShowsTheIslandsReachedTheMarkerAndTheWayPoints(int? island, float progress, bool[] enabled, float[] fills, int? markerOn)
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store =>
        {
            // Null leaves the key absent, so the row tests the default and not a stored number.
            if (island is int stored)
            {
                store.WriteInt(SaveKeys.Island, stored);
            }
            store.WriteFloat(SaveKeys.LevelProgress, progress);
        }));

        game.Press(MenuButtonsBuilder.IslandsName);

        // Only an absent key is filled in with 1. A stored 0 or -3 is drawn as the first island,
        // yet stays in the store as it was.
        Assert.Equal(island ?? 1, game.Store.ReadInt(SaveKeys.Island));
        Assert.Equal(enabled, Enumerable.Range(0, LevelManager.Islands).Select(i => Island(game, i).Interactable));
        // Compared without tolerance, because a fill is 0, 1 or the stored progress itself.
        Assert.Equal(fills, Enumerable.Range(0, LevelManager.Islands).Select(i => WayPoint(game, i).FillAmount));
        var markers = Markers(game);
        Assert.Equal(markerOn == null ? 0 : 1, markers.Count);
        if (markerOn is int index)
        {
            Assert.Same(Island(game, index).gameObject, markers[0].Parent);
            // The position is relative to the island, so zero puts the marker right on it.
            Assert.Equal(System.Numerics.Vector3.Zero, markers[0].LocalPosition);
        }
    }

    [Fact]
    public void TheMapIsBuiltWhenThePanelFirstOpensAndNotAgainInTheVisit()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Island, 2)));
        // A second passes with the panel closed, to show that the menu coming up does not build
        // the map by itself.
        game.Host.Advance(1);
        Assert.Empty(Markers(game));

        game.Press(MenuButtonsBuilder.IslandsName);
        game.Press(EntryPanelBuilder.IslandName + MenuPanel.CloseSuffix);
        // Island 4 is written in the middle of the visit; after reopening, the marker must still
        // be on index 1, the place for the stored 2.
        game.Store.WriteInt(SaveKeys.Island, 4);
        game.Press(MenuButtonsBuilder.IslandsName);

        Assert.Single(Markers(game));
        Assert.Same(Island(game, 1).gameObject, Markers(game)[0].Parent);
        Assert.False(Island(game, 2).Interactable);

        // The next visit reads the store again.
        game.World.Scenes.Load(SceneNumbers.Menu);
        game.Host.Frame();
        game.Press(MenuButtonsBuilder.IslandsName);
        Assert.Same(Island(game, 3).gameObject, Assert.Single(Markers(game)).Parent);
    }

    [Fact]
    public void AnIslandReachedAnswersAPressWithItsNameAndOneNotReachedTakesNone()
    {
        using var game = MenuKit.Menu(MenuKit.SetUp(store => store.WriteInt(SaveKeys.Island, 2)));
        game.Press(MenuButtonsBuilder.IslandsName);

        // Index 1 is the second island, the furthest one reached with a stored 2.
        game.Press(IslandMapBuilder.IslandName(1));
        Assert.Equal("Candy Cove", game.Text(NoticesBuilder.AnnouncementTextName));
        // Gives the first announcement time to go, so that one showing after the next press could
        // only come from that press.
        game.Host.Advance(2);

        game.Press(IslandMapBuilder.IslandName(2));
        Assert.False(game.Shows(NoticesBuilder.AnnouncementName));
        // The way in stays beside the map.
        game.Press(EntryPanelBuilder.IslandName + EntryPanelBuilder.PlusSuffix);
        Assert.Equal(1, game.Selector(EntryPanelBuilder.IslandName).currentActive);
    }

    private static Button Island(GameHarness game, int index) =>
        game.Host.Find(IslandMapBuilder.IslandName(index)).GetComponent<Button>()!;

    private static Image WayPoint(GameHarness game, int index) =>
        game.Host.Find(IslandMapBuilder.WayPointName(index)).GetComponent<Image>()!;

    /// <summary>
    /// Goes through the islands held by LevelManager and collects markers among their direct
    /// children. It returns a list, not a single marker, so the tests can tell none, one and a
    /// duplicate apart; it is also called before the panel has been opened.
    /// </summary>
    private static List<GameObject> Markers(GameHarness game)
    {
        var found = new List<GameObject>();
        for (var i = 0; i < LevelManager.Islands; i++)
        {
            var island = game.World.FindBehaviour<LevelManager>()!.islands[i].gameObject;
            found.AddRange(island.Children.Where(child => child.Name == IslandMarkerTemplate.Name));
        }
        return found;
    }
}
