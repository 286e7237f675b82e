/*
 * Checks the output of the scene inspector against a table of expected placements. The inspector
 * runs once, in the shared InspectedScenes fixture, and the tests only read its parsed lines, so
 * they don't depend on order. The check goes both ways: each row of Placements must be found in
 * its scene with its connection, and each game component type found outside the kept objects must
 * have a row or be listed in unplacedComponents. A third test checks the inspector's output
 * itself, including the unique paths that the sibling lookup in Member relies on.
 */
using System.Text.Json.Nodes;
using Quorvel.Game;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Scenes;
using Quorvel.Game.Variants;

namespace Quorvel.Authoring.Tests.Inspect;

/// <summary>
/// Every component the design places in a shipped scene stands there, connected as the design says, as
/// <c>quorvel inspect</c> prints the scene. One row per placement: area, scene, component, and the
/// connection "member -> target" (the member refers to a component, object or listener ending in the
/// target; "Type.member" reads the member of another component on the same object), or "" when
/// standing in the scene is all the design asks.
/// </summary>
public sealed class SceneWiringTests(InspectedScenes scenes) : IClassFixture<InspectedScenes>
{
    /// <summary>
    /// Feeds the theory one case per row, and gives the reverse test its set of known component
    /// names. The area only labels failure messages. Scene, component and member are compared
    /// exactly with the inspector's text, so spellings such as "backgorund" or "descritpionText"
    /// have to match the printed member and must not be corrected here alone. A component with
    /// several connections takes several rows, as MapClock does with "transition" and
    /// "onNightBegun", and each is checked separately.
    /// </summary>
    public static TheoryData<string, string, string, string> Placements => new()
    {
        // Campaign controllers
        { "campaign", SceneNames.GAMEPLAY, "GameplayManager", "" },
        { "quests", SceneNames.GAMEPLAY, "QuestsMap", "hungerController -> HungerController" },
        { "nights", SceneNames.GAMEPLAY, "TimeController", "rateAppGame -> RateAppGame" },
        { "nights", SceneNames.GAMEPLAY, "HungerController", "questMap -> QuestsMap" },
        // Fonts and translated labels
        { "fonts", SceneNames.MAIN_MENU, "FontReceiverObject", "" },
        { "fonts", SceneNames.GAMEPLAY, "FontReceiverObject", "" },
        { "translated labels", SceneNames.MAIN_MENU, "TranslateObject", "" },
        { "translated labels", SceneNames.MAIN_MENU, "ChangeTextForGameVersion", "" },
        // Party
        { "party", SceneNames.GAMEPLAY, "Team", "actors -> Player#PlayerActor" },
        { "party", SceneNames.GAMEPLAY, "ConversationActor", "" },
        { "party", SceneNames.GAMEPLAY, "PlayerActor", "" },
        // Quest map screen
        { "quest map", SceneNames.GAMEPLAY, "QuestMarker", "marker -> Button" },
        { "quest map", SceneNames.GAMEPLAY, "QuestPopUp", "confirmButton -> Quest Window/MENU_CONTINUE#MainMenuButton" },
        { "quest map", SceneNames.GAMEPLAY, "TimeUI", "nightTXT -> Clock/Night#RichText" },
        { "quest map", SceneNames.GAMEPLAY, "NextButton", "visual -> Next Night/MAP_REST" },
        { "quest map", SceneNames.GAMEPLAY, "TimeController", "OnQuestAmountChanged -> NextButton.OnTimeChanged" },
        { "quest map", SceneNames.GAMEPLAY, "MapClock", "transition -> NightTransition" },
        { "quest map", SceneNames.GAMEPLAY, "MapClock", "onNightBegun -> GameplayManager.StartNewTurn" },
        { "quest map", SceneNames.GAMEPLAY, "GameplayManager", "onTurnCompleted -> MapClock.JumpToNextNight" },
        { "quest map", SceneNames.GAMEPLAY, "TimeJumpInfo", "notice -> Nights Ahead" },
        { "quest map", SceneNames.GAMEPLAY, "MapBloodFlow", "image -> Blood Flow#ShaderImage" },
        { "quest map", SceneNames.GAMEPLAY, "Map", "bloodFlow -> Blood Flow#ShaderImage" },
        // The controller's pieces of the conversation screen, and the engine gone from the other scenes
        { "campaign", SceneNames.GAMEPLAY, "GameplayManager", "dialogueScrollRect -> Line View#ScrollRect" },
        { "campaign", SceneNames.GAMEPLAY, "GameplayManager", "continueButton -> ConversationView.FastForward" },
        { "conversation engine", SceneNames.GAMEPLAY, "KessikDialogueManagerReferenceKeeper", "dialogueScrollRect -> Line View#ScrollRect" },
        { "conversation engine", SceneNames.GAMEPLAY, "KessikDialogueManagerReferenceKeeper", "continueButton -> ConversationView.FastForward" },
        { "conversation engine", SceneNames.MAIN_MENU, "KessikDialogueManagerDisposer", "" },
        { "conversation engine", SceneNames.CHARACTER_CREATION, "KessikDialogueManagerDisposer", "" },
        { "conversation engine", SceneNames.END, "KessikDialogueManagerDisposer", "" },
        { "conversation engine", SceneNames.GAME_OVER, "KessikDialogueManagerDisposer", "" },
        { "conversation engine", SceneNames.CREDITS, "KessikDialogueManagerDisposer", "" },
        // Dialogue box
        { "dialogue box", SceneNames.GAMEPLAY, "DialogueBoxController", "alphaAnimator -> Dialogue Box#AlphaAnimator" },
        { "dialogue box", SceneNames.GAMEPLAY, "DialogueBoxController", "backgorund -> Dialogue Box#Image" },
        { "dialogue box", SceneNames.GAMEPLAY, "DialogueBoxController", "uiEffectsController -> DialogueBoxController.OnVisibilityChangeRequested" },
        { "dialogue box", SceneNames.GAMEPLAY, "DialogueBoxController", "uiEffectsController -> DialogueBoxController.OnVariantChangeRequested" },
        { "dialogue box", SceneNames.GAMEPLAY, "ContinueButtonAnimationController", "animator -> Continue#Animator" },
        { "dialogue box", SceneNames.GAMEPLAY, "TypingSpeedSetter", "" },
        { "dialogue box", SceneNames.GAMEPLAY, "TextSizeSetter", "LinePresenter.lineText -> Line#RichText" },
        { "dialogue box", SceneNames.GAMEPLAY, "DialoguePausalable", "" },
        { "dialogue box", SceneNames.GAMEPLAY, "TextLoadAnim", "" },
        // Conversation
        { "conversation engine", SceneNames.GAMEPLAY, "DialogueManager", "" },
        { "conversation engine", SceneNames.GAMEPLAY, "ConversationLineProvider", "" },
        { "script helpers", SceneNames.GAMEPLAY, "LuaProvider", "onConversationLine -> GameplayManager.RecordLine" },
        { "log", SceneNames.GAMEPLAY, "LogUI", "scrollRect -> Log/Scroll View#ScrollRect" },
        { "choices", SceneNames.GAMEPLAY, "ResponsePanelSwitcher", "acceptButtonPanel -> Confirm Choice" },
        { "backgrounds", SceneNames.GAMEPLAY, "DialogueBackgroundUI", "videoPlayerController -> Background#VideoPlayerController" },
        { "backgrounds", SceneNames.GAMEPLAY, "DialogueBackgroundUI", "postProcessVolume -> Background#PostProcessController" },
        { "portraits", SceneNames.GAMEPLAY, "CharacterPortrait", "images -> Portrait/Images" },
        { "dialogue box", SceneNames.GAMEPLAY, "ContinueButtonSoundPlayer", "" },
        { "dialogue box", SceneNames.GAMEPLAY, "AlphaAnimator", "" },
        // The start of the campaign: what the scene shows until it starts, and the corner buttons
        { "campaign", SceneNames.GAMEPLAY, "GameplayOpening", "background -> Background#DialogueBackgroundUI" },
        { "campaign", SceneNames.GAMEPLAY, "GameplayOpening", "nightTransition -> Night Transition#NightTransition" },
        { "campaign", SceneNames.GAMEPLAY, "MapPresenter", "opening -> Opening#GameplayOpening" },
        { "campaign", SceneNames.GAMEPLAY, "OpeningWait", "mark -> Preparing" },
        { "campaign", SceneNames.GAMEPLAY, "QuestsMap", "onQuestStarted -> OpeningWait.OnQuestStarted" },
        { "campaign", SceneNames.GAMEPLAY, "ScreenButtons", "logoReveal -> Conversation#LogoRevealVideo" },
        { "campaign", SceneNames.GAMEPLAY, "ScreenButtons", "nightTransition -> Night Transition#NightTransition" },
        // Script helpers
        { "script helpers", SceneNames.GAMEPLAY, "CustomLua", "" },
        // Video catalogue and playback
        { "video playback", SceneNames.MAIN_MENU, "VideoPlayerController", "" },
        { "video playback", SceneNames.GAME_OVER, "VideoPlayerController", "" },
        { "video catalogue", SceneNames.BOOT, "VideoResourceManager", "" },
        { "video catalogue", SceneNames.BOOT, "ConvectorCatalogue", "" },
        // Screen effects
        { "screen effects", SceneNames.GAMEPLAY, "WorldCamera", "" },
        { "screen effects", SceneNames.GAMEPLAY, "WorldCameraFinder", "worldCamera -> Background Canvas#WorldCamera" },
        { "screen effects", SceneNames.GAMEPLAY, "LightingEffectSpawner", "" },
        { "screen effects", SceneNames.GAMEPLAY, "HungerVignette", "" },
        { "screen effects", SceneNames.GAMEPLAY, "AlphaAnimationProgressSetter", "alphaAnimator -> Nights Ahead#AlphaAnimator" },
        { "screen effects", SceneNames.END, "FadeScreen", "" },
        { "screen effects", SceneNames.END, "GameplayMenuAnimator", "images -> Title#ShaderImage" },
        { "screen effects", SceneNames.CREDITS, "ShaderProvider", "" },
        { "screen effects", SceneNames.CHARACTER_CREATION, "UIZoomImage", "" },
        { "screen effects", SceneNames.GAMEPLAY, "PostProcessSimplifier", "" },
        // Sound players
        { "sound players", SceneNames.MAIN_MENU, "ButtonSoundPlayer", "" },
        { "sound players", SceneNames.MAIN_MENU, "OnStartMusicPlayer", "" },
        { "sound players", SceneNames.MAIN_MENU, "MainMenuAudioDisabler", "" },
        // Journal and traits
        { "traits", SceneNames.GAMEPLAY, "DictionaryController", "onItemUnlocked -> DictionaryUpdatedUI.Show" },
        { "journal", SceneNames.GAMEPLAY, "DictionaryUI", "dictionaryController -> DictionaryController" },
        { "journal", SceneNames.GAMEPLAY, "DictionaryDescriptionPanel", "descritpionText -> Entry Description#RichText" },
        { "journal", SceneNames.GAMEPLAY, "NewTab", "tabButton -> DICTIONARY_NEW#MainMenuTabButton" },
        { "journal", SceneNames.GAMEPLAY, "UnreadTab", "tabButton -> DICTIONARY_UNREAD#MainMenuTabButton" },
        { "journal", SceneNames.GAMEPLAY, "AllTab", "tabButton -> DICTIONARY_ALL#MainMenuTabButton" },
        { "journal", SceneNames.GAMEPLAY, "DictionaryUpdatedUI", "alphaAnimator -> DictionaryUpdatedUI#AlphaAnimator" },
        { "journal notices", SceneNames.GAMEPLAY, "TraitUpdateUI", "alphaAnimator -> TraitUpdateUI#AlphaAnimator" },
        { "journal notices", SceneNames.GAMEPLAY, "TraitsManager", "" },
        // Boot and the logo reveal
        { "boot", SceneNames.BOOT, "Intro", "button -> Prologue/MENU_CONTINUE" },
        { "boot", SceneNames.MAIN_MENU, "LoadingThrobber", "" },
        { "boot", SceneNames.BOOT, "IntroShow", "" },
        { "boot", SceneNames.BOOT, "InitializationScene", "" },
        { "boot", SceneNames.BOOT, "CurrentVersion", "tmp -> Version#RichText" },
        { "boot", SceneNames.GAMEPLAY, "LogoRevealVideo", "endNotifier -> LogoRevealEndNotifier" },
        { "boot", SceneNames.GAMEPLAY, "LogoRevealEndNotifier", "OnLogoRevealBlackout -> LogoRevealVideo.OnEndVideo" },
        { "boot", SceneNames.GAMEPLAY, "LogoRevealEndNotifier", "OnLogoRevealEnd -> LogoRevealVideo.ResetContinueButtonToBasic" },
        { "boot", SceneNames.GAMEPLAY, "InizializationResourses", "" },
        // Main menu
        { "main menu", SceneNames.MAIN_MENU, "MainMenuVideo", "curtainImage -> Curtain#Image" },
        { "main menu", SceneNames.MAIN_MENU, "MainPanel", "slotsPanel -> SlotsPanel" },
        { "main menu", SceneNames.MAIN_MENU, "SlotsPanel", "slots -> Slot 0#MainMenuButton" },
        { "main menu", SceneNames.MAIN_MENU, "SlotsOverridePanel", "PanelEnableOnBack -> Slots Panel#SlotsPanel" },
        { "main menu", SceneNames.MAIN_MENU, "ClosePanel", "" },
        { "main menu", SceneNames.MAIN_MENU, "OutGame", "_buttonsPanel -> Main Panel" },
        { "main menu", SceneNames.MAIN_MENU, "MainMenuButton", "highlight -> MENU_NEWGAME/Focus#Image" },
        { "main menu", SceneNames.GAMEPLAY, "MainMenuTabButton", "othersHighlights -> DICTIONARY_UNREAD/Open#Image" },
        // Character creation
        { "character creation", SceneNames.CHARACTER_CREATION, "CharacterSelectionButton", "onSelect -> CharacterSelectionController.ButtonSelected" },
        { "character creation", SceneNames.CHARACTER_CREATION, "PlayButton", "selectionController -> Character Creation#CharacterSelectionController" },
        { "character creation", SceneNames.CHARACTER_CREATION, "ClanIcon", "" },
        { "character creation", SceneNames.CHARACTER_CREATION, "AlphanumericalInputFieldValidator", "wrongCharactersWarningObject -> Name Popup/Box/Text[1]" },
        { "character creation", SceneNames.GAMEPLAY, "KessikSiblingIndexEnforcer", "" },
        // Settings menu
        { "settings menu", SceneNames.MAIN_MENU, "SettingsMenu", "dialogueTextSizePicker -> Text Size#OptionPicker" },
        { "settings menu", SceneNames.GAMEPLAY, "SettingsMenu", "dialogueTextSizePicker -> Text Size#OptionPicker" },
        { "settings menu", SceneNames.MAIN_MENU, "OptionPicker", "textLabel -> Text Size/Option#RichText" },
        { "settings menu", SceneNames.MAIN_MENU, "SettingsTabs", "tabs -> SETTINGS_TEXT#SettingsTab" },
        { "settings menu", SceneNames.MAIN_MENU, "SettingsTab", "Content -> SETTINGS_TEXT Page" },
        // Pause, game over and credits
        { "pause and endings", SceneNames.GAMEPLAY, "PausePanel", "settingsMenu -> Settings Menu#SettingsMenu" },
        { "pause and endings", SceneNames.GAME_OVER, "GameOverController", "textAnimator -> Game Over Text#GameOverAnimation" },
        { "pause and endings", SceneNames.GAME_OVER, "GameOverAnimation", "text -> Game Over Text#RichText" },
        { "pause and endings", SceneNames.GAME_OVER, "QuitGame", "" },
        { "pause and endings", SceneNames.END, "QuitGame", "" },
        { "pause and endings", SceneNames.CREDITS, "CreditsController", "skipPrompt -> Skip Prompt#CanvasGroup" },
        // Input
        { "input actions", SceneNames.GAMEPLAY, "InputIcon", "icon -> Input Icon#Image" },
        { "navigation", SceneNames.BOOT, "UIControlInputModule", "" },
        { "navigation", SceneNames.MAIN_MENU, "UIControlInputModule", "" },
        { "navigation", SceneNames.CHARACTER_CREATION, "UIControlInputModule", "" },
        { "navigation", SceneNames.GAMEPLAY, "UIControlInputModule", "" },
        { "navigation", SceneNames.END, "UIControlInputModule", "" },
        { "navigation", SceneNames.GAME_OVER, "UIControlInputModule", "" },
        { "navigation", SceneNames.CREDITS, "UIControlInputModule", "" },
        { "navigation", SceneNames.MAIN_MENU, "PreventDeselection", "" },
        { "navigation", SceneNames.GAMEPLAY, "TabbedWindow", "buttons -> DICTIONARY_NEW#MainMenuTabButton" },
        { "navigation", SceneNames.GAMEPLAY, "SelectedButtonUI", "button -> DICTIONARY_NEW#MainMenuTabButton" },
        { "navigation", SceneNames.GAMEPLAY, "TextSelector", "popup -> Term Hint#RectTransform" },
        // Device adaptation and store
        { "device adaptation", SceneNames.BOOT, "SafeAreaController", "" },
        { "device adaptation", SceneNames.BOOT, "DetectHardware", "" },
        { "device adaptation", SceneNames.BOOT, "FrameLimiter", "" },
        { "device adaptation", SceneNames.BOOT, "SocialManager", "" },
        { "device adaptation", SceneNames.BOOT, "InAppReview", "" },
        { "device adaptation", SceneNames.CHARACTER_CREATION, "CharacterSelectionController", "isTablet -> CharacterCreationScene.Build (lambda)" },
        { "device adaptation", SceneNames.GAMEPLAY, "SafeAreaRect", "" },
        { "device adaptation", SceneNames.GAMEPLAY, "OpenUrlController", "MainMenuButton.onClick -> OpenUrlController.OpenURL" },
        { "device adaptation", SceneNames.GAMEPLAY, "RateAppGame", "RatePopup -> Rate Prompt" },
        { "device adaptation", SceneNames.GAMEPLAY, "RateAppManager", "BackgroundImg -> Rate Prompt/Box#Image" },
        { "device adaptation", SceneNames.BOOT, "ResolutionUpdater", "" },
        { "device adaptation", SceneNames.BOOT, "AppTrackingTransparency", "" },
        { "device adaptation", SceneNames.MAIN_MENU, "QuitButtonNintendoDisabler", "" },
        // Stores, consoles and their saves
        { "stores", SceneNames.GAMEPLAY, "PlatformManager", "achievementsManager -> QuorvelAchievementsManager" },
        { "stores", SceneNames.GAMEPLAY, "GogGalaxyManager", "" },
        { "stores", SceneNames.GAMEPLAY, "GogController", "" },
        { "stores", SceneNames.GAMEPLAY, "DmmManager", "" },
        { "stores", SceneNames.GAMEPLAY, "XboxOneEngagement", "" },
        { "store saves", SceneNames.GAMEPLAY, "Ps4Autosaver", "" },
        { "store saves", SceneNames.GAMEPLAY, "SwitchAutosaver", "" },
        // Product variants
        { "product variants", SceneNames.BOOT, "ScriptingDefineSymbols", "" },
        { "product variants", SceneNames.MAIN_MENU, "ScriptingDefineSymbols", "" },
        { "product variants", SceneNames.CHARACTER_CREATION, "ScriptingDefineSymbols", "" },
        { "product variants", SceneNames.GAMEPLAY, "ScriptingDefineSymbols", "" },
        { "product variants", SceneNames.END, "ScriptingDefineSymbols", "" },
        { "product variants", SceneNames.GAME_OVER, "ScriptingDefineSymbols", "" },
        { "product variants", SceneNames.CREDITS, "ScriptingDefineSymbols", "" },
        { "product variants", SceneNames.MAIN_MENU, "ActionsForObjectFromVersion", "onDLC_1Version -> ChangeUI.Change" },
        { "product variants", SceneNames.MAIN_MENU, "ChangeUI", "changeSpriteObject -> Title#Image" },
    };

    /// <summary>The game's own helpers, which the design places nowhere in particular: they need no row.</summary>
    private static readonly HashSet<string> unplacedComponents =
    [
        "BootScreen", "BindingsLabel", "SliderPercent", "ChoiceConfirmationPlacement", "ChoiceListLayout", "ConversationInput",
        "ConversationView", "DistrictMarkerRow", "DistrictName", "GameplayConversationScene", "LinePresenter", "MapFocus",
        "MapPresenter", "NoTimeLeftText", "PostProcessController", "QuestAchievements", "QuestTitle", "SaveOnQuit", "ScreenButtons",
        "ShaderImage", "FocusLayer", "TermLinkOpener", "NightTransition", "NavigationFocus", "ProblemNotice", "SaveFailedNotice",
        "Map", "CharacterSelectionController", "MainPanel", "TranslatedText", "PrologueCards", "VideoPicture",
        "AutoAdvance", "LocalizedLabel", "SeenLines", "InterfaceHider", "Catcher", "RebindListener", "PadColumn",
    ];

    /// <summary>
    /// Guards the table against falling behind the scenes: adding a new game component to a scene
    /// fails here until it gets a row in Placements or an entry in unplacedComponents. Only type
    /// names are compared, so a row for one scene also covers the same component in another. The
    /// opposite case, a row whose component is absent, is caught by the theory below.
    /// </summary>
    [Fact]
    public void Every_placed_component_standing_in_a_scene_has_its_row()
    {
        // Takes the simple names of the Component subclasses in the assembly that holds
        // GameplayManager. The inspector prints types as plain strings, so this set is what
        // separates the game's components from those defined in other assemblies, which need no
        // row.
        var gameComponents = typeof(Game.Campaign.GameplayManager).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Engine.Core.Component)))
            .Select(t => t.Name)
            .ToHashSet(StringComparer.Ordinal);
        var rows = Placements.Select(row => (string)row[2]).ToHashSet(StringComparer.Ordinal);
        // Lines marked "kept" are left out, so a type that stands only on kept objects is not
        // asked for a row. The cast throws if a line has no "kept" value, which makes a change in
        // the output format fail loudly instead of emptying the set.
        var standing = scenes.Lines.Where(l => !(bool)l["kept"]!)
            .SelectMany(l => l["components"]!.AsArray().Select(c => (string)c!["type"]!))
            .Where(gameComponents.Contains)
            .ToHashSet(StringComparer.Ordinal);

        // What remains are the names with neither a row nor an exemption. Sorting them keeps the
        // failure message the same from run to run, as a hash set promises no order.
        Assert.Empty(standing.Except(rows).Except(unplacedComponents).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Runs once per row. It collects the components of the named type in the scene, reads the
    /// row's member from each, and passes as soon as one of them holds a matching reference. Other
    /// instances of the type may point elsewhere: the scene can hold many MainMenuButton objects
    /// while only one has to refer to "MENU_NEWGAME/Focus#Image".
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void A_placed_component_stands_in_its_scene_connected(string area, string scene, string component, string connection)
    {
        // Components filters by scene and type alone, so parts on inactive objects and on kept
        // objects count as standing in the scene too.
        var placed = scenes.Components(scene, component).ToList();
        Assert.True(placed.Count > 0, $"{area}: no {component} in {scene}");
        // An empty connection asks for presence only, which the assertion above has already
        // settled. Going on would fail, because without an arrow IndexOf gives -1 and the slice
        // below would throw.
        if (connection.Length == 0)
        {
            return;
        }

        // The separator is four characters long, spaces included. For "marker -> Button" it is
        // found at 6, so the member is the first six characters, "marker", and the target starts
        // at 10, "Button". A row that is not empty must contain this exact separator.
        var arrow = connection.IndexOf(" -> ", StringComparison.Ordinal);
        var (member, target) = (connection[..arrow], connection[(arrow + 4)..]);
        // Made into a list because both the check and the failure message go through it. A
        // component that lacks the member contributes null, which matches nothing and appears as
        // "nothing" in the message.
        var found = placed.Select(p => Member(scene, p, member)).ToList();
        // A member may print as one reference or as a nested group of them, so Strings flattens it
        // and a single matching text is enough. The row "actors -> Player#PlayerActor" therefore
        // says that the player is among the actors, not that the list holds nobody else.
        Assert.True(
            found.Any(value => Strings(value).Any(text => Names(text, target))),
            $"{area}: no {component} in {scene} whose {member} refers to {target}; found {string.Join("; ", found.Select(value => value?.ToJsonString() ?? "nothing"))}");
    }

    /// <summary>
    /// Covers what the other two tests take for granted about the inspector. That each line is a
    /// JSON object is already enforced by the fixture, whose constructor throws on a line that
    /// doesn't parse as one; such a failure would stop all the tests of this class.
    /// </summary>
    [Fact]
    public void The_inspector_prints_every_scene_as_one_object_a_line_each_path_once()
    {
        // Checked before the scenes, so a failed inspector run is reported as such and not as a
        // scene with missing lines.
        Assert.Equal(0, scenes.ExitCode);
        Assert.Equal("", scenes.Errors);
        foreach (var scene in SceneNames.InBuildOrder)
        {
            var lines = scenes.Lines.Where(l => (string?)l["scene"] == scene).ToList();
            // Asks for at least one object that belongs to the scene itself. The next assertion
            // wants the kept services object as well, so a scene that printed only the kept
            // objects, or only its own, would fail.
            Assert.Contains(lines, l => (bool)l["kept"]! == false);
            Assert.Contains(lines, l => (bool)l["kept"]! && (string?)l["path"] == GameServices.OBJECT_NAME);
            // Kept and scene objects are counted together, so a path may not occur in both groups
            // either. Three lines with the paths A, A/B and A/B would give 3 against 2 and fail.
            // Member needs this, since it recognises an object by its path alone.
            var paths = lines.Select(l => (string)l["path"]!).ToList();
            Assert.Equal(paths.Count, paths.Distinct(StringComparer.Ordinal).Count());
        }
    }

    // "member" of the placed component, or "Type.member" of another component on its object.
    private JsonNode? Member(string scene, (string Path, bool Active, JsonObject Component) placed, string member)
    {
        // Only the first dot splits the name. "LinePresenter.lineText" has it at 13, giving the
        // type "LinePresenter" and the member "lineText". A name without a dot, such as "marker",
        // is read from the placed component directly.
        var dot = member.IndexOf('.', StringComparison.Ordinal);
        if (dot < 0)
        {
            return placed.Component["refs"]?[member];
        }

        // Equal paths within one scene mean the same object, so this finds the other component
        // beside the placed one. If the object carries several of that type, only the first is
        // read. If it has none, FirstOrDefault returns a default tuple whose Component is null,
        // and the null-conditional access below turns that into "not found" instead of an
        // exception.
        var sibling = scenes.Components(scene, member[..dot]).FirstOrDefault(c => c.Path == placed.Path);
        return sibling.Component?["refs"]?[member[(dot + 1)..]];
    }

    /// <summary>
    /// Matches a whole value or a tail that begins right after "#" or "/", so rows can leave out
    /// the upper part of a path. The target "Dialogue Box#Image" accepts "Screen/Dialogue
    /// Box#Image". The separator prevents matches in the middle of a name: the target "Image"
    /// accepts "Title#Image" but not "Title#ShaderImage".
    /// </summary>
    private static bool Names(string value, string target) =>
        value == target || value.EndsWith("#" + target, StringComparison.Ordinal) || value.EndsWith("/" + target, StringComparison.Ordinal);

    /// <summary>
    /// Walks a reference value of any shape and yields the strings in it, going down through arrays
    /// and the values of objects; property names are not included. Numbers, booleans and null reach
    /// the last arm and yield nothing, so a missing member needs no check by the caller. For ["A",
    /// {"x": "B", "n": 3}] the result is A, then B.
    /// </summary>
    private static IEnumerable<string> Strings(JsonNode? node) => node switch
    {
        JsonValue value when value.TryGetValue<string>(out var text) => [text],
        JsonArray array => array.SelectMany(Strings),
        JsonObject record => record.Select(pair => pair.Value).SelectMany(Strings),
        _ => [],
    };
}
