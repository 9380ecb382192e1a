/*
 * Pins the SaveKeys constants, and the numbered keys that Map builds, to literal strings written
 * out a second time here, so a changed spelling fails a test instead of quietly orphaning stored
 * values.
 */
using Bingo75.Game.Save;

namespace Bingo75.Tests.Save;

/// <summary>
/// The keys as the saves on players' machines spell them. The game reads and writes only through
/// <see cref="SaveKeys"/>, so a key respelt there would lose that value from every save.
/// </summary>
public sealed class SaveKeysTests
{
    /// <summary>
    /// The expected text must stay a literal, never a reference to SaveKeys, or the row would
    /// compare a constant with itself. Spellings that look wrong, such as "ticketnumebr", or that
    /// differ from the constant's name, such as "mute" and "bg", are the ones on file and have to
    /// stay.
    /// </summary>
    [Theory]
    [InlineData(SaveKeys.UserName, "userName")]
    [InlineData(SaveKeys.Level, "level")]
    [InlineData(SaveKeys.Score, "score")]
    [InlineData(SaveKeys.HighScore, "highScore")]
    [InlineData(SaveKeys.Trophy, "trophy")]
    [InlineData(SaveKeys.Avatar, "avatar")]
    [InlineData(SaveKeys.AvatarId, "avatarID")]
    [InlineData(SaveKeys.Ticket, "ticket")]
    [InlineData(SaveKeys.Coin, "coin")]
    [InlineData(SaveKeys.Time, "time")]
    [InlineData(SaveKeys.Bingos, "bingos")]
    [InlineData(SaveKeys.Pryze, "pryze")]
    [InlineData(SaveKeys.Automatic, "automatic")]
    [InlineData(SaveKeys.GameMode, "gamemode")]
    [InlineData(SaveKeys.TicketNumber, "ticketnumebr")]
    [InlineData(SaveKeys.Background, "bg")]
    [InlineData(SaveKeys.Data, "data")]
    [InlineData(SaveKeys.Island, "island")]
    [InlineData(SaveKeys.LevelProgress, "level_progress")]
    [InlineData(SaveKeys.Gift, "gift")]
    [InlineData(SaveKeys.TimeLeft, "timeleft")]
    [InlineData(SaveKeys.MapId, "mapID")]
    [InlineData(SaveKeys.Music, "music")]
    [InlineData(SaveKeys.EffectsVolume, "mute")]
    [InlineData(SaveKeys.Review, "review")]
    [InlineData(SaveKeys.Classic, "classic")]
    public void EveryKeyKeepsTheSpellingOfTheSavesOnFile(string key, string onFile) => Assert.Equal(onFile, key);

    /// <summary>
    /// The number is appended without padding or separator: 7 gives "map7", not "map07".
    /// </summary>
    [Theory]
    [InlineData(0, "map0")]
    [InlineData(7, "map7")]
    [InlineData(12, "map12")]
    public void AMenuBackgroundIsOwnedUnderMapAndItsPlainNumber(int number, string onFile) => Assert.Equal(onFile, SaveKeys.Map(number));
}
