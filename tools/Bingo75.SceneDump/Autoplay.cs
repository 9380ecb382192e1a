using Bingo75.Engine.UI;
using Bingo75.Game.DevTools;
using Bingo75.Game.Round;

namespace Bingo75.SceneDump;

/// <summary>
/// The careful players of --autoplay, pressing through the pointer, with cues of the script's own at
/// given seconds into the play (a pause, the patterns panel, keys).
/// </summary>
internal static class Autoplay
{
    /// <summary>Plays until the round is over or the time is up; true when the round is over.</summary>
    public static bool Round(Session s, double maxSeconds, double tapDelay = 0.8, double claimDelay = 0.5, params (double At, Action<Session> Cue)[] cues)
    {
        void Press(Button button) => s.Click(button.gameObject);
        var player = new CarefulPlayer(s.World, Press, tapDelay, claimDelay);
        var start = s.Time;
        var next = 0;
        var ordered = cues.OrderBy(c => c.At).ToArray();
        while (s.Time - start < maxSeconds)
        {
            var round = s.World.Services.TryGet<GameEvent>();
            if (round == null || round.StopPlaying)
            {
                break;
            }
            if (next < ordered.Length && s.Time - start >= ordered[next].At)
            {
                ordered[next++].Cue(s);
                continue;
            }
            player.Play();
            s.Frame();
        }
        var over = s.World.Services.TryGet<GameEvent>()?.StopPlaying ?? false;
        s.Note(over ? "round over" : "round still on");
        return over;
    }
}
