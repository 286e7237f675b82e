/*
 * Checks which tracks come back when a saved game is resumed. The tests start sounds through
 * PlayAction, which also records music and ambient names in SaveManager's StateData, then load a
 * fake gameplay scene, end every voice and fire GameLoaded by hand. Whatever plays after that can
 * only have been started from the saved names. Other tests cover calls that must leave those names
 * alone and the manager's single instance across scene loads.
 */
using Quorvel.Engine.Core;
using Quorvel.Game.Audio;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Tests.Audio;

public sealed class RestoreOnResumeTests : IDisposable
{
    private readonly AudioTestWorld world = new();

    public RestoreOnResumeTests() => SceneManager.Register("Gameplay", 4, scene => new GameObject("Gameplay").AddComponent<FakeGameplay>());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Story_tracks_are_saved_and_start_again_when_the_game_resumes_inside_the_quest()
    {
        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "A");
        PlayAction.PlayMusicEvent(AudioEventType.AMBIENT, "Rain");
        PlayAction.PlayMusicEvent(AudioEventType.ENVIRO, "Fire");
        PlayAction.PlayMusicEvent(AudioEventType.SFX, "Click");
        var state = SaveManager.Instance.StateData;
        // Only the music and ambient names are checked in the save; the enviro track and the
        // effect have no part in the restore below.
        Assert.Equal(("A", "Rain"), (state.music, state.ambient));

        var fresh = LoadGameplayWithSilence();
        fresh.GameLoaded.Invoke();
        world.Host.Step();

        Assert.Single(world.PlayingVoices("a.ogg"));
        Assert.Single(world.PlayingVoices("rain.ogg"));
        Assert.Empty(world.PlayingVoices("fire.ogg"));
    }

    [Fact]
    public void After_the_storys_stop_action_nothing_is_restored()
    {
        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "A");
        PlayAction.PlayMusicEvent(AudioEventType.AMBIENT, "Rain");
        new StopAction { Event = AudioEventType.MUSIC }.Action();
        new StopAction { Event = AudioEventType.AMBIENT }.Action();
        // Stopping through StopAction clears the saved names too, so GameLoaded finds nothing to
        // start.
        Assert.Equal(("", ""), (SaveManager.Instance.StateData.music, SaveManager.Instance.StateData.ambient));

        LoadGameplayWithSilence().GameLoaded.Invoke();
        world.Host.Step();

        Assert.Empty(world.Device.Playing);
    }

    [Fact]
    public void Other_music_leaves_the_saved_names_alone()
    {
        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "A");

        // Calling the manager directly changes what is heard but not the save: "A" stays recorded
        // although "B" was played after it.
        world.Manager.PlayMusicEvent("B");
        world.Manager.PlayAmbientEvent("Wind");

        Assert.Equal(("A", ""), (SaveManager.Instance.StateData.music, SaveManager.Instance.StateData.ambient));
    }

    [Fact]
    public void An_empty_name_is_a_warning_and_changes_nothing()
    {
        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "A");

        PlayAction.PlayMusicEvent(AudioEventType.MUSIC, "");

        Assert.Contains("Empty music name.", world.Host.Log.Messages(LogLevel.Warning));
        Assert.Equal("A", SaveManager.Instance.StateData.music);
    }

    [Fact]
    public void The_manager_outlives_scene_loads_and_a_second_one_removes_itself()
    {
        LoadGameplayWithSilence();
        var second = AudioManagerPrefab.Create();
        // The manager already in place wins; the newcomer is gone once this step has run.
        world.Host.Step();

        Assert.Same(world.Manager, AudioManager.Instance);
        Assert.False(world.Manager.IsDestroyed);
        Assert.True(second.IsDestroyed);
        Assert.Single(GameObject.FindObjectsOfType<AudioManager>());
    }

    /// <summary>Loads the gameplay scene and silences everything, as a fresh start of the program would be.</summary>
    private FakeGameplay LoadGameplayWithSilence()
    {
        SceneManager.LoadScene("Gameplay");
        world.Host.Step(2);
        // The manager outlives the scene load, so its old tracks would hide a missing restore.
        // ToList takes a snapshot, so ending voices cannot disturb the loop.
        foreach (var voice in world.Device.Playing.ToList())
        {
            voice.ReachEnd();
        }

        world.Host.Step();
        Assert.Empty(world.Device.Playing);
        return GameObject.FindObjectOfType<FakeGameplay>()!;
    }

    /// <summary>
    /// Lets a test choose the moment of loading by invoking GameLoaded itself.
    /// </summary>
    private sealed class FakeGameplay : Component, IGameLoadedSource
    {
        public GameEvent GameLoaded { get; } = new();
    }
}
