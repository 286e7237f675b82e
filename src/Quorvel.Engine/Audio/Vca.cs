namespace Quorvel.Engine.Audio;

/// <summary>A group volume control (e.g. "vca:/Music"): scales every bus assigned to it.</summary>
public sealed class Vca
{
    private float volume = 1f;

    internal Vca(string path) => Path = path;

    public string Path { get; }

    /// <summary>Linear gain, applied unchanged (no decibel curve). Negative values count as 0.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }
}
