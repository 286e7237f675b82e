using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Mathematics;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Campaign;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Frontend.CharacterCreation;

/// <summary>
/// The character-creation screen: choose a clan, optionally type a name, start. It writes only the
/// clan index and the name into the current slot; leaving any other way deletes the slot, so no
/// campaign without a character is ever kept.
/// </summary>
public sealed partial class CharacterSelectionController : Component
{
    public InputField? characterName;
    public RichText? clanNameField;
    public RichText? clanDescriptionField;
    public Image? largePortraitImage;
    public RichText? defaultNameField;

    /// <summary>The selected clan's disciplines, each its shown name and description.</summary>
    public RichText? disciplinesField;
    public Clan? selectedClan;
    public ClanList clanList = new();
    public GameObject? characterNamePanel;

    /// <summary>Where the clan portraits are loaded, each once while the screen is up.</summary>
    public LoadedSprites? pictures;

    /// <summary>True on tablets (the large portrait is hidden there).</summary>
    public Func<bool> isTablet = static () => false;

    private CharacterSelectionButton? currentSelectedButton;
    private SaveManager? saves;

    /// <summary>
    /// A typed name wins; otherwise the clan's translated default is used. With no clan and an
    /// empty field, Translate(null) gives "" and HasParameters is false.
    /// </summary>
    public string ActorName => string.IsNullOrEmpty(characterName?.Text)
        ? Translate(selectedClan?.defaultCharacterName_TextId)
        : characterName.Text;

    public ActorSO? CurrentActor => selectedClan?.characterActor;

    public bool HasParameters => CurrentActor is not null && ActorName.Length > 0;

    public bool IsCharacterNamePopupOpen => characterNamePanel?.ActiveInHierarchy == true;

    public Clan? SelectedClan
    {
        get => selectedClan;
        set
        {
            selectedClan = value;
            if (value is not null)
            {
                Show(value);
            }
        }
    }

    protected override void Start()
    {
        saves = SaveManager.Instance;
        var buttons = GameObject.GetComponentsInChildren<CharacterSelectionButton>(includeInactive: true).ToList();
        foreach (var button in buttons)
        {
            button.onSelect.RemoveListener(ButtonSelected);
            button.onSelect.AddListener(ButtonSelected);
            button.onSubmit.RemoveListener(ButtonSubmitted);
            button.onSubmit.AddListener(ButtonSubmitted);
        }

        if (buttons.Count > 0)
        {
            ButtonSelected(buttons[0]);
        }

        // Clears the input focus only: the first clan stays chosen and highlighted.
        ClearSelection();
    }

    // The screen and its name pop-up each hold the input focus while shown: Cancel closes the pop-up, or leaves.
    protected override void Awake()
    {
        var screen = FocusLayer.Attach(GameObject, FocusLayer.SCREEN, FocusLayer.CancelOnly(BackMainMenu));
        screen.preferredSelection = () => currentSelectedButton?.GameObject;
    }

    public void Show(Clan clan)
    {
        if (clanNameField is not null)
        {
            clanNameField.Text = Translate(clan.clanName_TextId);
        }

        if (clanDescriptionField is not null)
        {
            clanDescriptionField.Text = Translate(clan.description_TextId);
        }

        if (defaultNameField is not null)
        {
            defaultNameField.Text = Translate(clan.defaultCharacterName_TextId);
        }

        if (disciplinesField is not null)
        {
            disciplinesField.Text = DisciplinesText(clan);
        }

        if (largePortraitImage is null)
        {
            return;
        }

        // Invisible on tablets; a window that changed its shape since shows it again.
        largePortraitImage.Color = isTablet() ? Color.Clear : Color.White;

        largePortraitImage.Sprite = clan.portrait.Length > 0 ? LoadPicture(Engine.Assets.Content.Path(clan.portrait)) : null;
        // A clan without its picture shows nothing rather than a blank white card.
        largePortraitImage.Enabled = largePortraitImage.Sprite is not null;
    }

    private Sprite? LoadPicture(string path) => (pictures ??= GameObject.AddComponent<LoadedSprites>()).Get(path);

    /// <summary>
    /// PlayButton deactivates the object before the game loads, so the ActiveInHierarchy test
    /// spares a started campaign. The saves reference is the one taken in Start, and it is checked
    /// because the manager may be destroyed first during shutdown.
    /// </summary>
    protected override void OnDestroy()
    {
        // Quitting on this screen must not leave a campaign without a character in the slot.
        if (Application.IsQuitting && GameObject.ActiveInHierarchy && saves is { IsDestroyed: false })
        {
            saves.DeleteCurrentSlot();
        }
    }

    public void ShowCharacterNamePanel()
    {
        if (characterNamePanel is not null)
        {
            FocusLayer.Attach(characterNamePanel, FocusLayer.PANEL, FocusLayer.CancelOnly(HideCharacterNamePanel));
        }

        characterNamePanel?.SetActive(true);
        ClearSelection();
        if (characterName is not null)
        {
            EventSystem.Current?.SetSelectedGameObject(characterName.GameObject);
            characterName.ActivateInputField();
        }
    }

    public void HideCharacterNamePanel()
    {
        characterNamePanel?.SetActive(false);
        if (characterName is not null)
        {
            characterName.Text = "";
        }

        ClearSelection();
    }

    public void BackMainMenu()
    {
        SaveManager.Instance.DeleteCurrentSlot();
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
    }

    public void Save()
    {
        var state = SaveManager.Instance.StateData;
        // The name is stored as resolved text, so an untouched field saves the translated default
        // rather than its text id. Both values must be set before AutoSave is called.
        state.playerName = ActorName;
        state.clanId = clanList.GetClanIndex(selectedClan);
        SaveManager.Instance.AutoSave();
    }

    private void ButtonSelected(CharacterSelectionButton button)
    {
        // The old button is reset before the new one is tinted, so choosing the same button again
        // still ends with it highlighted.
        currentSelectedButton?.SetNormalColors();
        currentSelectedButton = button;
        selectedClan = button.clan;
        if (selectedClan is not null)
        {
            Show(selectedClan);
        }

        button.SetSelectedColors();
    }

    private void ButtonSubmitted(CharacterSelectionButton button) => ShowCharacterNamePanel();

    private static void ClearSelection()
    {
        if (EventSystem.Current is { } events)
        {
            events.SetSelectedGameObject(null);
            events.FirstSelectedGameObject = null;
        }
    }

    private static string DisciplinesText(Clan clan) => string.Join("\n", clan.disciplines.Select(d =>
        $"<color={DISCIPLINE_NAME_COLOR}><b>{d.ShownName}</b></color>  {d.ShownDescription}"));

    private const string DISCIPLINE_NAME_COLOR = "#C9A45C";

    /// <summary>
    /// Text ids are matched by name against the menu table's row ids; an id that does not parse is
    /// shown as it stands, and null becomes an empty string.
    /// </summary>
    private static string Translate(string? rowName) =>
        Enum.TryParse<MenuUITranslations.rowIds>(rowName, out var row) ? MenuText.Get(row) : rowName ?? "";
}
