using System.Globalization;

namespace Bingo75.Game.Menu;

/// <summary>Where the menu's numbered pictures are: trophies, the coin and the menu backgrounds.</summary>
public static class MenuPictures
{
    public const string Coin = "trophy/coin";

    public static string Trophy(int number) => "trophy/trophy (" + number.ToString(CultureInfo.InvariantCulture) + ")";

    public static string Map(int number) => "maps/maps (" + number.ToString(CultureInfo.InvariantCulture) + ")";
}
