namespace Quorvel.Game.Platform;

/// <summary>A store's in-app review: ask for a review flow, then launch it with what the request gave.</summary>
public interface IReviewService
{
    ReviewErrorCode RequestReviewFlow(out object? reviewInfo);

    ReviewErrorCode LaunchReviewFlow(object? reviewInfo);
}
