using Quorvel.Engine.Core;
using Quorvel.Game.Campaign;
using Quorvel.Game.Input;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Frontend.MainMenu;

/// <summary>
/// The three save slots. For a new game every slot can be chosen (a used one asks before it is
/// overwritten); for loading only used slots can, and choosing one resumes its campaign.
/// </summary>
public sealed class SlotsPanel : PanelBase
{
    private const string DAMAGE_COLOR = "E0607A";
    private const string SAVED_COLOR = "B8AE9C";

    public readonly List<SlotButton> slots = [];

    public SlotsOverridePanel? overridePanel;

    public readonly GameEvent onBackPressed = new();

    public MenuUITranslations.rowIds empty_TextId = MenuUITranslations.rowIds.MENU_EMPTY;

    public MenuUITranslations.rowIds night_TextId = MenuUITranslations.rowIds.MENU_NIGHT;

    /// <summary>Leaves the menu for a new campaign once the chosen slot holds empty records.</summary>
    public Action? skipCharacterSelectAction;

    public GameObject? loadingThrobber;

    public SlotsPanelState State { get; private set; }

    private FocusLayer? focus;

    /// <summary>Opens the list from the menu: a new game on the first empty slot, loading on the first used one.</summary>
    public void Show(SlotsPanelState state)
    {
        State = state;
        focus?.Forget();
        Show();
    }

    public override void Show()
    {
        var saves = SaveManager.Instance;
        var clans = ClanList.Load();
        for (var i = 0; i < slots.Count && i < saves.Slots.Count; i++)
        {
            var slot = saves.Slots[i];
            slots[i].buttonText.Text = slot is null
                ? MenuText.Get(empty_TextId)
                : $"{slot.StateData.playerName}{Environment.NewLine}{MenuText.Get(night_TextId)} {Math.Max(1, slot.StateData.night)}{SavedMark(slot)}{DamageMark(slot)}";
            slots[i].button.Interactable = slot is not null || State == SlotsPanelState.NEW;
            ShowEmblem(slots[i], slot is null ? null : clans.GetClan(slot.StateData.clanId));
        }

        base.Show();
    }

    // An empty slot, or one whose clan has no emblem picture, shows none.
    private static void ShowEmblem(SlotButton slot, Clan? clan)
    {
        if (slot.emblem is { } emblem)
        {
            emblem.Sprite = clan is { logo.Length: > 0 } ? ContentSprites.Get(clan.logo) : null;
            emblem.Enabled = emblem.Sprite is not null;
        }
    }

    // When the slot was last saved, smaller and dimmer under the night.
    private static string SavedMark(SaveSlot slot) =>
        SlotDate.Shown(slot.LastSavedUtc) is { } date ? $"{Environment.NewLine}<size=75%><color=#{SAVED_COLOR}>{date}</color></size>" : string.Empty;

    // A slot with a file that could not be read still plays (from defaults for that record); the player is told.
    private static string DamageMark(SaveSlot slot) =>
        slot.IsDamaged ? $"{Environment.NewLine}<color=#{DAMAGE_COLOR}>{NoticeTexts.SlotDamaged}</color>" : string.Empty;

    public void OnSlotClick(int index)
    {
        var saves = SaveManager.Instance;
        if (State == SlotsPanelState.LOAD)
        {
            StartupReport.Reached(StartupReport.CONTINUE_CHOSEN);
            saves.CurrentSlot = index;
            GameObject.SetActive(false);
            loadingThrobber?.SetActive(true);
            TranslationManager.Instance?.RefreshPlayerName();
            SceneManager.LoadSceneAsync(SceneNames.GAMEPLAY);
            return;
        }

        if (saves.Slots[index] is not null)
        {
            overridePanel?.Show();
            saves.CurrentSlot = index;
            Hide();
            return;
        }

        saves.CurrentSlot = index;
        GameObject.SetActive(false);
        loadingThrobber?.SetActive(true);
        skipCharacterSelectAction?.Invoke();
        Hide();
    }

    protected override void Awake()
    {
        base.Awake();
        focus = TakesFocus();
        focus.preferredSelection = FirstChoice;
    }

    // A new campaign goes to an empty slot unless the player picks a used one (which asks first).
    private GameObject? FirstChoice()
    {
        var saves = SaveManager.Instance;
        var pick = State == SlotsPanelState.NEW
            ? slots.Where((_, i) => i < saves.Slots.Count && saves.Slots[i] is null).FirstOrDefault() ?? slots.FirstOrDefault()
            : slots.FirstOrDefault(s => s.button.Interactable);
        return pick?.button.GameObject;
    }

    /// <summary>Cancel backs out of the screen.</summary>
    protected override void OnCancel()
    {
        Hide();
        onBackPressed.Invoke();
    }
}
