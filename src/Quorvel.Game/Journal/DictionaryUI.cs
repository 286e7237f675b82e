using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;

namespace Quorvel.Game.Journal;

/// <summary>
/// The journal screen: New, Unread and All tabs beside the chosen entry's page. Opening it shows the
/// first tab and the most recently unlocked entry; closing it empties the New tab. The tab commands
/// (the pad's shoulders) step through the tabs while it has the focus.
/// </summary>
public sealed class DictionaryUI : PanelBase, IScrollHandler
{
    public DictionaryController? dictionaryController;
    public DictionaryDescriptionPanel? dictionaryDescription;
    public List<DictionaryTab> tabs = [];

    /// <summary>Tab header buttons in tab order; each one's click shows its tab.</summary>
    public List<Button> buttons = [];

    public int currentTab = -1;
    public bool isStartPopUp;
    public ScrollRect? scrollRect;

    private bool isSetUp;

    // The entry on the page, or -1.
    private int shownEntry = -1;

    /// <summary>Hands the tabs the controller and the page, listens for highlighted terms, and starts closed.</summary>
    public void Setup()
    {
        if (isSetUp)
        {
            return;
        }

        isSetUp = true;
        TakesFocus(letThrough: FocusLayer.GAMEPLAY_KEYS);
        dictionaryController ??= GameObject.FindObjectOfType<DictionaryController>();
        // Tabs start hidden: closing with no tab current leaves them as they are.
        foreach (var tab in tabs)
        {
            tab.dictionaryController = dictionaryController;
            tab.onClick = OnClick;
            tab.Hide();
        }

        dictionaryController?.onTermOpened.AddListener(OpenTerm);
        OnHideAnimationCompleted();
    }

    public override void Show()
    {
        Setup();
        base.Show();
        currentTab = 0;
        if (buttons.Count > 0)
        {
            buttons[0].onClick.Invoke();
        }

        if (dictionaryController?.GetNewItems() is { Count: > 0 } fresh)
        {
            OnClick(fresh[^1]);
        }
    }

    public override void Hide()
    {
        dictionaryController?.ClearNewItems();
        base.Hide();
    }

    public override void OnHideAnimationCompleted()
    {
        base.OnHideAnimationCompleted();
        HideAllTabs(-1);
    }

    public void Show(int index)
    {
        if (index < 0 || index >= tabs.Count || (index == currentTab && !isStartPopUp))
        {
            return;
        }

        isStartPopUp = false;
        Hide(currentTab);
        currentTab = index;
        ShowCurrentTab();
        if (currentTab < buttons.Count)
        {
            EventSystem.Current?.SetSelectedGameObject(buttons[currentTab].GameObject);
        }
    }

    public void ShowNextTab() => Show(currentTab + 1);

    public void ShowPreviousTab() => Show(currentTab - 1);

    public void ShowCurrentTab()
    {
        if (tabs.Count == 0)
        {
            return;
        }

        currentTab = Math.Clamp(currentTab, 0, tabs.Count - 1);
        tabs[currentTab].Show();
        LinkHeaders(tabs[currentTab]);
        FollowTab(tabs[currentTab]);
    }

    // The headers lead to each other sideways and down to the first entry of the shown list; over an empty
    // list they find the nearest control below themselves.
    private void LinkHeaders(DictionaryTab shown)
    {
        var first = shown.Buttons.Count > 0 ? shown.Buttons[0] : null;
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].Navigation = first is null
                ? buttons[i].Navigation with { Mode = NavigationMode.Automatic }
                : buttons[i].Navigation with
                {
                    Mode = NavigationMode.Explicit,
                    SelectOnLeft = i > 0 ? buttons[i - 1] : null,
                    SelectOnRight = i + 1 < buttons.Count ? buttons[i + 1] : null,
                    SelectOnDown = first,
                    SelectOnUp = null,
                };
        }
    }

    // The page never shows a term the open tab does not list: the term read last when the tab lists it,
    // else nothing, or a word that the tab is empty.
    private void FollowTab(DictionaryTab tab)
    {
        var list = tab.GetList();
        if (list.Contains(shownEntry))
        {
            OnClick(shownEntry);
        }
        else if (list.Count == 0)
        {
            dictionaryDescription?.SetValues("", NoticeTexts.EmptyTab);
        }
        else
        {
            dictionaryDescription?.ResetValues();
        }
    }

    public void Hide(int index)
    {
        if (index < 0 || index >= tabs.Count)
        {
            return;
        }

        tabs[index].Hide();
        if (index == currentTab)
        {
            currentTab = -1;
        }
    }

    public void HideCurrentTab()
    {
        Hide(currentTab);
        currentTab = -1;
    }

    public void InvalidateCurrentTab() => currentTab = -1;

    public void HideAllTabs(int index)
    {
        if (index == currentTab)
        {
            return;
        }

        foreach (var tab in tabs)
        {
            tab.Hide();
        }

        currentTab = -1;
        shownEntry = -1;
        dictionaryDescription?.ResetValues();
    }

    /// <summary>Shows an entry's heading and description on the page.</summary>
    public void OnClick(int entry)
    {
        if (dictionaryController?.dictionaryDatabase.GetItem(entry) is { } item)
        {
            shownEntry = entry;
            dictionaryDescription?.SetValues(item.GetTranslatedTitle(), item.GetTranslatedContent());
        }
    }

    public void OnScroll(PointerEventData eventData) => scrollRect?.OnScroll(eventData);

    protected override void OnEnable() => isStartPopUp = true;

    protected override bool OnFocusCommand(FocusCommand command)
    {
        if (command is not (FocusCommand.NextTab or FocusCommand.PreviousTab))
        {
            return base.OnFocusCommand(command);
        }

        Show(currentTab + (command == FocusCommand.NextTab ? 1 : -1));
        SelectCurrentHeader();
        return true;
    }

    protected override void OnDestroy() => dictionaryController?.onTermOpened.RemoveListener(OpenTerm);

    // A highlighted mention was chosen: the journal opens on that entry, which counts as read.
    private void OpenTerm(int entry)
    {
        if (!IsVisible)
        {
            Show();
        }

        dictionaryController?.Read(entry);
        OnClick(entry);
    }

    private void SelectCurrentHeader()
    {
        if (currentTab >= 0 && currentTab < buttons.Count)
        {
            EventSystem.Current?.SetSelectedGameObject(buttons[currentTab].GameObject);
        }
    }
}
