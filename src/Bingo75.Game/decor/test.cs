// The game's own name for this behaviour is all lower case.
#pragma warning disable CS8981

using Bingo75.Engine.Core;

namespace Bingo75.Game.Decor;

/// <summary>A behaviour that objects may carry and that does nothing.</summary>
public sealed class test : Behaviour
{
}
