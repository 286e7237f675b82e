namespace Quorvel.Engine.Audio;

/// <summary>An emitter was started on a path that the audio project does not declare.</summary>
public sealed class AudioEventNotFoundException(string path)
    : Exception($"The audio project has no event \"{path}\".")
{
    public string EventPath { get; } = path;
}
