/*
 * Keeps an on/off value, flipped by a left click or a submit and shown by enabling a graphic. Both
 * inputs pass through Flip, which checks what the player may do, while code setting the value goes
 * straight to Set. Set also tells the group, which turns the other toggles off.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>An on/off control with a check graphic; in a <see cref="ToggleGroup"/> at most one is on.</summary>
public class Toggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool isOn;
    private ToggleGroup? group;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public readonly GameEvent<bool> onValueChanged = new();

    /// <summary>Shown while on.</summary>
    public Graphic? Graphic { get; set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            // A toggle that joins while on wins: the group's other toggles are turned off.
            if (isOn)
            {
                group?.NotifyOn(this);
            }
        }
    }

    /// <summary>Sets the value without raising <see cref="onValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
        {
            Flip();
        }
    }

    public void OnSubmit(BaseEventData eventData) => Flip();

    protected override void Start() => ShowGraphic();

    private void Flip()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        // Stops only the player from switching off the group's active toggle; code can still set
        // IsOn to false.
        if (isOn && group is { AllowSwitchOff: false })
        {
            return;
        }
        PlayClickSound();
        IsOn = !isOn;
    }

    private void Set(bool value, bool notify)
    {
        // Toggles already off return here when the group turns the others off, so they raise no
        // event.
        if (value == isOn)
        {
            return;
        }
        isOn = value;
        if (value)
        {
            // The others go off, and raise their events, before this toggle raises its own, even
            // when this one is set without notifying.
            group?.NotifyOn(this);
        }
        ShowGraphic();
        if (notify)
        {
            onValueChanged.Invoke(value);
        }
    }

    private void ShowGraphic()
    {
        if (Graphic is not null)
        {
            Graphic.Enabled = isOn;
        }
    }
}
