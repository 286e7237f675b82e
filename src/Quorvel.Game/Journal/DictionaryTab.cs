using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;

namespace Quorvel.Game.Journal;

/// <summary>
/// One journal tab: a list of entry buttons sorted by title, rebuilt every time the tab is shown, with
/// controller navigation running down the list and up to the tab's header.
/// </summary>
public abstract class DictionaryTab : Component
{
    /// <summary>The list container; entry buttons are its children.</summary>
    public GameObject? contentTransform;

    /// <summary>Makes one entry button under the container with the given label; the screen decides its look.</summary>
    public Func<GameObject, string, Button>? createEntryButton;

    public Button? tabButton;
    public DictionaryController? dictionaryController;
    public Action<int>? onClick;

    /// <summary>True when the tab's list has at least one entry.</summary>
    public bool IsInteractable { get; private set; }

    /// <summary>The entry buttons of the list, in their shown order.</summary>
    public IReadOnlyList<Button> Buttons => buttons;

    private readonly List<Button> buttons = [];

    public abstract List<int> GetList();

    public void Show()
    {
        ClearList();
        if (contentTransform is not null && createEntryButton is not null && dictionaryController is not null)
        {
            foreach (var index in GetList())
            {
                var title = dictionaryController.dictionaryDatabase.GetItem(index)?.GetTranslatedTitle() ?? "";
                var button = createEntryButton(contentTransform, title);
                button.GameObject.SetParent(contentTransform);
                button.GameObject.Name = title;
                button.onClick.AddListener(() => OnClick(index));
                buttons.Add(button);
            }
        }

        SortAndLink();
        GameObject.SetActive(true);
        IsInteractable = buttons.Count > 0;
    }

    public void Hide() => GameObject.SetActive(false);

    public virtual void OnClick(int entry) => onClick?.Invoke(entry);

    private void ClearList()
    {
        if (contentTransform is not null)
        {
            for (var i = contentTransform.Children.Count - 1; i >= 0; i--)
            {
                GameObject.Destroy(contentTransform.Children[i]);
            }
        }

        buttons.Clear();
    }

    // By name, equal names by label, as an index in the current language is ordered: "apple" before
    // "Bell", "The Chandlery" under C.
    private void SortAndLink()
    {
        var comparer = TitleOrder.For(TranslationManager.Instance?.GetCurrentLanguage() ?? TranslationManager.Language.EN);
        var sorted = buttons.OrderBy(b => b.GameObject.Name, comparer).ThenBy(LabelOf, comparer).ToList();
        buttons.Clear();
        buttons.AddRange(sorted);
        // Down runs through the whole list from its first button, and up from the first goes to the tab's header:
        // every entry can be reached with the keys and the pad.
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].GameObject.SetSiblingIndex(i);
            var up = i == 0 ? tabButton : buttons[i - 1];
            buttons[i].Navigation = buttons[i].Navigation with { Mode = NavigationMode.Explicit, SelectOnUp = up };
            if (i >= 1)
            {
                buttons[i - 1].Navigation = buttons[i - 1].Navigation with { Mode = NavigationMode.Explicit, SelectOnDown = buttons[i] };
            }
        }
    }

    private static string LabelOf(Button button) => button.GameObject.GetComponentInChildren<RichText>(includeInactive: true)?.Text ?? "";
}
