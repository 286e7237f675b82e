using Quorvel.Engine.Core;

namespace Quorvel.Game.Audio;

/// <summary>Builds the audio manager object with its channels, fixed emitters and effect pool, as every scene that needs sound carries it.</summary>
public static class AudioManagerPrefab
{
    public const int EMITTERS_PER_CHANNEL = 2;
    public const string BUTTONS_EVENT = "event:/SFX_UI_MapQuestPopup_01";
    public const string CONTINUE_EVENT = "event:/SFX_UI_Gameplay_Continue_01";
    public const string SFX_TEST_EVENT = "event:/SFX_UI_VolumeSample_01";

    /// <summary>
    /// Creates the manager. When one is already registered the new object destroys itself, so every scene
    /// may call this. <paramref name="volumes"/> are the player's volumes (in-memory defaults when null).
    /// </summary>
    public static GameplayAudioManager Create(IVolumeSettings? volumes = null)
    {
        var root = new GameObject("AudioManager");
        root.SetActive(false);
        var manager = root.AddComponent<GameplayAudioManager>();
        manager.volumeSettings = volumes;
        manager.musicEventEmitters = Channel(root, "Music");
        manager.ambientEventEmitter = Channel(root, "Ambient");
        manager.ambientEnviroEventEmitter = Channel(root, "Enviro");
        manager.emittersPool = new GameObject("Effects", root).AddComponent<AudioEmitterPool>();
        manager.buttonsEventEmitter = Fixed(root, "Buttons", BUTTONS_EVENT);
        manager.continueEventEmitter = Fixed(root, "Continue", CONTINUE_EVENT);
        manager.sfxTestEmitter = Fixed(root, "SfxTest", SFX_TEST_EVENT);
        root.SetActive(true);
        return manager;
    }

    private static MultiEmitters Channel(GameObject root, string name)
    {
        var channel = new GameObject(name, root).AddComponent<MultiEmitters>();
        for (var i = 0; i < EMITTERS_PER_CHANNEL; i++)
        {
            channel.emitters.Add(new GameObject($"{name} {i}", channel.GameObject).AddComponent<EventEmitter>());
        }

        return channel;
    }

    private static EventEmitter Fixed(GameObject root, string name, string path)
    {
        var emitter = new GameObject(name, root).AddComponent<EventEmitter>();
        emitter.EventPath = path;
        return emitter;
    }
}
