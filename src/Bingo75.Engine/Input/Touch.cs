using System.Numerics;

namespace Bingo75.Engine.Input;

/// <summary>A finger on the screen, at a position in logical pixels.</summary>
public readonly record struct Touch(Vector2 Position);
