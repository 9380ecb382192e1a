namespace Bingo75.Desktop.Tests.Support;

/// <summary>A fresh folder under the system temp folder, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("bingo75-desktop-").FullName;

    public bool IsEmpty => !Directory.EnumerateFileSystemEntries(FullPath).Any();

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
