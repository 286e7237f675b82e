using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Engine.UI;

/// <summary>
/// A one-line or multi-line text box. Selecting it (click, navigation) starts editing; it takes typed
/// characters through <see cref="onValidateInput"/> and the <see cref="CharacterLimit"/>, moves the caret and
/// selection with the arrows, Home, End and Shift, cuts, copies and pastes with Ctrl+X/C/V, selects all with
/// Ctrl+A, and ends with Enter (submit, one-line fields) or when deselected.
/// </summary>
public sealed partial class InputField : Selectable, IUpdateSelectedHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, ISubmitHandler
{
    private string text = string.Empty;
    private RichText? textComponent;

    /// <summary>
    /// Asked for every character about to be inserted with (current text, insertion index, character);
    /// returns the character to insert, or '\0' to refuse it.
    /// </summary>
    public Func<string, int, char, char>? onValidateInput;

    public readonly GameEvent<string> onValueChanged = new();

    /// <summary>Raised when editing ends, by Enter or by losing the selection.</summary>
    public readonly GameEvent<string> onEndEdit = new();

    /// <summary>Raised when Enter ends editing of a one-line field.</summary>
    public readonly GameEvent<string> onTextSubmitted = new();

    /// <summary>Shows the text; markup in it is shown as typed.</summary>
    public RichText? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            if (value is not null)
            {
                value.ParseMarkup = false;
                value.Text = text;
                AttachCaret(value);
            }
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Enter inserts a new line instead of submitting.</summary>
    public bool MultiLine { get; set; }

    public bool ReadOnly { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>Caret index into the text (0 = before the first character).</summary>
    public int CaretPosition { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    internal float CaretBlinkStart { get; private set; }

    public string Text
    {
        get => text;
        set => SetText(value ?? string.Empty, notify: true);
    }

    /// <summary>The selected part of the text.</summary>
    public string SelectedText => text[Math.Min(CaretPosition, SelectionAnchor)..Math.Max(CaretPosition, SelectionAnchor)];

    public void SetTextWithoutNotify(string value) => SetText(value ?? string.Empty, notify: false);

    /// <summary>Starts editing with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable())
        {
            return;
        }
        IsFocused = true;
        MoveCaret(text.Length, extend: false);
        // The press that started editing (Enter on the control that opened the field) is not also an edit.
        keyRepeat.Reset(EditingKeys, Device.IsKeyDown);
    }

    /// <summary>Ends editing and raises <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused)
        {
            return;
        }
        IsFocused = false;
        SelectionAnchor = CaretPosition;
        onEndEdit.Invoke(text);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public void OnSubmit(BaseEventData eventData)
    {
        if (!IsFocused)
        {
            ActivateInputField();
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsFocused && eventData.Button == MouseButton.Left)
        {
            MoveCaret(CaretIndexAt(eventData), extend: Shift);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.ClickCount == 2 && IsFocused)
        {
            SelectAll();
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsFocused)
        {
            MoveCaret(CaretIndexAt(eventData), extend: true);
        }
    }

    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!IsFocused)
        {
            return;
        }
        ProcessKeys();
        ProcessTyping();
        // Arrows belong to the caret while editing, not to navigation.
        eventData.Use();
    }

    public void SelectAll()
    {
        SelectionAnchor = 0;
        CaretPosition = text.Length;
    }

    protected override void Start() => ShowPlaceholder();

    private bool Shift => Device.IsKeyDown(Key.LeftShift) || Device.IsKeyDown(Key.RightShift);

    private bool Control => Device.IsKeyDown(Key.LeftControl) || Device.IsKeyDown(Key.RightControl);

    private IInputDevice Device => InputDevices.Current;

    private int CaretIndexAt(PointerEventData eventData) =>
        textComponent is null ? text.Length : Math.Clamp(textComponent.Layout.FindCaretIndex(textComponent.RectTransform.ScreenToLocal(eventData.Position)), 0, text.Length);

    private void SetText(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }
        if (value == text)
        {
            return;
        }
        text = value;
        CaretPosition = Math.Min(CaretPosition, text.Length);
        SelectionAnchor = Math.Min(SelectionAnchor, text.Length);
        if (textComponent is not null)
        {
            textComponent.Text = text;
        }
        ShowPlaceholder();
        if (notify)
        {
            onValueChanged.Invoke(text);
        }
    }

    private void ShowPlaceholder()
    {
        if (Placeholder is not null)
        {
            Placeholder.Enabled = text.Length == 0;
        }
    }

    private void MoveCaret(int index, bool extend)
    {
        CaretPosition = Math.Clamp(index, 0, text.Length);
        if (!extend)
        {
            SelectionAnchor = CaretPosition;
        }
        CaretBlinkStart = Time.UnscaledTime;
    }

    private void AttachCaret(RichText target)
    {
        var caret = target.GameObject.GetComponentInChildren<InputCaret>(includeInactive: true);
        if (caret is null)
        {
            var caretObject = new GameObject("Caret", target.GameObject);
            caretObject.AddComponent<RectTransform>().Stretch();
            caret = caretObject.AddComponent<InputCaret>();
            caret.RaycastTarget = false;
            caret.Color = target.Color;
        }
        caret.Field = this;
    }
}
