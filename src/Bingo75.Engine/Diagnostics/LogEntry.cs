namespace Bingo75.Engine.Diagnostics;

/// <summary>One line of the diagnostic log; <see cref="GameTime"/> is the game clock when it was written.</summary>
public readonly record struct LogEntry(LogLevel Level, double GameTime, string Message);
