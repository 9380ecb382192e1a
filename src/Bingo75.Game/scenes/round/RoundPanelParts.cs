using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Scenes.Round;

/// <summary>The round's panels and the buttons on them that the scene binds.</summary>
public sealed record RoundPanelParts(
    GameObject Patterns,
    Button ClosePatterns,
    GameObject Pause,
    Button Resume,
    Button PauseHome,
    Button HowToPlay,
    GameObject Win,
    Button WinHome,
    Button WinPlayAgain,
    GameObject Lose,
    Button LoseHome,
    Button LosePlayAgain);
