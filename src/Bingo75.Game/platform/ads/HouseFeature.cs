namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// One of the game's own features, as a house advert presents it: its picture, a line for the banner,
/// and a headline to write over a picture that has none of its own.
/// </summary>
public sealed record HouseFeature(string Sprite, string Line, string Headline = "");
