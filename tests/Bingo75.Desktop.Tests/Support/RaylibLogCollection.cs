namespace Bingo75.Desktop.Tests.Support;

/// <summary>Tests that make raylib write to its log, or read where its lines go, run one at a time: the log's route is the process's.</summary>
[CollectionDefinition(Name)]
public sealed class RaylibLogCollection
{
    public const string Name = "raylib's log";
}
