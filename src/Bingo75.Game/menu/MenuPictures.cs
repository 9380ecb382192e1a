using System.Collections.Concurrent;
using System.Globalization;

namespace Bingo75.Game.Menu;

/// <summary>Where the menu's numbered pictures are: trophies, the coin, the menu backgrounds, the avatars and their heads.</summary>
public static class MenuPictures
{
    public const string Coin = "trophy/coin";

    /// <summary>The buy button's picture in each folder that ends its list with one.</summary>
    public const string BuyFile = "buy";

    // Each path made once: the menu asks for its pictures while it is built, so its panels find them made.
    private static readonly ConcurrentDictionary<(string Folder, string File, int Number), string> paths = new();

    private static readonly ConcurrentDictionary<string, string> buyPaths = new(StringComparer.Ordinal);

    public static string Trophy(int number) => Item("trophy", "trophy", number);

    public static string Avatar(int number) => Item("avatar", "avatar", number);

    public static string Head(int number) => Item("avatar", "head", number);

    public static string Map(int number) => Item("maps", "maps", number);

    /// <summary>The buy button's picture at the end of a folder's list, "avatar/buy".</summary>
    public static string Buy(string folder) => buyPaths.GetOrAdd(folder, static folder => folder + "/" + BuyFile);

    /// <summary>Item k of a folder: the folder, the file name and the number in brackets, "avatar/head (3)".</summary>
    public static string Item(string folder, string file, int number) =>
        paths.GetOrAdd((folder, file, number), static key => key.Folder + "/" + key.File + " (" + key.Number.ToString(CultureInfo.InvariantCulture) + ")");
}
