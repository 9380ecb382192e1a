using System.Globalization;

namespace Bingo75.BareWindow;

/// <summary>How a frame's target is filled: as the game's background is (copied by the driver), as a drawn picture, or cleared.</summary>
internal enum BareMode
{
    Copy,
    Texture,
    Clear,
}

/// <summary>The bare window's command line.</summary>
internal sealed record BareOptions(BareMode Mode, string Picture, double? QuitAfter, (int Width, int Height)? Size)
{
    /// <summary>The round's background, as the game shows it with the stored background of a new save.</summary>
    public static string DefaultPicture => Path.Combine(AppContext.BaseDirectory, "assets", "background", "bg3.png");

    public static bool TryParse(string[] args, out BareOptions options, out string problem)
    {
        options = new BareOptions(BareMode.Copy, DefaultPicture, null, null);
        problem = "";
        for (var i = 0; i < args.Length; i++)
        {
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--mode" when Enum.TryParse<BareMode>(value, ignoreCase: true, out var mode):
                    options = options with { Mode = mode };
                    break;
                case "--picture" when value != null && File.Exists(value):
                    options = options with { Picture = value };
                    break;
                case "--quit-after" when double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds > 0:
                    options = options with { QuitAfter = seconds };
                    break;
                case "--size" when value?.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width >= 960 && height >= 540:
                    options = options with { Size = (width, height) };
                    break;
                default:
                    problem = $"bad option '{args[i]}'" + (value != null ? $" with '{value}'" : "");
                    return false;
            }
            i++;
        }
        if (options.Mode != BareMode.Clear && !File.Exists(options.Picture))
        {
            problem = $"no picture at {options.Picture}";
            return false;
        }
        return true;
    }
}
