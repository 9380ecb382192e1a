namespace Bingo75.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
