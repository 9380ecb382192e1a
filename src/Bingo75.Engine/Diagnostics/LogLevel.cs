namespace Bingo75.Engine.Diagnostics;

public enum LogLevel
{
    /// <summary>Detail for finding a fault (what the native libraries say): always kept in memory, echoed only by a verbose log.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
