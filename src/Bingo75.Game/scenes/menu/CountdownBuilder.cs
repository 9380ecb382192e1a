using System.Numerics;
using Bingo75.Engine.Core;
using Bingo75.Engine.Maths;
using Bingo75.Engine.Rendering;
using Bingo75.Engine.UI;
using Bingo75.Game.Menu;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>
/// The floating countdown: a badge with a gift and the clock, left of the logo, rising slowly toward
/// the top bar while it shows. It takes no clicks, so nothing under it stops working.
/// </summary>
public static class CountdownBuilder
{
    public const string Name = "TimerForReward";
    public const string ClockName = "timertxt";

    /// <summary>Rises this many pixels a second: about ninety over its twenty-odd seconds, to just under the top bar.</summary>
    public const float Rise = 4f;

    public const string FirstText = "--:--:--";

    private static readonly Vector2 size = new(260f, 72f);

    public static TimerForReward Build(World world, GameObject parent)
    {
        var node = world.CreateObject(Name, parent);
        node.Anchor = Vector2.Zero;
        node.Size = size;
        node.LocalPosition = new Vector3(250f, 214f, 0f);
        var badge = node.AddComponent<Image>();
        badge.Sprite = world.Assets.LoadSprite("menu/countdown");
        badge.RaycastTarget = false;

        // The picture leaves x 84 to 244 of the badge for the clock.
        var text = world.CreateObject(ClockName, node);
        text.Anchor = Vector2.Zero;
        text.Size = new Vector2(160f, 48f);
        text.LocalPosition = new Vector3(164f, 34f, 0f);
        var clock = text.AddComponent<RichLabel>();
        clock.Text = FirstText;
        clock.FontSize = 30f;
        clock.Font = FontKind.Display;
        clock.Color = Color.White;

        var countdown = node.AddComponent<TimerForReward>();
        countdown.timertxt = clock;
        countdown.speed = Rise;
        return countdown;
    }
}
