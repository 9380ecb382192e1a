using System.Text;
using Bingo75.Desktop.Native;
using Bingo75.Game.Platform;

namespace Bingo75.Desktop.Cli;

/// <summary>What --save can't take: nothing, a folder, something that is not a plain file, or a name too long for the files kept beside it.</summary>
internal static class SavePathCheck
{
    /// <summary>The longest name of one file or folder on the systems the game runs on, in bytes of UTF-8.</summary>
    public const int LongestName = 255;

    /// <summary>Why the path can't be the save, or null when it can.</summary>
    public static string? Problem(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return "--save takes a file path.";
        }
        if (Directory.Exists(path))
        {
            return $"--save takes a file path, and {path} is a folder.";
        }
        if (IsSpecialFile(path))
        {
            return $"--save takes a file path, and {path} is not a plain file (a device, a pipe or a socket): the game keeps files beside its save.";
        }
        var name = Path.GetFileName(path);
        var room = LongestName - SaveFileOpener.LongestCompanionSuffix;
        if (Encoding.UTF8.GetByteCount(name) > room)
        {
            return $"--save: the file name {Abridged(name)} is too long; it can be at most {room} bytes, to leave room for the files the game keeps beside it.";
        }
        var folder = Path.GetDirectoryName(path) ?? "";
        var tooLong = folder.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar).FirstOrDefault(part => Encoding.UTF8.GetByteCount(part) > LongestName);
        return tooLong == null ? null : $"--save: the folder name {Abridged(tooLong)} is longer than the {LongestName} bytes a name can have.";
    }

    private static string Abridged(string name) => name.Length <= 40 ? $"'{name}'" : $"'{name[..20]}…{name[^12..]}' ({Encoding.UTF8.GetByteCount(name)} bytes)";

    /// <summary>Whether the path names something there that is not a plain file (Linux tells; elsewhere the opening of the save finds out).</summary>
    private static unsafe bool IsSpecialFile(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }
        var buffer = stackalloc byte[LibC.StatxSize];
        if (LibC.statx(LibC.AtCurrentFolder, path, 0, LibC.StatxType, buffer) != 0)
        {
            return false;
        }
        var mode = *(ushort*)(buffer + LibC.StatxModeOffset);
        return (mode & LibC.FileTypeMask) != LibC.RegularFile;
    }
}
