using System.Collections;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Campaign.QuestMap;

/// <summary>
/// The night's clock on the map. Its animators show how much of the night's budget is spent
/// ("StateToSet" = 2 − what is left) and play the passage to the next night ("NextNight"); the screen
/// between two nights (<see cref="transition"/>) tells it when the next night has begun, and
/// <see cref="onNightBegun"/> then starts that night.
/// </summary>
public sealed class MapClock : Component
{
    public const string STATE_PARAMETER = "StateToSet";
    public const string NEXT_NIGHT_PARAMETER = "NextNight";

    public Animator? dialAnimator;
    public List<Animator> additionalAnimators = [];
    public readonly GameEvent onNightBegun = new();
    public TimeController? timeController;

    /// <summary>The screen shown between two nights; without one the next night begins at once.</summary>
    public NightTransition? transition;

    public void SetCurrentQuest()
    {
        var left = timeController?.AvailableQuests ?? 0;
        foreach (var animator in Animators())
        {
            animator.SetInteger(STATE_PARAMETER, 2 - left);
        }
    }

    public void JumpToNextNight()
    {
        foreach (var animator in Animators())
        {
            animator.SetBool(NEXT_NIGHT_PARAMETER, true);
        }

        if (transition is { IsActiveAndEnabled: true })
        {
            transition.Play(OnNightBegunCallback);
        }
        else
        {
            OnNightBegunCallback();
        }
    }

    public void OnNightBegunCallback()
    {
        foreach (var animator in Animators())
        {
            animator.SetBool(NEXT_NIGHT_PARAMETER, false);
        }

        onNightBegun.Invoke();
        SetCurrentQuest();
    }

    public void RefreshStateWithDelay(float delay) => StartCoroutine(RefreshLater(delay));

    protected override void OnEnable()
    {
        timeController?.OnQuestAmountChanged.AddListener(SetCurrentQuest);
        SetCurrentQuest();
    }

    protected override void OnDisable() => timeController?.OnQuestAmountChanged.RemoveListener(SetCurrentQuest);

    private IEnumerable<Animator> Animators() =>
        (dialAnimator is null ? additionalAnimators : additionalAnimators.Prepend(dialAnimator)).Where(a => a is { IsDestroyed: false });

    private IEnumerator RefreshLater(float delay)
    {
        yield return new WaitForSeconds(delay);
        SetCurrentQuest();
    }
}
