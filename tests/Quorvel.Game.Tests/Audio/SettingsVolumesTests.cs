/*
 * Follows a volume from the Settings component to the audio system's buses and VCAs. Set both
 * saves a value and makes it heard, while a direct write to CurrentSettings does neither by
 * itself. The tests also replace the settings object by loading a scene, and discard an unsaved
 * edit.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Audio;

public sealed class SettingsVolumesTests : IDisposable
{
    private readonly AudioTestWorld world = new(fromSettings: true);

    public SettingsVolumesTests() => SceneManager.Register("Menu", 2, _ => new GameObject("Menu settings").AddComponent<Settings>());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Moving_a_slider_is_saved_and_then_heard()
    {
        Settings.Instance.MasterVolume.Set(0.5f);
        Settings.Instance.SfxVolume.Set(0.25f);

        Assert.Equal(0.5f, world.System.MasterBus.Volume);
        Assert.Equal(0.25f, world.System.GetVca("vca:/SFX")!.Volume);
        Assert.Equal(0.5f, SaveManager.Instance.SettingsData.MasterVolume);
    }

    [Fact]
    public void The_settings_of_a_later_scene_still_reach_the_manager()
    {
        Settings.Instance.MusicVolume.Set(0.5f);
        SceneManager.LoadScene("Menu");
        world.Host.Step(2);

        // A manager still listening to the earlier settings would leave Music at 0.5 instead of
        // 0.2.
        Settings.Instance.MusicVolume.Set(0.2f);
        Settings.Instance.AmbienceVolume.Set(0.3f);

        Assert.Equal(0.2f, world.System.GetVca("vca:/Music")!.Volume);
        Assert.Equal(0.3f, world.System.GetVca("vca:/Ambience")!.Volume);
    }

    [Fact]
    public void Discarding_unsaved_edits_puts_the_saved_volumes_back()
    {
        Settings.Instance.MusicVolume.Set(0.6f);
        // This bypasses Set, so 0.6 stays the saved value; UpdateVolume then makes the unsaved 0.1
        // audible, giving DiscardChanges something to undo.
        Settings.Instance.CurrentSettings.MusicVolume = 0.1f;
        world.Manager.UpdateVolume();

        Settings.Instance.DiscardChanges();

        Assert.Equal(0.6f, world.System.GetVca("vca:/Music")!.Volume);
    }
}
