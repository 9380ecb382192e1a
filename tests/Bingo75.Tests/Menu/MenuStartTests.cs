/*
 * Brings the menu up on stores in different states and checks what it writes, what its labels and
 * level bar show, and what starts a second later. The state is prepared before the scene loads,
 * because the first-run values are decided as the menu comes up. Later visits are made by loading
 * the menu scene again in the same game, which keeps the store but replaces the scene's objects.
 */
using Bingo75.Engine.UI;
using Bingo75.Game;
using Bingo75.Game.Menu;
using Bingo75.Game.Save;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Game.Sound;

namespace Bingo75.Tests.Menu;

/// <summary>The menu coming up: the first-run values, the labels, the level bar, the banner and the music.</summary>
public sealed class MenuStartTests
{
    public enum Before
    {
        /// <summary>
        /// Prepare has no case for this, so the store stays empty and the menu itself writes the
        /// first-run values.
        /// </summary>
        Nothing,
        LevelOnly,
        SpentEverything,
    }

    [Theory]
    [InlineData(Before.Nothing, 0, 10, 200, true)]
    // "level" alone marks a store as set up: nothing is written and the labels show the store's 0.
    [InlineData(Before.LevelOnly, 3, 0, 0, false)]
    [InlineData(Before.SpentEverything, 0, 0, 0, true)]
    public void TheFirstRunValuesAreWrittenOnlyWhenLevelIsAbsent(Before before, int level, int tickets, int coins, bool complete)
    {
        using var game = MenuKit.Menu(store => Prepare(store, before));

        Assert.Equal((level, tickets, coins), game.Stored());
        Assert.Equal((level.ToString(), tickets.ToString(), coins.ToString()), game.Shown());
        // The Pryze key stands for the full set of first-run values: it is missing when only the
        // level was stored beforehand.
        Assert.Equal(complete, game.Store.HasKey(SaveKeys.Pryze));
        if (before == Before.Nothing)
        {
            Assert.Equal(FirstRunValues.UserName, game.Store.ReadString(SaveKeys.UserName));
            Assert.All(FirstRunValues.Counts, pair => Assert.Equal(pair.Value, game.Store.ReadInt(pair.Key)));
        }
    }

    [Fact]
    public void ALaterVisitWritesNothingEvenAfterEveryCoinAndTicketIsSpent()
    {
        using var game = MenuKit.Menu();
        // The first visit has already stored a level, and its presence is what keeps these zeros
        // from being filled up again on the next load.
        game.Store.WriteInt(SaveKeys.Coin, 0);
        game.Store.WriteInt(SaveKeys.Ticket, 0);
        game.Store.WriteInt(SaveKeys.Trophy, 9);

        game.World.Scenes.Load(SceneNumbers.Menu);
        game.Host.Frames(2);

        Assert.Equal((0, 0, 0), game.Stored());
        Assert.Equal(9, game.Store.ReadInt(SaveKeys.Trophy));
        Assert.Equal(("0", "0", "0"), game.Shown());
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1f, 1f)]
    public void TheLevelBarShowsTheIslandProgress(float progress, float fill)
    {
        using var game = MenuKit.Menu(store =>
        {
            // A progress of -1 means that no value is stored, which has to give an empty bar.
            if (progress >= 0f)
            {
                store.WriteFloat(SaveKeys.LevelProgress, progress);
            }
        });

        Assert.Equal(fill, game.Host.Find(MenuHudBuilder.LevelBarName).GetComponent<Image>()!.FillAmount);
    }

    [Fact]
    public void ANegativeTicketBalanceIsShownAsItIs()
    {
        using var game = MenuKit.WithTickets(-4);

        Assert.Equal("-4", game.Text(MenuHudBuilder.TicketsName));
    }

    [Fact]
    public void OneSecondAfterTheMenuComesUpTheBannerShowsAndTheMusicStarts()
    {
        using var game = MenuKit.Menu();
        // The steps end at 0.9 and 1.1 seconds, on either side of the one-second start. Until then
        // the Music key is absent; afterwards the volumes 0.3 and 0.5 can be read from the store.
        game.Host.Advance(0.9);
        Assert.Equal(0, game.LogLines("ads: show banner"));
        Assert.False(game.Store.HasKey(SaveKeys.Music));

        game.Host.Advance(0.2);

        Assert.Equal(1, game.LogLines("ads: show banner"));
        var music = AudioManager.instance!.musicPlayer!;
        var track = Assert.Single(game.Audio.PlayedOn(music));
        Assert.StartsWith("music/track", track.ClipPath);
        Assert.Equal(0.3f, game.Store.ReadFloat(SaveKeys.Music));
        Assert.Equal(0.5f, game.Store.ReadFloat(SaveKeys.EffectsVolume));
    }

    [Fact]
    public void TheMenuHasAnAdManagerAndASecondMenuObjectRemovesItself()
    {
        using var game = MenuKit.Menu();
        var first = game.Manager();
        Assert.NotNull(game.World.Find("adsmanager"));

        // The static menuManager already holds a live menu, so the spare one has to give way
        // within a frame and leave that reference untouched.
        var spare = game.World.CreateObject("SpareMenu").AddComponent<MenuManager>();
        game.Host.Frame();

        Assert.True(spare.IsDestroyed);
        Assert.Same(first, MenuManager.menuManager);
        Assert.Same(first, game.Host.Single<MenuManager>());

        // The next visit's menu takes the place of the one that went with its scene.
        game.World.Scenes.Load(SceneNumbers.Menu);
        game.Host.Frame();
        Assert.True(first.IsDestroyed);
        Assert.Same(game.Host.Single<MenuManager>(), MenuManager.menuManager);
        Assert.NotSame(first, MenuManager.menuManager);
    }

    private static void Prepare(SaveStore store, Before before)
    {
        switch (before)
        {
            case Before.LevelOnly:
                store.WriteInt(SaveKeys.Level, 3);
                break;
            case Before.SpentEverything:
                // Writing the first-run values here stores the level too, so the menu finds a
                // store that is set up and leaves the two zeros alone.
                FirstRunValues.WriteIfNew(store);
                store.WriteInt(SaveKeys.Ticket, 0);
                store.WriteInt(SaveKeys.Coin, 0);
                break;
        }
    }
}
