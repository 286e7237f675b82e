namespace Quorvel.Engine.Audio.Project;

/// <summary>
/// The audio project as authored in <c>content/audio/project.json</c>: the VCAs, the bus tree under the
/// master bus "bus:/", the global parameters and the events. Clip files are relative to the project file.
/// </summary>
public sealed class AudioProject
{
    /// <summary>Group volume controls, e.g. "vca:/Music".</summary>
    public List<string> Vcas { get; set; } = [];

    /// <summary>Buses below the master bus; a bus's parent is the bus its path extends ("bus:/SFX/UI" is under "bus:/SFX").</summary>
    public List<BusDefinition> Buses { get; set; } = [];

    /// <summary>Parameters set for the whole project; events list the ones they respond to.</summary>
    public List<ParameterDefinition> GlobalParameters { get; set; } = [];

    public List<EventDefinition> Events { get; set; } = [];
}
