namespace Quorvel.Game.Platform;

/// <summary>The review service of a platform without one: every request reports it is not available.</summary>
public sealed class UnavailableReviewService : IReviewService
{
    public ReviewErrorCode RequestReviewFlow(out object? reviewInfo)
    {
        reviewInfo = null;
        return ReviewErrorCode.NotAvailable;
    }

    public ReviewErrorCode LaunchReviewFlow(object? reviewInfo) => ReviewErrorCode.NotAvailable;
}
