using Quorvel.Engine.Core;

namespace Quorvel.Game.Localization;

/// <summary>
/// Turns row ids into the texts of the current language, and keeps the conversation engine's language
/// and actor display names in step with it. One instance lives for the whole run.
/// </summary>
public sealed partial class TranslationManager : Component
{
    public enum Language
    {
        DE = 0,
        EN = 1,
        ES = 2,
        FR = 3,
        PL = 4,
        PT = 5,
        RU = 6,
        CN = 7,
        JP = 8,
        TR = 9,
        IT = 10,
    }

    public enum TranslationTypes
    {
        MenuUI = 0,
        Quests = 1,
        DictionaryDatabase = 2,
        ActorNames = 3,
        Other = 4,
        ActorNamesQuorvel = 5,
        DictionaryDatabaseQuorvel = 6,
        QuestsQuorvel = 7,
    }

    private static readonly ContextLocal<TranslationManager> instance = new();

    public LanguageSO englishLanguage = OfferedLanguages.English();
    public LanguageSO frenchLanguage = OfferedLanguages.French();
    public LanguageSO portugueseLanguage = OfferedLanguages.Portuguese();
    public LanguageSO russianLanguage = OfferedLanguages.Russian();

    /// <summary>The saved settings and current slot; set by the persistence layer.</summary>
    public ILanguageSettings? settings;

    /// <summary>Index into <see cref="Languages"/> of the language given to the conversation engine.</summary>
    public int currentSelectedLanguage;
    public Gender currentSelectedGender = Gender.FEMALE;
    public bool isUsingGenderedLocalization;
    public string genderTag = "";

    /// <summary>Raised after the player picks a language; interface texts translate themselves again.</summary>
    public readonly GameEvent onLanguageChanged = new();

    /// <summary>
    /// Raised last when the player picks a language, for the shown conversation and the option pickers
    /// to redraw; the conversation layer attaches its refresh notification here.
    /// </summary>
    public readonly GameEvent onConversationRefreshRequested = new();

    private List<LanguageSO>? languages;
    private bool isDuplicate;

    /// <summary>The registered manager; when none is, the first one among the loaded objects.</summary>
    public static TranslationManager? Instance
    {
        get
        {
            if (instance.Value is null || instance.Value.IsDestroyed)
            {
                instance.Value = GameObject.FindObjectOfType<TranslationManager>();
            }

            return instance.Value;
        }
    }

    /// <summary>The offered languages in their fixed order; the saved language index points into it.</summary>
    public IReadOnlyList<LanguageSO> Languages => languages ??= [englishLanguage, frenchLanguage, portugueseLanguage, russianLanguage];

    public int GetDefaultLanguage() => 0;

    /// <summary>The saved language index, read as the default before the settings load and limited to the offered list.</summary>
    public int GetLanguageIndex()
    {
        if (settings is not { IsLoaded: true })
        {
            return GetDefaultLanguage();
        }

        int index = settings.LanguageIndex;
        if (index < 0)
        {
            return GetDefaultLanguage();
        }

        return Math.Min(index, Languages.Count - 1);
    }

    public Language GetCurrentLanguage() => Languages[GetLanguageIndex()].languageENUM;

    protected override void Awake()
    {
        if (instance.Value is not null && !instance.Value.IsDestroyed && instance.Value != this)
        {
            isDuplicate = true;
            GameObject.Destroy(GameObject);
            return;
        }
        instance.Value = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnEnable()
    {
        if (!isDuplicate)
        {
            StartCoroutine(CheckSavedLanguage());
        }
    }

    protected override void Start()
    {
        if (!isDuplicate)
        {
            StartDisplayNameRefresh();
        }
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    /// <summary>Once the settings are loaded, replaces a saved index that names no offered language by the default.</summary>
    private System.Collections.IEnumerator CheckSavedLanguage()
    {
        while (settings is not { IsLoaded: true })
        {
            yield return null;
        }

        if (settings.LanguageIndex < 0 || settings.LanguageIndex >= Languages.Count)
        {
            settings.LanguageIndex = GetDefaultLanguage();
        }
    }
}
