using Quorvel.Game.Persistence;

namespace Quorvel.Game.Platform;

/// <summary>The review entry point that lives for the whole run; here a review ends at once without effect.</summary>
public sealed class InAppReview : ManualSingleton<InAppReview>
{
    public void Review() => StartCoroutine(ReviewTask());

    private static System.Collections.IEnumerator ReviewTask()
    {
        yield break;
    }
}
