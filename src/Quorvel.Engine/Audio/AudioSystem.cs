using Quorvel.Engine.Audio.Project;
using Quorvel.Engine.Core;

namespace Quorvel.Engine.Audio;

/// <summary>
/// The event-based audio middleware: the loaded project's buses, VCAs, events and global parameters over
/// one <see cref="IAudioDevice"/>. Look things up by path ("bus:/", "vca:/Music", "event:/Name"), create
/// event instances, and call <see cref="Update"/> once a frame with real (unscaled) time. Main thread only.
/// </summary>
public sealed partial class AudioSystem : IDisposable
{
    private readonly Dictionary<string, Bus> buses = [];
    private readonly Dictionary<string, Vca> vcas = [];
    private readonly Dictionary<string, EventDescription> events = [];
    private readonly Dictionary<string, ParameterState> globals = [];
    private readonly List<EventInstance> active = [];
    private readonly HashSet<string> reported = [];
    private readonly string clipRoot;

    /// <summary>Builds the runtime of <paramref name="project"/>; clip paths resolve against <paramref name="clipRoot"/>.</summary>
    public AudioSystem(AudioProject project, IAudioDevice device, string clipRoot, int? seed = null)
    {
        Device = device;
        this.clipRoot = clipRoot;
        Random = seed is null ? new Random() : new Random(seed.Value);
        foreach (var path in project.Vcas)
        {
            vcas[path] = new Vca(path);
        }

        MasterBus = new Bus(AudioProjectLoader.MASTER_BUS, null, null, 1f);
        buses[MasterBus.Path] = MasterBus;
        foreach (var definition in project.Buses.OrderBy(b => b.Path.Count(c => c == '/')))
        {
            var parent = buses.GetValueOrDefault(AudioProjectChecker.ParentOf(definition.Path)) ?? MasterBus;
            var vca = definition.Vca is null ? null : vcas.GetValueOrDefault(definition.Vca);
            buses[definition.Path] = new Bus(definition.Path, parent, vca, definition.Volume);
        }

        foreach (var definition in project.GlobalParameters)
        {
            globals[definition.Name] = new ParameterState(definition);
        }

        foreach (var definition in project.Events)
        {
            var bus = definition.Bus is null ? MasterBus : buses.GetValueOrDefault(definition.Bus) ?? MasterBus;
            events[definition.Path] = new EventDescription(this, definition, bus);
        }
    }

    /// <summary>
    /// The system the game plays through. Set by the program at start-up; until then a silent system
    /// with an empty project on the null device.
    /// </summary>
    /// <summary>Log every event started (the <c>--verbose</c> flag), so what a silent run would have played can still be checked.</summary>
    public static bool LogEvents
    {
        get => logEvents.Value;
        set => logEvents.Value = value;
    }

    private static readonly Core.ContextValue<bool> logEvents = new(inherit: true);

    public static AudioSystem Current
    {
        get => current.Value ?? Silent;
        set => current.Value = value;
    }

    // Set by the program before its host starts, so the host's context inherits it.
    private static readonly Core.ContextLocal<AudioSystem> current = new(inherit: true);

    private static AudioSystem Silent { get; } = new(new AudioProject(), new NullAudioDevice(), ".");

    /// <summary>Loads the project file and builds a system over <paramref name="device"/>; problems in the file are logged as errors and never stop the game.</summary>
    public static AudioSystem Load(string projectPath, IAudioDevice device, int? seed = null) => Load(Read(projectPath), device, seed);

    /// <summary>Builds a system from a project read earlier, logging the problems found in it (main thread).</summary>
    public static AudioSystem Load(LoadedAudioProject loaded, IAudioDevice device, int? seed = null)
    {
        foreach (var problem in loaded.Problems)
        {
            Debug.LogError(problem);
        }

        return new AudioSystem(loaded.Project, device, loaded.ClipRoot, seed);
    }

    /// <summary>Reads and checks the project file without touching a device or the log, so any thread may do it.</summary>
    public static LoadedAudioProject Read(string projectPath)
    {
        var problems = new List<string>();
        var project = AudioProjectLoader.Load(projectPath, problems);
        var root = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(projectPath)) ?? ".";
        return new LoadedAudioProject(project, problems, root);
    }

    public IAudioDevice Device { get; }

    /// <summary>The master bus "bus:/".</summary>
    public Bus MasterBus { get; }

    /// <summary>Draws clips, gains and pitches; seeded for tests.</summary>
    internal Random Random { get; }

    /// <summary>Instances playing or fading out right now.</summary>
    public IReadOnlyList<EventInstance> ActiveInstances => active;

    /// <summary>The bus at <paramref name="path"/>, or null.</summary>
    public Bus? GetBus(string path) => buses.GetValueOrDefault(path);

    /// <summary>The VCA at <paramref name="path"/>, or null.</summary>
    public Vca? GetVca(string path) => vcas.GetValueOrDefault(path);

    /// <summary>The event at <paramref name="path"/>, or null when the project has no such event.</summary>
    public EventDescription? GetEvent(string path) => events.GetValueOrDefault(path);

    /// <summary>Sets a global parameter; false when the project has none of that name.</summary>
    public bool SetGlobalParameter(string name, float value, bool ignoreSeekSpeed = false)
    {
        if (!globals.TryGetValue(name, out var parameter))
        {
            return false;
        }

        parameter.Set(value, ignoreSeekSpeed);
        return true;
    }

    /// <summary>The current value of a global parameter, or null when the project has none of that name.</summary>
    public float? GetGlobalParameter(string name) => globals.TryGetValue(name, out var p) ? p.Value : null;

    /// <summary>Advances fades, parameter seeks and the device by <paramref name="deltaTime"/> seconds of real time.</summary>
    public void Update(float deltaTime)
    {
        foreach (var parameter in globals.Values)
        {
            parameter.Advance(deltaTime);
        }

        for (var i = active.Count - 1; i >= 0; i--)
        {
            if (i < active.Count)
            {
                active[i].Advance(deltaTime);
            }
        }

        Device.Update(deltaTime);
    }

    /// <summary>Stops every instance and frees the clips; the device stays with its owner.</summary>
    public void Dispose()
    {
        foreach (var instance in active.ToArray())
        {
            instance.Stop(StopMode.Immediate);
        }

        DisposeClips();
    }

    /// <summary>
    /// Logs <paramref name="message"/> as an error the first time it is reported to this system and
    /// ignores repeats, so a missing event that a button plays on every press is reported once.
    /// </summary>
    public void ReportOnce(string message)
    {
        if (reported.Add(message))
        {
            Debug.LogError(message);
        }
    }

    internal ParameterState GlobalParameter(string name) => globals[name];

    internal void Track(EventInstance instance)
    {
        if (!active.Contains(instance))
        {
            active.Add(instance);
        }
    }

    internal void Untrack(EventInstance instance) => active.Remove(instance);
}
