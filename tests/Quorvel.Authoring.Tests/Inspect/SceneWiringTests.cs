using System.Text.Json.Nodes;
using Quorvel.Game;
using Quorvel.Game.Campaign;
using Quorvel.Game.Campaign.QuestMap;
using Quorvel.Game.Conversation.Backgrounds;
using Quorvel.Game.Scenes;
using Quorvel.Game.Variants;

namespace Quorvel.Authoring.Tests.Inspect;

/// <summary>
/// Every component a Part places in a shipped scene stands there, connected as the Part says, as
/// <c>quorvel inspect</c> prints the scene. One row per placement: Part, scene, component, and the
/// connection "member -> target" (the member refers to a component, object or listener ending in the
/// target; "Type.member" reads the member of another component on the same object), or "" when
/// standing in the scene is all the Part asks.
/// </summary>
public sealed class SceneWiringTests(InspectedScenes scenes) : IClassFixture<InspectedScenes>
{
    public static TheoryData<string, string, string, string> Placements => new()
    {
        // 1.1, 1.2, 1.3 Campaign controllers
        { "1.1", SceneNames.GAMEPLAY, "GameplayManager", "" },
        { "1.2", SceneNames.GAMEPLAY, "QuestsMap", "hungerController -> HungerController" },
        { "1.3", SceneNames.GAMEPLAY, "TimeController", "rateAppGame -> RateAppGame" },
        { "1.3", SceneNames.GAMEPLAY, "HungerController", "questMap -> QuestsMap" },
        // 5.3, 5.4 Fonts and translated labels
        { "5.3", SceneNames.MAIN_MENU, "FontReceiverObject", "" },
        { "5.3", SceneNames.GAMEPLAY, "FontReceiverObject", "" },
        { "5.4", SceneNames.MAIN_MENU, "TranslateObject", "" },
        { "5.4", SceneNames.MAIN_MENU, "ChangeTextForGameVersion", "" },
        // 1.4 Party
        { "1.4", SceneNames.GAMEPLAY, "Team", "actors -> Player#PlayerActor" },
        { "1.4", SceneNames.GAMEPLAY, "ConversationActor", "" },
        { "1.4", SceneNames.GAMEPLAY, "PlayerActor", "" },
        // 1.5 Quest map screen
        { "1.5", SceneNames.GAMEPLAY, "QuestMarker", "marker -> Button" },
        { "1.5", SceneNames.GAMEPLAY, "QuestPopUp", "confirmButton -> Quest Window/MENU_CONTINUE#MainMenuButton" },
        { "1.5", SceneNames.GAMEPLAY, "TimeUI", "nightTXT -> Clock/Night#RichText" },
        { "1.5", SceneNames.GAMEPLAY, "NextButton", "visual -> Next Night/MAP_REST" },
        { "1.5", SceneNames.GAMEPLAY, "TimeController", "OnQuestAmountChanged -> NextButton.OnTimeChanged" },
        { "1.5", SceneNames.GAMEPLAY, "MapClock", "transition -> NightTransition" },
        { "1.5", SceneNames.GAMEPLAY, "MapClock", "onNightBegun -> GameplayManager.StartNewTurn" },
        { "1.5", SceneNames.GAMEPLAY, "GameplayManager", "onTurnCompleted -> MapClock.JumpToNextNight" },
        { "1.5", SceneNames.GAMEPLAY, "TimeJumpInfo", "notice -> Nights Ahead" },
        { "1.5", SceneNames.GAMEPLAY, "MapBloodFlow", "image -> Blood Flow#ShaderImage" },
        { "1.5", SceneNames.GAMEPLAY, "Map", "bloodFlow -> Blood Flow#ShaderImage" },
        // 1.1, 3.1 The controller's pieces of the conversation screen, and the engine gone from the other scenes
        { "1.1", SceneNames.GAMEPLAY, "GameplayManager", "dialogueScrollRect -> Line View#ScrollRect" },
        { "1.1", SceneNames.GAMEPLAY, "GameplayManager", "continueButton -> ConversationView.FastForward" },
        { "3.1", SceneNames.GAMEPLAY, "KessikDialogueManagerReferenceKeeper", "dialogueScrollRect -> Line View#ScrollRect" },
        { "3.1", SceneNames.GAMEPLAY, "KessikDialogueManagerReferenceKeeper", "continueButton -> ConversationView.FastForward" },
        { "3.1", SceneNames.MAIN_MENU, "KessikDialogueManagerDisposer", "" },
        { "3.1", SceneNames.CHARACTER_CREATION, "KessikDialogueManagerDisposer", "" },
        { "3.1", SceneNames.END, "KessikDialogueManagerDisposer", "" },
        { "3.1", SceneNames.GAME_OVER, "KessikDialogueManagerDisposer", "" },
        { "3.1", SceneNames.CREDITS, "KessikDialogueManagerDisposer", "" },
        // 3.8 Dialogue box
        { "3.8", SceneNames.GAMEPLAY, "DialogueBoxController", "alphaAnimator -> Dialogue Box#AlphaAnimator" },
        { "3.8", SceneNames.GAMEPLAY, "DialogueBoxController", "backgorund -> Dialogue Box#Image" },
        { "3.8", SceneNames.GAMEPLAY, "DialogueBoxController", "uiEffectsController -> DialogueBoxController.OnVisibilityChangeRequested" },
        { "3.8", SceneNames.GAMEPLAY, "DialogueBoxController", "uiEffectsController -> DialogueBoxController.OnVariantChangeRequested" },
        { "3.8", SceneNames.GAMEPLAY, "ContinueButtonAnimationController", "animator -> Continue#Animator" },
        { "3.8", SceneNames.GAMEPLAY, "TypingSpeedSetter", "" },
        { "3.8", SceneNames.GAMEPLAY, "TextSizeSetter", "LinePresenter.lineText -> Line#RichText" },
        { "3.8", SceneNames.GAMEPLAY, "DialoguePausalable", "" },
        { "3.8", SceneNames.GAMEPLAY, "TextLoadAnim", "" },
        // 3.1 to 3.8 Conversation
        { "3.1", SceneNames.GAMEPLAY, "DialogueManager", "" },
        { "3.1", SceneNames.GAMEPLAY, "ConversationLineProvider", "" },
        { "3.2", SceneNames.GAMEPLAY, "LuaProvider", "onConversationLine -> GameplayManager.RecordLine" },
        { "3.3", SceneNames.GAMEPLAY, "LogUI", "scrollRect -> Log/Scroll View#ScrollRect" },
        { "3.4", SceneNames.GAMEPLAY, "ResponsePanelSwitcher", "acceptButtonPanel -> Confirm Choice" },
        { "3.6", SceneNames.GAMEPLAY, "DialogueBackgroundUI", "videoPlayerController -> Background#VideoPlayerController" },
        { "3.6", SceneNames.GAMEPLAY, "DialogueBackgroundUI", "postProcessVolume -> Background#PostProcessController" },
        { "3.7", SceneNames.GAMEPLAY, "CharacterPortrait", "images -> Portrait/Images" },
        { "3.8", SceneNames.GAMEPLAY, "ContinueButtonSoundPlayer", "" },
        { "3.8", SceneNames.GAMEPLAY, "AlphaAnimator", "" },
        // 1.1 The start of the campaign: what the scene shows until it starts, and the corner buttons
        { "1.1", SceneNames.GAMEPLAY, "GameplayOpening", "background -> Background#DialogueBackgroundUI" },
        { "1.1", SceneNames.GAMEPLAY, "GameplayOpening", "nightTransition -> Night Transition#NightTransition" },
        { "1.1", SceneNames.GAMEPLAY, "MapPresenter", "opening -> Opening#GameplayOpening" },
        { "1.1", SceneNames.GAMEPLAY, "OpeningWait", "mark -> Preparing" },
        { "1.1", SceneNames.GAMEPLAY, "QuestsMap", "onQuestStarted -> OpeningWait.OnQuestStarted" },
        { "1.1", SceneNames.GAMEPLAY, "ScreenButtons", "logoReveal -> Conversation#LogoRevealVideo" },
        { "1.1", SceneNames.GAMEPLAY, "ScreenButtons", "nightTransition -> Night Transition#NightTransition" },
        // 3.2 Script helpers
        { "3.2", SceneNames.GAMEPLAY, "CustomLua", "" },
        // 4.1, 4.2 Video catalogue and playback
        { "4.2", SceneNames.MAIN_MENU, "VideoPlayerController", "" },
        { "4.2", SceneNames.GAME_OVER, "VideoPlayerController", "" },
        { "4.1", SceneNames.BOOT, "VideoResourceManager", "" },
        { "4.1", SceneNames.BOOT, "ConvectorCatalogue", "" },
        // 4.3 Screen effects
        { "4.3", SceneNames.GAMEPLAY, "WorldCamera", "" },
        { "4.3", SceneNames.GAMEPLAY, "WorldCameraFinder", "worldCamera -> Background Canvas#WorldCamera" },
        { "4.3", SceneNames.GAMEPLAY, "LightingEffectSpawner", "" },
        { "4.3", SceneNames.GAMEPLAY, "HungerVignette", "" },
        { "4.3", SceneNames.GAMEPLAY, "AlphaAnimationProgressSetter", "alphaAnimator -> Nights Ahead#AlphaAnimator" },
        { "4.3", SceneNames.END, "FadeScreen", "" },
        { "4.3", SceneNames.END, "GameplayMenuAnimator", "images -> Title#ShaderImage" },
        { "4.3", SceneNames.CREDITS, "ShaderProvider", "" },
        { "4.3", SceneNames.CHARACTER_CREATION, "UIZoomImage", "" },
        { "4.3", SceneNames.GAMEPLAY, "PostProcessSimplifier", "" },
        // 6.2 Sound players
        { "6.2", SceneNames.MAIN_MENU, "ButtonSoundPlayer", "" },
        { "6.2", SceneNames.MAIN_MENU, "OnStartMusicPlayer", "" },
        { "6.2", SceneNames.MAIN_MENU, "MainMenuAudioDisabler", "" },
        // 7.1 to 7.3 Journal and traits
        { "7.1", SceneNames.GAMEPLAY, "DictionaryController", "onItemUnlocked -> DictionaryUpdatedUI.Show" },
        { "7.2", SceneNames.GAMEPLAY, "DictionaryUI", "dictionaryController -> DictionaryController" },
        { "7.2", SceneNames.GAMEPLAY, "DictionaryDescriptionPanel", "descritpionText -> Entry Description#RichText" },
        { "7.2", SceneNames.GAMEPLAY, "NewTab", "tabButton -> DICTIONARY_NEW#MainMenuTabButton" },
        { "7.2", SceneNames.GAMEPLAY, "UnreadTab", "tabButton -> DICTIONARY_UNREAD#MainMenuTabButton" },
        { "7.2", SceneNames.GAMEPLAY, "AllTab", "tabButton -> DICTIONARY_ALL#MainMenuTabButton" },
        { "7.2", SceneNames.GAMEPLAY, "DictionaryUpdatedUI", "alphaAnimator -> DictionaryUpdatedUI#AlphaAnimator" },
        { "7.3", SceneNames.GAMEPLAY, "TraitUpdateUI", "alphaAnimator -> TraitUpdateUI#AlphaAnimator" },
        { "7.3", SceneNames.GAMEPLAY, "TraitsManager", "" },
        // 8.1 Boot and the logo reveal
        { "8.1", SceneNames.BOOT, "Intro", "button -> Prologue/MENU_CONTINUE" },
        { "8.1", SceneNames.MAIN_MENU, "LoadingThrobber", "" },
        { "8.1", SceneNames.BOOT, "IntroShow", "" },
        { "8.1", SceneNames.BOOT, "InitializationScene", "" },
        { "8.1", SceneNames.BOOT, "CurrentVersion", "tmp -> Version#RichText" },
        { "8.1", SceneNames.GAMEPLAY, "LogoRevealVideo", "endNotifier -> LogoRevealEndNotifier" },
        { "8.1", SceneNames.GAMEPLAY, "LogoRevealEndNotifier", "OnLogoRevealBlackout -> LogoRevealVideo.OnEndVideo" },
        { "8.1", SceneNames.GAMEPLAY, "LogoRevealEndNotifier", "OnLogoRevealEnd -> LogoRevealVideo.ResetContinueButtonToBasic" },
        { "8.1", SceneNames.GAMEPLAY, "InizializationResourses", "" },
        // 8.2 Main menu
        { "8.2", SceneNames.MAIN_MENU, "MainMenuVideo", "curtainImage -> Curtain#Image" },
        { "8.2", SceneNames.MAIN_MENU, "MainPanel", "slotsPanel -> SlotsPanel" },
        { "8.2", SceneNames.MAIN_MENU, "SlotsPanel", "slots -> Slot 0#MainMenuButton" },
        { "8.2", SceneNames.MAIN_MENU, "SlotsOverridePanel", "PanelEnableOnBack -> Slots Panel#SlotsPanel" },
        { "8.2", SceneNames.MAIN_MENU, "ClosePanel", "" },
        { "8.2", SceneNames.MAIN_MENU, "OutGame", "_buttonsPanel -> Main Panel" },
        { "8.2", SceneNames.MAIN_MENU, "MainMenuButton", "highlight -> MENU_NEWGAME/Focus#Image" },
        { "8.2", SceneNames.GAMEPLAY, "MainMenuTabButton", "othersHighlights -> DICTIONARY_UNREAD/Open#Image" },
        // 8.3 Character creation
        { "8.3", SceneNames.CHARACTER_CREATION, "CharacterSelectionButton", "onSelect -> CharacterSelectionController.ButtonSelected" },
        { "8.3", SceneNames.CHARACTER_CREATION, "PlayButton", "selectionController -> Character Creation#CharacterSelectionController" },
        { "8.3", SceneNames.CHARACTER_CREATION, "ClanIcon", "" },
        { "8.3", SceneNames.CHARACTER_CREATION, "AlphanumericalInputFieldValidator", "wrongCharactersWarningObject -> Name Popup/Box/Text[1]" },
        { "8.3", SceneNames.GAMEPLAY, "KessikSiblingIndexEnforcer", "" },
        // 8.4 Settings menu
        { "8.4", SceneNames.MAIN_MENU, "SettingsMenu", "dialogueTextSizePicker -> Text Size#OptionPicker" },
        { "8.4", SceneNames.GAMEPLAY, "SettingsMenu", "dialogueTextSizePicker -> Text Size#OptionPicker" },
        { "8.4", SceneNames.MAIN_MENU, "OptionPicker", "textLabel -> Text Size/Option#RichText" },
        { "8.4", SceneNames.MAIN_MENU, "SettingsTabs", "tabs -> SETTINGS_TEXT#SettingsTab" },
        { "8.4", SceneNames.MAIN_MENU, "SettingsTab", "Content -> SETTINGS_TEXT Page" },
        // 8.5 Pause, game over and credits
        { "8.5", SceneNames.GAMEPLAY, "PausePanel", "settingsMenu -> Settings Menu#SettingsMenu" },
        { "8.5", SceneNames.GAME_OVER, "GameOverController", "textAnimator -> Game Over Text#GameOverAnimation" },
        { "8.5", SceneNames.GAME_OVER, "GameOverAnimation", "text -> Game Over Text#RichText" },
        { "8.5", SceneNames.GAME_OVER, "QuitGame", "" },
        { "8.5", SceneNames.END, "QuitGame", "" },
        { "8.5", SceneNames.CREDITS, "CreditsController", "skipPrompt -> Skip Prompt#CanvasGroup" },
        // 9.1, 9.2 Input
        { "9.1", SceneNames.GAMEPLAY, "InputIcon", "icon -> Input Icon#Image" },
        { "9.2", SceneNames.BOOT, "UIControlInputModule", "" },
        { "9.2", SceneNames.MAIN_MENU, "UIControlInputModule", "" },
        { "9.2", SceneNames.CHARACTER_CREATION, "UIControlInputModule", "" },
        { "9.2", SceneNames.GAMEPLAY, "UIControlInputModule", "" },
        { "9.2", SceneNames.END, "UIControlInputModule", "" },
        { "9.2", SceneNames.GAME_OVER, "UIControlInputModule", "" },
        { "9.2", SceneNames.CREDITS, "UIControlInputModule", "" },
        { "9.2", SceneNames.MAIN_MENU, "PreventDeselection", "" },
        { "9.2", SceneNames.GAMEPLAY, "TabbedWindow", "buttons -> DICTIONARY_NEW#MainMenuTabButton" },
        { "9.2", SceneNames.GAMEPLAY, "SelectedButtonUI", "button -> DICTIONARY_NEW#MainMenuTabButton" },
        { "9.2", SceneNames.GAMEPLAY, "TextSelector", "popup -> Term Hint#RectTransform" },
        // 10.2 Device adaptation and store
        { "10.2", SceneNames.BOOT, "SafeAreaController", "" },
        { "10.2", SceneNames.BOOT, "DetectHardware", "" },
        { "10.2", SceneNames.BOOT, "FrameLimiter", "" },
        { "10.2", SceneNames.BOOT, "SocialManager", "" },
        { "10.2", SceneNames.BOOT, "InAppReview", "" },
        { "10.2", SceneNames.CHARACTER_CREATION, "CharacterSelectionController", "isTablet -> CharacterCreationScene.Build (lambda)" },
        { "10.2", SceneNames.GAMEPLAY, "SafeAreaRect", "" },
        { "10.2", SceneNames.GAMEPLAY, "OpenUrlController", "MainMenuButton.onClick -> OpenUrlController.OpenURL" },
        { "10.2", SceneNames.GAMEPLAY, "RateAppGame", "RatePopup -> Rate Prompt" },
        { "10.2", SceneNames.GAMEPLAY, "RateAppManager", "BackgroundImg -> Rate Prompt/Box#Image" },
        { "10.2", SceneNames.BOOT, "ResolutionUpdater", "" },
        { "10.2", SceneNames.BOOT, "AppTrackingTransparency", "" },
        { "10.2", SceneNames.MAIN_MENU, "QuitButtonNintendoDisabler", "" },
        // 10.1, 2.1 Stores, consoles and their saves
        { "10.1", SceneNames.GAMEPLAY, "PlatformManager", "achievementsManager -> QuorvelAchievementsManager" },
        { "10.1", SceneNames.GAMEPLAY, "GogGalaxyManager", "" },
        { "10.1", SceneNames.GAMEPLAY, "GogController", "" },
        { "10.1", SceneNames.GAMEPLAY, "DmmManager", "" },
        { "10.1", SceneNames.GAMEPLAY, "XboxOneEngagement", "" },
        { "2.1", SceneNames.GAMEPLAY, "Ps4Autosaver", "" },
        { "2.1", SceneNames.GAMEPLAY, "SwitchAutosaver", "" },
        // 11.1 Product variants
        { "11.1", SceneNames.BOOT, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.MAIN_MENU, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.CHARACTER_CREATION, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.GAMEPLAY, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.END, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.GAME_OVER, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.CREDITS, "ScriptingDefineSymbols", "" },
        { "11.1", SceneNames.MAIN_MENU, "ActionsForObjectFromVersion", "onDLC_1Version -> ChangeUI.Change" },
        { "11.1", SceneNames.MAIN_MENU, "ChangeUI", "changeSpriteObject -> Title#Image" },
    };

    /// <summary>The game's own components, which no Part names: they need no row.</summary>
    private static readonly HashSet<string> notPartComponents =
    [
        "BootScreen", "BindingsLabel", "SliderPercent", "ChoiceConfirmationPlacement", "ChoiceListLayout", "ConversationInput",
        "ConversationView", "DistrictMarkerRow", "DistrictName", "GameplayConversationScene", "LinePresenter", "MapFocus",
        "MapPresenter", "NoTimeLeftText", "PostProcessController", "QuestAchievements", "QuestTitle", "SaveOnQuit", "ScreenButtons",
        "ShaderImage", "FocusLayer", "TermLinkOpener", "NightTransition", "NavigationFocus", "ProblemNotice", "SaveFailedNotice",
        "Map", "CharacterSelectionController", "MainPanel", "TranslatedText", "PrologueCards", "VideoPicture",
        "AutoAdvance", "LocalizedLabel", "SeenLines", "InterfaceHider", "Catcher", "RebindListener", "PadColumn",
    ];

    [Fact]
    public void Every_part_component_standing_in_a_scene_has_its_row()
    {
        var gameComponents = typeof(Game.Campaign.GameplayManager).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Engine.Core.Component)))
            .Select(t => t.Name)
            .ToHashSet(StringComparer.Ordinal);
        var rows = Placements.Select(row => (string)row[2]).ToHashSet(StringComparer.Ordinal);
        var standing = scenes.Lines.Where(l => !(bool)l["kept"]!)
            .SelectMany(l => l["components"]!.AsArray().Select(c => (string)c!["type"]!))
            .Where(gameComponents.Contains)
            .ToHashSet(StringComparer.Ordinal);

        Assert.Empty(standing.Except(rows).Except(notPartComponents).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_part_component_stands_in_its_scene_connected(string part, string scene, string component, string connection)
    {
        var placed = scenes.Components(scene, component).ToList();
        Assert.True(placed.Count > 0, $"Part {part}: no {component} in {scene}");
        if (connection.Length == 0)
        {
            return;
        }

        var arrow = connection.IndexOf(" -> ", StringComparison.Ordinal);
        var (member, target) = (connection[..arrow], connection[(arrow + 4)..]);
        var found = placed.Select(p => Member(scene, p, member)).ToList();
        Assert.True(
            found.Any(value => Strings(value).Any(text => Names(text, target))),
            $"Part {part}: no {component} in {scene} whose {member} refers to {target}; found {string.Join("; ", found.Select(value => value?.ToJsonString() ?? "nothing"))}");
    }

    [Fact]
    public void The_inspector_prints_every_scene_as_one_object_a_line_each_path_once()
    {
        Assert.Equal(0, scenes.ExitCode);
        Assert.Equal("", scenes.Errors);
        foreach (var scene in SceneNames.InBuildOrder)
        {
            var lines = scenes.Lines.Where(l => (string?)l["scene"] == scene).ToList();
            Assert.Contains(lines, l => (bool)l["kept"]! == false);
            Assert.Contains(lines, l => (bool)l["kept"]! && (string?)l["path"] == GameServices.OBJECT_NAME);
            var paths = lines.Select(l => (string)l["path"]!).ToList();
            Assert.Equal(paths.Count, paths.Distinct(StringComparer.Ordinal).Count());
        }
    }

    // "member" of the placed component, or "Type.member" of another component on its object.
    private JsonNode? Member(string scene, (string Path, bool Active, JsonObject Component) placed, string member)
    {
        var dot = member.IndexOf('.', StringComparison.Ordinal);
        if (dot < 0)
        {
            return placed.Component["refs"]?[member];
        }

        var sibling = scenes.Components(scene, member[..dot]).FirstOrDefault(c => c.Path == placed.Path);
        return sibling.Component?["refs"]?[member[(dot + 1)..]];
    }

    private static bool Names(string value, string target) =>
        value == target || value.EndsWith("#" + target, StringComparison.Ordinal) || value.EndsWith("/" + target, StringComparison.Ordinal);

    private static IEnumerable<string> Strings(JsonNode? node) => node switch
    {
        JsonValue value when value.TryGetValue<string>(out var text) => [text],
        JsonArray array => array.SelectMany(Strings),
        JsonObject record => record.Select(pair => pair.Value).SelectMany(Strings),
        _ => [],
    };
}
