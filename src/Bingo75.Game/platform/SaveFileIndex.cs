using Bingo75.Engine.Diagnostics;

namespace Bingo75.Game.Platform;

/// <summary>
/// The save's WAL index (save.db-shm), which SQLite makes again from the WAL whenever it is missing. One
/// this program can't write (left by an older run as another user, say) would make every write of the
/// save fail; with the save's lock held no other copy of the game is using it, so it goes.
/// </summary>
internal static class SaveFileIndex
{
    private const string Suffix = "-shm";

    public static void RemoveIfUnusable(string savePath, Log log)
    {
        var index = savePath + Suffix;
        if (!File.Exists(index))
        {
            return;
        }
        try
        {
            using var _ = new FileStream(index, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(index);
                log.Info($"Save file's index {index} could not be written ({e.Message}); it was removed, and SQLite makes it again.");
            }
            catch (Exception removing) when (removing is IOException or UnauthorizedAccessException)
            {
                // Then the save's opening finds it can't write, and says so.
            }
        }
    }
}
