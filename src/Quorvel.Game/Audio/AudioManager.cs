using Quorvel.Engine.Audio;
using Quorvel.Engine.Core;
using Quorvel.Engine.UI;
using Quorvel.Game.Persistence;

namespace Quorvel.Game.Audio;

/// <summary>
/// The one audio service of the run: it survives scene loads, applies the player's volumes to the
/// master bus and the three VCAs, plays the music channel and one-shot effects, restores the saved music
/// and ambience when a game resumes inside a quest, and advances the audio system every frame.
/// </summary>
public partial class AudioManager : Component
{
    public const string EVENT_PATH = "event:/";
    public const string MASTER_BUS_PATH = "bus:/";
    public const string MUSIC_VCA_PATH = "vca:/Music";
    public const string SFX_VCA_PATH = "vca:/SFX";
    public const string AMBIENCE_VCA_PATH = "vca:/Ambience";

    private static readonly ContextLocal<AudioManager> instance = new();

    public MultiEmitters? musicEventEmitters;

    /// <summary>The quest pop-up sound.</summary>
    public EventEmitter? buttonsEventEmitter;

    /// <summary>The sample played while the effects volume changes; optional.</summary>
    public EventEmitter? sfxTestEmitter;

    public AudioEmitterPool? emittersPool;

    /// <summary>Where the volumes come from: the player's settings unless a scene or test gives another source.</summary>
    public IVolumeSettings? volumeSettings;

    private Bus? masterBus;
    private Vca? musicVca;
    private Vca? sfxVca;
    private Vca? ambienceVca;
    private IVolumeSettings? subscribedSettings;
    private IGameLoadedSource? gameLoadedSource;
    private bool registered;

    /// <summary>The registered manager; when none is, the first one among the loaded objects (null when there is none).</summary>
    public static AudioManager? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false })
            {
                return instance.Value;
            }

            instance.Value = GameObject.FindObjectOfType<AudioManager>();
            return instance.Value;
        }
    }

    public float MasterVolume => Volumes.MasterVolume;

    public float MusicVolume => Volumes.MusicVolume;

    public float SfxVolume => Volumes.SfxVolume;

    public float AmbienceVolume => Volumes.AmbienceVolume;

    private IVolumeSettings Volumes => volumeSettings ??= new SettingsVolumes();

    /// <summary>Applies all four volumes as linear gains: master bus, then the SFX, Music and Ambience VCAs.</summary>
    public void UpdateVolume()
    {
        SetGain(masterBus, MasterVolume);
        SetGain(sfxVca, SfxVolume);
        SetGain(musicVca, MusicVolume);
        SetGain(ambienceVca, AmbienceVolume);
    }

    protected override void Awake()
    {
        if (instance.Value is { IsDestroyed: false } && instance.Value != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        instance.Value = this;
        registered = true;
        var audio = AudioSystem.Current;
        masterBus = audio.GetBus(MASTER_BUS_PATH);
        musicVca = audio.GetVca(MUSIC_VCA_PATH);
        sfxVca = audio.GetVca(SFX_VCA_PATH);
        ambienceVca = audio.GetVca(AMBIENCE_VCA_PATH);
        GameObject.DontDestroyOnLoad(GameObject);
        SceneManager.sceneLoaded.AddListener(OnSceneLoaded);
        UISounds.onSoundRequested.AddListener(OnUISoundRequested);
    }

    protected override void Start()
    {
        if (!registered)
        {
            return;
        }

        UpdateVolume();
        subscribedSettings = Volumes;
        subscribedSettings.OnMasterVolumeChanged.AddListener(OnMasterVolumeChanged);
        subscribedSettings.OnMusicVolumeChanged.AddListener(OnMusicVolumeChanged);
        subscribedSettings.OnSfxVolumeChanged.AddListener(OnSfxVolumeChanged);
        subscribedSettings.OnAmbienceVolumeChanged.AddListener(OnAmbienceVolumeChanged);
        subscribedSettings.OnSettingsDiscarded.AddListener(UpdateVolume);
    }

    protected override void LateUpdate()
    {
        if (registered)
        {
            AudioSystem.Current.Update(Time.UnscaledDeltaTime);
        }
    }

    protected override void OnDestroy()
    {
        if (!registered)
        {
            return;
        }

        SceneManager.sceneLoaded.RemoveListener(OnSceneLoaded);
        UISounds.onSoundRequested.RemoveListener(OnUISoundRequested);
        gameLoadedSource?.GameLoaded.RemoveListener(OnGameLoaded);
        if (subscribedSettings is not null)
        {
            subscribedSettings.OnMasterVolumeChanged.RemoveListener(OnMasterVolumeChanged);
            subscribedSettings.OnMusicVolumeChanged.RemoveListener(OnMusicVolumeChanged);
            subscribedSettings.OnSfxVolumeChanged.RemoveListener(OnSfxVolumeChanged);
            subscribedSettings.OnAmbienceVolumeChanged.RemoveListener(OnAmbienceVolumeChanged);
            subscribedSettings.OnSettingsDiscarded.RemoveListener(UpdateVolume);
        }

        if (instance.Value == this)
        {
            instance.Value = null;
        }
    }

    /// <summary>Plays the tracks the saved campaign state names; the gameplay manager adds the ambience.</summary>
    protected virtual void RestoreTracks(StateSave state) => PlayMusicEvent(state.music);

    private void OnSceneLoaded(Scene scene)
    {
        Volumes.Refresh();
        UpdateVolume();
        gameLoadedSource?.GameLoaded.RemoveListener(OnGameLoaded);
        gameLoadedSource = GameObject.FindObjectOfType<IGameLoadedSource>();
        gameLoadedSource?.GameLoaded.AddListener(OnGameLoaded);
    }

    /// <summary>Interface controls name their sounds with or without the "event:/" prefix.</summary>
    private void OnUISoundRequested(string name) =>
        PlayOneShotEvent(name.StartsWith(EVENT_PATH, StringComparison.Ordinal) ? name[EVENT_PATH.Length..] : name);

    private void OnGameLoaded() => RestoreTracks(SaveManager.Instance.StateData);

    private void OnMasterVolumeChanged() => SetGain(masterBus, MasterVolume);

    private void OnMusicVolumeChanged() => SetGain(musicVca, MusicVolume);

    private void OnAmbienceVolumeChanged() => SetGain(ambienceVca, AmbienceVolume);

    private void OnSfxVolumeChanged()
    {
        SetGain(sfxVca, SfxVolume);
        if (sfxTestEmitter is not null)
        {
            sfxTestEmitter.Stop();
            Start(sfxTestEmitter);
        }
    }

    // Settings hold 0 to 1; a value outside (a hand-edited or damaged settings file) must not turn into
    // an amplification that blasts the speakers.
    private static float SettingGain(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    private static void SetGain(Bus? bus, float value)
    {
        if (bus is not null)
        {
            bus.Volume = SettingGain(value);
        }
    }

    private static void SetGain(Vca? vca, float value)
    {
        if (vca is not null)
        {
            vca.Volume = SettingGain(value);
        }
    }
}
