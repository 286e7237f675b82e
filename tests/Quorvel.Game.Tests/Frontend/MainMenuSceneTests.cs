/*
 * Drives the main menu scene in a headless host with key taps and clicks, then reads the result
 * from the current selection, the found objects, the log and the save files. The test class is
 * created anew for each test, so the save folder and host are fresh, and the constructor sets up
 * the content before a scene is loaded. Tests call LoadMenu themselves, because some must first
 * write the saves that the menu is going to show. After that, input goes in through the host and
 * frames are stepped before the checks.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.UI;
using Quorvel.Engine.UI.Events;
using Quorvel.Game.Frontend.SettingsScreen;
using Quorvel.Game.Interface;
using Quorvel.Game.Persistence;
using Quorvel.Game.Scenes;
using Quorvel.Game.Tests.Localization;
using Quorvel.Game.Tests.Persistence;

namespace Quorvel.Game.Tests.Frontend;

/// <summary>The main menu as loaded by the game: keyboard focus, its settings button, the damaged-slot mark and the failed-save notice.</summary>
public sealed class MainMenuSceneTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new(fixedDelta: 0.02f);

    public MainMenuSceneTests() => RepositoryContent.Use();

    /// <summary>
    /// The host goes first, so the game has been shut down by the time its save folder is disposed.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Scenes must be registered before one can be loaded by name. The three frames let the menu
    /// start up and put the focus on a button.
    /// </summary>
    private void LoadMenu()
    {
        GameScenes.RegisterAll();
        SceneManager.LoadScene(SceneNames.MAIN_MENU);
        host.Step(3);
    }

    /// <summary>
    /// Single throws when no button or more than one has the name, so a lookup is also a check.
    /// </summary>
    private static Button ButtonNamed(string name) =>
        GameObject.FindObjectsOfType<Button>().Single(b => b.GameObject.Name == name);

    [Fact]
    public void The_menu_logs_once_per_load_the_frame_it_first_takes_input()
    {
        LoadMenu();
        // Thirty more frames give a line that is wrongly logged per frame the chance to appear
        // again.
        host.Step(30);

        var ready = host.Log.Messages(LogLevel.Debug).Where(m => m.StartsWith(StartupReport.MENU_READY, StringComparison.Ordinal)).ToList();
        Assert.Single(ready);
        // The pattern is tied to the end of the message, as in "frame 3, 1.234 s after the process
        // started".
        Assert.Matches(@"frame \d+, \d+\.\d{3} s after the process started$", ready[0]);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_and_cancel_brings_the_menu_back_on_that_button()
    {
        LoadMenu();
        var settingsButton = ButtonNamed("MENU_SETTINGS");

        Assert.True(UIAutomation.Click(settingsButton));
        host.Step();
        var menu = GameObject.FindObjectOfType<SettingsMenu>()!;
        Assert.True(menu.IsOpen);
        Assert.False(settingsButton.GameObject.ActiveInHierarchy);

        host.Tap(Key.Escape);

        Assert.False(menu.IsOpen);
        Assert.True(settingsButton.GameObject.ActiveInHierarchy);
        Assert.Equal(settingsButton.GameObject, EventSystem.Current?.CurrentSelectedGameObject);
        // The same press did not also open the exit question.
        Assert.DoesNotContain(GameObject.FindObjectsOfType<Button>(), b => b.GameObject.Name == "MENU_YES");
    }

    [Fact]
    public void The_menu_opens_on_its_first_button_and_keys_walk_past_a_disabled_one_and_press_settings()
    {
        LoadMenu();
        Assert.Equal(ButtonNamed("MENU_NEWGAME").GameObject, EventSystem.Current?.CurrentSelectedGameObject);

        // No save yet: loading is skipped.
        host.Tap(Key.Down);
        Assert.Equal(ButtonNamed("MENU_SETTINGS").GameObject, EventSystem.Current?.CurrentSelectedGameObject);
        host.Tap(Key.Enter);

        Assert.True(GameObject.FindObjectOfType<SettingsMenu>()!.IsOpen);
    }

    private static GameObject? Selected => EventSystem.Current?.CurrentSelectedGameObject;

    [Fact]
    public void New_game_opens_on_the_first_empty_slot_and_the_erase_question_on_no_each_time_it_asks()
    {
        // With slot 0 taken, slot 1 is the first empty one. The save has to exist before the menu
        // loads.
        folder.WriteUtf32(0, "State", """{"night":2,"playerName":"Maren"}""");
        LoadMenu();
        // Taken before the panel opens, so the same reference can show later that it opened and
        // closed.
        var erase = Scenes.SceneObjects.AllOf<Game.Frontend.MainMenu.SlotsOverridePanel>().Single();

        host.Tap(Key.Enter);
        Assert.Equal(ButtonNamed("Slot 1").GameObject, Selected);

        // Up moves from the empty slot 1 to the used slot 0, where Enter has to ask before
        // erasing.
        host.Tap(Key.Up);
        host.Tap(Key.Enter);
        Assert.True(erase.GameObject.ActiveInHierarchy);
        Assert.Equal("MENU_NO", Selected?.Name);
        // The player moves to yes, then backs out: asked again, the question is back on no.
        host.Tap(Key.Left);
        Assert.Equal("MENU_YES", Selected?.Name);
        host.Tap(Key.Escape);
        Assert.Equal(ButtonNamed("Slot 0").GameObject, Selected);
        host.Tap(Key.Enter);
        Assert.Equal("MENU_NO", Selected?.Name);

        // Enter, Enter, Enter from the menu keeps the campaign.
        host.Tap(Key.Enter);
        Assert.False(erase.GameObject.ActiveInHierarchy);
        // Reading the file back shows that the answer no left the save itself alone, beyond
        // closing the panel.
        Assert.Contains("Maren", folder.ReadUtf32(0, "State"), StringComparison.Ordinal);
        Assert.Equal(ButtonNamed("Slot 0").GameObject, Selected);

        // Opened again from the menu, New game is back on the first empty slot.
        host.Tap(Key.Escape);
        host.Tap(Key.Enter);
        Assert.Equal(ButtonNamed("Slot 1").GameObject, Selected);
    }

    [Fact]
    public void The_quit_question_opens_on_no_so_escape_then_enter_stays_in_the_game()
    {
        LoadMenu();

        host.Tap(Key.Escape);
        Assert.Equal("MENU_NO", Selected?.Name);
        // Moving to yes before backing out proves that the next opening resets the focus and does
        // not remember it.
        host.Tap(Key.Left);
        host.Tap(Key.Escape);
        Assert.Equal(ButtonNamed("MENU_NEWGAME").GameObject, Selected);

        host.Tap(Key.Escape);
        Assert.Equal("MENU_NO", Selected?.Name);
        host.Tap(Key.Enter);
        Assert.False(Engine.Hosting.Application.IsQuitting);
        Assert.True(ButtonNamed("MENU_NEWGAME").GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_slot_with_an_unreadable_file_is_marked_damaged_and_a_sound_one_is_not()
    {
        folder.WriteUtf32(0, "State", """{"night":2,"playerName":"Maren"}""");
        folder.WriteUtf32(1, "State", """{"night":3,"playerName":"Ilse"}""");
        // Slot 1 keeps a readable State beside a broken Log, so its label must show both the name
        // Ilse and the damaged mark.
        folder.WriteUtf32(1, "Log", "{ not json");
        LoadMenu();

        Assert.True(UIAutomation.Click(ButtonNamed("MENU_LOAD")));
        host.Step();

        Assert.DoesNotContain(NoticeTexts.SlotDamaged, UIAutomation.LabelOf(ButtonNamed("Slot 0")), StringComparison.Ordinal);
        var damaged = UIAutomation.LabelOf(ButtonNamed("Slot 1"));
        Assert.Contains("Ilse", damaged, StringComparison.Ordinal);
        Assert.Contains(NoticeTexts.SlotDamaged, damaged, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_save_shows_a_notice_that_goes_away_after_a_few_seconds_even_while_paused()
    {
        LoadMenu();
        var notice = GameObject.FindObjectOfType<SaveFailedNotice>()!;
        // A directory now occupies the settings file's name plus ".tmp", so a save that writes
        // through that path fails.
        Directory.CreateDirectory(folder.File(-1, SettingsSave.NAME) + ".tmp");

        // Set stores the settings at once, which triggers the failing save.
        Settings.Instance.MusicVolume.Set(0.5f);
        // With game time stopped, the notice can go away only if it counts time that ignores the
        // scale.
        Time.TimeScale = 0;
        host.Step();

        Assert.True(notice.panel!.ActiveInHierarchy);
        Assert.Equal(NoticeTexts.SaveFailed, notice.text!.Text);
        host.StepSeconds(SaveFailedNotice.SHOWN_SECONDS + 0.1f);
        // The time scale is static, so it is put back before the last check, which could throw.
        Time.TimeScale = 1;
        Assert.False(notice.panel.ActiveInHierarchy);
    }
}
