namespace Bingo75.Game.Platform.Ads;

/// <summary>One of the game's own features, as a house advert presents it: a title, a line and a picture.</summary>
public sealed record HouseFeature(string Title, string Line, string Sprite);
