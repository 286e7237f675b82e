using Quorvel.Engine.Audio.Project;

namespace Quorvel.Engine.Audio;

/// <summary>
/// The identity of one event of the project, found by its "event:/" path. Two lookups of the same path
/// give the same description, so descriptions compare by reference.
/// </summary>
public sealed class EventDescription
{
    private readonly AudioSystem system;
    private int lastClip = -1;

    internal EventDescription(AudioSystem system, EventDefinition definition, Bus bus)
    {
        this.system = system;
        Definition = definition;
        Bus = bus;
    }

    public string Path => Definition.Path;

    public EventDefinition Definition { get; }

    /// <summary>The bus the event is routed to.</summary>
    public Bus Bus { get; }

    public bool IsLooping => Definition.Loop;

    /// <summary>A new, stopped instance of this event.</summary>
    public EventInstance CreateInstance() => new(system, this);

    /// <summary>The clip file (resolved against the project folder) for the next start.</summary>
    internal string NextClip(Random random)
    {
        var clips = Definition.Clips;
        if (clips.Count == 1)
        {
            lastClip = 0;
        }
        else if (Definition.Pick == ClipPick.Sequential)
        {
            lastClip = (lastClip + 1) % clips.Count;
        }
        else
        {
            // Never the same clip twice running: draw from the others.
            var next = random.Next(lastClip < 0 ? clips.Count : clips.Count - 1);
            lastClip = lastClip >= 0 && next >= lastClip ? next + 1 : next;
        }

        return system.ResolveClipPath(clips[lastClip]);
    }
}
