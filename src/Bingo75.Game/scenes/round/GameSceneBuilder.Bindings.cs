using Bingo75.Game.Round;

namespace Bingo75.Game.Scenes.Round;

// What the game scene's buttons call.
public static partial class GameSceneBuilder
{
    /// <param name="caller">The ball caller, which the pause holds; none in the classic game, whose card calls on.</param>
    private static void Bind(GameEvent round, BingoBallsManager? caller, HudParts hud, RoundPanelParts panels, HowToPlayGuide guide)
    {
        panels.HowToPlay.OnClick.AddListener(guide.Open);
        hud.PauseButton.OnClick.AddListener(() => round.Pause(true));
        panels.Resume.OnClick.AddListener(() => round.Pause(false));
        if (caller != null)
        {
            hud.PauseButton.OnClick.AddListener(caller.PauseAllCouretin);
            panels.Resume.OnClick.AddListener(caller.ContinueAllCouretin);
        }
        hud.PatternsButton.OnClick.AddListener(round.openPatternsButton);
        panels.ClosePatterns.OnClick.AddListener(round.ClosePatternsButton);
        panels.PauseHome.OnClick.AddListener(round.Home);
        panels.WinHome.OnClick.AddListener(round.Home);
        panels.LoseHome.OnClick.AddListener(round.Home);
        panels.WinPlayAgain.OnClick.AddListener(round.PlayAgain);
        panels.LosePlayAgain.OnClick.AddListener(round.PlayAgain);
    }
}
