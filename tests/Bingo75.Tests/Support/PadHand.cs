using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Headless;
using Bingo75.Engine.Input;
using Bingo75.Engine.UI;
using Bingo75.Game.Platform.Ads;
using Bingo75.Game.Round;
using Bingo75.Game.Scenes.House;

namespace Bingo75.Tests.Support;

/// <summary>
/// A player with a gamepad and nothing else: the D-pad walks the focus or the round's cursor, A presses,
/// X claims, the shoulders change cards. Every step is a press of a pad's button through the engine's input.
/// </summary>
internal sealed class PadHand(HeadlessHost host)
{
    private World World => host.World;

    private HouseAdService Ads => (HouseAdService)World.Services.Get<IAdService>();

    public void Press(PadButton button) => host.PressPad(button);

    /// <summary>
    /// Walks the focus to the control by the D-pad, the way to its middle each step, once any advert up
    /// has been closed; fails when it cannot get there.
    /// </summary>
    public void WalkTo(string name)
    {
        RunUntil(() => Ads.Showing == null, 30);
        for (var step = 0; step < 40; step++)
        {
            if (!World.Focus.Showing)
            {
                Press(PadButton.DPadDown);
                continue;
            }
            var at = World.Focus.Focused;
            if (at?.Name == name)
            {
                return;
            }
            var target = World.Find(name) ?? throw new InvalidOperationException($"no shown '{name}' to walk to");
            var way = target.WorldRect.Center - (at?.WorldRect.Center ?? Vector2.Zero);
            Press(MathF.Abs(way.Y) > MathF.Abs(way.X) * 0.5f
                ? (way.Y > 0f ? PadButton.DPadDown : PadButton.DPadUp)
                : (way.X > 0f ? PadButton.DPadRight : PadButton.DPadLeft));
        }
        throw new InvalidOperationException($"the D-pad did not reach '{name}'; the focus is on '{World.Focus.Focused?.Name}'");
    }

    /// <summary>Walks to the control and presses A.</summary>
    public void PressOn(string name)
    {
        WalkTo(name);
        Press(PadButton.A);
    }

    /// <summary>The careful player's press, by pad: the cursor taken to a cell and A, or to a card and X for its BINGO! button.</summary>
    public void PressInRound(Button button)
    {
        var cursor = World.Services.Get<KeyboardCursor>();
        var cell = button.gameObject.GetComponent<ButtonClick>();
        var card = button.gameObject.GetComponentInParent<NewGametest>()!.gameObject;
        var slot = Array.IndexOf(cursor.cards, card);
        for (var i = 0; i < cursor.cards.Length && cursor.Slot != slot; i++)
        {
            Press(PadButton.RightShoulder);
        }
        if (cell == null)
        {
            Press(PadButton.X);
            return;
        }
        while (cursor.Column != cell.cord.x)
        {
            Press(cursor.Column < cell.cord.x ? PadButton.DPadRight : PadButton.DPadLeft);
        }
        while (cursor.Row != cell.cord.y)
        {
            Press(cursor.Row < cell.cord.y ? PadButton.DPadDown : PadButton.DPadUp);
        }
        Press(PadButton.A);
    }

    /// <summary>Runs on, closing any full-window advert by its close button as soon as it comes, until the condition holds.</summary>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        var ads = Ads;
        return host.RunUntil(() =>
        {
            if (ads.Showing != null && World.Focus.Focused?.Name is HouseAdScreenBuilder.InterstitialCloseName or HouseAdScreenBuilder.VideoCloseName)
            {
                Press(PadButton.A);
            }
            else if (ads.Showing != null && !World.Focus.Showing)
            {
                Press(PadButton.DPadRight);
            }
            return condition();
        }, seconds);
    }
}
