/*
 * Holds the fixed shape of every table the generator handles. Program passes ALL to Generator,
 * which takes each schema's file names from its class name, and TableReader holds the CSV to the
 * row count, columns and id rule given here. Row positions are stored in saved data, so a count or
 * an id order is a contract with that data and not a matter of layout. Tables under the pair rule
 * need an even count: 118 rows make 59 title and description pairs.
 */
namespace Quorvel.TranslationGen;

/// <summary>The nine translation tables compiled into the game.</summary>
public static class TableSchemas
{
    /// <summary>
    /// The CSV header must list these codes in exactly this order between id and context, so adding
    /// or moving a language here means changing the header of all eight CSVs that use this shape,
    /// along with their rows.
    /// </summary>
    public static readonly RowShape TEN_LANGUAGES = new("TenLanguageRow", ["EN", "FR", "DE", "IT", "ES", "RU", "PT", "PL", "JP", "CN"]);

    // The sprite-key table predates the others: IT moved last and TR was added.
    public static readonly RowShape ELEVEN_LANGUAGES = new("ElevenLanguageRow", ["EN", "FR", "DE", "ES", "RU", "PT", "PL", "JP", "CN", "TR", "IT"]);

    /// <summary>
    /// The index in this list is the row position: MENU_EXIT is 0 and MENU_SAVEEXIT is 1. The 95
    /// entries must equal the row count given in ALL, because TableReader checks both and no CSV
    /// could satisfy two different numbers. Ids are compared case-sensitively, so the mixed-case
    /// ones at the end must stay as spelled.
    /// </summary>
    private static readonly string[] MENU_IDS =
    [
        "MENU_EXIT", "MENU_SAVEEXIT", "MENU_BACK", "MENU_LOAD", "MENU_NEWGAME", "MENU_ACCEPT",
        "MENU_SETTINGS", "MENU_CREDITS", "MENU_CONTINUE", "MENU_YES", "MENU_NO", "MENU_EMPTY",
        "MENU_CHOOSESAVESLOT", "MENU_NIGHT", "CREDITS_HOLDTOSKIP", "SETTINGS_TEXT", "SETTINGS_VIDEO",
        "SETTINGS_AUDIO", "SETTINGS_CONTROLS", "TEXT_TEXTSIZE", "TEXT_TEXTSIZE_SMALL", "TEXT_TEXTSIZE_MEDIUM",
        "TEXT_TEXTSIZE_BIG", "TEXT_TYPINGSPEED", "TEXT_TYPINGSPEED_SLOW", "TEXT_TYPINGSPEED_STANDARD",
        "TEXT_TYPINGSPEED_FAST", "TEXT_DIALOGUEOPTIONSMIDDLE", "VIDEO_RESOLUTION", "VIDEO_DYNAMICBACKGROUNDS",
        "VIDEO_FULLSCREEN", "AUDIO_MASTERVOL", "AUDIO_EFFECTSVOL", "AUDIO_MUSICVOL", "AUDIO_AMBIENCEVOL",
        "CONTROLS_CONFIRM", "CONTROLS_PAUSEMENU", "CONTROLS_BACK", "CONTROLS_LOG", "CONTROLS_DICTIONARY",
        "NEWGAME_OVERWRITE", "NEWGAME_CHOOSECLAN", "NEWGAME_ESKEL", "NEWGAME_FARYN", "NEWGAME_GILDAR",
        "NEWGAME_ESKEL_DESC", "NEWGAME_FARYN_DESC", "NEWGAME_GILDAR_DESC", "NEWGAME_NAME",
        "NEWGAME_CHOOSENAME", "NEWGAME_ESKEL_NAME", "NEWGAME_FARYN_NAME", "NEWGAME_GILDAR_NAME", "LOG_LOG",
        "DICTIONARY_DICTIONARY", "DICTIONARY_NEW", "DICTIONARY_UNREAD", "DICTIONARY_ALL", "SETTINGS_BACK",
        "SETTINGS_APPLY", "TEXT_LANGUAGE", "CONTROLS_SKIP", "GAMEOVER", "NEWGAME_NAME_WARNING", "MAP_REST",
        "MAP_REST_WARNING", "TRAITS_SECTION", "GAMEOVER_QUORVEL", "DICTIONARY_UPDATEDPOPUP",
        "TRAIT_UPDATEDPOPUP", "LANGUAGE_ENG", "LANGUAGE_RUS", "LANGUAGE_FR", "LANGUAGE_PT", "LANGUAGE_CN",
        "LANGUAGE_IT", "XBOX_PRESS", "XBOX_TO_START", "XBOX_GAMEPAD_DISCONNECT", "XBOX_CONFIRM",
        "XBOX_PROFILE", "XBOX_CHANGE_PROFILE", "PRIVACY_POLICY", "PRIVACY_POLICY_TEXT",
        "PRIVACY_POLICY_TEXT_DLS1", "TERMS_OF_USE", "DO_YOU_WANT_TO_GO_OUT", "UI_RATEAPP_HEADER",
        "UI_RATEAPP_LATER", "UI_RATEAPP_OKAY", "UI_VALIDATE", "UI_ACCEPT", "UI_CTA_inside_VEMO_mobile",
        "UI_CTA_inside_QURV_mobile", "UI_Discover_now",
    ];

    /// <summary>
    /// The first two entries are the same pattern on purpose of position: rows 0 and 1 may each
    /// carry any suffix, but their full ids must differ because TableReader rejects an id used
    /// twice. The other ten entries are matched exactly, making 12 rows.
    /// </summary>
    private static readonly string[] OTHER_IDS =
    [
        "LQ_H1_ChatName_*", "LQ_H1_ChatName_*", "TRAIT_LOYALIST", "TRAIT_OPPORTUNIST", "TRAIT_HOPEFUL",
        "TRAIT_DEFEATIST", "TRAIT_AGGRESSIVE", "TRAIT_COVERT", "TRAIT_HONEST", "TRAIT_DECEITFUL",
        "TRAIT_UNSCRUPULOUS", "TRAIT_HUMANIST",
    ];

    /// <summary>
    /// Some ids also occur in MENU_IDS at other positions, such as MENU_BACK, which is 1 here and 2
    /// there. That causes no clash, since ids need to be unique only within one table. The 25
    /// entries match the row count in ALL.
    /// </summary>
    private static readonly string[] SPRITE_KEY_IDS =
    [
        "MENU_EXIT", "MENU_BACK", "MENU_NEXT", "MENU_NEWGAME", "MENU_CONTINUE", "MENU_OPTIONS",
        "MENU_CONTROLS", "MENU_CREDITS", "MENU_STARTNEWGAME_LABEL", "MENU_STARTNEWGAME_CONFIRMATION",
        "MENU_YES", "MENU_NO", "MENU_QUITGAME_LABEL", "MENU_QUITGAME_CONFIRMATION", "OPTIONS_QUALITY",
        "OPTIONS_RESOLUTION", "OPTIONS_MUSIC_VOL", "OPTIONS_SFX_VOL", "OPTIONS_LANGUAGE", "OPTIONS_FREE_AIM",
        "OPTIONS_QUALITY_VERYLOW", "OPTIONS_QUALITY_LOW", "OPTIONS_QUALITY_MEDIUM", "OPTIONS_QUALITY_HIGH",
        "OPTIONS_QUALITY_VERYHIGH",
    ];

    // Declared after the id lists: static fields initialise in text order.
    public static readonly IReadOnlyList<TableSchema> ALL =
    [
        new("MenuUITranslations", 95, TEN_LANGUAGES, RowIdRule.Listed, ListedIds: MENU_IDS),
        new("QuestsTranslations", 90, TEN_LANGUAGES, RowIdRule.TitleDescriptionPairs, RequiredIds: ["TUTORIAL_TITLE", "TUTORIAL_DESC"]),
        new("DictionaryDatabaseTranslations", 122, TEN_LANGUAGES, RowIdRule.TitleDescriptionPairs, Prefix: "DIC_"),
        new("ActorNamesTranslations", 109, TEN_LANGUAGES, RowIdRule.Prefixed, Prefix: "ACTOR_", RequiredIds: ["ACTOR_VOICENOPIC"]),
        new("OtherTranslations", 12, TEN_LANGUAGES, RowIdRule.Listed, ListedIds: OTHER_IDS),
        new("QuorvelActorNamesTranslations", 54, TEN_LANGUAGES, RowIdRule.Prefixed, Prefix: "ACTOR_", RequiredIds: ["ACTOR_TUTORIAL"]),
        new("QuorvelDictionaryDatabaseTranslations", 118, TEN_LANGUAGES, RowIdRule.TitleDescriptionPairs, Prefix: "DIC_"),
        new("QuorvelQuestTranslations", 50, TEN_LANGUAGES, RowIdRule.TitleDescriptionPairs, RequiredIds: ["MQ1_TITLE", "MQ1_DESC"]),
        new("Translations", 25, ELEVEN_LANGUAGES, RowIdRule.Listed, ListedIds: SPRITE_KEY_IDS),
    ];
}
