using System.Collections;
using Quorvel.Engine.Core;

namespace Quorvel.Game.Localization;

public sealed partial class TranslationManager
{
    public const string DISPLAY_NAME_FIELD = "Display Name";

    private IConversationLanguage? conversation;
    private Coroutine? displayNameRefresh;

    /// <summary>The actors marked as the player, once per "Display Name" field, from the last display-name refresh.</summary>
    public List<IConversationActor> actorPlayer = [];

    /// <summary>The code last given to the conversation engine: the language tag followed by the gender tag.</summary>
    public string ConversationLanguageCode { get; private set; } = "";

    /// <summary>
    /// The live conversation engine. The bridge assigns itself when created and null when destroyed; it
    /// receives the current language and translated actor names at once, so a language set before any
    /// conversation scene is kept.
    /// </summary>
    public IConversationLanguage? Conversation
    {
        get => conversation;
        set
        {
            conversation = value;
            if (value is null)
            {
                return;
            }

            if (ConversationLanguageCode.Length > 0)
            {
                value.SetLanguage(ConversationLanguageCode);
            }

            StartDisplayNameRefresh();
        }
    }

    /// <summary>Starting a game: speak the saved language with the given gender.</summary>
    public void SetGenderedLanguage(Gender gender)
    {
        currentSelectedLanguage = GetLanguageIndex();
        currentSelectedGender = gender;
        isUsingGenderedLocalization = Languages[currentSelectedLanguage].isUsingGenderedLocalization;
        SetLanguage();
    }

    /// <summary>Speak the language at <paramref name="index"/> of <see cref="Languages"/>; the gender stays.</summary>
    public void ChangeGameLanguage(int index)
    {
        // An index past the list would leave the conversation language unset; read it as the saved index is read.
        currentSelectedLanguage = Math.Clamp(index, 0, Languages.Count - 1);
        isUsingGenderedLocalization = Languages[currentSelectedLanguage].isUsingGenderedLocalization;
        SetLanguage();
    }

    /// <summary>Hands the selected language and gender tag to the conversation engine and refreshes the actors' names.</summary>
    public void SetLanguage()
    {
        var language = Languages[Math.Clamp(currentSelectedLanguage, 0, Languages.Count - 1)];
        Debug.Log("SetLanguage in Translation " + language.languageTag);
        genderTag = TagForGender(isUsingGenderedLocalization, currentSelectedGender);
        ConversationLanguageCode = language.languageTag + genderTag;
        conversation?.SetLanguage(ConversationLanguageCode);
        StartDisplayNameRefresh();
    }

    /// <summary>
    /// Starts a display-name refresh. A refresh still waiting for the conversation engine is replaced:
    /// it would write the same names, and menus can change the language many times before a conversation exists.
    /// </summary>
    private void StartDisplayNameRefresh()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        StopCoroutine(displayNameRefresh);
        displayNameRefresh = StartCoroutine(RefreshDisplayNames());
    }

    /// <summary>Tells the interface texts that the language changed; the argument is not used.</summary>
    public void ChangeLanguage(int newLanguage)
    {
        _ = newLanguage;
        if (onLanguageChanged.ListenerCount > 0)
        {
            onLanguageChanged.Invoke();
        }
    }

    /// <summary>
    /// The player picked a language in the settings: save it (which announces the applied settings), speak it,
    /// re-translate the interface, then redraw the shown conversation. The order is fixed.
    /// </summary>
    public void PickLanguage(int index)
    {
        settings?.ApplyLanguage(index);
        ChangeGameLanguage(index);
        ChangeLanguage(0);
        onConversationRefreshRequested.Invoke();
    }

    /// <summary>Writes the current campaign's player name into the player actors' display names.</summary>
    public void RefreshPlayerName()
    {
        if (settings?.CurrentPlayerName is not { } playerName)
        {
            return;
        }

        foreach (var actor in actorPlayer)
        {
            foreach (var field in actor.Fields)
            {
                if (field.Title == DISPLAY_NAME_FIELD)
                {
                    field.Value = playerName;
                }
            }
        }
    }

    internal static string TagForGender(bool gendered, Gender gender) => !gendered ? "" : gender switch
    {
        Gender.FEMALE => "[Female]",
        Gender.MALE => "[Male]",
        Gender.OTHER => "[Other]",
        _ => "",
    };

    private IEnumerator RefreshDisplayNames()
    {
        while (conversation is not { IsReady: true })
        {
            yield return null;
        }

        actorPlayer = [];
        foreach (var actor in conversation.Actors)
        {
            foreach (var field in actor.Fields)
            {
                if (field.Title != DISPLAY_NAME_FIELD)
                {
                    continue;
                }

                if (actor.IsPlayer)
                {
                    actorPlayer.Add(actor);
                }
                else
                {
                    field.Value = GetTranslatedText(field.ActorNameTextIdQuorvel, TranslationTypes.ActorNamesQuorvel);
                }
            }
        }
        RefreshPlayerName();
    }
}
