using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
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

    /// <summary>The box's own picture, whose sprite is the chosen look.</summary>
    public Image? backgorund;

    public UiEffectsController? uiEffectsController;

    public DialogueBoxVariants variants = new();

    private bool started;
    private Color lookColor = Color.White;

    public void ChangeVariants(DialogueBoxVariants asset) => variants = asset;

    /// <summary>Shows look <paramref name="variant"/> (no background when out of range: the text stands on the picture) and saves the choice either way.</summary>
    public void SetBackground(int variant)
    {
        SaveManager.Instance.StateData.dialogueBoxVariant = variant;
        if (backgorund is not null)
        {
            // Still there to be clicked when it draws nothing: the box continues the line either way.
            backgorund.Sprite = variants.GetVariant(variant);
            backgorund.Color = variants.Has(variant) ? lookColor : Color.Clear;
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
        backgorund ??= GetComponent<Image>();
        lookColor = backgorund?.Color ?? Color.White;
    }

    protected override void Start()
    {
        started = true;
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

    // The box is put away between conversations, which stops a fade half way: it comes back as saved.
    protected override void OnEnable()
    {
        if (!started || alphaAnimator is not { } fade)
        {
            return;
        }

        var visible = SaveManager.Instance.StateData.isDialogueBoxVisible;
        if (visible && !fade.IsFullyVisible())
        {
            fade.Show();
        }
        else if (!visible && !fade.IsHidden())
        {
            fade.Hide();
        }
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
