using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;

namespace Bingo75.Game.DevTools;

/// <summary>
/// Does the random player's actions in a headless world through the real pointer and keys, one frame
/// at a time, and hands every frame to a look at the game before the next.
/// </summary>
public sealed class ActionPlayer
{
    /// <summary>Ten minutes: longer than any round, even with every bingo's time added.</summary>
    private const int LongestRound = 60 * 60 * 10;

    private readonly HeadlessHost host;
    private readonly Action afterFrame;
    private readonly List<(GameObject Node, IPointerTarget Target)> found = new();
    private readonly CarefulPlayer careful;

    public ActionPlayer(HeadlessHost host, Action afterFrame)
    {
        this.host = host;
        this.afterFrame = afterFrame;
        careful = new CarefulPlayer(host.World, PressButton, tapDelay: 0.4, claimDelay: 0.3);
    }

    /// <summary>Presses that landed on a button or slider that took them.</summary>
    public int Hits { get; private set; }

    public int Actions { get; private set; }

    public void Do(PlayAction action)
    {
        Actions++;
        switch (action.Kind)
        {
            case PlayActionKind.Target:
                if (ReachablePoint(action) is Vector2 point)
                {
                    Hits++;
                    Press(point, action.Frames);
                }
                else
                {
                    Frame();
                }
                break;
            case PlayActionKind.Point:
                Press(new Vector2(action.X, action.Y), action.Frames);
                break;
            case PlayActionKind.Drag:
                Drag(new Vector2(action.X, action.Y), new Vector2(action.ToX, action.ToY), action.Frames);
                break;
            case PlayActionKind.TargetDrag:
                if (ReachablePoint(action) is Vector2 from)
                {
                    Drag(from, new Vector2(Math.Clamp(from.X + action.ToY, 0f, World.LogicalSize.X), from.Y), action.Frames);
                }
                else
                {
                    Frame();
                }
                break;
            case PlayActionKind.Key:
                host.World.Input.QueueKey(action.Key);
                Frame();
                break;
            case PlayActionKind.Careful:
                PlayCarefully();
                break;
            default:
                for (var i = 0; i < action.Frames; i++)
                {
                    Frame();
                }
                break;
        }
    }

    /// <summary>Whether some shown button or slider would take a press now.</summary>
    public bool SomethingAnswers()
    {
        foreach (var (node, target) in PointerTargets.Shown(host.World, found))
        {
            if (PointerTargets.At(host.World, HeadlessHost.CentreOf(node)) == target)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The round to its end when one is on (a round lasts minutes at most), paused no longer; else one frame.</summary>
    private void PlayCarefully()
    {
        var round = host.World.Services.TryGet<GameEvent>();
        var until = round == null ? 1 : LongestRound;
        for (var i = 0; i < until && round is not { StopPlaying: true }; i++)
        {
            if (round?.pause_panel is { ActiveSelf: true })
            {
                // A careful player plays on: Esc closes the pause panel.
                host.World.Input.QueueKey(Key.Escape);
            }
            if ((host.World.Services.Get<IAdService>() as HouseAdService)?.Showing is InterstitialView { closeButton: { ActiveInHierarchy: true } close })
            {
                // And closes an advert that covers the round as soon as it lets itself be closed.
                Press(HeadlessHost.CentreOf(close), 0);
                continue;
            }
            if (host.World.FindBehaviour<HowToPlayGuide>() is { HoldsTheRound: true, close: { } guideClose })
            {
                // A first round waits under the guide, which a careful player closes to play.
                PressButton(guideClose);
                continue;
            }
            careful.Play();
            Frame();
        }
    }

    private void PressButton(Button button) => Press(HeadlessHost.CentreOf(button.gameObject), 0);

    private void Frame()
    {
        host.Frame();
        afterFrame();
    }

    private void Press(Vector2 at, int held)
    {
        var input = host.World.Input;
        input.QueuePointerMove(at);
        input.QueuePointerDown(at);
        if (held == 0)
        {
            input.QueuePointerUp(at);
            Frame();
            return;
        }
        for (var i = 0; i < held; i++)
        {
            Frame();
        }
        input.QueuePointerUp(at);
        Frame();
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        var input = host.World.Input;
        input.QueuePointerMove(from);
        input.QueuePointerDown(from);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            input.QueuePointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Frame();
        }
        input.QueuePointerUp(to);
        Frame();
    }

    /// <summary>A point on the target the pick lands on, or the next one after it that the pointer can reach; null when none can be.</summary>
    private Vector2? ReachablePoint(PlayAction action)
    {
        var targets = PointerTargets.Shown(host.World, found);
        var start = (int)(action.X * targets.Count);
        for (var i = 0; i < targets.Count; i++)
        {
            var (node, target) = targets[(start + i) % targets.Count];
            var rect = node.WorldRect;
            // Anywhere on the widget, not only its centre: a slider takes the value under the pointer.
            var point = new Vector2(rect.X + (rect.Width * action.Y), rect.Y + (rect.Height * action.ToX));
            if (PointerTargets.At(host.World, point) == target)
            {
                return point;
            }
        }
        return null;
    }
}
