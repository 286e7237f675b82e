using System.Globalization;
using Quorvel.Engine.Assets;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Platform;

namespace Quorvel.Game.Journal;

/// <summary>
/// The player's five trait slots (story variables, so they save with the story) and the log screen's
/// list of them. An unlock fills the first empty slot; with all five full it records nothing.
/// </summary>
public sealed class TraitsManager : Component
{
    public const string EMPTY_SLOT = "-1";

    public static readonly IReadOnlyList<string> variableNames = ["TraitSlot_A", "TraitSlot_B", "TraitSlot_C", "TraitSlot_D", "TraitSlot_E"];

    public const string TRAITS_FOLDER = "Traits";

    public string traitsPath = TRAITS_FOLDER;

    /// <summary>Makes one line under the container; the log screen decides its look.</summary>
    public Func<GameObject, TraitLineUI>? createTraitLine;

    public List<Trait> traits = [];
    public RichText? nameTXT;
    public GameObject? traitsName;
    public List<GameObject> slots = [];
    public GameObject? traitContainer;
    public MenuUITranslations.rowIds header = MenuUITranslations.rowIds.TRAITS_SECTION;

    /// <summary>The story variables; the gameplay scene's bridge unless set.</summary>
    public IStoryVariables? dialogueController;

    private IStoryVariables? Bridge => dialogueController ??= GameObject.FindObjectOfType<IStoryVariables>();

    /// <summary>Fills the first empty slot with <paramref name="id"/>; the first and the fifth slot earn achievements.</summary>
    public void UnlockTrait(int id)
    {
        if (Bridge is not { } bridge)
        {
            return;
        }

        for (var slot = 0; slot < variableNames.Count; slot++)
        {
            if (TextOf(bridge.GetVariable(variableNames[slot])) != EMPTY_SLOT)
            {
                continue;
            }

            bridge.SetVariable(variableNames[slot], id);
            if (slot == 0)
            {
                PlatformManager.instance?.TryUnlockingAchievement(QuorvelAchievements.GET_TRAIT);
            }
            else if (slot == variableNames.Count - 1)
            {
                PlatformManager.instance?.TryUnlockingAchievement(QuorvelAchievements.GET_FIVE_TRAITS);
            }

            return;
        }
    }

    /// <summary>Lists the held traits in slot order; slots that are empty or hold an unknown id are skipped.</summary>
    public void CreateTraits()
    {
        DeleteTraits();
        nameTXT?.Text = TranslationManager.Instance?.GetTranslatedText((int)header, TranslationManager.TranslationTypes.MenuUI) ?? "";
        if (Bridge is not { } bridge || traitContainer is null || createTraitLine is null)
        {
            return;
        }

        foreach (var name in variableNames)
        {
            var held = TextOf(bridge.GetVariable(name));
            var trait = traits.Find(t => t.ID == held);
            if (trait is null)
            {
                continue;
            }

            Debug.Log($"trait {trait.ID}");
            var line = createTraitLine(traitContainer);
            line.GameObject.SetParent(traitContainer);
            slots.Add(line.GameObject);
            line.Initialize(trait);
            traitsName?.SetActive(true);
        }
    }

    public void HideTraits()
    {
        nameTXT?.Text = "";
        DeleteTraits();
    }

    /// <summary>The text form of a slot value: whole numbers without decimals.</summary>
    public static string TextOf(object? value) => value switch
    {
        double number => number.ToString(CultureInfo.InvariantCulture),
        int number => number.ToString(CultureInfo.InvariantCulture),
        null => "",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    protected override void Awake() => traits = Resources.LoadAll<Trait>(traitsPath);

    protected override void OnEnable() => TraitsEvents.OnUnlockTrait.AddListener(UnlockTrait);

    protected override void OnDisable() => TraitsEvents.OnUnlockTrait.RemoveListener(UnlockTrait);

    // The unlock list outlives scenes; a manager torn down without being disabled must still leave it.
    protected override void OnDestroy() => TraitsEvents.OnUnlockTrait.RemoveListener(UnlockTrait);

    private void DeleteTraits()
    {
        if (traitContainer is not null)
        {
            for (var i = traitContainer.Children.Count - 1; i >= 0; i--)
            {
                GameObject.Destroy(traitContainer.Children[i]);
            }
        }

        slots.Clear();
    }
}
