namespace Bingo75.Game.Platform.Ads;

/// <summary>
/// One of the game's own features, as a house advert presents it: its picture, a line for the banner,
/// and for a picture that is not an advert of its own, a headline to write over it and smaller
/// pictures to lay out on it.
/// </summary>
public sealed record HouseFeature(string Sprite, string Line, string Headline = "", string[]? Thumbnails = null);
