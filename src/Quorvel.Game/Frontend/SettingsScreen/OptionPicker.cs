using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Conversation;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;

namespace Quorvel.Game.Frontend.SettingsScreen;

/// <summary>
/// A left/right chooser: left and right moves (or its arrow buttons) step through <see cref="options"/>,
/// wrapping at both ends; up and down leave it by the normal navigation.
/// </summary>
public sealed class OptionPicker : Selectable
{
    public List<string> options = [];

    /// <summary>Menu-table rows whose texts fill the options of a localised picker, in option order.</summary>
    public List<MenuUITranslations.rowIds> options_textID = [];

    public RichText? textLabel;

    /// <summary>Shown while the picker is selected.</summary>
    public Graphic? highlight;

    public readonly GameEvent onSelected = new();

    /// <summary>Raised on every assignment of <see cref="CurrentOption"/>, also when the value stays the same.</summary>
    public readonly GameEvent onOptionPicked = new();

    private int currentOption;

    public int CurrentOption
    {
        get => currentOption;
        set
        {
            currentOption = value;
            ShowCurrent();
            onOptionPicked.Invoke();
        }
    }

    /// <summary>Options from the localised rows of <see cref="options_textID"/>, then the given one chosen.</summary>
    public void FillWithLocalizedTextID(int value)
    {
        options = [.. options_textID.Select(MenuText.Get)];
        CurrentOption = value;
    }

    /// <summary>Options named after the enumeration's values in value order, then <paramref name="value"/> chosen.</summary>
    public void FillWithEnum<T>(T value)
        where T : struct, Enum
    {
        options = [.. Enum.GetValues<T>().OrderBy(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture)).Select(v => v.ToString())];
        CurrentOption = Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The given options, the first one chosen.</summary>
    public void FillWithOptions(IEnumerable<string> list)
    {
        options = [.. list];
        CurrentOption = 0;
    }

    public void SelectNextOption()
    {
        if (options.Count > 0)
        {
            CurrentOption = (currentOption + 1) % options.Count;
        }
    }

    public void SelectPreviousOption()
    {
        if (options.Count > 0)
        {
            CurrentOption = (currentOption - 1 + options.Count) % options.Count;
        }
    }

    public override void OnMove(AxisEventData eventData)
    {
        if (!IsInteractable())
        {
            base.OnMove(eventData);
            return;
        }

        switch (eventData.MoveDir)
        {
            case MoveDirection.Right:
                SelectNextOption();
                eventData.Use();
                break;
            case MoveDirection.Left:
                SelectPreviousOption();
                eventData.Use();
                break;
            default:
                base.OnMove(eventData);
                break;
        }
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        onSelected.Invoke();
        SetHighlight(true);
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        base.OnDeselect(eventData);
        SetHighlight(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetHighlight(EventSystem.Current?.CurrentSelectedGameObject == GameObject);
        UIEvents.OnRefreshConversation.AddListener(RefreshTranslation);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetHighlight(false);
        UIEvents.OnRefreshConversation.RemoveListener(RefreshTranslation);
    }

    // A language change re-translates the localised options in place; the choice is not re-announced.
    private void RefreshTranslation()
    {
        for (var i = 0; i < options_textID.Count && i < options.Count; i++)
        {
            options[i] = MenuText.Get(options_textID[i]);
        }

        ShowCurrent();
    }

    private void ShowCurrent()
    {
        if (textLabel is not null)
        {
            textLabel.Text = currentOption >= 0 && currentOption < options.Count ? options[currentOption] : string.Empty;
            // A language's name in its own script takes its cut of the family.
            textLabel.GetComponent<FontReceiverObject>()?.RefreshStyle();
        }
    }

    private void SetHighlight(bool on)
    {
        if (highlight is not null)
        {
            highlight.Enabled = on;
        }
    }
}
