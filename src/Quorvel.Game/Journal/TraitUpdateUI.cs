namespace Quorvel.Game.Journal;

/// <summary>"New trait": shown for a few seconds after each trait unlock, even when no slot was free.</summary>
public sealed class TraitUpdateUI : TimedNotice
{
    protected override void Start()
    {
        TraitsEvents.OnUnlockTrait.AddListener(OnUnlock);
        base.Start();
    }

    protected override void OnDestroy() => TraitsEvents.OnUnlockTrait.RemoveListener(OnUnlock);

    private void OnUnlock(int id) => Show();
}
