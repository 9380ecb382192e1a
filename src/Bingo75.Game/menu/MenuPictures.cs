using System.Globalization;

namespace Bingo75.Game.Menu;

/// <summary>Where the menu's numbered pictures are: trophies, the coin, the menu backgrounds, the avatars and their heads.</summary>
public static class MenuPictures
{
    public const string Coin = "trophy/coin";

    public static string Trophy(int number) => "trophy/trophy (" + number.ToString(CultureInfo.InvariantCulture) + ")";

    public static string Avatar(int number) => "avatar/avatar (" + number.ToString(CultureInfo.InvariantCulture) + ")";

    public static string Head(int number) => "avatar/head (" + number.ToString(CultureInfo.InvariantCulture) + ")";

    public static string Map(int number) => "maps/maps (" + number.ToString(CultureInfo.InvariantCulture) + ")";
}
