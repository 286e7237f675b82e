using Quorvel.Engine.Core;
using Quorvel.Game.Effects;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Conversation.DialogueBox;

/// <summary>
/// The dialogue box: conversation data shows, hides and restyles it through the effects asset, and
/// the save remembers both, so a resumed game shows the box as it was left.
/// </summary>
public sealed class DialogueBoxController : Component
{
    public AlphaAnimator? alphaAnimator;

    public ShaderImage? backgorund;

    public UiEffectsController? uiEffectsController;

    public DialogueBoxVariants variants = new();

    public void ChangeVariants(DialogueBoxVariants asset) => variants = asset;

    /// <summary>Shows look <paramref name="variant"/> (nothing when out of range) and saves the choice either way.</summary>
    public void SetBackground(int variant)
    {
        SaveManager.Instance.StateData.dialogueBoxVariant = variant;
        if (backgorund is not null)
        {
            backgorund.Sprite = variants.GetVariant(variant);
        }
    }

    public void OnVisibilityChangeRequested(bool visible)
    {
        SaveManager.Instance.StateData.isDialogueBoxVisible = visible;
        alphaAnimator?.SetVisible(visible);
    }

    public void OnVariantChangeRequested(int variant) => SetBackground(variant);

    protected override void Awake()
    {
        if (uiEffectsController is { } effects)
        {
            effects.onDialogueBoxVisibilityChangeRequested = OnVisibilityChangeRequested;
            effects.onDialogueBoxVariantChangeRequested = OnVariantChangeRequested;
        }
        alphaAnimator ??= GetComponent<AlphaAnimator>();
        backgorund ??= GetComponent<ShaderImage>();
    }

    protected override void Start()
    {
        var state = SaveManager.Instance.StateData;
        if (state.isDialogueBoxVisible)
        {
            alphaAnimator?.ForceShowAnimation();
        }
        else
        {
            alphaAnimator?.SetAnimationProgress(0f);
        }
        SetBackground(state.dialogueBoxVariant);
    }

    protected override void OnDestroy()
    {
        if (uiEffectsController is not { } effects)
        {
            return;
        }
        if (effects.onDialogueBoxVisibilityChangeRequested == OnVisibilityChangeRequested)
        {
            effects.onDialogueBoxVisibilityChangeRequested = null;
        }
        if (effects.onDialogueBoxVariantChangeRequested == OnVariantChangeRequested)
        {
            effects.onDialogueBoxVariantChangeRequested = null;
        }
    }
}
