namespace Bingo75.Game.Save;

/// <summary>A save file could not be opened, and why.</summary>
internal sealed class SaveFileException : Exception
{
    public SaveFileException(SaveFileProblem problem, string message, Exception? inner = null)
        : base(message, inner)
    {
        Problem = problem;
    }

    public SaveFileProblem Problem { get; }
}
