/*
 * Builds the whole audio stack for one test: a temporary data folder, a headless host, a recording
 * device, a parsed project and the manager on top. The order matters, because the data folder and
 * AudioSystem.Current are process-wide and are set before the manager is created. Tests play
 * sounds through Manager, move time with Host and read the outcome from Device. Dispose undoes the
 * global state, so a test class has to call it.
 */
using Quorvel.Engine.Assets;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Audio.Project;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Tests.Audio;
using Quorvel.Game.Audio;

namespace Quorvel.Game.Tests.Audio;

/// <summary>A headless world with the audio manager over a recording device and a small project.</summary>
public sealed class AudioTestWorld : IDisposable
{
    /// <summary>
    /// Seconds the host advances in one step, so a wait of 1.5 s is 15 steps. Tolerances in the
    /// tests depend on it: one step moves a three-second fade by about 0.033.
    /// </summary>
    public const float STEP = 0.1f;

    /// <summary>
    /// Music, ambience and environment events loop and stream; the effects play once. Tests refer
    /// to these events by name without the event:/ prefix and to their voices by clip file, so
    /// renaming either breaks them. The trailing commas rely on the project parser accepting them.
    /// </summary>
    private const string PROJECT = """
        {
          "vcas": ["vca:/Music", "vca:/SFX", "vca:/Ambience"],
          "buses": [
            { "path": "bus:/Music", "vca": "vca:/Music" },
            { "path": "bus:/Ambience", "vca": "vca:/Ambience" },
            { "path": "bus:/SFX", "vca": "vca:/SFX" },
          ],
          "globalParameters": [{ "name": "Hunger", "max": 1 }],
          "events": [
            { "path": "event:/A", "bus": "bus:/Music", "clips": ["a.ogg"], "loop": true, "stream": true,
              "parameters": [{ "name": "Intensity", "max": 1, "seekSpeed": 1 }] },
            { "path": "event:/B", "bus": "bus:/Music", "clips": ["b.ogg"], "loop": true, "stream": true },
            { "path": "event:/C", "bus": "bus:/Music", "clips": ["c.ogg"], "loop": true, "stream": true },
            { "path": "event:/Rain", "bus": "bus:/Ambience", "clips": ["rain.ogg"], "loop": true, "stream": true },
            { "path": "event:/Wind", "bus": "bus:/Ambience", "clips": ["wind.ogg"], "loop": true, "stream": true },
            { "path": "event:/Fire", "bus": "bus:/Ambience", "clips": ["fire.ogg"], "loop": true, "stream": true },
            { "path": "event:/Broken", "bus": "bus:/Music", "clips": ["broken.ogg"], "loop": true, "stream": true },
            { "path": "event:/Click", "bus": "bus:/SFX", "clips": ["click.wav"] },
            { "path": "event:/BrokenClick", "bus": "bus:/SFX", "clips": ["broken.wav"] },
            { "path": "event:/SFX_UI_MenuClick_01", "bus": "bus:/SFX", "clips": ["menu_click.wav"] },
            { "path": "event:/SFX_UI_MenuMark_01", "bus": "bus:/SFX", "clips": ["menu_mark.wav"] },
            { "path": "event:/SFX_UI_Gameplay_ClickAnswer_01", "bus": "bus:/SFX", "clips": ["answer_click.wav"] },
            { "path": "event:/SFX_UI_Gameplay_MarkAnswer_01", "bus": "bus:/SFX", "clips": ["answer_mark.wav"] },
            { "path": "event:/SFX_UI_Gameplay_Continue_01", "bus": "bus:/SFX", "clips": ["continue.wav"] },
            { "path": "event:/SFX_UI_MapQuestPopup_01", "bus": "bus:/SFX", "clips": ["popup.wav"] },
            { "path": "event:/SFX_UI_VolumeSample_01", "bus": "bus:/SFX", "clips": ["sample.wav"] },
          ],
        }
        """;

    /// <summary>
    /// A new GUID for each world keeps saves and settings written by one test out of the next.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "quorvel-audio-game-" + Guid.NewGuid().ToString("N"));

    /// <summary>In-memory volumes by default; the player's settings when <paramref name="fromSettings"/> is set.</summary>
    public AudioTestWorld(VolumeSettings? volumes = null, bool fromSettings = false)
    {
        Volumes = volumes ?? new VolumeSettings();
        // Comes before the host and the manager so that whatever they load or save goes to the
        // temporary folder.
        PersistentData.Override(dataFolder);
        Host = new HeadlessHost(STEP);
        // The device refuses these clips, which makes the events Broken and BrokenClick fail while
        // playing and not while the project is parsed.
        Device.BrokenFiles.Add("broken.ogg");
        Device.BrokenFiles.Add("broken.wav");
        var problems = new List<string>();
        System = new AudioSystem(AudioProjectLoader.Parse(PROJECT, "project.json", problems), Device, "/audio", seed: 1);
        // A mistake in the project text stops the test here and not later as a missing sound.
        Assert.Empty(problems);
        AudioSystem.Current = System;
        // Null makes the manager follow the player's settings; the Volumes object then has no
        // effect on it.
        Manager = AudioManagerPrefab.Create(fromSettings ? null : Volumes);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Initialised before the constructor body runs, which is why the constructor can already add
    /// broken files to it.
    /// </summary>
    public RecordingAudioDevice Device { get; } = new();

    public AudioSystem System { get; }

    public VolumeSettings Volumes { get; }

    public GameplayAudioManager Manager { get; }

    public MultiEmitters Music => Manager.musicEventEmitters!;

    /// <summary>Voices now playing the clip <paramref name="file"/>.</summary>
    public List<RecordedVoice> PlayingVoices(string file) => Device.Voices.Where(v => v.FileName == file && v.IsPlaying).ToList();

    /// <summary>
    /// The host goes first, while its audio system and data folder are still in place. A silent
    /// system then replaces the static one, so later code doesn't reach this world's device. The
    /// folder may never have been created if nothing was saved, hence the check before deleting.
    /// </summary>
    public void Dispose()
    {
        Host.Dispose();
        AudioSystem.Current = new AudioSystem(new AudioProject(), new NullAudioDevice(), ".");
        PersistentData.Override(null);
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
