namespace Quorvel.Engine.Audio.Project;

/// <summary>One playable event: its clips, how they are picked, and how they sound.</summary>
public sealed class EventDefinition
{
    /// <summary>"event:/" followed by the event's name.</summary>
    public string Path { get; set; } = "";

    /// <summary>The bus the event plays on; the master bus when null.</summary>
    public string? Bus { get; set; }

    /// <summary>Clip files relative to the project file; one is chosen at each start.</summary>
    public List<string> Clips { get; set; } = [];

    public ClipPick Pick { get; set; } = ClipPick.Random;

    public bool Loop { get; set; }

    /// <summary>Decode while playing (long music and ambience) instead of holding the clip in memory.</summary>
    public bool Stream { get; set; }

    /// <summary>Gain drawn at each start.</summary>
    public FloatRange Volume { get; set; } = new();

    /// <summary>Pitch drawn at each start.</summary>
    public FloatRange Pitch { get; set; } = new();

    /// <summary>Seconds a stop that allows fading takes to reach silence; 0 stops at once.</summary>
    public float FadeOut { get; set; }

    /// <summary>The event's own named parameters.</summary>
    public List<ParameterDefinition> Parameters { get; set; } = [];

    /// <summary>Names of the project's global parameters this event responds to.</summary>
    public List<string> GlobalParameters { get; set; } = [];
}
