namespace Bingo75.Game.Platform.Review;

/// <summary>What a successful request hands to one launch of the rating dialog.</summary>
public sealed class ReviewInfo
{
    internal bool Used { get; set; }
}
