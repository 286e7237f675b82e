using System.Numerics;
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI.Events;
using Quorvel.Engine.UI.Layout;

namespace Quorvel.Engine.UI;

/// <summary>
/// Shows the chosen option and, when pressed, a list of all options over everything else. Choosing an
/// item (click, or navigation and submit) sets <see cref="Value"/>; cancel or a click outside closes the
/// list without a change. The list holds the selection while open and gives it back when closed.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler, ICancelHandler
{
    private int value;
    private GameObject? list;

    public readonly GameEvent<int> onValueChanged = new();

    public List<DropdownOption> Options { get; } = [];

    /// <summary>Shows the chosen option's text.</summary>
    public RichText? CaptionText { get; set; }

    public float ItemHeight { get; set; } = 56f;

    public UITheme Theme { get; set; } = UITheme.Default;

    public bool IsExpanded => list is { IsDestroyed: false };

    /// <summary>The chosen option's index, clamped to the options.</summary>
    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int index) => Set(index, notify: false);

    /// <summary>Sets the options from texts and refreshes the caption.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        Options.Clear();
        Options.AddRange(texts.Select(t => new DropdownOption(t)));
        Set(value, notify: false);
        RefreshCaption();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
        {
            Show();
        }
    }

    public void OnSubmit(BaseEventData eventData) => Show();

    public void OnCancel(BaseEventData eventData) => Hide();

    /// <summary>Opens the list, with the chosen item selected.</summary>
    public void Show()
    {
        if (IsExpanded || !IsActiveAndEnabled || !IsInteractable() || Options.Count == 0 || RectTransform.Canvas is not { } canvas)
        {
            return;
        }
        PlayClickSound();
        list = new GameObject("Dropdown List", canvas.GameObject);
        list.AddComponent<RectTransform>().Stretch();
        var blocker = list.AddComponent<Image>();
        blocker.Color = Mathematics.Color.Clear;
        var trigger = list.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerClick, _ => Hide());

        var own = RectTransform.WorldRect;
        var height = ItemHeight * Options.Count;
        // Open upwards when the list would leave the bottom of the canvas.
        var top = own.Bottom + height > canvas.Size.Y && own.Y - height >= 0 ? own.Y - height : own.Bottom;
        var panel = UIFactory.Element("Items", list);
        panel.Place(Vector2.Zero, new Vector2(own.Width, height), new Vector2(own.X, top));
        panel.GameObject.AddComponent<Image>().Color = Theme.Panel;
        var layout = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        layout.ChildForceExpandWidth = true;
        layout.ChildForceExpandHeight = true;
        Button? current = null;
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            var item = UIFactory.Button(panel.GameObject, Options[i].Text, Theme);
            item.GameObject.Name = $"Item {i}: {Options[i].Text}";
            item.Navigation = Navigation with { Mode = NavigationMode.Vertical, WrapAround = false };
            item.onClick.AddListener(() =>
            {
                Value = index;
                Hide();
            });
            item.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.Cancel, _ => Hide());
            if (i == value)
            {
                current = item;
            }
        }
        current?.Select();
    }

    /// <summary>Closes the list and selects the dropdown again.</summary>
    public void Hide()
    {
        if (!IsExpanded)
        {
            return;
        }
        GameObject.Destroy(list!);
        list = null;
        if (IsActiveAndEnabled)
        {
            Select();
        }
    }

    protected override void Start() => RefreshCaption();

    protected override void OnDisable()
    {
        if (IsExpanded)
        {
            GameObject.Destroy(list!);
            list = null;
        }
        base.OnDisable();
    }

    private void Set(int index, bool notify)
    {
        var clamped = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        if (clamped == value)
        {
            RefreshCaption();
            return;
        }
        value = clamped;
        RefreshCaption();
        if (notify)
        {
            onValueChanged.Invoke(value);
        }
    }

    private void RefreshCaption()
    {
        if (CaptionText is not null)
        {
            CaptionText.Text = Options.Count == 0 ? string.Empty : Options[value].Text;
        }
    }
}
