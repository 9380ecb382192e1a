using Bingo75.Engine.Core;
using Bingo75.Engine.Input;
using Bingo75.Engine.Resources;
using Bingo75.Engine.UI;
using Bingo75.Game.Scenes.Menu;
using Bingo75.Tests.Menu;
using Bingo75.Tests.Round;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// Every picture a scene shows is known by the end of its first frame: on an image of the scene or
/// asked for while it was built, so the desktop decodes it with the scene rather than in the middle of play.
/// </summary>
public sealed class PicturesAheadTests
{
    [Fact]
    public void EveryMenuPanelOpenedShowsOnlyPicturesKnownAtTheMenusFirstFrame()
    {
        using var h = MenuKit.Menu(MenuKit.SetUp());
        var known = Known(h.World);

        var buttons = MenuKit.ButtonsAndPanels.Select(row => (string)row[0]).Append(AvatarPanelBuilder.HeadName).Append(MenuButtonsBuilder.ClassicName);
        foreach (var button in buttons)
        {
            h.Host.Advance(0.5);
            h.Press(button);
            h.Host.Advance(1.5);
            h.Host.Press(Key.Escape);
        }

        Assert.Empty(AskedSince(h.World, known));
    }

    [Fact]
    public void AWonRoundsBalloonsShowOnlyPicturesKnownAtTheRoundsFirstFrame()
    {
        using var h = RoundKit.Island(cards: 4);
        h.Host.Frame();
        var known = Known(h.World);

        Assert.True(h.PlayCarefully());
        h.Host.Advance(8);

        Assert.NotNull(h.World.Find(Game.Scenes.Round.WinPartyBuilder.BalloonName));
        Assert.Empty(AskedSince(h.World, known));
    }

    /// <summary>What the desktop decodes with a scene: the pictures of its images, shown or hidden, and those asked for so far.</summary>
    private static HashSet<string> Known(World world)
    {
        var known = AskedSince(world, []);
        foreach (var root in world.Roots)
        {
            Collect(root, known);
        }
        return known;
    }

    private static void Collect(GameObject node, HashSet<string> into)
    {
        foreach (var image in node.Components.OfType<Image>())
        {
            if (image.Sprite is Sprite { IsPlaceholder: false } sprite)
            {
                into.Add(sprite.Path);
            }
        }
        foreach (var child in node.Children)
        {
            Collect(child, into);
        }
    }

    private static HashSet<string> AskedSince(World world, HashSet<string> known)
    {
        var asked = new List<Sprite>();
        world.Assets.TakeRequested(asked);
        return [.. asked.Select(s => s.Path).Where(path => !known.Contains(path))];
    }
}
