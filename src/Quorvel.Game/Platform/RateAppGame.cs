using System.Collections;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Game.Input;

namespace Quorvel.Game.Platform;

/// <summary>
/// Offers the rate-the-game prompt on nights 5, 8 and 12 until the player chose to rate; the night clock
/// tells it each new night (not a resumed one). While it is up game time stands still and it has the
/// input focus over everything; Cancel or "later" closes it.
/// </summary>
public sealed class RateAppGame : Component
{
    public const string RATED_KEY = "Rated";

    public static readonly IReadOnlyList<int> promptNights = [5, 8, 12];

    public GameObject? RatePopup;

    /// <summary>Makes the store-review client on first use; the platform's has none here.</summary>
    public Func<IReviewService> createReviewService = () => new UnavailableReviewService();

    private IReviewService? mReviewManager;

    public bool IsShown => RatePopup is { ActiveSelf: true };

    public void NewNight(int night)
    {
        if (PlayerPrefs.GetInt(RATED_KEY) == 0 && promptNights.Contains(night) && RatePopup is not null)
        {
            FocusLayer.Attach(RatePopup, FocusLayer.PANEL, FocusLayer.CancelOnly(HidePopup));
            RatePopup.SetActive(true);
            Time.TimeScale = 0f;
        }
    }

    public void Rate()
    {
        PlayerPrefs.SetInt(RATED_KEY, 1);
        Debug.Log("Start Rate");
        StartCoroutine(RequestReview());
        HidePopup();
    }

    public void Later()
    {
        PlayerPrefs.SetInt(RATED_KEY, 0);
        HidePopup();
    }

    private void HidePopup()
    {
        if (!IsShown)
        {
            return;
        }

        Time.TimeScale = 1f;
        RatePopup!.SetActive(false);
    }

    // One review flow per prompt object: a second "rate" finds the client made and asks nothing.
    private IEnumerator RequestReview()
    {
        Debug.Log("ShowReview");
        if (mReviewManager is not null)
        {
            yield break;
        }

        mReviewManager = createReviewService();
        var request = mReviewManager.RequestReviewFlow(out var info);
        yield return null;
        if (request != ReviewErrorCode.NoError)
        {
            Debug.Log("Review request error: " + request);
            yield break;
        }

        var launch = mReviewManager.LaunchReviewFlow(info);
        yield return null;
        if (launch != ReviewErrorCode.NoError)
        {
            Debug.Log("Launch flow error: " + launch);
        }
    }
}
