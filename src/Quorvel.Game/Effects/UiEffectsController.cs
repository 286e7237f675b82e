namespace Quorvel.Game.Effects;

/// <summary>
/// How conversation data asks the dialogue box to show, hide or change its look. The dialogue box
/// fills the two listener slots; a request with no listener does nothing.
/// </summary>
public sealed class UiEffectsController
{
    public Action<bool>? onDialogueBoxVisibilityChangeRequested;

    public Action<int>? onDialogueBoxVariantChangeRequested;

    public Action? onShowQuetsEndNotificationRequested;

    public void SetDialogueBoxVisible(bool visible) => onDialogueBoxVisibilityChangeRequested?.Invoke(visible);

    public void SetDialogueBoxVariant(int variant) => onDialogueBoxVariantChangeRequested?.Invoke(variant);

    /// <summary>Does nothing: no quest-end notification is shown through this slot.</summary>
    public void ShowQuestEndNotification()
    {
    }
}
