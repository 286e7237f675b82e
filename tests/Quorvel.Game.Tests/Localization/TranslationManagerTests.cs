/*
 * Exercises TranslationManager through fake settings and a fake conversation: reading the saved
 * language index, looking up texts, passing a language tag to the conversation and filling in
 * actor names. CreateManager builds a manager on the headless host, and either collaborator may be
 * left out or assigned later. Some effects are read straight after a call, while work done by the
 * manager's own update, such as repairing a bad saved index, needs host.Step first. Messages are
 * checked through the host's log.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using static Quorvel.Game.Localization.TranslationManager;

namespace Quorvel.Game.Tests.Localization;

public sealed class TranslationManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Settings and conversation are assigned after the component has been added, so the manager
    /// has to cope with both being null at first.
    /// </summary>
    private static TranslationManager CreateManager(ILanguageSettings? settings = null, IConversationLanguage? conversation = null)
    {
        var manager = new GameObject("Translation").AddComponent<TranslationManager>();
        manager.settings = settings;
        manager.Conversation = conversation;
        return manager;
    }

    /// <summary>French, Portuguese and Russian marked as having gendered conversation texts.</summary>
    private static TranslationManager WithGenderedLanguages(TranslationManager manager)
    {
        // English is not flagged here, so index 0 serves the tests as the language without
        // gendered texts.
        manager.frenchLanguage.isUsingGenderedLocalization = true;
        manager.portugueseLanguage.isUsingGenderedLocalization = true;
        manager.russianLanguage.isUsingGenderedLocalization = true;
        return manager;
    }

    /// <summary>
    /// An index outside 0 to 3 is clamped to the nearer end when read: -1 gives English and 7 gives
    /// Russian. No step is run, so this does not depend on the saved value being repaired.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, "Back")]
    [InlineData(0, 0, "Back")]
    [InlineData(1, 1, "Retour")]
    [InlineData(2, 2, "Voltar")]
    [InlineData(3, 3, "Назад")]
    [InlineData(7, 3, "Назад")]
    public void Texts_follow_the_saved_language(int savedIndex, int expectedIndex, string expectedText)
    {
        var manager = CreateManager();
        manager.settings = new FakeLanguageSettings { LanguageIndex = savedIndex };

        Assert.Equal(expectedIndex, manager.GetLanguageIndex());
        Assert.Equal(expectedText, manager.GetTranslatedText((int)MenuUITranslations.rowIds.MENU_BACK, TranslationTypes.MenuUI));
    }

    [Fact]
    public void Settings_not_yet_loaded_read_as_english_and_a_bad_saved_index_is_reset_once_they_load()
    {
        var settings = new FakeLanguageSettings { IsLoaded = false, LanguageIndex = 7 };
        var manager = CreateManager(settings);
        host.Step(3);

        // Until the settings report loaded, the saved 7 is neither used nor overwritten, even
        // after three steps.
        Assert.Equal(0, manager.GetLanguageIndex());
        Assert.Equal(7, settings.LanguageIndex);

        settings.IsLoaded = true;
        // Reading and repairing give different results. The loaded 7 reads as 3 at once through
        // clamping, and the next step then writes 0, not 3, into the settings.
        Assert.Equal(3, manager.GetLanguageIndex());
        host.Step();
        Assert.Equal(0, settings.LanguageIndex);
    }

    [Fact]
    public void A_valid_saved_index_is_left_alone()
    {
        var settings = new FakeLanguageSettings { LanguageIndex = 2 };
        CreateManager(settings);
        // The steps give the repair of bad indexes a chance to run, and it must not touch a value
        // in range.
        host.Step(2);
        Assert.Equal(2, settings.LanguageIndex);
    }

    /// <summary>
    /// The last two cases cover failed lookups: type 8 selects no table and id 95 has no row. Both
    /// return an empty string and do not throw.
    /// </summary>
    public static TheoryData<Language, int, TranslationTypes, string> Lookups => new()
    {
        { Language.RU, (int)OtherTranslations.rowIds.TRAIT_HUMANIST, TranslationTypes.Other, "Гуманистка" },
        { Language.FR, (int)MenuUITranslations.rowIds.MENU_NEWGAME, TranslationTypes.MenuUI, "Nouvelle partie" },
        // Turkish has no column in these tables and reads English.
        { Language.TR, (int)MenuUITranslations.rowIds.MENU_NEWGAME, TranslationTypes.MenuUI, "New game" },
        // An empty cell stays empty: no fall-back to English.
        { Language.DE, (int)MenuUITranslations.rowIds.MENU_NEWGAME, TranslationTypes.MenuUI, "" },
        { Language.EN, (int)MenuUITranslations.rowIds.MENU_NEWGAME, (TranslationTypes)8, "" },
        { Language.EN, 95, TranslationTypes.MenuUI, "" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void Lookup_reads_the_column_of_the_current_language_as_stored(Language language, int textId, TranslationTypes type, string expected)
    {
        var manager = CreateManager(new FakeLanguageSettings { LanguageIndex = 0 });
        // The language in slot 0 is relabelled, which lets languages without a slot of their own,
        // such as Turkish and German, reach the lookup. It also shows that the column follows
        // languageENUM and not the saved index.
        manager.englishLanguage.languageENUM = language;

        Assert.Equal(expected, manager.GetTranslatedText(textId, type));
    }

    [Fact]
    public void A_missing_row_is_logged_by_its_table()
    {
        var manager = CreateManager(new FakeLanguageSettings { LanguageIndex = 0 });
        manager.GetTranslatedText(95, TranslationTypes.MenuUI);
        // Only the start of the message is matched, so the wording after the id may change without
        // breaking this test.
        Assert.Contains(host.Log.Messages(LogLevel.Error), m => m.StartsWith("95 not found: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The tag is the language tag followed by the gender in brackets, as in "fr[Female]". The
    /// brackets are left off when the language is not gendered, as for index 0, or when the gender
    /// is not a known value, as for 7.
    /// </summary>
    [Theory]
    [InlineData(0, Gender.FEMALE, "en")]
    [InlineData(1, Gender.FEMALE, "fr[Female]")]
    [InlineData(3, Gender.MALE, "ru[Male]")]
    [InlineData(2, Gender.OTHER, "pt[Other]")]
    [InlineData(1, (Gender)7, "fr")]
    public void Starting_a_game_hands_the_language_and_gender_tag_to_the_conversation(int savedIndex, Gender gender, string expected)
    {
        var conversation = new FakeConversation();
        var manager = WithGenderedLanguages(CreateManager(new FakeLanguageSettings { LanguageIndex = savedIndex }, conversation));

        manager.SetGenderedLanguage(gender);

        Assert.Equal(expected, conversation.Language);
        // The log line carries the bare language tag, without the gender.
        Assert.Contains("SetLanguage in Translation " + manager.Languages[savedIndex].languageTag, host.Log.Messages(LogLevel.Debug));
    }

    [Fact]
    public void Picking_a_language_keeps_the_gender_and_drops_the_tag_for_an_ungendered_language()
    {
        var conversation = new FakeConversation();
        var manager = WithGenderedLanguages(CreateManager(new FakeLanguageSettings { LanguageIndex = 1 }, conversation));
        // The gender is given once. ChangeGameLanguage takes only an index, so "[Male]" after the
        // detour through English shows that the manager remembers it.
        manager.SetGenderedLanguage(Gender.MALE);

        manager.ChangeGameLanguage(0);
        Assert.Equal("en", conversation.Language);
        manager.ChangeGameLanguage(3);
        Assert.Equal("ru[Male]", conversation.Language);
        // The flag is read at each change, so choosing index 3 again is enough to drop the tag.
        manager.russianLanguage.isUsingGenderedLocalization = false;
        manager.ChangeGameLanguage(3);
        Assert.Equal("ru", conversation.Language);
    }

    [Fact]
    public void A_conversation_that_arrives_later_is_given_the_current_language_and_names()
    {
        var manager = WithGenderedLanguages(CreateManager(new FakeLanguageSettings { LanguageIndex = 2 }));
        // There is no conversation to tell yet, so the manager has to keep this choice until one
        // is assigned.
        manager.SetGenderedLanguage(Gender.FEMALE);

        var guide = new FakeField(DISPLAY_NAME_FIELD, "", (int)QuorvelActorNamesTranslations.rowIds.ACTOR_TUTORIAL);
        var conversation = new FakeConversation();
        conversation.ActorList.Add(new FakeActor(false, guide));
        // Assigning the property does the work: both the language and the actor names are checked
        // without a step.
        manager.Conversation = conversation;

        Assert.Equal("pt[Female]", conversation.Language);
        Assert.Equal(QuorvelActorNamesTranslations.Instance.GetRow(QuorvelActorNamesTranslations.rowIds.ACTOR_TUTORIAL)!._PT, guide.Value);
    }

    [Fact]
    public void Picking_a_language_saves_speaks_retranslates_then_refreshes_in_that_order()
    {
        // Settings, conversation and both listeners write to this one list, which makes their
        // relative order visible.
        var journal = new List<string>();
        var manager = WithGenderedLanguages(CreateManager(new FakeLanguageSettings(journal) { LanguageIndex = 0 }, new FakeConversation(journal)));
        manager.onLanguageChanged.AddListener(() => journal.Add("interface: " + manager.GetTranslatedText(0, TranslationTypes.MenuUI)));
        manager.onConversationRefreshRequested.AddListener(() => journal.Add("conversation refreshed"));

        manager.PickLanguage(1);

        // The interface listener already reads French, so the new index must be applied before
        // onLanguageChanged is raised. No gender was chosen in this test, so "[Female]" is what
        // the manager uses until SetGenderedLanguage is called.
        Assert.Equal(["settings applied 1", "conversation speaks fr[Female]", "interface: Quitter", "conversation refreshed"], journal);
    }

    [Fact]
    public void Display_names_are_translated_and_the_player_gets_the_campaign_name()
    {
        var tutorialRow = QuorvelActorNamesTranslations.Instance.GetRow(QuorvelActorNamesTranslations.rowIds.ACTOR_TUTORIAL)!;
        var guide = new FakeField(DISPLAY_NAME_FIELD, "", (int)QuorvelActorNamesTranslations.rowIds.ACTOR_TUTORIAL);
        var portrait = new FakeField("Pictures", "guide.png");
        var playerFirst = new FakeField(DISPLAY_NAME_FIELD, "Player");
        var playerSecond = new FakeField(DISPLAY_NAME_FIELD, "Player");
        var player = new FakeActor(true, playerFirst, playerSecond);
        // While the conversation is not ready, stepping must leave the names alone; the first step
        // after it becomes ready fills them in.
        var conversation = new FakeConversation { IsReady = false };
        conversation.ActorList.AddRange([new FakeActor(false, portrait, guide), player]);
        var settings = new FakeLanguageSettings { LanguageIndex = 0, CurrentPlayerName = "Maren" };
        var manager = CreateManager(settings, conversation);

        host.Step(2);
        Assert.Equal("", guide.Value);

        conversation.IsReady = true;
        host.Step();
        Assert.Equal(tutorialRow._EN, guide.Value);
        Assert.Equal("guide.png", portrait.Value);
        // The player is listed once for each display name field, not once per actor, so two such
        // fields give two entries and both receive the campaign name.
        Assert.Equal([player, player], manager.actorPlayer);
        Assert.Equal(("Maren", "Maren"), (playerFirst.Value, playerSecond.Value));

        manager.PickLanguage(3);
        host.Step();
        Assert.Equal(tutorialRow._RU, guide.Value);
        // Guards the check above: with equal columns it would pass even if the name had never been
        // translated again.
        Assert.NotEqual(tutorialRow._EN, tutorialRow._RU);
    }

    [Fact]
    public void Without_a_current_slot_the_player_keeps_its_display_name()
    {
        var field = new FakeField(DISPLAY_NAME_FIELD, "Player");
        var conversation = new FakeConversation();
        conversation.ActorList.Add(new FakeActor(true, field));
        // A null player name stands for having no current slot, and the field then keeps the text
        // it came with.
        CreateManager(new FakeLanguageSettings { CurrentPlayerName = null }, conversation);
        host.Step();
        Assert.Equal("Player", field.Value);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_stays_registered_across_scenes()
    {
        var first = CreateManager();
        var second = CreateManager();
        // An ordinary object in the same scene. Its destruction shows that the load really cleared
        // the scene, without which the survival of the first manager would prove nothing.
        var scenery = new GameObject("Scenery");

        // Checked without a step, so the duplicate has to be gone by the time AddComponent
        // returns.
        Assert.True(second.IsDestroyed);
        Assert.Same(first, TranslationManager.Instance);
        SceneManager.Register("LocalizationEmptyScene", 40, _ => { });
        SceneManager.LoadScene("LocalizationEmptyScene");
        host.Step();
        Assert.True(scenery.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Same(first, TranslationManager.Instance);
    }
}
