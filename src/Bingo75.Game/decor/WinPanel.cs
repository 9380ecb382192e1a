using Bingo75.Engine.Core;

namespace Bingo75.Game.Decor;

/// <summary>A behaviour that objects may carry and that does nothing.</summary>
public sealed class WinPanel : Behaviour
{
}
