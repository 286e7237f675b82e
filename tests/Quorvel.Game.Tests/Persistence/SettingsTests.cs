/*
 * Covers the Settings component, which keeps a working copy of the settings, writes it through
 * SaveManager and then tells listeners and the screen. Setting a value commits the whole working
 * copy to disk, while direct edits of CurrentSettings wait for such a commit or are dropped by
 * DiscardChanges. Further tests cover text sizes and typing speeds taken from TextConfig,
 * duplicate components, scene changes and reloading. Most results are checked against the file,
 * read separately by ReadSettingsFile.
 */
using Quorvel.Engine.Core;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Persistence;

public sealed class SettingsTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Every_change_is_on_disk_before_its_listeners_run()
    {
        var settings = Settings.Instance;
        var seenOnDisk = new List<float>();
        var applied = 0;
        settings.OnSettingsApplied.AddListener(() => applied++);
        // The listener reads the file itself, so the list records what was on disk at the moment
        // of the call and not what the component holds.
        settings.MasterVolume.OnChange.AddListener(() => seenOnDisk.Add(ReadSettingsFile().MasterVolume));

        settings.MasterVolume.Set(0.7f);
        settings.MasterVolume.Set(0.3f);

        Assert.Equal([0.7f, 0.3f], seenOnDisk);
        Assert.Equal(2, applied);
        Assert.Equal(0.3f, SaveManager.Instance.SettingsData.MasterVolume);
    }

    /// <summary>
    /// SetLanguage saves the music volume edited just before it as well, since the working copy is
    /// written as a whole. The sound effect volume is edited after that commit, so discarding
    /// returns it to 1.
    /// </summary>
    [Fact]
    public void A_change_commits_earlier_edits_of_the_working_copy_and_discarding_undoes_uncommitted_ones()
    {
        var settings = Settings.Instance;
        var discarded = 0;
        settings.OnSettingsDiscarded.AddListener(() => discarded++);

        settings.CurrentSettings.MusicVolume = 0.2f;
        settings.SetLanguage(3);
        settings.CurrentSettings.SfxVolume = 0.1f;
        settings.DiscardChanges();

        var stored = ReadSettingsFile();
        Assert.Equal((0.2f, 3, 1f), (stored.MusicVolume, stored.LanguageIndex, stored.SfxVolume));
        Assert.Equal((0.2f, 3, 1f), (settings.MusicVolume.Get(), settings.Language.Get(), settings.SfxVolume.Get()));
        Assert.Equal(1, discarded);
    }

    /// <summary>
    /// Small, Medium and Big pick the first, second and third size. The variant without Big turns
    /// Big into Medium and reads the normal configuration even for German: Big in German gives 31,
    /// but 20 without Big.
    /// </summary>
    [Theory]
    [InlineData(TextSize.Small, false, 10, 10)]
    [InlineData(TextSize.Medium, false, 20, 20)]
    [InlineData(TextSize.Big, false, 30, 20)]
    [InlineData(TextSize.Small, true, 11, 10)]
    [InlineData(TextSize.Big, true, 31, 20)]
    public void Text_sizes_come_from_the_german_configuration_only_for_german_and_without_big_ignores_it(TextSize size, bool german, int expected, int expectedWithoutBig)
    {
        var settings = Settings.Instance;
        settings.textConfig = TextConfig.Create([10, 20, 30], [1, 2, 3]);
        settings.textConfigDE = TextConfig.Create([11, 21, 31], [7, 8, 9]);
        settings.isGermanActive = () => german;

        settings.DialogueTextSize.Set(size);

        Assert.Equal(expected, settings.GetCurrentDialogueTextSizeValue());
        Assert.Equal(expectedWithoutBig, settings.GetCurrentDialogueTextSizeValueWithoutBig());
    }

    /// <summary>
    /// Slow and Fast pick the first and third speed. When the list is shorter, its last entry is
    /// used, so Fast on a single 5 gives 5, and an empty list gives 0. German is switched on, yet
    /// the speed still comes from the normal configuration.
    /// </summary>
    [Theory]
    [InlineData(TypingSpeed.Slow, new[] { 5, 9, 14 }, 5)]
    [InlineData(TypingSpeed.Fast, new[] { 5, 9, 14 }, 14)]
    [InlineData(TypingSpeed.Fast, new[] { 5 }, 5)]
    [InlineData(TypingSpeed.Standard, new int[0], 0)]
    public void TypingSpeedComesFromTheConfigurationAndAShortListNeverThrows(TypingSpeed speed, int[] speeds, int expected)
    {
        var settings = Settings.Instance;
        settings.textConfig = TextConfig.Create([10, 20, 30], speeds);
        settings.isGermanActive = () => true;

        settings.TypingSpeed.Set(speed);

        Assert.Equal(expected, settings.GetCurrentTypingSpeedValue());
    }

    [Fact]
    public void A_second_component_reinitialises_the_registered_one_and_forwards_to_it()
    {
        var first = Settings.Instance;
        // Edited in the working copy and never committed, so the reinitialisation caused by the
        // second component resets it to 1.
        first.CurrentSettings.MusicVolume = 0.2f;

        var second = new GameObject("Second").AddComponent<Settings>();
        second.MasterVolume.Set(0.4f);

        Assert.Same(first, Settings.Instance);
        Assert.Equal(1f, first.MusicVolume.Get());
        Assert.Equal(0.4f, first.MasterVolume.Get());
        // Both components expose the same setting object, so a listener added through either one
        // hears changes made through the other.
        Assert.Same(first.MasterVolume, second.MasterVolume);
        Assert.Equal(0.4f, ReadSettingsFile().MasterVolume);
    }

    [Fact]
    public void The_next_scenes_component_registers_when_the_registered_one_went_with_its_scene()
    {
        // Each scene brings its own Settings component. The first goes away with its scene, and
        // the next must then register itself and not forward to a destroyed one.
        SceneManager.Register("First", 0, _ => new GameObject("Settings").AddComponent<Settings>());
        SceneManager.Register("Second", 1, _ => new GameObject("Settings").AddComponent<Settings>());
        SceneManager.LoadScene("First");
        host.Step();
        var first = Settings.Instance;

        SceneManager.LoadScene("Second");
        host.Step();

        Assert.True(first.IsDestroyed);
        Assert.False(Settings.Instance.IsDestroyed);
        Settings.Instance.MusicVolume.Set(0.6f);
        Assert.Equal(0.6f, ReadSettingsFile().MusicVolume);
    }

    /// <summary>
    /// The values are already in place when the event fires, so a listener can read them from the
    /// component directly.
    /// </summary>
    [Fact]
    public void Reading_the_settings_file_again_announces_the_read_values()
    {
        var settings = Settings.Instance;
        var heard = new List<float>();
        settings.OnSettingsLoaded.AddListener(() => heard.Add(settings.MusicVolume.Get()));
        folder.WriteUtf32(-1, "Settings", """{"MusicVolume":0.35}""");

        SaveManager.Instance.Load();

        Assert.Equal([0.35f], heard);
    }

    [Fact]
    public void Resolution_and_full_screen_reach_the_screen()
    {
        var settings = Settings.Instance;
        // Full screen is on by default and has been applied by the time Instance returns, which
        // makes the later switch to false a real change.
        Assert.True(host.Platform.FullScreen);

        settings.SetResolution(new ScreenResolution(1280, 720));
        settings.SetFullScreenModeEnabled(false);

        Assert.Equal((1280, 720, false), (host.Platform.ScreenWidth, host.Platform.ScreenHeight, host.Platform.FullScreen));
        Assert.False(ReadSettingsFile().FullScreenMode);
    }

    /// <summary>
    /// Loads into a fresh record and so goes past the manager's copy in memory, showing what is
    /// really stored.
    /// </summary>
    private static SettingsSave ReadSettingsFile()
    {
        var stored = new SettingsSave();
        stored.Load();
        return stored;
    }
}
