using Bingo75.Engine.UI;

namespace Bingo75.Game.Scenes.Menu;

/// <summary>What the menu's top bar gives the menu: the three value labels and the level bar.</summary>
public sealed record MenuHud(Label Level, Label Tickets, Label Coins, Image LevelBar);
