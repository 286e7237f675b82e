namespace Quorvel.Engine.Audio.Project;

/// <summary>A mixing bus. Its gain multiplies the gain of every event routed to it or to its children.</summary>
public sealed class BusDefinition
{
    /// <summary>"bus:/" followed by slash-separated names.</summary>
    public string Path { get; set; } = "";

    /// <summary>The VCA that also scales this bus, or null.</summary>
    public string? Vca { get; set; }

    /// <summary>Linear gain of the bus itself.</summary>
    public float Volume { get; set; } = 1f;
}
