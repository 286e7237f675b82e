using Quorvel.Engine.Animation;
using Quorvel.Engine.Core;
using Quorvel.Game.Input;

namespace Quorvel.Game.Interface;

/// <summary>
/// Base of every show/hide panel. Shown by activating its object; with an animator, "Show" drives the
/// show and hide animations and the hide animation deactivates the object when it ends (its event
/// "OnHideAnimationCompleted"); without one, hiding is immediate.
/// </summary>
public abstract class PanelBase : Component, IAnimationEventReceiver
{
    protected readonly int showHash = Animator.StringToHash("Show");

    /// <summary>The panel's animator, or none; taken from the panel's object unless set.</summary>
    public Animator? animator;

    /// <summary>The panel's object is active in the hierarchy (also while a hide animation runs).</summary>
    public bool IsVisible => GameObject.ActiveInHierarchy;

    public virtual void Show()
    {
        GameObject.SetActive(true);
        animator?.SetBool(showHash, true);
    }

    public virtual void Hide()
    {
        if (animator is not null)
        {
            animator.SetBool(showHash, false);
            return;
        }
        OnHideAnimationCompleted();
    }

    public virtual void OnShowAnimationCompleted()
    {
    }

    public virtual void OnHideAnimationCompleted() => GameObject.SetActive(false);

    public void ToggleVisibility()
    {
        if (IsVisible)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>
    /// Makes the panel a layer of the input focus while it is shown; its commands go to
    /// <see cref="OnFocusCommand"/>, and those in <paramref name="letThrough"/> that it leaves go on below.
    /// </summary>
    protected FocusLayer TakesFocus(int level = FocusLayer.PANEL, FocusCommand letThrough = FocusCommand.None) =>
        FocusLayer.Attach(GameObject, level, OnFocusCommand, letThrough);

    /// <summary>A command while the panel has the focus; true when used. Cancel runs <see cref="OnCancel"/>.</summary>
    protected virtual bool OnFocusCommand(FocusCommand command)
    {
        if (command != FocusCommand.Cancel)
        {
            return false;
        }

        OnCancel();
        return true;
    }

    /// <summary>Cancel while the panel has the focus: hides it.</summary>
    protected virtual void OnCancel() => Hide();

    /// <summary>Routes the show and hide animations' end events to the virtual operations.</summary>
    void IAnimationEventReceiver.OnAnimationEvent(string functionName)
    {
        if (functionName == nameof(OnShowAnimationCompleted))
        {
            OnShowAnimationCompleted();
        }
        else if (functionName == nameof(OnHideAnimationCompleted))
        {
            OnHideAnimationCompleted();
        }
    }

    protected override void Awake() => animator ??= GetComponent<Animator>();
}
