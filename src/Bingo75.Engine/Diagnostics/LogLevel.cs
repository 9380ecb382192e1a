namespace Bingo75.Engine.Diagnostics;

public enum LogLevel
{
    /// <summary>Kept for tests and tools to read, never echoed.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
