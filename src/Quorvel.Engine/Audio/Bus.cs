namespace Quorvel.Engine.Audio;

/// <summary>A mixing bus of the project. The master bus is "bus:/"; every other bus has a parent.</summary>
public sealed class Bus
{
    private float volume = 1f;

    internal Bus(string path, Bus? parent, Vca? vca, float volume)
    {
        Path = path;
        Parent = parent;
        Vca = vca;
        this.volume = volume;
    }

    public string Path { get; }

    /// <summary>The bus this one feeds; null for the master bus.</summary>
    public Bus? Parent { get; }

    /// <summary>The VCA that also scales this bus, or null.</summary>
    public Vca? Vca { get; }

    /// <summary>Linear gain of this bus alone. Negative values count as 0.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>The gain a sound routed here gets from this bus, its VCA and every bus above it.</summary>
    public float EffectiveGain
    {
        get
        {
            var gain = 1f;
            for (var bus = this; bus is not null; bus = bus.Parent)
            {
                gain *= bus.volume * (bus.Vca?.Volume ?? 1f);
            }

            return gain;
        }
    }
}
