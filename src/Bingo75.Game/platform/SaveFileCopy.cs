using Bingo75.Game.Save;

namespace Bingo75.Game.Platform;

/// <summary>
/// A copy of a save file and of its WAL, in a fresh folder of the system's temporary folder: what the
/// save holds can be read there without anything being made beside the save itself. The index (-shm)
/// is not copied; SQLite makes its own from the WAL. Disposing removes the folder.
/// </summary>
internal sealed class SaveFileCopy : IDisposable
{
    private readonly string folder;

    private SaveFileCopy(string folder, string savePath)
    {
        this.folder = folder;
        SavePath = savePath;
    }

    public string SavePath { get; }

    /// <exception cref="SaveFileException">The save could not be copied.</exception>
    public static SaveFileCopy Make(string path)
    {
        string folder;
        try
        {
            folder = Directory.CreateTempSubdirectory("bingo75-read-").FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException(SaveFileProblem.Unusable, $"no temporary folder to read it in: {e.Message}", e);
        }
        var copy = new SaveFileCopy(folder, Path.Combine(folder, "save.db"));
        try
        {
            File.Copy(path, copy.SavePath);
            if (File.Exists(path + "-wal"))
            {
                File.Copy(path + "-wal", copy.SavePath + "-wal");
            }
            return copy;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            copy.Dispose();
            throw new SaveFileException(SaveFileProblem.Unusable, $"it could not be copied to be read: {e.Message}", e);
        }
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A few kilobytes left in the temporary folder, which the system clears.
        }
    }
}
