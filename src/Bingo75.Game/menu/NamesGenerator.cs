using System.Globalization;
using System.Text;
using Bingo75.Engine.Core;

namespace Bingo75.Game.Menu;

/// <summary>Names for the rival players: "Player#" and five digits, each 0 to 8.</summary>
public static class NamesGenerator
{
    public const string Prefix = "Player#";
    public const int Digits = 5;
    public const int HighestDigit = 8;

    /// <summary>A new rival name; leading zeros stay, and two rivals may share one.</summary>
    public static string RandomSequenceGeneratore(RandomSource random)
    {
        var name = new StringBuilder(Prefix, Prefix.Length + Digits);
        for (var i = 0; i < Digits; i++)
        {
            name.Append(random.Range(0, HighestDigit).ToString(CultureInfo.InvariantCulture));
        }
        return name.ToString();
    }
}
