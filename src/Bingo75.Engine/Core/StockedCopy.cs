namespace Bingo75.Engine.Core;

/// <summary>A copy of a template built ahead of time: its root, and its components in the order they were added, not yet known to the world.</summary>
internal readonly record struct StockedCopy(GameObject Root, Component[] Components);
