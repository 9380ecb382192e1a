using Bingo75.Engine.Core;
using Bingo75.Engine.UI;

namespace Bingo75.Game.Scenes.Round;

/// <summary>What the round's side panel gives the controller and the buttons' bindings.</summary>
public sealed record HudParts(Label Timer, Label Coins, GameObject WonPatterns, Button PauseButton, Button PatternsButton);
