using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Game.DevTools;

namespace Bingo75.Tests.Reliability;

/// <summary>
/// A seeded player who knows nothing of the game: now and then it clicks one of the shown,
/// interactable buttons and sliders it can reach, sometimes a random point, and sometimes presses
/// Esc, Space or Enter. Between actions it lets frames go by.
/// </summary>
internal sealed class RandomPlayer(HeadlessHost host, int seed)
{
    private readonly RandomSource random = new(seed);
    private readonly List<(GameObject Node, IPointerTarget Target)> found = new();

    public int Clicks { get; private set; }

    /// <summary>Clicks that landed on a shown, interactable button or slider.</summary>
    public int Hits { get; private set; }

    public int Keys { get; private set; }

    /// <summary>Takes one step: an action (which runs a frame) or a plain frame.</summary>
    public void Step()
    {
        var roll = random.Range(1, 1000);
        if (roll <= 60)
        {
            ClickSomethingReachable();
        }
        else if (roll <= 70)
        {
            Clicks++;
            host.ClickAt(new Vector2(random.Range(0, 1280), random.Range(0, 720)));
        }
        else if (roll <= 85)
        {
            Keys++;
            host.Press(roll <= 75 ? Key.Escape : roll <= 80 ? Key.Space : Key.Enter);
        }
        else
        {
            host.Frame();
        }
    }

    /// <summary>Every shown, interactable pointer target in scene order, reachable or covered.</summary>
    public List<(GameObject Node, IPointerTarget Target)> ShownTargets() => PointerTargets.Shown(host.World, found);

    /// <summary>Clicks a random shown target that the pointer can reach, else lets a frame go by.</summary>
    private void ClickSomethingReachable()
    {
        var targets = ShownTargets();
        Clicks++;
        // Draw without putting back until one is reachable: covered ones are skipped, none twice.
        for (var tried = 0; tried < targets.Count; tried++)
        {
            var pick = random.Range(tried, targets.Count - 1);
            (targets[tried], targets[pick]) = (targets[pick], targets[tried]);
            var (node, target) = targets[tried];
            var rect = node.WorldRect;
            // Anywhere on the widget, not only its centre: a slider takes the value under the pointer.
            var point = new Vector2(rect.X + (rect.Width * random.Range(0.2f, 0.8f)), rect.Y + (rect.Height * random.Range(0.2f, 0.8f)));
            if (PointerTargets.At(host.World, point) == target)
            {
                Hits++;
                host.ClickAt(point);
                return;
            }
        }
        host.Frame();
    }
}
