/*
 * Walks the front end from boot to gameplay and back by clicking named controls, typing and
 * pressing keys on a headless host. StartNewGame is the shared route: it picks a language, a slot,
 * the second clan and a name, and returns once the campaign has started. The tests then read the
 * save state, the log, the texts on screen or the renderer's texture count. Scene changes take
 * frames, so each step waits for its scene before it touches the next control. The save folder,
 * the scene manager and the save manager's state are shared along the whole route.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Game.Campaign;
using Quorvel.Game.Frontend.Boot;
using Quorvel.Game.Frontend.CharacterCreation;
using Quorvel.Game.Interface;
using Quorvel.Game.Localization;
using Quorvel.Game.Localization.Tables;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The front end as a player goes through it, by clicks and keys through the event system.</summary>
public sealed class FrontendRouteTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);

    public FrontendRouteTests()
    {
        // Content, the seen mark for the prologue cards and the scene registrations are all set
        // before any test loads a scene.
        RepositoryContent.Use();
        PrologueCards.MarkSeen();
        GameScenes.RegisterAll();
    }

    public void Dispose()
    {
        // The host goes first, so that nothing it runs is still using the save folder when that is
        // disposed.
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// StartNewGame fills this and the warning text while the name popup is open, because the
    /// creation scene is gone by the time it returns.
    /// </summary>
    private bool warnedDuringCreation;
    private string warningShown = "";

    private string Scene => SceneManager.ActiveScene.Name;

    private void Click(string name, string? under = null) => host.Click(name, under);

    private void WaitForScene(string name) => host.WaitForScene(name);

    /// <summary>From the boot scene to a new game in slot 0 with the second clan and the typed name, accepted with the button or with Enter.</summary>
    private void StartNewGame(string typedName, string language = "EN", bool acceptWithEnter = false)
    {
        SceneManager.LoadScene(SceneNames.BOOT);
        host.Step();
        var languages = TranslationManager.Instance!.Languages.ToList();
        // Languages are picked by their position in the manager's list, so the code is looked up
        // first; a code missing from the list would give -1.
        TranslationManager.Instance.PickLanguage(languages.FindIndex(l => l.languageENUM.ToString() == language));
        Click("CONTROLS_SKIP");
        WaitForScene(SceneNames.MAIN_MENU);
        Click("MENU_NEWGAME");
        Click("Slot 0");
        WaitForScene(SceneNames.CHARACTER_CREATION);
        var clans = GameObject.FindObjectsOfType<CharacterSelectionButton>().ToList();
        // The second button in the found order stands for clan 1, which is why the tests expect a
        // clanId of 1 and the default name of clans[1].
        Assert.True(UIAutomation.Click(clans[1].GetComponent<Selectable>()!));
        host.Step(2);
        Click("NEWGAME_CHOOSENAME");
        host.Input.Type(typedName);
        // The typed characters are given three frames to reach the field and its validator before
        // the warning is read.
        host.Step(3);
        var warning = GameObject.FindObjectOfType<AlphanumericalInputFieldValidator>()!.wrongCharactersWarningObject!;
        warnedDuringCreation = warning.ActiveSelf;
        warningShown = warning.GetComponent<RichText>()!.Text;
        if (acceptWithEnter)
        {
            host.Tap(Key.Enter);
        }
        else
        {
            Click("MENU_ACCEPT", under: "Name Popup");
        }

        WaitForScene(SceneNames.GAMEPLAY);
        // The scene being active is not enough: the campaign starts some time after it loads, and
        // the tests need a started one. The limit of 500 frames is 10 s at 0.02 s each.
        Assert.True(host.RunUntil(() => GameplayManager.Instance is { HasStarted: true }, maxFrames: 500));
    }

    [Fact]
    public void Boot_menu_creation_gameplay_pause_and_back_then_loading_the_slot_resumes_it()
    {
        StartNewGame("Corvin");
        var state = SaveManager.Instance.StateData;
        Assert.Equal(("Corvin", 1), (state.playerName, state.clanId));

        host.Tap(Key.Escape);
        Assert.True(GameplayManager.Instance!.IsInPause);
        Assert.Equal(0f, Time.TimeScale);
        // Game time is noted after the pause and compared after a further second of host time, to
        // show that it stands still while frames go on.
        var gameTime = Time.TimeSinceStart;
        host.StepSeconds(1f);
        Assert.Equal(gameTime, Time.TimeSinceStart, 3);

        Click("MENU_SAVEEXIT");
        WaitForScene(SceneNames.MAIN_MENU);
        Assert.Equal(1f, Time.TimeScale);

        // Taken before the load, so that the log line checked at the end is compared with what was
        // saved and not with what was loaded.
        var savedConversation = SaveManager.Instance.StateData.conversationTitle;
        Assert.NotEqual("", savedConversation);
        Click("MENU_LOAD");
        Click("Slot 0");
        WaitForScene(SceneNames.GAMEPLAY);
        host.Step(3);
        Assert.Equal(("Corvin", 1), (SaveManager.Instance.StateData.playerName, SaveManager.Instance.StateData.clanId));
        // The two spaces after the title close the match, so a saved MQ1 would not be satisfied by
        // a line about MQ10.
        Assert.Contains(host.Log.Lines, line => line.Message.StartsWith("Загружаемая беседа " + savedConversation + "  ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_new_game_on_a_used_slot_asks_first_no_keeps_it_and_yes_starts_over()
    {
        StartNewGame("Corvin");
        Click("CONTROLS_PAUSEMENU");
        Click("MENU_SAVEEXIT");
        WaitForScene(SceneNames.MAIN_MENU);

        Click("MENU_NEWGAME");
        Click("Slot 0");
        Click("MENU_NO", under: "Overwrite Question");
        Assert.Equal(SceneNames.MAIN_MENU, Scene);
        // Answering no must leave the slot filled, and the menu stays open, so the same slot can
        // be clicked again straight away.
        Assert.NotNull(SaveManager.Instance.Slots[0]);

        Click("Slot 0");
        Click("MENU_YES", under: "Overwrite Question");
        WaitForScene(SceneNames.CHARACTER_CREATION);
        Assert.Equal("", SaveManager.Instance.StateData.playerName);
    }

    [Fact]
    public void Enter_after_typing_the_name_starts_the_game_with_it()
    {
        StartNewGame("Corvin", acceptWithEnter: true);

        Assert.Equal(("Corvin", 1), (SaveManager.Instance.StateData.playerName, SaveManager.Instance.StateData.clanId));
    }

    [Theory]
    [InlineData("EN", "Corvin", "Corvin", false)]
    [InlineData("EN", "", null, false)]
    [InlineData("EN", "Ann-Marie!", "AnnMarie", true)]
    [InlineData("EN", "Éloïse", "lose", true)]
    [InlineData("EN", "Abcdefghijklmnopqrstuvwxyz", "Abcdefghijklmnopqrst", false)]
    [InlineData("FR", "Zoé 2", "Zo2", true)]
    [InlineData("RU", "Мирель7 ё", "Мирель7ё", false)]
    [InlineData("RU", "Jörn", "Jrn", false)]
    public void The_typed_name_is_checked_character_by_character_for_the_language(string language, string typed, string? kept, bool warned)
    {
        // Refused characters are dropped one at a time and the rest kept: "Éloïse" in English
        // becomes "lose". Length is cut without a warning, from 26 letters to 20, and the Russian
        // rows drop a space or "ö" without one too.
        StartNewGame(typed, language);

        var name = SaveManager.Instance.StateData.playerName;
        var defaultName = Enum.Parse<MenuUITranslations.rowIds>(ClanList.Load().clans[1].defaultCharacterName_TextId);
        // A null kept value means that nothing was typed, and the clan's default name is expected
        // instead, in the current language.
        Assert.Equal(kept ?? MenuText.Get(defaultName), name);

        Assert.Equal(warned, warnedDuringCreation);
    }

    [Theory]
    [InlineData("EN")]
    [InlineData("FR")]
    [InlineData("PT")]
    public void The_warning_says_in_the_players_language_which_characters_a_name_may_hold(string language)
    {
        StartNewGame("Zoé Vosk", language);

        Assert.True(warnedDuringCreation);
        // The shown text is compared with the table's own row for the language, so a reworded
        // translation does not break the test as long as it still names A, Z, 0 and 9.
        Assert.Equal(MenuUITranslations.Instance.GetRow(MenuUITranslations.rowIds.NEWGAME_NAME_WARNING)!.GetStringData(language), warningShown);
        Assert.All(new[] { "A", "Z", "0", "9" }, allowed => Assert.Contains(allowed, warningShown, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("EN", "Oathbinding")]
    [InlineData("RU", "Скрепа клятвы")]
    public void Creation_shows_the_chosen_clans_disciplines_in_the_players_language(string language, string firstDiscipline)
    {
        SceneManager.LoadScene(SceneNames.BOOT);
        host.Step();
        var languages = TranslationManager.Instance!.Languages.ToList();
        TranslationManager.Instance.PickLanguage(languages.FindIndex(l => l.languageENUM.ToString() == language));
        SceneManager.LoadScene(SceneNames.CHARACTER_CREATION);
        host.Step(3);

        var shown = GameObject.FindObjectOfType<CharacterSelectionController>()!.disciplinesField!.Text;
        Assert.Contains(firstDiscipline, shown, StringComparison.Ordinal);
        // Three disciplines are expected, one to a line, so an extra line break at the end would
        // also fail.
        Assert.Equal(3, shown.Split('\n').Length);
    }

    [Fact]
    public void Clan_pictures_are_loaded_once_while_choosing_and_released_when_creation_is_left()
    {
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
        host.Step(3);
        // The menu's texture count is the baseline that the last check returns to after creation
        // has been left.
        var inMenu = host.Renderer.LiveTextureCount;
        SceneManager.LoadScene(SceneNames.CHARACTER_CREATION);
        host.Step(3);
        var clans = GameObject.FindObjectsOfType<CharacterSelectionButton>().Select(c => c.GetComponent<Selectable>()!).ToList();
        Assert.True(UIAutomation.Click(clans[0]));
        host.Step(2);
        var afterFirstRound = 0;
        for (var round = 0; round < 3; round++)
        {
            foreach (var clan in clans)
            {
                Assert.True(UIAutomation.Click(clan));
                host.Step(2);
            }

            // Only round 0 sets the count, once each clan has been shown; the two later rounds
            // must not add to it, or pictures are being loaded again.
            afterFirstRound = round == 0 ? host.Renderer.LiveTextureCount : afterFirstRound;
        }

        Assert.Equal(afterFirstRound, host.Renderer.LiveTextureCount);
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
        host.Step(3);
        Assert.Equal(inMenu, host.Renderer.LiveTextureCount);
    }
}
