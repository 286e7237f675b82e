using System.Globalization;
using Quorvel.Dialogue.Database;
using Quorvel.Dialogue.Runtime;
using Quorvel.Engine.Core;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;

namespace Quorvel.Game.Conversation.Screen;

/// <summary>
/// One choice of the menu. The choice's hunger bounds hide or disable it, its markers pick its icon,
/// and a click only opens the confirmation panel: the accept button makes the conversation follow it.
/// </summary>
public sealed class ResponseButton : Component
{
    public const string MIN_HUNGER_FIELD = "MinHunger";
    public const string MAX_HUNGER_FIELD = "MaxHunger";
    public const string FEEDING_OPPORTUNITY_FIELD = "FeedingOpportunity";
    public const string DISCIPINE_FIELD = "DisciplineUse";

    public Image? icon;
    public Image? background;
    public Color standardColor = Color.White;
    public Color disabledColor = Color.Red;
    public Sprite? defaultIcon;
    public Sprite? disciplineIcon;
    public Sprite? feedingOpportunityIcon;
    public Sprite? hungerIcon;
    public int minHunger = -1;
    public int maxHunger = -1;
    public GameObject? acceptButtonPanel;
    public Button? acceptButton;
    public Button? acceptButtonExit;

    /// <summary>The choice this button stands for, and what following it does.</summary>
    public Response? response;
    public Action<Response>? choose;
    public Func<int> currentHunger = static () => 0;

    private bool showsChosen;

    protected override void OnEnable() => Initialize();

    protected override void OnDisable() => Unbind();

    public void Initialize()
    {
        var switcher = GameObject.FindObjectOfType<ResponsePanelSwitcher>();
        if (switcher is not null)
        {
            acceptButtonPanel = switcher.acceptButtonPanel;
            acceptButton = switcher.acceptButton;
            acceptButtonExit = switcher.acceptButtonExit;
        }

        minHunger = GetThreshold(MIN_HUNGER_FIELD);
        maxHunger = GetThreshold(MAX_HUNGER_FIELD);
        if (maxHunger < minHunger && minHunger > 0 && maxHunger > 0)
        {
            PrintInvalidBoundsWarning();
            return;
        }

        SetupVisuals();
    }

    public int GetThreshold(string name) =>
        GetDestinationEntry()?.GetField(name) is { } value && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : -1;

    public bool GetBool(string name) => GetDestinationEntry()?.GetField(name) is { } value && bool.TryParse(value, out var flag) && flag;

    public int GetCurrentHunger() => currentHunger();

    public bool ShouldBeActive() => IsShownAt(minHunger, GetCurrentHunger());

    public bool IsDisabledByHunger() => IsDisabledAt(maxHunger, GetCurrentHunger());

    /// <summary>A choice whose "MinHunger" is active (above 0) shows only above it.</summary>
    public static bool IsShownAt(int minHunger, int hunger) => minHunger <= 0 || hunger > minHunger;

    /// <summary>A choice whose "MaxHunger" is active (above 0) is disabled above it.</summary>
    public static bool IsDisabledAt(int maxHunger, int hunger) => maxHunger > 0 && hunger > maxHunger;

    public bool IsEnabledByHunger() => minHunger > 0 && GetCurrentHunger() > minHunger;

    public Color GetAppropriateColor() => IsDisabledByHunger() ? disabledColor : standardColor;

    public Sprite? GetIcon() =>
        IsDisabledByHunger() || IsEnabledByHunger() ? hungerIcon
        : GetBool(FEEDING_OPPORTUNITY_FIELD) ? feedingOpportunityIcon
        : GetBool(DISCIPINE_FIELD) ? disciplineIcon
        : defaultIcon;

    public DialogueEntry? GetDestinationEntry() => response?.Destination;

    /// <summary>The player picked this choice: ask for confirmation (a choice disabled by hunger does nothing).</summary>
    public void OnClick()
    {
        Debug.Log("OnClick ResponseButton");
        if (IsDisabledByHunger() || acceptButton is null || acceptButtonExit is null)
        {
            return;
        }

        // The panel answers one choice at a time: one opened before gives it up.
        acceptButton.onClick.RemoveAllListeners();
        acceptButtonExit.onClick.RemoveAllListeners();
        foreach (var other in GameObject.FindObjectsOfType<ResponseButton>())
        {
            other.ShowChosen(false);
        }

        acceptButtonPanel?.SetActive(true);
        if (GetComponent<RectTransform>() is { } place)
        {
            acceptButtonPanel?.GetComponent<ChoiceConfirmationPlacement>()?.PlaceBeside(place);
        }

        acceptButton.onClick.AddListener(AcceptButtonResponse);
        acceptButtonExit.onClick.AddListener(CancelSelection);
        ShowChosen(true);
        // Keyboard and gamepad players confirm from where they stand: the accept button takes the focus.
        EventSystem.Current?.SetSelectedGameObject(acceptButton.GameObject);
    }

    public void AcceptButtonResponse()
    {
        Debug.Log("AcceptButtonResponse");
        var chosen = response;
        DeselectAcceptButton();
        if (chosen is not null)
        {
            choose?.Invoke(chosen);
        }
    }

    public void DeselectAcceptButton()
    {
        Debug.Log("DeselectAcceptButton");
        Unbind();
    }

    /// <summary>The exit button: nothing is chosen, and the focus goes back to this choice.</summary>
    private void CancelSelection()
    {
        DeselectAcceptButton();
        if (GameObject.ActiveInHierarchy)
        {
            EventSystem.Current?.SetSelectedGameObject(GameObject);
        }
    }

    // Only the choice bound to the confirmation panel closes it; another choice leaving the menu leaves it open.
    private void Unbind()
    {
        var listening = acceptButton?.onClick.ListenerCount ?? 0;
        acceptButton?.onClick.RemoveListener(AcceptButtonResponse);
        var wasBound = (acceptButton?.onClick.ListenerCount ?? 0) < listening;
        acceptButtonExit?.onClick.RemoveListener(CancelSelection);
        if (wasBound)
        {
            acceptButtonPanel?.SetActive(false);
            ShowChosen(false);
        }
    }

    /// <summary>
    /// While its confirmation is open the choice keeps its focused look, so the player sees what Accept
    /// would answer even once the focus has moved to Accept.
    /// </summary>
    private void ShowChosen(bool chosen)
    {
        if (chosen != showsChosen && GetComponent<Button>() is { } button)
        {
            showsChosen = chosen;
            button.Colors = button.Colors with { Normal = chosen ? button.Colors.Selected : GetAppropriateColor() };
        }
    }

    private void SetupVisuals()
    {
        GameObject.SetActive(ShouldBeActive());
        var color = GetAppropriateColor();
        if (GetComponent<Button>() is { } button)
        {
            button.Colors = button.Colors with { Normal = color };
        }

        if (background is not null)
        {
            background.Color = color;
        }

        // Icons are painted in their own colours; only a choice hunger refuses turns them its colour.
        if (icon is not null)
        {
            icon.Color = IsDisabledByHunger() ? disabledColor : Color.White;
            icon.Sprite = GetIcon();
            icon.Enabled = icon.Sprite is not null;
        }
    }

    private void PrintInvalidBoundsWarning() =>
        Debug.LogWarning("Min hunger is higher than max hunger in: \nconversation: " + GetDestinationEntry()?.ConversationId + "\nchoice: " + GetDestinationEntry()?.MenuText);
}
