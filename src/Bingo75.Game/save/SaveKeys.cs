using System.Globalization;

namespace Bingo75.Game.Save;

/// <summary>
/// Every key of the saved state, spelt as the saves on players' machines already hold them
/// ("ticketnumebr", "pryze" and "mute" for the effects volume included): a renamed key is a lost value.
/// </summary>
public static class SaveKeys
{
    public const string UserName = "userName";
    public const string Level = "level";
    public const string Score = "score";
    public const string HighScore = "highScore";
    public const string Trophy = "trophy";
    public const string Avatar = "avatar";
    public const string AvatarId = "avatarID";
    public const string Ticket = "ticket";
    public const string Coin = "coin";
    public const string Time = "time";
    public const string Bingos = "bingos";
    public const string Pryze = "pryze";
    public const string Automatic = "automatic";
    public const string GameMode = "gamemode";
    public const string TicketNumber = "ticketnumebr";
    public const string Background = "bg";
    public const string Data = "data";
    public const string Island = "island";
    public const string LevelProgress = "level_progress";
    public const string Gift = "gift";
    public const string TimeLeft = "timeleft";
    public const string MapId = "mapID";
    public const string Music = "music";
    public const string EffectsVolume = "mute";
    public const string Review = "review";

    /// <summary>A key of this game's own: 1 when the coming round plays the classic card, 0 for the bingo cards.</summary>
    public const string Classic = "classic";

    /// <summary>Keys of this game's own for what a player sets about the window and comfort: each 1 or 0, or pixels.</summary>
    public const string Fullscreen = "fullscreen";
    public const string WindowWidth = "window_width";
    public const string WindowHeight = "window_height";
    public const string WindowX = "window_x";
    public const string WindowY = "window_y";
    public const string ReduceMotion = "reduce_motion";
    public const string LargerNumbers = "larger_numbers";

    private const string MapPrefix = "map";

    /// <summary>The key that marks menu background <paramref name="number"/> as owned: "map12" for 12, never "map012".</summary>
    public static string Map(int number) => MapPrefix + number.ToString(CultureInfo.InvariantCulture);
}
