using Quorvel.Engine.Core;

namespace Quorvel.Game.Platform;

/// <summary>The review entry point that lives for the whole run; here a review ends at once without effect.</summary>
public sealed class InAppReview : Component
{
    private static InAppReview? registered;

    public static InAppReview? Instance => registered is { IsDestroyed: false } ? registered : null;

    public void Review() => StartCoroutine(ReviewTask());

    protected override void Awake()
    {
        if (Instance is not null)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        registered = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    private static System.Collections.IEnumerator ReviewTask()
    {
        yield break;
    }
}
